/*
 * Shows how much ad-earned double-speed time is left and offers another ad or the bundle that
 * grants it for good. Init reads the cap, starts watching the timer and then draws everything
 * once, so the panel is right before the first timer change arrives. The bundle button closes this
 * panel before opening the other.
 */
namespace KRV.Views;

/// <summary>Shown while double-speed time earned with ads is left: how much, an ad for more, and the way to own it.</summary>
public partial class DoubleSpeedExtendPanelView : DoubleSpeedAdPanelView
{
    /// <summary>
    /// Cap in minutes, set by Init; it must be read before RefreshLanguage, which would otherwise
    /// print a cap of 0.
    /// </summary>
    private float maxDoubleSpeedTime;

    protected override string Placement => "DoubleSpeedExtend";

    protected override bool IsCountingDown => CountDownBg.Active;

    public void Init()
    {
        Video.IsWatching = false;
        var data = UserService.UserData;
        Watch(data, () => data.UserDoubleSpeedAdsTimer, ShowTimeLeft);
        maxDoubleSpeedTime = UserService.GetGeneralConfig(SpecialPrices ? GeneralConfigKey.FreeAdsMaxGainInMins2 : GeneralConfigKey.FreeAdsMaxGainInMins);
        CheckResetDoubleSpeedAdsLimit();
        ShowTimeLeft();
        UpdateFreeButton();
        RefreshLanguage();
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        if (UserService.GetStoreProduct(StoreProduct.SellerBundlePack) is { } pack)
            BundleNameText.Text = UserService.GetOtherText(OtherTextType.StoreProductName, pack.StoreProductId);
        var gain = UserService.GetGeneralConfig(GeneralConfigKey.FreeAdsGainDoubleSpeedInMins);
        // The cap is shown in hours while the gain stays in minutes: a cap of 120 prints as 2.
        DoubleSpeedDescText.Text = Format("DoubleSpeedExtendDescText", gain.ToText(), (maxDoubleSpeedTime / 60).ToText());
    }

    public void OnDoublePackBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        ViewManager.DoubleSpeedPackBundlePanelView.Shown().Init(noAdsBtn: true);
    }

    private void ShowTimeLeft() => TimerText.Text = AdDay.Minutes(UserService.UserData.UserDoubleSpeedAdsTimer);
}
