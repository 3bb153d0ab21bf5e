namespace KRV.Views;

/// <summary>The currencies that an inventory row or a result cell can show.</summary>
public enum InventoryType
{
    None,
    Coin,
    Gem,
    Orb,
    PowerStone,
    MythicalStone,
    SuperMythicalStone,
    CharmStone,
    EvoGem,
    EvoGemFire,
    EvoGemLightning,
    EvoGemIce,
    UltraStone,
    FishStone,
    FishPowerStone,
    CommonStar,
    EpicStar,
    RareStar,
    LegendaryStar,
    UltraStar,
    MythicalStar,
    PvpShopCoin,
    RecycleToken,
    MythicalCoin,
    ZodiacUpgradeCoin,
    ZodiacShopCoin,
    PowerStone2,
    CharmCoin,
    ArmorCoin,
    WeaponCoin,
}

/// <summary>One row of the inventory.</summary>
/// <param name="TypeValue">The currency's id, for event stones.</param>
public sealed record InventoryCurrency(InventoryType InventoryType, int TypeValue = 0, int Order = 0);
