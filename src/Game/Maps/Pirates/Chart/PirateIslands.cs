using System.Globalization;

namespace KRV.Views;

/// <summary>The islands of the chart: entry i of the whole chart has a picture and its place beside its anchor.</summary>
public static class PirateIslands
{
    // A struct of the game's own, where a tuple's code was compiled on the chart's first opening.
    private static readonly Island[] Table =
    [
        new(0, 0, 0), new(2, -28, -13), new(3, 22, -29), new(4, -39, 2), new(5, 60, -38), new(6, -48, 12), new(7, 54, 16),
        new(8, -40, 7), new(9, 52, -15), new(10, -35, 43), new(11, 87, 35), new(12, -61, 51), new(13, 50, 18),
        new(14, -84, -17), new(15, 44, 94), new(7, -70, -37), new(16, 121, -16),
    ];

    /// <summary>Null, with no offset, for entry 0 and for entries beyond the table.</summary>
    public static (string? Sprite, Vector2 Offset) Of(int entry) =>
        entry is > 0 and < 17 && Table[entry] is var (sprite, x, y)
            ? (string.Create(CultureInfo.InvariantCulture, $"pirate_world01_{sprite:00}"), new Vector2(x, y))
            : (null, Vector2.Zero);

    private readonly record struct Island(int Sprite, float X, float Y);
}
