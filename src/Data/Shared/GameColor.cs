/// <summary>The palette of currencies, rarities and outlines.</summary>
public static class GameColor
{
    public static readonly Color GreenOutline = Color.Hex(0x345902);
    public static readonly Color BlueOutline = Color.Hex(0x1C5A75);
    public static readonly Color RedOutline = Color.Hex(0x7B081A);
    public static readonly Color GreyOutline = Color.Hex(0x2F2F2F);

    public static readonly Color Coin = Color.Hex(0xFAE047);
    public static readonly Color Gem = Color.Hex(0xFCA2FF);
    public static readonly Color Orb = Color.Hex(0x96ED6C);
    public static readonly Color PowerStone = Color.Hex(0x7DC2FF);
    public static readonly Color PowerStone2 = Color.Hex(0x4FCB78);
    public static readonly Color MythicalStone = Color.Hex(0xFF7C8C);
    public static readonly Color IceStone = Color.Hex(0x7DC2FF);
    public static readonly Color FireStone = Color.Hex(0xEA7455);
    public static readonly Color LightningStone = Color.Hex(0xFFEA65);
    public static readonly Color SmithingStone = Color.Hex(0xFFB5AB);
    public static readonly Color FishStone = Color.Hex(0xFAE047);

    public static readonly Color Common = Color.Hex(0x6080A2);
    public static readonly Color Rare = Color.Hex(0x2C57A4);
    public static readonly Color Epic = Color.Hex(0x8A1DA2);
    public static readonly Color Legendary = Color.Hex(0xD0581E);
    public static readonly Color Ultra = Color.Hex(0x54AED4);
    public static readonly Color Mythical = Color.Hex(0xCF3A48);
    public static readonly Color Pirate = Color.Hex(0x3C971D);
    public static readonly Color Zodiac = Color.Hex(0x31507F);

    public static readonly Color CharmCommon = Color.Hex(0xC8D9E8);
    public static readonly Color CharmRare = Color.Hex(0x6CEAFF);
    public static readonly Color CharmEpic = Color.Hex(0xFF83FF);
    public static readonly Color CharmLegendary = Color.Hex(0xFFEC40);
    public static readonly Color CharmMythical = Color.Hex(0xFF788F);

    public static readonly Color CommonForeground = Color.Hex(0xB9CBDD);
    public static readonly Color RareForeground = Color.Hex(0x3481CC);
    public static readonly Color EpicForeground = Color.Hex(0xD531E5);
    public static readonly Color LegendaryForeground = Color.Hex(0xEC9022);
    public static readonly Color UltraForeground = Color.Hex(0xC6F8FC);
    public static readonly Color MythicalForeground = Color.Hex(0xFA8CAC);
    public static readonly Color PirateForeground = Color.Hex(0x84D435);
    public static readonly Color ZodiacForeground = Color.Hex(0x5291C5);

    public static readonly Color CommonLevelBackground = Color.Hex(0x3B5785);
    public static readonly Color RareLevelBackground = Color.Hex(0x133368);
    public static readonly Color EpicLevelBackground = Color.Hex(0x630E50);
    public static readonly Color LegendaryLevelBackground = Color.Hex(0x982B0F);
    public static readonly Color UltraLevelBackground = Color.Hex(0x0069AD);
    public static readonly Color MythicalLevelBackground = Color.Hex(0xCF3A48);
    public static readonly Color PirateLevelBackground = Color.Hex(0x143C11);
    public static readonly Color ZodiacLevelBackground = Color.Hex(0x1C1F31);

    public static readonly Color AutoOn = Color.Hex(0x2A720E);
    public static readonly Color AutoOff = Color.Hex(0xE1904D);
    public static readonly Color HigherColor = Color.Hex(0x00FF00);
    public static readonly Color LowerColor = Color.Hex(0xFF0000);
    public static readonly Color NormalColor = Color.Hex(0xFFFFFF);
}
