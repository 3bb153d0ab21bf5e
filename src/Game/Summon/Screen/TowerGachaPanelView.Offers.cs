/*
 * Decides which store offers stand beside the gate and opens their popups. Init and the purchase
 * callbacks run the update methods, which read the store state from UserService and switch the
 * buttons on or off. The one-time bundle chosen by UpdateSummoningBundleContainer is kept in
 * oneTimePackSpId, which ShowSummoningBundle passes on, so the update has to come first.
 */
namespace KRV.Views;

// Which offers stand beside the gate. The store's popups do the selling.
public partial class TowerGachaPanelView
{
    /// <summary>
    /// Stores the day id of the last automatic popup, not a flag, so a new day allows it again
    /// without any reset.
    /// </summary>
    private const string PopupDayKey = "popup_summoning_bundle";

    /// <summary>The one-time summoning bundles, in the order in which they are offered.</summary>
    internal static readonly int[] OneTimeSpId = [210, 228, 229, 230];

    /// <summary>
    /// Zero when no one-time bundle is offered; the button is then hidden.
    /// </summary>
    private int oneTimePackSpId;
    private UserStoreProductBundle? userStoreProductBundle;

    public void UpdateSummoningBundleContainer()
    {
        // Array.Find returns the first id on sale, or 0 if there is none. With 210 bought and 228
        // still on sale the result is 228. The bundles are held back during the tutorial and end
        // once mythical summons are unlocked.
        oneTimePackSpId = !UserService.CanShowMythical() && IsTutorialOver ? Array.Find(OneTimeSpId, IsOnSale) : 0;
        SummoningBundleContainer.Active = oneTimePackSpId > 0;
    }

    /// <summary>After a purchase elsewhere, which may have been the one-time bundle.</summary>
    public void OnUpdateOneTimePack() => UpdateSummoningBundleContainer();

    /// <summary>Once a day, a player whom a gem summon leaves short of gems is shown the bundle.</summary>
    public void FinishGemGacha()
    {
        // Compares the balance left after the summon with the price of a single gem summon.
        var canPayAgain = UserService.CanSpendCurrency(CurrencyType.Gem, UserService.GetConfigInt(GeneralConfigKey.GachaGem));
        if (IsTutorialOver && SummoningBundleContainer.Active && !canPayAgain)
        {
            var today = UserService.GetDailyRefId();
            if (today != Settings.GetString(PopupDayKey))
            {
                // Saved before the popup opens, so another summon on the same day does not bring
                // it up again.
                Settings.SetString(PopupDayKey, today);
                ShowSummoningBundle();
            }
        }

        // Runs with or without the popup, since it starts the level bar that ends the summon.
        FinishGachaAnimation();
    }

    public void ShowSummoningBundle() =>
        ViewManager.SummoningBundlePanelView.Shown().Init(oneTimePackSpId, UpdateSummoningBundleContainer, false);

    public void OnSummoningBundleButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ShowSummoningBundle();
    }

    public void OnBtnGemPackClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.SummoningPackPanelView.Shown().Init();
    }

    public void OnBundleClick(BundleButtonElementView button) =>
        ViewManager.MapBundlePanelView.Shown().Init(button.UserStoreProductBundle!);

    public void OnUpdateBundle() =>
        AngelPackContainer.Active = IsTutorialOver && userStoreProductBundle is { Purchased: false, RemainTime: > 0 };

    /// <summary>
    /// A stone in hand keeps the button even after the pack is bought, so the stone can still be
    /// spent.
    /// </summary>
    public void UpdateSuperMythicalBtn() => SuperMythicalContainer.Active = UserService.CanShowMythical()
        && (UserService.UserData.UserSuperMythicalStone > 0
            || IsOnSale(UserService.GetConfigInt(GeneralConfigKey.SuperMythicalPack)));

    public void OnSuperMythicalButtonClick()
    {
        if (IsBusy)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.SuperMythicalSummonPanelView.Shown().Init(UpdateSuperMythicalBtn);
    }

    protected override void OnUpdate()
    {
        foreach (var button in BundleButtonElementViewList)
            button.DoRotation();
        ShowRoadButtons();
    }

    /// <summary>
    /// A product the user service does not know gives null, which fails the pattern and counts as
    /// not on sale, just like a bought one.
    /// </summary>
    private bool IsOnSale(int storeProductId) => UserService.GetUserStoreProductBundle(storeProductId) is { Purchased: false };

    private void ShowMapBundles()
    {
        var bundles = UserService.AvailMapBundleList;
        foreach (var (index, button) in BundleButtonElementViewList.Index())
        {
            // With two bundles, buttons 0 and 1 are filled and 2 to 5 are hidden. The check also
            // keeps the index below within the list.
            button.Active = index < bundles.Count;
            if (button.Active)
                button.Init(bundles[index], OnBundleClick);
        }
    }
}
