/*
 * Finds the current coin pack, renews it for a new day and shows its button while it is unbought
 * and its conditions hold. Assigning and showing are separate: OnUpdateCoinPack judges the row
 * that AssignCoinPackBundle stored.
 */
namespace KRV.Views;

// The daily coin pack of the left rail, which is the one offer that a lost wave does not shut.
public partial class HUDView
{
    public Widget ImageCoinPackNew { get; } = Badge().Offset(-6, -6).Hidden();

    public void AssignCoinPackBundle()
    {
        CoinPackUserStoreProductBundle = UserService.GetUserStoreProductBundle(UserService.GetCurrentCoinPack());
        if (!Bind(CoinPackBundleButton, CoinPackUserStoreProductBundle, OnCoinPackBundlePurchasedChanged, onRemainTime: null,
                icon: null))
            return;
        var pack = CoinPackUserStoreProductBundle!;
        // A bought pack is reset when its RefId differs from today's, so it can be bought again;
        // one bought today stays bought.
        if (!pack.Purchased || pack.RefId == UserService.GetDailyRefId())
            return;
        pack.Reset();
        UserStoreProductBundleDao.Save(pack);
    }

    public void OnCoinPackBundlePurchasedChanged() => HideWhenBought(CoinPackBundleButton, CoinPackUserStoreProductBundle);

    public void OnUpdateCoinPack()
    {
        var isShown = UserService.FulFillShowCoinPackCondition() && CoinPackUserStoreProductBundle is { Purchased: false };
        CoinPackBundleButton.SetShown(isShown);
        if (!isShown)
            return;
        var launched = UserData.LaunchedCoinPackStoreProductId;
        // The badge marks a pack other than the last one opened: with 3 recorded, pack 4 shows it
        // and pack 3 does not. A record below 1 shows none.
        ImageCoinPackNew.Active = launched >= 1 && launched != CoinPackUserStoreProductBundle!.StoreProductId;
    }

    public void OnCoinPackButtonClick()
    {
        if (CoinPackUserStoreProductBundle is not { } pack)
            return;
        SoundManager.PlayButtonGeneral();
        UserService.UpdateLanuchCoinPack(pack.StoreProductId);
        ViewManager.CoinBundlePanelView.Shown().Init(pack.StoreProductId, null, true);
        CoinPackBundleButton.StopHalo();
    }
}
