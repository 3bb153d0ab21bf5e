/*
 * Derives the box styles of buttons, bars, pills and plates from a few colours, so that a control
 * needs only a tone to be drawn. The styles build on one another: Bar copies Plate, Button copies
 * Bar and RoundButton copies Button, while Pill copies Plate, so a change to Plate reaches them
 * too unless they override it. Each is made on first use and then kept by its tone. Rarities are
 * tones as well, found by name.
 */
namespace KRV.Views;

/// <summary>
/// A family of colours for buttons, ribbons and plates: a face in two shades, a lip, and an outline for its text.
/// </summary>
public sealed class Tone(string name, Color top, Color bottom, Color textOutline)
{
    public static readonly Tone Green = new("green", Color.Rgb(0xa4e64f), Color.Rgb(0x56a81c), GameColor.GreenOutline);
    public static readonly Tone Blue = new("blue", Color.Rgb(0x62c8f5), Color.Rgb(0x2a87c4), GameColor.BlueOutline);
    public static readonly Tone Red = new("red", Color.Rgb(0xff7a6b), Color.Rgb(0xcf3a48), GameColor.RedOutline);
    public static readonly Tone Grey = new("grey", Color.Rgb(0xb9b7c6), Color.Rgb(0x7f7d92), GameColor.GreyOutline);
    public static readonly Tone Gold = new("gold", Color.Rgb(0xffe566), Color.Rgb(0xf2a51f), Color.Rgb(0x7d3f08));
    public static readonly Tone Orange = new("orange", Color.Rgb(0xffb04d), Color.Rgb(0xe8622a), Color.Rgb(0x7d2a0c));
    public static readonly Tone Violet = new("violet", Color.Rgb(0xdf8cff), Color.Rgb(0x9340cf), Color.Rgb(0x4a1672));
    public static readonly Tone Teal = new("teal", Color.Rgb(0x62e3c4), Color.Rgb(0x1f9a8a), Color.Rgb(0x0c4f4d));
    /// <summary>
    /// Its Name is "brown", unlike the field, so a search by Name has to use that word.
    /// </summary>
    public static readonly Tone Wood = new("brown", Color.Rgb(0x94603b), Color.Rgb(0x633c26), Color.Rgb(0x352016));
    public static readonly Tone Night = new("night", Color.Rgb(0x5b4896), Color.Rgb(0x3a2c68), Palette.Ink);

    /// <summary>
    /// Static fields are set in the order they are written, so the tones must stand above this
    /// list, or it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Tone> All = [Green, Blue, Red, Grey, Gold, Orange, Violet, Teal, Wood, Night];

    /// <summary>Named in lower case, as sprite keys spell them.</summary>
    public static readonly IReadOnlyList<Tone> Rarities =
    [
        Rarity(TowerRarity.Common, 0x9db9d6), Rarity(TowerRarity.Rare, 0x58a0f2), Rarity(TowerRarity.Epic, 0xd35ceb),
        Rarity(TowerRarity.Legendary, 0xfbb040), Rarity(TowerRarity.Ultra, 0xa4ecf7), Rarity(TowerRarity.Mythical, 0xff869f),
        Rarity(TowerRarity.Pirate, 0x8fd942), Rarity(TowerRarity.Zodiac, 0x6190d4),
    ];

    public string Name => name;

    public Color Top => top;

    public Color Bottom => bottom;

    public Color TextOutline => textOutline;

    /// <summary>
    /// Seven tenths of the way from the bottom shade to the text outline, so it follows both.
    /// </summary>
    public Color Lip => Color.Lerp(bottom, textOutline, 0.7f);

    /// <summary>A flat, outlined face.</summary>
    public BoxStyle Plate => field ??= new(top, bottom)
    {
        Radius = Metrics.Radius,
        OutlineColor = Palette.Ink,
        OutlineWidth = Metrics.Outline,
        Rim = Color.White.WithAlpha(0.28f),
    };

    public BoxStyle Bar => field ??= Plate with { Shine = 0.22f, Shadow = 4 };

    public BoxStyle Button => field ??= Bar with { Lip = 8, LipColor = Lip, Shine = 0.32f };

    /// <summary>
    /// Keeps the shadow that Button took from Bar, but halves the lip and drops the shine.
    /// </summary>
    public BoxStyle RoundButton => field ??= Button with { Radius = BoxStyle.Round, Lip = 4, Shine = 0 };

    public BoxStyle Pill => field ??= Plate with { Radius = BoxStyle.Round, OutlineWidth = 3 };

    /// <summary>The filled part of a progress bar.</summary>
    public BoxStyle Filling => field ??= new(top, bottom) { Radius = BoxStyle.Round, Shine = 0.35f };

    /// <summary>Common's for a rarity that is not known.</summary>
    public static Tone OfRarity(string? rarity) =>
        Rarities.FirstOrDefault(tone => tone.Name.Equals(rarity, StringComparison.OrdinalIgnoreCase)) ?? Rarities[0];

    /// <summary>
    /// Matches by the rarity's text, ignoring case; a text that no entry of Rarities has gives
    /// Common's tone.
    /// </summary>
    public static Tone OfRarity(CharmRarity rarity) => OfRarity(rarity.ToString());

    private static Tone Rarity(string rarity, int top) => new(
        rarity.ToLowerInvariant(), Color.Rgb(top), CommonUIFunction.GetRarityColor(rarity),
        Color.Lerp(CommonUIFunction.GetRarityLevelBackgroundColor(rarity), Palette.Ink, 0.5f));
}
