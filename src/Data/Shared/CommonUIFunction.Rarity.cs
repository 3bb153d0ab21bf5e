public static partial class CommonUIFunction
{
    /// <summary>
    /// Used for tower and charm rarities that match no case.
    /// </summary>
    private static readonly Color FallbackColor = Color.Rgb(0xDFCCAE);

    /// <summary>
    /// Returns 1 for common up to 7 for zodiac, and 0 for null or an unknown rarity, which
    /// therefore sorts first in ascending order. Epic and Pirate share 3, so a sort by this value
    /// alone does not separate them.
    /// </summary>
    public static int SortByRarity(string? rarity) => LookOf(rarity).Order;

    public static Color GetRarityColor(string? rarity) => LookOf(rarity).Main;

    public static Color GetRarityForegroundColor(string? rarity) => LookOf(rarity).Foreground;

    public static Color GetRarityLevelBackgroundColor(string? rarity) => LookOf(rarity).LevelBackground;

    /// <summary>
    /// Needs a non-null rarity, unlike the look-ups above. Lower-casing with the invariant culture
    /// keeps asset names the same on systems where "I" lowers differently.
    /// </summary>
    public static string GetTowerRarityFrameName(string rarity) => "frame_tower_" + rarity.ToLowerInvariant();

    /// <summary>
    /// Charms have their own enum and palette, so they do not pass through LookOf.
    /// </summary>
    public static Color GetCharmRarityColor(CharmRarity rarity) => rarity switch
    {
        CharmRarity.Common => GameColor.CharmCommon,
        CharmRarity.Rare => GameColor.CharmRare,
        CharmRarity.Epic => GameColor.CharmEpic,
        CharmRarity.Legendary => GameColor.CharmLegendary,
        CharmRarity.Mythical => GameColor.CharmMythical,
        _ => FallbackColor,
    };

    /// <summary>
    /// Keeps a rarity's sort order and its three colours in one row, so the public look-ups cannot
    /// disagree on which rarities exist. Matching is exact and case-sensitive; a new rarity needs a
    /// row here, or it gets order 0 and the fallback colour throughout.
    /// </summary>
    private static (int Order, Color Main, Color Foreground, Color LevelBackground) LookOf(string? rarity) => rarity switch
    {
        TowerRarity.Common => (1, GameColor.Common, GameColor.CommonForeground, GameColor.CommonLevelBackground),
        TowerRarity.Rare => (2, GameColor.Rare, GameColor.RareForeground, GameColor.RareLevelBackground),
        TowerRarity.Epic => (3, GameColor.Epic, GameColor.EpicForeground, GameColor.EpicLevelBackground),
        TowerRarity.Pirate => (3, GameColor.Pirate, GameColor.PirateForeground, GameColor.PirateLevelBackground),
        TowerRarity.Legendary => (4, GameColor.Legendary, GameColor.LegendaryForeground, GameColor.LegendaryLevelBackground),
        TowerRarity.Ultra => (5, GameColor.Ultra, GameColor.UltraForeground, GameColor.UltraLevelBackground),
        TowerRarity.Mythical => (6, GameColor.Mythical, GameColor.MythicalForeground, GameColor.MythicalLevelBackground),
        TowerRarity.Zodiac => (7, GameColor.Zodiac, GameColor.ZodiacForeground, GameColor.ZodiacLevelBackground),
        _ => (0, FallbackColor, FallbackColor, FallbackColor),
    };
}
