using System.Globalization;

namespace KRV.Views;

/// <summary>
/// The three parts of a master challenge's score as the user service stores them, "waves_loot_bonus". A part that is
/// missing or unreadable counts 0; further parts are ignored.
/// </summary>
public readonly record struct MasterChallengeResult(int CompletedWave, int Loot, int Bonus)
{
    public int Final => CompletedWave + Loot + Bonus;

    public static MasterChallengeResult Parse(string? stored)
    {
        var parts = (stored ?? "").Split('_');
        return new(Part(parts, 0), Part(parts, 1), Part(parts, 2));
    }

    private static int Part(string[] parts, int index) =>
        index < parts.Length && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
