namespace Velgrith.Game.Tests;

/// <summary>Stands for a sound card: it pulls the mix as a device would, and keeps the loudest sample and the RMS.</summary>
public sealed class DeviceSink : IDisposable
{
    private readonly float[] buffer = new float[2048];
    private double squares;
    private long count;

    public DeviceSink() => Mixer.HasDevice = true;

    public float Peak { get; private set; }

    public double Rms => count == 0 ? 0 : Math.Sqrt(squares / count);

    /// <summary>Pulls this many seconds of the mix.</summary>
    public void Pull(float seconds)
    {
        for (var left = (long)(seconds * Mixer.SampleRate * Mixer.Channels); left > 0; left -= buffer.Length)
        {
            Mixer.Read(buffer);
            foreach (var sample in buffer)
            {
                Peak = MathF.Max(Peak, MathF.Abs(sample));
                squares += sample * sample;
            }

            count += buffer.Length;
        }
    }

    public void Restart() => (Peak, squares, count) = (0, 0, 0);

    public void Dispose() => Mixer.HasDevice = false;
}
