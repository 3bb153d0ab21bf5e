namespace Velgrith.ContentBuilder.Audio;

/// <summary>A two-pole low-pass filter that stays stable while its cut-off sweeps.</summary>
internal sealed class Filter(float resonance)
{
    private float band;
    private float low;

    public float LowPass(float input, float cutOff)
    {
        var gain = MathF.Tan(MathF.PI * MathF.Min(cutOff / Signal.Rate, 0.45f));
        var nextBand = (band + gain * (input - low)) / (1 + gain * (gain + 1 / resonance));
        var nextLow = low + gain * nextBand;
        band = 2 * nextBand - band;
        low = 2 * nextLow - low;
        return nextLow;
    }
}
