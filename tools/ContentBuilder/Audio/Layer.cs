/*
 * Turns one line of an instrument's text into sound. The constructor picks the wave and reads the
 * options, and Play then computes a note sample by sample: pitch with glide and vibrato, frequency
 * modulation, the wave, the filters and last the envelope. What changes within a note is local to
 * Play, so one layer can render many notes independently.
 */
namespace Velgrith.ContentBuilder.Audio;

/// <summary>One oscillator with its glide, filter and envelope. content/audio/README.md explains the options.</summary>
internal sealed class Layer
{
    /// <summary>
    /// After seven decay times a level has fallen to e^-7, about 0.001, and cutting it off there is
    /// hardly audible.
    /// </summary>
    private const float SilentAfterDecays = 7;

    /// <summary>
    /// Takes the phase in whole turns, not radians. Only noise uses the random source.
    /// </summary>
    private readonly Func<float, Random, float> wave;
    private readonly float at, gain, pitch, ratio, bend, glide, vibrato, tremolo, fm, fmDepth;
    private readonly float attack, decay, sustain, release, low, lowEnd, resonance, high;

    public Layer(Line line)
    {
        wave = line.Words switch
        {
            ["sine"] => (phase, _) => MathF.Sin(MathF.Tau * phase),
            ["triangle"] => (phase, _) => MathF.Asin(MathF.Sin(MathF.Tau * phase)) / (MathF.PI / 2),
            ["reed"] => (phase, _) => Harmonics(phase, step: 2),
            ["saw"] => (phase, _) => Harmonics(phase, step: 1),
            ["noise"] => (_, random) => random.NextSingle() * 2 - 1,
            _ => throw line.Error("a layer starts with sine, triangle, reed, saw or noise"),
        };
        (at, gain) = (line.Number("at"), line.Number("gain", 1));
        (pitch, ratio) = (line.Number("pitch"), line.Number("ratio", 1));
        (bend, glide) = (line.Number("bend", 1), line.Number("glide", 0.1f));
        (vibrato, tremolo) = (line.Number("vibrato"), line.Number("tremolo"));
        (fm, fmDepth) = (line.Number("fm"), line.Number("depth", 1));
        (attack, decay) = (line.Number("attack", 0.004f), line.Number("decay", 0.1f));
        (sustain, release) = (line.Number("sustain"), line.Number("release", 0.08f));
        // Read ahead of the next line, where it is the default of lowEnd: without a lowEnd the
        // cut-off stays put.
        low = line.Number("low");
        (lowEnd, resonance, high) = (line.Number("lowEnd", low), line.Number("resonance", 0.7f), line.Number("high"));
        // Comes after the last option is read, since whatever is unread by now counts as an error.
        line.RejectUnread();
    }

    /// <summary>Adds one note to the signal. Only a layer with a sustain cares how long the note is held.</summary>
    public void Play(Signal signal, float frequency, float held)
    {
        // A fixed pitch replaces the note's own frequency, so such a layer sounds the same on each
        // note. The ratio applies to both.
        frequency = (pitch > 0 ? pitch : frequency) * ratio;
        // With the defaults a note lasts 0.004 + 0.1 x 7 = 0.704 seconds, however long it is held.
        // With a sustain and held for 0.5 it lasts 0.5 + 0.08 x 7 = 1.06.
        var samples = new float[Signal.Index(sustain > 0 ? held + release * SilentAfterDecays : attack + decay * SilentAfterDecays)];
        // Seeded by the length, so the same note gets the same noise in each build.
        var random = new Random(samples.Length);
        // The filters remember earlier samples, so each note needs fresh ones.
        var (lowFilter, highFilter) = (new Filter(resonance), new Filter(0.7f));
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Signal.Rate;
            // Goes from 0 towards 1. With a bend of 2 and a glide of 0.1, the pitch after 0.1
            // seconds is 2^0.63, about 1.55 times the start.
            var travelled = 1 - MathF.Exp(-time / glide);
            // The vibrato swells over the first third of a second and swings 5.4 times a second.
            var wobble = 1 + vibrato * MathF.Min(time * 3, 1) * MathF.Sin(MathF.Tau * 5.4f * time);
            // The phase is summed step by step because the frequency changes. Multiplying the time
            // by the current frequency would make the phase jump.
            phase += frequency * MathF.Pow(bend, travelled) * wobble / Signal.Rate;

            // The modulation fades faster than the note, as the overtones of a struck thing do.
            var modulation = fm > 0 ? fmDepth * Math.Exp(-2 * time / decay) * Math.Sin(Math.Tau * phase * fm) / Math.Tau : 0;
            var sample = wave((float)((phase + modulation) % 1), random);
            // The cut-off moves by equal ratios: from 400 to 1600 it passes 800 halfway. A low of
            // zero turns the filter off and would also divide by zero here.
            if (low > 0)
                sample = lowFilter.LowPass(sample, low * MathF.Pow(lowEnd / low, travelled));
            // Taking away what lies below the cut-off leaves the highs.
            if (high > 0)
                sample -= highFilter.LowPass(sample, high);
            samples[i] = sample * Envelope(time, held);
        }

        signal.Add(samples, at, gain);
    }

    /// <summary>A few harmonics only, which keeps bright waves mellow and free of aliasing.</summary>
    private static float Harmonics(float phase, int step)
    {
        var sum = 0f;
        // A step of 1 takes harmonics 1 to 8, a step of 2 only the odd ones 1, 3, 5 and 7, each
        // weaker in proportion to its number.
        for (var harmonic = 1; harmonic <= 8; harmonic += step)
            sum += MathF.Sin(MathF.Tau * phase * harmonic) / harmonic;
        return sum * 0.6f;
    }

    private float Envelope(float time, float held)
    {
        // Rises straight to 1, then falls towards the sustain level. With an attack of 0 the first
        // branch is never taken, so nothing is divided by zero.
        var level = time < attack ? time / attack : float.Lerp(sustain, 1, MathF.Exp((attack - time) / decay));
        // The release scales the level reached so far, so a note let go early fades without a
        // jump.
        if (sustain > 0 && time > held)
            level *= MathF.Exp((held - time) / release);
        // The tremolo moves the level between 0.2 and 1, so it never silences the note.
        return tremolo > 0 ? level * (0.6f + 0.4f * MathF.Cos(MathF.Tau * tremolo * time)) : level;
    }
}
