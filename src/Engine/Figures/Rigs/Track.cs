/*
 * Parses one track line into either keys or a sine wave, and At gives its value at a progress
 * through the clip. An empty key list is what marks a wave.
 */
namespace Velgrith.Engine;

/// <summary>One channel of some bones over a clip: "bones channel", then keys or "wave amount [cycles [phase]]".</summary>
internal sealed class Track
{
    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["lin"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutCubic,
        ["back"] = Ease.OutBack,
        ["bounce"] = Ease.OutBounce,
        ["elastic"] = Ease.OutElastic,
        ["step"] = Ease.Step,
    };

    private readonly Key[] keys = [];
    private readonly (float Amount, float Cycles, float Phase) wave;

    public Track(RigLine line)
    {
        var words = line.Words;
        // Taken off first, or the two words would be read as keys or wave numbers.
        if (words is [.., "stagger", var stagger])
        {
            Stagger = line.Float(stagger) / 100;
            words = words[..^2];
        }

        // Enum.TryParse also accepts digits, so the letter test keeps "3" from passing as a
        // channel.
        if (words.Length < 3 || !char.IsLetter(words[1][0]) || !Enum.TryParse(words[1], ignoreCase: true, out Channel channel))
            throw line.Fault("expected \"bones channel keys\"");
        (Bones, Channel) = (words[0].Split(','), channel);
        if (words[2] != "wave")
        {
            // ReadKeys depends on Channel, which must be set by now.
            keys = ReadKeys(line, words[2..]);
            return;
        }

        float[] numbers = [.. words[3..].Select(line.Float)];
        // Cycles default to 1 and phase, a percentage, to 0. On X, "wave 5 2 25" starts at -5 and
        // reaches 5 a quarter of the way through.
        wave = (numbers.FirstOrDefault(), numbers.Length > 1 ? numbers[1] : 1, numbers.ElementAtOrDefault(2) / 100);
    }

    public string[] Bones { get; }
    public Channel Channel { get; }

    /// <summary>The share of the clip by which each further bone lags behind the one before.</summary>
    public float Stagger { get; }

    /// <summary>
    /// Relies on the order of the enum: 0 for channels that add, 1 for those that multiply.
    /// </summary>
    private float Neutral => Channel < Channel.Scale ? 0 : 1;

    public bool Replaces(Track other) => Channel == other.Channel && Bones.SequenceEqual(other.Bones);

    public float At(float progress)
    {
        if (keys.Length == 0)
            return Neutral + wave.Amount * MathF.Sin(MathF.Tau * (progress * wave.Cycles - wave.Phase));
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // The ease belongs to the key being approached. Of two keys at one time the later
            // takes over at once, and that empty span is never divided by.
            if (progress < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((progress - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    private Key[] ReadKeys(RigLine line, string[] words)
    {
        var read = new List<Key>();
        for (var i = 0; i < words.Length; i++)
        {
            var parts = words[i].Split(':');
            // A lone word is always a value, never an ease.
            if (Eases.TryGetValue(parts[^1], out var ease) && parts.Length > 1)
                parts = parts[..^1];
            else
                ease = Channel == Channel.Show ? Ease.Step : Ease.InOutSine;
            // Without a percentage, a key is placed by its position among the words: "0 5 0" falls
            // at 0, 0.5 and 1.
            var time = parts.Length > 1 ? line.Float(parts[0]) / 100 : (float)i / Math.Max(words.Length - 1, 1);
            if (parts.Length > 2 || time > 1 || (i > 0 && time < read[^1].Time))
                throw line.Fault($"{words[i]}: keys are percent:value[:ease], rising to 100");
            // A late first key gets one at 0 to start from: the neutral value, or for Show the
            // opposite, so "40:1" is hidden until 40 percent.
            if (i == 0 && time > 0)
                read.Add(new Key(0, Channel == Channel.Show ? 1 - line.Float(parts[^1]) : Neutral, ease));
            read.Add(new Key(time, line.Float(parts[^1]), ease));
        }

        return [.. read];
    }

    private readonly record struct Key(float Time, float Value, Ease Ease);
}
