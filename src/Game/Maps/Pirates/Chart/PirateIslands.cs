using System.Globalization;

namespace KRV.Views;

/// <summary>The islands of the chart: entry i of the whole chart has a picture and its place beside its anchor.</summary>
public static class PirateIslands
{
    private static readonly (int Sprite, float X, float Y)[] Table =
    [
        (0, 0, 0), (2, -28, -13), (3, 22, -29), (4, -39, 2), (5, 60, -38), (6, -48, 12), (7, 54, 16), (8, -40, 7),
        (9, 52, -15), (10, -35, 43), (11, 87, 35), (12, -61, 51), (13, 50, 18), (14, -84, -17), (15, 44, 94), (7, -70, -37),
        (16, 121, -16),
    ];

    /// <summary>Null, with no offset, for entry 0 and for entries beyond the table.</summary>
    public static (string? Sprite, Vector2 Offset) Of(int entry) =>
        entry is > 0 and < 17 && Table[entry] is var (sprite, x, y)
            ? (string.Create(CultureInfo.InvariantCulture, $"pirate_world01_{sprite:00}"), new Vector2(x, y))
            : (null, Vector2.Zero);
}
