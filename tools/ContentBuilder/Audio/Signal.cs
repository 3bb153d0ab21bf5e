/*
 * Holds one growing buffer of samples that callers mix into with Add and then process in place.
 * AddRoom lengthens the buffer for the tail, and either Loop folds that tail back or TrimSilence
 * cuts it off. Normalise belongs after the steps that change the peak, and ToWav writes the result
 * as 16-bit PCM.
 */
namespace Velgrith.ContentBuilder.Audio;

/// <summary>Mono samples that grow to hold whatever is mixed in.</summary>
internal sealed class Signal
{
    public const int Rate = 44100;

    private const float TailSeconds = 1.5f;
    private const float Inaudible = 0.002f;
    private static readonly int[] EchoLengths = [1277, 1559, 1877, 2203];
    private static readonly int[] DiffusionLengths = [241, 613];

    private float[] samples = [];

    public ReadOnlySpan<float> Samples => samples;

    public static int Index(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(ReadOnlySpan<float> other, double atSeconds, float gain)
    {
        var start = Index(atSeconds);
        Reserve(start + other.Length);
        for (var i = 0; i < other.Length; i++)
            samples[start + i] += other[i] * gain;
    }

    public void Reserve(int length)
    {
        if (length > samples.Length)
            Array.Resize(ref samples, length);
    }

    /// <summary>Places the sound in a small, soft room.</summary>
    public void AddRoom(float amount)
    {
        Reserve(samples.Length + Index(TailSeconds));
        // The echoes go to a separate buffer, so all four delay lines hear the dry sound and not
        // each other. The diffusers then run one after the other over their sum.
        var room = new float[samples.Length];
        foreach (var length in EchoLengths)
            AddEchoes(room, length);
        foreach (var length in DiffusionLengths)
            Diffuse(room, length);
        Add(room, 0, amount / EchoLengths.Length);
    }

    /// <summary>Folds whatever rings past the end back onto the start, so that the loop has no seam.</summary>
    public void Loop(double seconds)
    {
        var length = Index(seconds);
        // The remainder lets a tail longer than the loop wrap round more than once.
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        Array.Resize(ref samples, length);
    }

    public void Normalise(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>
    /// Adding 1 turns the last audible index into a length; when nothing is audible, -1 becomes 0
    /// and the buffer ends up empty.
    /// </summary>
    public void TrimSilence() => Array.Resize(ref samples, Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1);

    public byte[] ToWav()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 1000 samples give 2000 bytes of data and
        // a size of 2036.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        const int pcmMono = 0x0001_0001;
        const int twoByteFramesOf16Bits = 0x0010_0002;
        // BinaryWriter is little-endian, so each packed constant comes out as two 16-bit fields,
        // the low half first: format 1 and 1 channel, then 2 bytes a frame and 16 bits a sample.
        foreach (var field in (int[])[16, pcmMono, Rate, Rate * 2, twoByteFramesOf16Bits])
            writer.Write(field);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write((short)(sample * short.MaxValue));
        return stream.ToArray();
    }

    /// <summary>
    /// An all-pass filter that smears echoes in time without colouring them. A single 1 comes out
    /// as -0.5 at once, 0.75 after length samples, then 0.375, halving from there.
    /// </summary>
    private static void Diffuse(float[] signal, int length)
    {
        var delay = new float[length];
        for (var i = 0; i < signal.Length; i++)
        {
            var delayed = delay[i % length];
            delay[i % length] = signal[i] + delayed / 2;
            signal[i] = delayed - delay[i % length] / 2;
        }
    }

    /// <summary>
    /// A feedback delay: the first echo comes length samples late. The running average dulls each
    /// repeat, and the factor 0.78 makes it fade.
    /// </summary>
    private void AddEchoes(float[] room, int length)
    {
        var delay = new float[length];
        var damped = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var echo = delay[i % length];
            damped = float.Lerp(damped, echo, 0.55f);
            delay[i % length] = samples[i] + damped * 0.78f;
            room[i] += echo;
        }
    }
}
