/*
 * Builds the sprite names for zodiac signs, backgrounds and moon phases from a fixed prefix and an
 * enum value.
 */
namespace KRV.Services;

public sealed partial class KRVZodiacSerice
{
    public static readonly Color GoldenStar = new(1, 0.9490196f, 0.3647059f, 1);
    public static readonly Color SilverStar = new(0.6862745f, 0.87058824f, 0.98039216f, 1);

    /// <summary>
    /// Indexed by distance from ZodiacSign.Scorpio, so the order must follow the enum: a distance
    /// of 2 gives "capricorn". The spelling goes into the sprite names unchanged.
    /// </summary>
    private static readonly string[] SignNames =
    [
        "scorpio", "sagittarius", "capricorn", "aquarius", "piesces", "aries",
        "taurus", "gemini", "cancer", "leo", "virgo", "libra",
    ];

    public static string GetZodiacSkyName(ZodiacSign sign) => WithSign("zodiac_sky_", sign) ?? "";

    public static string GetZodiacSignIconName(ZodiacSign sign) => WithSign("icon_zodiac_s_", sign) ?? "icon_zodiac_s_nil";

    public static string GetBigZodiacSignIconName(ZodiacColor color, ZodiacSign sign) =>
        WithSign($"icon_zodiac_{MetalOf(color)}_", sign) ?? "";

    public static string GetZodiacIconBgName(ZodiacColor color) => $"icon_bg_zodiac_{MetalOf(color)}";

    public static string GetMoonPhaseSpriteName(ZodiacMoonPhase phase) => $"zodiac_sky_moon{(int)phase}";

    private static string MetalOf(ZodiacColor color) => color == ZodiacColor.Gold ? "gold" : "silver";

    /// <summary>
    /// A sign outside the twelve, below Scorpio included, gives null, and each caller then supplies
    /// its own fallback name.
    /// </summary>
    private static string? WithSign(string prefix, ZodiacSign sign) =>
        SignNames.ElementAtOrDefault(sign - ZodiacSign.Scorpio) is { } name ? prefix + name : null;
}
