/*
 * Turns a product into what the player receives. EarnStoreProduct is the way in, and one product
 * can pay through several steps: ad-free time, listed bundle contents, an effect chosen by product
 * type, and an effect chosen by product id. The purchase is recorded on the player's bundle row if
 * there is one, and SaveProgress comes last so that it covers all the steps. The helpers save the
 * rows they change themselves.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// For these kinds the product type string is passed on unchanged as the currency type, so a
    /// kind may be listed only if EarnCurrency accepts it under that name.
    /// </summary>
    private static readonly HashSet<string> CurrencyProductKinds =
    [
        ProductType.Coin, ProductType.Gem, ProductType.Orb, ProductType.PowerStone, ProductType.EvoGem, ProductType.MythicalStone,
        ProductType.SmithingStone, ProductType.FishStone, ProductType.RecycleToken, ProductType.CommonStar, ProductType.RareStar,
        ProductType.EpicStar, ProductType.LegendaryStar, ProductType.UltraStar, ProductType.MythicalStar, ProductType.EvoGemIce,
        ProductType.EvoGemFire, ProductType.EvoGemLightning, ProductType.CharmCoin, ProductType.WeaponCoin, ProductType.ArmorCoin,
    ];

    /// <summary>Gives the player a bought, restored or mailed product, and commits.</summary>
    public void EarnStoreProduct(StoreProduct storeProduct)
    {
        var bundle = GetUserStoreProductBundle(storeProduct.StoreProductId);
        // A sold-out bundle pays nothing a second time. Repeatable offers are not marked as
        // purchased and so pass this check. The seller bundle is also refused when the player
        // already has game speed, which is what it grants.
        if (bundle is { Purchased: true } || (storeProduct.ProductType == ProductType.SellerBundle && UserStats.EnabledGameSpeed))
            return;

        // This applies to any product type and uses another timeout key than NoAdWithDay.
        if (storeProduct.NoAdsDuring > 0)
            AssignUserTimeout(UserTimeoutParameter.PurchaseNoAdsKey, storeProduct.NoAdsDuring);
        if (GetStoreProductBundle(storeProduct.StoreProductId) is { } contents)
            GrantContents(storeProduct, contents);
        GrantByKind(storeProduct);
        if (bundle != null)
            RecordPurchase(bundle, storeProduct);
        GrantById(storeProduct.StoreProductId);

        LogBundle(storeProduct.StoreProductId);
        SaveProgress();
    }

    /// <summary>These offers never sell out. The anniversary pack is scheduled like them but sells as any other bundle.</summary>
    private static bool IsRepeatableOffer(StoreProduct product) =>
        product is { ProductType: ProductType.ServerConsumeBundle, StoreProductId: not StoreProduct.AnniversaryPackId };

    private void GrantByKind(StoreProduct product)
    {
        // Cases are tried from the top, so the currency and key guards come before the named
        // types.
        switch (product.ProductType)
        {
            case var kind when CurrencyProductKinds.Contains(kind):
                // BuyDiscountPack counts the purchase and returns its worth, doubled the first
                // time; null means an ordinary product, which pays its plain amount.
                EarnCurrency(kind, BuyDiscountPack(product) ?? (long)product.Amount);
                break;
            // Types without a key, and the cosmic key, fall through to the cases below.
            case var kind when ProductType.GetKeyType(kind) is not (KeyType.None or KeyType.CosmicKey) and var keyType:
                EarnKey(keyType, (int)product.Amount);
                break;
            case ProductType.NoAdWithDay:
                AssignUserTimeout(UserTimeoutParameter.NoAdsXDayBundleKey, (long)product.Amount);
                break;
            case ProductType.ZodiacGoldPass:
                GrantGoldPass();
                break;
            case ProductType.DailyConsumeBundle:
                // Other daily products arrive here too; LockCoinPack acts only on ids in the coin
                // pack list.
                LockCoinPack(product.StoreProductId);
                break;
            case ProductType.Stone:
                GrantEventStones(product, (long)product.Amount);
                break;
            case ProductType.GameSpeed or ProductType.SellerBundle:
                EnableGameSpeed();
                break;
            case ProductType.AdsRewardBundle:
                ResetAdsRewardAmount();
                break;
            default:
                GrantPerk(product.ProductType);
                break;
        }
    }

    /// <summary>
    /// Each known perk changes UserData and shares the one save at the end. An unknown type returns
    /// early, so nothing is written for products already paid by their contents or their id.
    /// </summary>
    private void GrantPerk(string productType)
    {
        switch (productType)
        {
            case ProductType.NoAds:
                UserData.NoAds = true;
                break;
            case ProductType.DoubleGemAchievement:
                UserData.DoubleGemAchievement = true;
                break;
            case ProductType.DoubleOfflineCoin:
                UserData.DoubleOfflineCoin = true;
                break;
            case ProductType.PvpVip:
                // The month counts from the current reference time, not from an earlier end.
                UserData.UserPvpVipEnd = GetRefTime() + Common.OneMonth;
                UserData.UserPvpVipOn = true;
                break;
            case ProductType.WeeklyAchBonus:
                UserData.DisableBonusWeeklyAchievement = false;
                break;
            default:
                return;
        }

        SaveUserData();
    }

    private void GrantGoldPass()
    {
        // The pass belongs to a season, so without a running zodiac event and a season row for it
        // nothing changes.
        if (ServerEventService?.ActiveZodiacEvent is not { } zodiac || GetUserZodiacSeason(zodiac.EventValue) is not { } season)
            return;
        season.GoldPassOn = true;
        UserZodiacSeasonDao.Save(season);
    }

    private void RecordPurchase(UserStoreProductBundle bundle, StoreProduct product)
    {
        // A product without a period keeps the RefId it had.
        bundle.RefId = GetPurchasePeriod(product) ?? bundle.RefId;
        // Repeatable offers keep their remaining time and stay unpurchased, so they can be bought
        // again; other bundles close here.
        if (!IsRepeatableOffer(product))
        {
            bundle.RemainTime = 0;
            bundle.Purchased = true;
        }

        UserStoreProductBundleDao.Save(bundle);
    }

    /// <summary>
    /// Gives the day, week, month or server run in which the purchase falls, or null for products
    /// without a period.
    /// </summary>
    private string? GetPurchasePeriod(StoreProduct product) => product.ProductType switch
    {
        ProductType.DailyConsumeBundle => GetDailyRefId(),
        ProductType.WeeklyBundle => GetWeeklyRefId(),
        ProductType.MonthlyBundle or ProductType.MonthlyConsumeBundle => GetMonthlyRefId(),
        ProductType.ServerConsumeBundle => ServerIapService?.GetRefId(product.StoreProductId),
        _ => null,
    };

    private void GrantById(int productId)
    {
        if (StoreProduct.WeeklyCoinPack.Contains(productId))
        {
            // The position in the array becomes an index from 1, which requires consecutive ids:
            // if the first were 500, product 502 would read amount 3.
            if (GetSuitableDynamicCoinPack() is { } pack)
                EarnCoin(pack.GetCoins(productId - StoreProduct.WeeklyCoinPack[0] + 1));
        }
        else if (StoreProduct.WeeklyPowerPack.Contains(productId))
        {
            if (GetSuitableDynamicCoinPack() is { } pack)
                EarnPowerStone(pack.GetPowerStones(productId - StoreProduct.WeeklyPowerPack[0] + 1));
        }
        else if (productId == GetConfigInt(GeneralConfigKey.MapStarterBundle))
        {
            // This leaves only GrantById; the caller still logs and saves.
            if (CurrentUserMap is not { } userMap)
                return;
            userMap.MapBundleFinishTime = 0;
            UserMapDao.Save(userMap);
        }
        else if (productId == StoreProduct.IncredibleOrbPack && Common.IsFirstPayment)
        {
            UserData.TurnOnDailyOrbPack = true;
            SaveUserData();
        }
    }
}
