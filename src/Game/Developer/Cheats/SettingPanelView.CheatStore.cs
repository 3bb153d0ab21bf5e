/*
 * Clears purchases, offer flags and timeouts so that packs and offers can be gone through again.
 * OnCheatResetPack handles one product and is repeated by the coin and starter pack resets, while
 * ResetBundles clears every owned bundle that passes a test. Records are changed in memory and
 * then saved through their Dao. ShowStarterBundle afterwards brings the HUD's offer up to date.
 */
namespace KRV.Views;

// Developer actions that put the store's packs and offers back as they were before they were bought.
public partial class SettingPanelView
{
    private const string DontShowTodayKey = "dont_show_today";
    /// <summary>
    /// Names the timeout that OnCheatReturnPackOn starts through AssignUserTimeout.
    /// </summary>
    private const string ReturnNoAdsKey = "ReturnNoAdsKey";
    private static readonly int[] StarterPacks = [301, 302, 309, 303, 307, 308, 220, 221, 231];

    /// <summary>A product that was never bought still loses the flag that its kind of product sets.</summary>
    public void OnCheatResetPack(int storeProductId)
    {
        var data = UserService.UserData;
        string type;
        // An owned bundle is reset and saved whatever its type; the type is then needed only to
        // pick a flag. Without a bundle the type comes from the product itself, and an id known to
        // neither changes nothing.
        if (UserService.GetUserStoreProductBundle(storeProductId) is { } bundle)
        {
            bundle.Reset();
            UserStoreProductBundleDao.Save(bundle);
            type = bundle.StoreProduct.ProductType;
        }
        else if (UserService.GetStoreProduct(storeProductId) is { } product)
        {
            type = product.ProductType;
        }
        else
        {
            return;
        }

        if (type == ProductType.DoubleGemAchievement)
            data.DoubleGemAchievement = false;
        else if (type == ProductType.DoubleOfflineCoin)
            data.DoubleOfflineCoin = false;
        else
            return;
        // Reached only when one of the two flags was cleared; other types have returned by now,
        // with their bundle already saved.
        UserDataDao.Save(data);
    }

    /// <summary>Resets the coin packs that the game offers, 207 among them, and forgets which one was launched.</summary>
    public void OnCheatResetCoinPack()
    {
        foreach (var pack in CommonValue.CoinPack)
            OnCheatResetPack(pack);
        (UserService.UserData.LockedCoinPackStoreProductId, UserService.UserData.LaunchedCoinPackStoreProductId) = (0, 0);
        UserDataDao.Save(UserService.UserData);
    }

    public void OnCheatResetStarterPack()
    {
        foreach (var pack in StarterPacks)
            OnCheatResetPack(pack);
        UserService.UserStats.UsedIap = false;
        UserStatsDao.Save(UserService.UserStats);
        UserService.UserData.TurnOnDailyOrbPack = false;
        // Comes after the packs and flags are reset, so that the HUD chooses its bundle from the
        // new state.
        ShowStarterBundle();
        UserDataDao.Save(UserService.UserData);
    }

    public void OnCheatNextCoinPack()
    {
        // Only the launch time is cleared; the id of the launched pack stays, unlike in
        // OnCheatResetCoinPack.
        UserService.UserData.LaunchedCoinPackTime = 0;
        UserDataDao.Save(UserService.UserData);
    }

    public void OnCheatNextStarterBundle() => Mark(() =>
    {
        UserService.CheatNextStarterBundle();
        ShowStarterBundle();
    });

    public void OnCheatResetOneTimeStoreProduct() =>
        ResetBundles(bundle => TowerGachaPanelView.OneTimeSpId.Contains(bundle.StoreProductId));

    /// <summary>
    /// A bundle without a product gives null here, matches neither type and is left alone.
    /// </summary>
    public void OnCheatResetMonthlyWeeklyStoreProduct() =>
        ResetBundles(bundle => bundle.StoreProduct?.ProductType is ProductType.WeeklyBundle or ProductType.MonthlyBundle);

    public void OnCheatResetAllServerIap() => Mark(() =>
        ResetBundles(bundle => bundle.StoreProduct?.ProductType == ProductType.ServerConsumeBundle && bundle.Purchased));

    public void OnCheatResetServerIapDontShowPerDay() => Settings.Delete(DontShowTodayKey);

    public void OnCheatReturnPackOn() => Mark(() =>
    {
        // Only a first map with exactly 0 completions is raised to 1; a map completed 3 times, or
        // one without a record, stays as it is.
        if (UserService.GetUserMap(1) is { CompleteCount: 0 } firstMap)
        {
            firstMap.CompleteCount = 1;
            UserMapDao.Save(firstMap);
        }

        UserService.UserData.ReturnPackOn = true;
        UserDataDao.Save(UserService.UserData);
        var timeout = (long)UserService.GetGeneralConfig("ReturnAdsTimeout");
        // A configured value of zero or less starts no timeout, though the return pack is on all
        // the same.
        if (timeout > 0)
            UserService.AssignUserTimeout(ReturnNoAdsKey, timeout);
    });

    /// <summary>
    /// Sets the same flag as OnCheatReturnPackOn, but leaves the first map alone and resets the
    /// timeouts instead of starting one.
    /// </summary>
    public void OnCheatShowNoAdsDiscount()
    {
        UserService.UserData.ReturnPackOn = true;
        UserDataDao.Save(UserService.UserData);
        UserService.CheatResetAllTimeout();
    }

    public void OnCheatResetNoAds()
    {
        UserService.UserData.NoAds = false;
        UserDataDao.Save(UserService.UserData);
        UserService.CheatResetAllTimeout();
    }

    public void OnCheatResetAllTimeout() => UserService.CheatResetAllTimeout();

    public void OnCheatResetDoubleSpeed()
    {
        UserService.UserStats.EnabledGameSpeed = false;
        UserStatsDao.Save(UserService.UserStats);
        // Saving the flag does not redraw the HUD, so the speed button is refreshed by hand.
        ViewManager.HUDView.DoubleSpeedBtnElementView.RefreshGameSpeedButton();
    }

    public void OnCheatClearSkuSet() => IapService?.CheatRemoveSetSku();

    private void ShowStarterBundle()
    {
        var hud = ViewManager.HUDView;
        hud.AssignStarterBundle();
        // Only switches the button on; when no bundle was assigned, its state is left as it was.
        if (hud.UserStoreProductBundle != null)
            hud.BundleButton.Active = true;
    }

    private void ResetBundles(Func<UserStoreProductBundle, bool> which)
    {
        // ToList fixes the matches before the first reset. Some tests read what a reset may
        // change, such as Purchased, and a copy also keeps the loop valid if the source list
        // changes meanwhile.
        foreach (var bundle in UserService.UserStoreProductBundleList.Where(which).ToList())
        {
            bundle.Reset();
            UserStoreProductBundleDao.Save(bundle);
        }
    }
}
