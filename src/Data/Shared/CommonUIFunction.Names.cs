public static partial class CommonUIFunction
{
    /// <summary>
    /// Null and currencies without a colour of their own get the normal colour, so callers need no
    /// check first.
    /// </summary>
    public static Color GetCurrencyColor(string? currency) => currency switch
    {
        CurrencyType.Coin => GameColor.Coin,
        CurrencyType.Gem => GameColor.Gem,
        CurrencyType.Orb => GameColor.Orb,
        CurrencyType.PowerStone => GameColor.PowerStone,
        CurrencyType.PowerStone2 => GameColor.PowerStone2,
        CurrencyType.MythicalStone => GameColor.MythicalStone,
        CurrencyType.SmithingStone => GameColor.SmithingStone,
        CurrencyType.FishStone => GameColor.FishStone,
        CurrencyType.EvoGemIce => GameColor.IceStone,
        CurrencyType.EvoGemFire => GameColor.FireStone,
        CurrencyType.EvoGemLightning => GameColor.LightningStone,
        _ => GameColor.NormalColor,
    };

    /// <summary>
    /// Any star type not listed, the common one included, is paid in common stars.
    /// </summary>
    public static string GetStarCurrency(StarType starType) => starType switch
    {
        StarType.Rare => CurrencyType.RareStar,
        StarType.Epic => CurrencyType.EpicStar,
        StarType.Legendary => CurrencyType.LegendaryStar,
        StarType.Ultra => CurrencyType.UltraStar,
        StarType.Mythical => CurrencyType.MythicalStar,
        _ => CurrencyType.CommonStar,
    };

    /// <summary>
    /// The number in the asset name is the tier's enum value, after OrBronze has replaced None and
    /// undefined tiers: Gold gives pvp_shop_banner_3, None gives pvp_shop_banner_1.
    /// </summary>
    public static string GetPvpShopBannerName(PvpTier tier) => $"pvp_shop_banner_{(int)OrBronze(tier)}";

    /// <summary>
    /// Gold gives "GoldTierText". The keys are built from the enum's member names, so renaming a
    /// member changes the key that is looked up.
    /// </summary>
    public static string GetPvpTierUITextKey(PvpTier tier) => TierName(tier) + "TierText";

    /// <summary>
    /// Gold gives "GoldText", a different key from the one GetPvpTierUITextKey builds.
    /// </summary>
    public static string GetTierTranslationKey(PvpTier tier) => TierName(tier) + "Text";

    /// <summary>
    /// Relies on the tiers from Silver to Mythical having consecutive values. A tier added above
    /// Mythical reads as Bronze until both this range and TierName include it.
    /// </summary>
    private static PvpTier OrBronze(PvpTier tier) => tier is >= PvpTier.Silver and <= PvpTier.Mythical ? tier : PvpTier.Bronze;

    // Bronze for any other tier, as OrBronze. Named here: a tier formatted into a text had the framework's enum
    // formatting compiled for it as the league first opened.
    private static string TierName(PvpTier tier) => tier switch
    {
        PvpTier.Silver => nameof(PvpTier.Silver),
        PvpTier.Gold => nameof(PvpTier.Gold),
        PvpTier.Platinum => nameof(PvpTier.Platinum),
        PvpTier.Mythical => nameof(PvpTier.Mythical),
        _ => nameof(PvpTier.Bronze),
    };
}
