namespace KRV.Business;

/// <summary>Which rate table a summon draws from.</summary>
public enum GachaCurrencyTypeEnum
{
    Orb = 1,
    Gem = 2,
    Mythical = 3,
    OrbRare = 4,
}

/// <summary>The four kinds of summon.</summary>
public static class TowerGachaType
{
    public const string OrbGacha = "OrbGacha";
    public const string OrbGachaRare = "OrbGachaRare";
    public const string GemGachaEpic = "GemGachaEpic";
    public const string MythicalStoneGachaMythical = "MythicalStoneGachaMythical";
}

/// <summary>Why a tower is kept out of the summon pool.</summary>
public static class BlockGachaType
{
    public const string Bundle = "Bundle";
    public const string FinishMap = "FinishMap";
    public const string BundleOrFinishMap = "BundleOrFinishMap";
    public const string BeforeOwn = "BeforeOwn";
    public const string OrbGemBlock = "OrbGemBlock";
}
