namespace Velgrith.Workshop;

/// <summary>
/// What SDL's disk audio driver, or a sound server's recorded sink, wrote: the device's samples as they were played, 32-bit
/// floats in the mixer's format, at the pace of a real device, so the file's length at a moment marks that moment in the
/// sound.
/// </summary>
public sealed class DiskRecording(string path)
{
    private const int BytesPerFrame = sizeof(float) * Mixer.Channels;

    public string Path => path;

    /// <summary>The frame the device has reached.</summary>
    public long Now => File.Exists(path) ? new FileInfo(path).Length / BytesPerFrame : 0;

    public static double Seconds(long frames) => (double)frames / Mixer.SampleRate;

    /// <summary>The loudest sample and the root mean square between two frames.</summary>
    public (float Peak, double Rms) Measure(long from, long to)
    {
        using var file = File.OpenRead(path);
        file.Position = from * BytesPerFrame;
        var buffer = new byte[BytesPerFrame * 4096];
        var (peak, squares, count) = (0f, 0d, 0L);
        for (var left = (to - from) * BytesPerFrame; left > 0;)
        {
            var read = file.Read(buffer, 0, (int)Math.Min(buffer.Length, left));
            if (read == 0)
                break;
            left -= read;
            foreach (var sample in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, read)))
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
                squares += sample * sample;
                count++;
            }
        }

        return (peak, count == 0 ? 0 : Math.Sqrt(squares / count));
    }
}
