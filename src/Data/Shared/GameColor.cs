/// <summary>The palette of currencies, rarities and outlines.</summary>
public static class GameColor
{
    /// <summary>
    /// The colours come from a method call, so they can't be constants and can't serve as case
    /// labels, attribute arguments or default parameter values.
    /// </summary>
    public static readonly Color GreenOutline = Color.Rgb(0x345902);
    public static readonly Color BlueOutline = Color.Rgb(0x1C5A75);
    public static readonly Color RedOutline = Color.Rgb(0x7B081A);
    public static readonly Color GreyOutline = Color.Rgb(0x2F2F2F);

    /// <summary>
    /// Colours of currencies and stones. Some share a value, so a colour alone does not tell which
    /// currency is meant: Coin equals FishStone, and PowerStone equals IceStone.
    /// </summary>
    public static readonly Color Coin = Color.Rgb(0xFAE047);
    public static readonly Color Gem = Color.Rgb(0xFCA2FF);
    public static readonly Color Orb = Color.Rgb(0x96ED6C);
    public static readonly Color PowerStone = Color.Rgb(0x7DC2FF);
    public static readonly Color PowerStone2 = Color.Rgb(0x4FCB78);
    public static readonly Color MythicalStone = Color.Rgb(0xFF7C8C);
    public static readonly Color IceStone = Color.Rgb(0x7DC2FF);
    public static readonly Color FireStone = Color.Rgb(0xEA7455);
    public static readonly Color LightningStone = Color.Rgb(0xFFEA65);
    public static readonly Color SmithingStone = Color.Rgb(0xFFB5AB);
    public static readonly Color FishStone = Color.Rgb(0xFAE047);

    /// <summary>
    /// Base colours of the eight rarities. The same eight names return below with the endings
    /// Foreground and LevelBackground, so a new rarity needs an entry in all three sets.
    /// </summary>
    public static readonly Color Common = Color.Rgb(0x6080A2);
    public static readonly Color Rare = Color.Rgb(0x2C57A4);
    public static readonly Color Epic = Color.Rgb(0x8A1DA2);
    public static readonly Color Legendary = Color.Rgb(0xD0581E);
    public static readonly Color Ultra = Color.Rgb(0x54AED4);
    public static readonly Color Mythical = Color.Rgb(0xCF3A48);
    public static readonly Color Pirate = Color.Rgb(0x3C971D);
    public static readonly Color Zodiac = Color.Rgb(0x31507F);

    /// <summary>
    /// Charms have their own colours for five rarities. Ultra, Pirate and Zodiac have no entry
    /// here, so code that picks a charm colour by rarity has to decide what to do with those three.
    /// </summary>
    public static readonly Color CharmCommon = Color.Rgb(0xC8D9E8);
    public static readonly Color CharmRare = Color.Rgb(0x6CEAFF);
    public static readonly Color CharmEpic = Color.Rgb(0xFF83FF);
    public static readonly Color CharmLegendary = Color.Rgb(0xFFEC40);
    public static readonly Color CharmMythical = Color.Rgb(0xFF788F);

    /// <summary>
    /// Lighter partners of the base rarity colours, name for name: Common goes from 0x6080A2 to
    /// 0xB9CBDD.
    /// </summary>
    public static readonly Color CommonForeground = Color.Rgb(0xB9CBDD);
    public static readonly Color RareForeground = Color.Rgb(0x3481CC);
    public static readonly Color EpicForeground = Color.Rgb(0xD531E5);
    public static readonly Color LegendaryForeground = Color.Rgb(0xEC9022);
    public static readonly Color UltraForeground = Color.Rgb(0xC6F8FC);
    public static readonly Color MythicalForeground = Color.Rgb(0xFA8CAC);
    public static readonly Color PirateForeground = Color.Rgb(0x84D435);
    public static readonly Color ZodiacForeground = Color.Rgb(0x5291C5);

    /// <summary>
    /// Backgrounds for levels, mostly darker than the base colour of the same rarity.
    /// </summary>
    public static readonly Color CommonLevelBackground = Color.Rgb(0x3B5785);
    public static readonly Color RareLevelBackground = Color.Rgb(0x133368);
    public static readonly Color EpicLevelBackground = Color.Rgb(0x630E50);
    public static readonly Color LegendaryLevelBackground = Color.Rgb(0x982B0F);
    public static readonly Color UltraLevelBackground = Color.Rgb(0x0069AD);
    /// <summary>
    /// The same value as Mythical, unlike the other level backgrounds, so the two don't stand out
    /// against each other.
    /// </summary>
    public static readonly Color MythicalLevelBackground = Color.Rgb(0xCF3A48);
    public static readonly Color PirateLevelBackground = Color.Rgb(0x143C11);
    public static readonly Color ZodiacLevelBackground = Color.Rgb(0x1C1F31);

    public static readonly Color AutoOn = Color.Rgb(0x2A720E);
    public static readonly Color AutoOff = Color.Rgb(0xE1904D);
    /// <summary>
    /// These three use the ends of the range: one full channel each for higher and lower, and all
    /// channels full for normal.
    /// </summary>
    public static readonly Color HigherColor = Color.Rgb(0x00FF00);
    public static readonly Color LowerColor = Color.Rgb(0xFF0000);
    public static readonly Color NormalColor = Color.Rgb(0xFFFFFF);
}
