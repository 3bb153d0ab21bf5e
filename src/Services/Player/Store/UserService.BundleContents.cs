/*
 * Pays out the contents listed for a bundle, on behalf of EarnStoreProduct. GrantContents passes
 * currencies and event stones to helpers, then gives towers, keys and super mythical stones
 * itself. The product row decides how some contents are paid: its dynamic coin reference, its
 * event and whether it is a repeatable offer.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Keys are granted in this order, and a key type left out of the list is not paid from a
    /// bundle even when the contents hold an amount for it.
    /// </summary>
    private static readonly KeyType[] BundleKeyOrder =
    [
        KeyType.IceKey, KeyType.FireKey, KeyType.LightningKey, KeyType.CharmKey, KeyType.CoinKey, KeyType.MasterKey,
        KeyType.PowerKey, KeyType.ArmorKey, KeyType.WeaponKey,
    ];

    private void GrantContents(StoreProduct product, StoreProductBundle contents)
    {
        GrantCurrencies(product, contents);
        GrantEventStones(product, contents.Stone);

        // An id of 0 marks an unused slot: 12, 0, 7 gives towers 12 and 7.
        int[] towerIds = [contents.TowerId, contents.TowerId2, contents.TowerId3];
        foreach (var towerId in towerIds.Where(id => id > 0))
            GainTower(towerId);
        foreach (var keyType in BundleKeyOrder.Where(keyType => contents.GetKeyAmount(keyType) > 0))
            EarnKey(keyType, contents.GetKeyAmount(keyType));

        if (contents.SuperMythicalStoneAmount > 0)
        {
            UserData.UserSuperMythicalStone += contents.SuperMythicalStoneAmount;
            SaveUserData();
        }
    }

    private void GrantCurrencies(StoreProduct product, StoreProductBundle contents)
    {
        // The reference is the index of a coin amount that follows the player's highest tower
        // level. When that lookup yields 0, the fixed CoinAmount is paid instead.
        if (product.DynamicCoinRefId > 0)
            EarnCoin(GetSuitableDynamicCoin(product.DynamicCoinRefId) is > 0 and var coins ? coins : contents.CoinAmount);
        else
            EarnAny(CurrencyType.Coin, contents.CoinAmount);
        EarnAny(CurrencyType.Orb, contents.OrbAmount);

        // A repeatable offer lists both, and pays in gems until the player has a use for mythical stones.
        if (!IsRepeatableOffer(product) || CanShowMythical())
            EarnAny(CurrencyType.MythicalStone, contents.MythicalAmount);
        // With 50 mythical stones and 200 gems listed, a repeatable offer pays one or the other,
        // while any other product pays both.
        if (!IsRepeatableOffer(product) || !CanShowMythical())
            EarnAny(CurrencyType.Gem, contents.GemAmount);

        EarnAny(CurrencyType.SmithingStone, contents.SmithingStoneAmount);
        EarnAny(CurrencyType.FishStone, contents.FishStoneAmount);
        EarnAny(CurrencyType.LegendaryStar, contents.LegendaryStar);
        EarnAny(CurrencyType.UltraStar, contents.UltraStar);
        EarnAny(CurrencyType.MythicalStar, contents.MythicalStar);

        void EarnAny(string currencyType, long amount)
        {
            if (amount > 0)
                EarnCurrency(currencyType, amount);
        }
    }

    private void GrantEventStones(StoreProduct product, long stones)
    {
        // Stones belong to an event, so a product without an event id gives none.
        if (stones > 0 && product.EventId > 0)
            UpdateUltraStoneAndCaught(product.EventId, (int)stones, caught: 0);
    }
}
