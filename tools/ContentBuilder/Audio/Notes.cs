namespace Velgrith.ContentBuilder.Audio;

/// <summary>Note and chord names. Notes are counted in semitones, with C4 at 60.</summary>
internal static class Notes
{
    private const string Letters = "C.D.EF.G.A.B";

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Reads names such as "C4", "F#5" and "Bb3".</summary>
    public static int? Parse(string name) =>
        PitchClass(name) is var (pitch, rest) && int.TryParse(rest, out var octave) ? 12 * (octave + 1) + pitch : null;

    /// <summary>A tone of a major or minor chord ("G", "F#m") by its degree: 1, 3, 5, and 8, 10, 12 an octave up.</summary>
    public static int? OfChord(string chord, int degree, int octave)
    {
        if (PitchClass(chord) is not (var root, var quality and ("" or "m")))
            return null;
        var third = quality == "m" ? 3 : 4;
        int? interval = degree switch { 1 => 0, 3 => third, 5 => 7, 8 => 12, 10 => 12 + third, 12 => 19, _ => null };
        return 12 * (octave + 1) + root + interval;
    }

    private static (int Pitch, string Suffix)? PitchClass(string name)
    {
        var pitch = char.IsAsciiLetterUpper(name[0]) ? Letters.IndexOf(name[0]) : -1;
        if (pitch < 0)
            return null;
        return name[1..] switch
        {
            ['#', .. var rest] => (pitch + 1, rest),
            ['b', .. var rest] => (pitch - 1, rest),
            var rest => (pitch, rest),
        };
    }
}
