namespace Velgrith.Engine;

/// <summary>One sound being played.</summary>
internal sealed class Voice
{
    private const float FullScale = 32768;
    private const float ReleaseSeconds = 0.03f;

    private Wave? source;
    private short[]? data;
    private double cursor;
    private float release;

    /// <summary>Null when the voice is free or only fading out after a stop.</summary>
    public string? Id { get; private set; }

    public AudioCategory Category { get; private set; }
    public bool Loops { get; private set; }
    public float Volume { get; private set; }

    /// <summary>Real seconds since the start. The game's clock ends a sound, so the answer is the same with no device.</summary>
    public double Age { get; private set; }

    public bool IsPlaying => Id is not null && (Loops || Age < source!.Seconds);
    public bool IsFree => !IsPlaying && data is null;

    public void Start(string id, Wave wave, short[]? samples, AudioCategory category, float volume, bool loops)
    {
        (Id, source, Category, Volume, Loops) = (id, wave, category, volume, loops);
        data = samples;
        (Age, cursor, release) = (0, 0, 1);
    }

    public void Stop() => Id = null;

    public void Tick(float seconds) => Age += seconds;

    /// <summary>
    /// Goes on from where the sound would be by its age, as after a spell in which nothing read it. One that has ended or
    /// was stopped by now has nothing left to play, and its voice is free; one started while there was no device gets its
    /// samples once there is.
    /// </summary>
    public void CatchUp(bool hasDevice)
    {
        cursor = source is null ? 0 : Age * source.SampleRate;
        if (!IsPlaying)
            data = null;
        else if (hasDevice)
            data ??= source!.LoadSamples();
    }

    /// <summary>Adds the next samples to an interleaved stereo buffer and, when asked to measure, gives back the loudest of them.</summary>
    public float MixInto(Span<float> buffer, float categoryVolume, bool measures)
    {
        var loudest = 0f;
        if (data is not { } samples)
            return loudest;
        var (frames, channels) = (source!.Frames, source.Channels);
        var step = (double)source.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            // A stopped sound fades for a moment, since cutting it would click.
            if (Id is null)
                release -= 1 / (ReleaseSeconds * Mixer.SampleRate);
            if (Loops)
                cursor %= frames;
            if (cursor >= frames || release <= 0)
            {
                data = null;
                return loudest;
            }

            var frame = (int)cursor;
            var following = frame + 1 < frames ? frame + 1 : Loops ? 0 : frame;
            var (here, next, blend) = (frame * channels, following * channels, (float)(cursor - frame));
            var gain = Volume * categoryVolume * release / FullScale;
            var (left, right) = (gain * float.Lerp(samples[here], samples[next], blend),
                gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], blend));
            buffer[i] += left;
            buffer[i + 1] += right;
            if (measures)
                loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
            cursor += step;
        }

        return loudest;
    }
}
