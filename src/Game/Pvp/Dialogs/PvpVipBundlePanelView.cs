/*
 * Opens in one of two modes, chosen by the argument of Init: an offer with the price, or a
 * countdown to the end of the pass. In the second mode OnUpdate redraws the time when the server
 * clock has moved and closes the panel at the end. Close turns that mode off, so updates after it
 * do nothing until Init turns it on again.
 */
namespace KRV.Views;

/// <summary>The league's VIP pass: for sale, or, once bought, the time it has left, closing itself when that runs out.</summary>
public partial class PvpVipBundlePanelView : OfferPanelView
{
    private const int VipProductId = 920;
    private const string BgKey = "popup_pvp_vip";

    private bool showDetail;
    private long _lastClock;
    private OfferPicture _bg = null!;

    public void Init(bool showDetail)
    {
        this.showDetail = showDetail;
        var product = UserService.GetStoreProduct(VipProductId);
        if (!showDetail && product != null)
            BtnBuy.SetPrice(ViewManager.GetIapText(product));
        (BoughtContainer.Active, BuyContainer.Active) = (showDetail, !showDetail);
        _bg.Show(AddressableManager, BgKey);
        RestartAnimation();
        // Lets the first update draw the time, since a reopened panel may meet the clock value it
        // drew last.
        _lastClock = 0;
        Offer(product);
        RefreshLanguage();
    }

    public void OnBtnBuyClick() => OnBuyButtonClick();

    public override void OnPurchaseFinish()
    {
        // A finished purchase is passed on while the offer is shown and ignored while the time
        // left is shown.
        if (BuyContainer.Active)
            base.OnPurchaseFinish();
    }

    public void RestartAnimation() => Glitter.StartAnimation();

    public void StopAllAnimation() => Glitter.StopAnimation();

    public override void Close()
    {
        showDetail = false;
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (!showDetail)
            return;
        var now = ServerPvpService.GetNowServerTime();
        if (now == _lastClock)
            return;
        _lastClock = now;
        var remaining = UserService.UserData.UserPvpVipEnd - now;
        // The exact end already counts as run out: with an end of 500, a time of 499 leaves 1 and
        // 500 closes the panel.
        if (remaining <= 0)
            Close();
        else
            TextRemainTime.Text = Converters.UnitTimerText(remaining, true, 2);
    }
}
