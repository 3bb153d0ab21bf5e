/*
 * Maps an inventory type to its look and to the player's balance, so the cells need no switch of
 * their own. CurrencyElementView uses both methods, and CurrencyContainerElementView only Look.
 * Look passes most member names on as currency names, so renaming a member of InventoryType also
 * changes which look is asked for. A new member gets a look by its name, but no balance until it
 * has an arm in BalanceIn.
 */
namespace KRV.Views;

/// <summary>The look and the balance of each <see cref="InventoryType"/>.</summary>
public static class InventoryTypes
{
    /// <summary>Null for the types that have no look of their own.</summary>
    public static CurrencyLook? Look(this InventoryType type) => type switch
    {
        InventoryType.None or InventoryType.UltraStone or InventoryType.CharmCoin => null,
        InventoryType.SuperMythicalStone => CurrencyLook.Plain(CurrencyIcon.IconSuperMythicalStone),
        InventoryType.CharmStone => CurrencyLook.Of(CurrencyType.SmithingStone),

        // All the others are named after their currency.
        _ => Enum.IsDefined(type) ? CurrencyLook.Of(type.ToString()) : null,
    };

    /// <summary>
    /// Null means that the type has no single balance, which differs from a balance of 0:
    /// CurrencyElementView draws the 0 but skips drawing for null. None, UltraStone and undefined
    /// values end in the last arm. UltraStone stands for many event currencies, so its amount is
    /// looked up by currency id elsewhere.
    /// </summary>
    public static long? BalanceIn(this InventoryType type, UserData player) => type switch
    {
        InventoryType.Coin => player.UserCoin,
        InventoryType.Gem => player.UserGem,
        InventoryType.Orb => player.UserOrb,
        InventoryType.PowerStone => player.UserPowerStone,
        InventoryType.MythicalStone => player.UserMythicalStone,
        InventoryType.SuperMythicalStone => player.UserSuperMythicalStone,
        InventoryType.CharmStone => player.UserCharmStone,
        InventoryType.EvoGem => player.UserEvolutionStone,
        InventoryType.EvoGemFire => player.UserEvolutionFireStone,
        InventoryType.EvoGemLightning => player.UserEvolutionLightningStone,
        InventoryType.EvoGemIce => player.UserEvolutionIceStone,
        InventoryType.FishStone => player.UserFishStone,
        InventoryType.FishPowerStone => player.UserFishPowerStone,
        InventoryType.CommonStar => player.UserCommonStar,
        InventoryType.EpicStar => player.UserEpicStar,
        InventoryType.RareStar => player.UserRareStar,
        InventoryType.LegendaryStar => player.UserLegendaryStar,
        InventoryType.UltraStar => player.UserUltraStar,
        InventoryType.MythicalStar => player.UserMythicalStar,
        InventoryType.PvpShopCoin => player.UserPvpShopCoin,
        InventoryType.RecycleToken => player.UserRecycleToken,
        InventoryType.MythicalCoin => player.UserMythicalCoin,
        InventoryType.ZodiacUpgradeCoin => player.UserZodiacUpgradeCoin,
        InventoryType.ZodiacShopCoin => player.UserZodiacShopCoin,
        InventoryType.PowerStone2 => player.UserPowerStone2,
        InventoryType.CharmCoin => player.UserCharmCoin,
        InventoryType.ArmorCoin => player.UserArmorCoin,
        InventoryType.WeaponCoin => player.UserWeaponCoin,
        _ => null,
    };
}
