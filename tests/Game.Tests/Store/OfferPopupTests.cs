/*
 * Tests the popups that sell bundles: what a purchase gives, when a popup closes itself, and what
 * it leaves behind. Each test has its own headless game, taken past the third wave's tutorial step
 * and disposed afterwards. The usual path is to take a popup from Views, show it, hand it a record
 * through Init, and then press its buttons. The local store answers with the outcome set
 * beforehand, but only once game time has run.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class OfferPopupTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(player => player.CheckFinishTutorial(Tutorial.Wave3LikeBubble));

    private IUserService Player => game.Player;

    private ViewManager Views => game.Views;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One purchase is played for each outcome. A cancelled or failed one must change neither coins
    /// nor gems, leave the popup open and bring the buy button back.
    /// </summary>
    [Theory]
    [InlineData(PurchaseOutcome.Success, true)]
    [InlineData(PurchaseOutcome.Cancelled, false)]
    [InlineData(PurchaseOutcome.Failed, false)]
    public void ABoughtBundleGivesItsContentsOnceAndClosesItsPopup(PurchaseOutcome outcome, bool bought)
    {
        var record = Player.GetUserStoreProductBundle(302)!;
        var contents = Player.GetStoreProductBundle(302)!;
        var popup = Views.StoreProductBundlePanelView.Shown();
        popup.Init(record);
        var (coins, gems) = (Player.UserData.UserCoin, Player.UserData.UserGem);

        LocalPlatform.Current.Store.NextOutcome = outcome;
        game.Tap(popup.BtnBuy);
        // The block has to be up straight after the tap, before the store has answered.
        Assert.True(popup.PendingBlock.Active);
        game.Run(0.5f);
        // Alerts raised by the answer lie over the popup, so they are confirmed before the state
        // beneath is checked.
        DismissAlerts();
        game.Run(0.5f);

        var paid = bought ? 1 : 0;
        // Coins may grow with the player's progress: a positive dynamic amount replaces the
        // bundle's fixed one, and otherwise the fixed amount counts. Multiplied by paid, which is
        // 0 or 1, it gives the expected balance for all outcomes.
        var bundleCoins = Player.GetSuitableDynamicCoin(record.StoreProduct.DynamicCoinRefId) is > 0 and var grown ? grown : contents.CoinAmount;
        Assert.Equal(
            (coins + paid * bundleCoins, gems + paid * contents.GemAmount, bought, !bought),
            (Player.UserData.UserCoin, Player.UserData.UserGem, record.Purchased, popup.IsShowing));
        if (!bought)
            Assert.True(popup.BtnBuy.Active);
    }

    /// <summary>
    /// Init itself has to notice that the time is up and close the popup, as no frame is run in
    /// between. Giving the record time again does not bring it back.
    /// </summary>
    [Fact]
    public void ATimedPopupOnARecordWithNoTimeLeftClosesInsideItsOwnInit()
    {
        var record = Player.GetUserStoreProductBundle(308)!;
        record.RemainTime = 0;
        var popup = Views.AngelPackBundlePanelView.Shown();
        popup.Init(record);
        Assert.False(popup.IsShowing);
        record.RemainTime = 5;
        Assert.False(popup.IsShowing);
    }

    [Fact]
    public void ClosingDuringTheOpeningAnimationRemovesItsCopyAndShowsThePictureAgain()
    {
        var record = Player.GetUserStoreProductBundle(302)!;
        Templates.All.Add("StarterPack302Popup", () => new StarterPackPopup());
        // Together with the template registered above, this makes Init play an opening animation:
        // a copy is placed in Content, the still picture is hidden and CanClose is false until the
        // opening ends.
        record.StoreProduct.HavePopup = true;
        var popup = Views.StoreProductBundlePanelView.Shown();
        popup.Init(record);
        Assert.Equal((false, false, 1), (popup.CanClose, popup.StoreProductSprite.Active, popup.Content.Children.Count));

        // Closing halfway must undo all three, or the next opening would begin with a leftover
        // copy and a hidden picture.
        popup.OnCloseButtonClick();
        Assert.Equal((true, true, 0), (popup.CanClose, popup.StoreProductSprite.Active, popup.Content.Children.Count));
        record.StoreProduct.HavePopup = false;
    }

    [Fact]
    public void AStarterPackOfCoinsShowsTheCoinsIconAndColour()
    {
        var coins = Player.StoreProductList.First(product => product.ProductType == CurrencyType.Coin);
        var popup = Views.NewStarterPackPanelView.Shown();
        popup.Init(coins);
        Assert.Equal(CurrencyIcon.GetIconName(CurrencyType.Coin), popup.ImageCurrencyIcon.Sprite?.Name);
        Assert.Equal(CommonUIFunction.GetCurrencyColor(CurrencyType.Coin), popup.TextCurrencyValue.Color);
    }

    /// <summary>
    /// The toggle counts only for an offer that was really shown. The first popup is shown and
    /// closed, which stores the choice for the day.
    /// </summary>
    [Fact]
    public void TheServerOfferIsPutAwayForTheDayOnlyWhenAShownOfferClosesWithTheToggleOn()
    {
        var offers = SC.Resolve<KrvServerIapService>();
        var offer = offers.GetActiveIapList()!.First();
        var popup = Views.ServerBundlePanelView;
        var calls = 0;
        popup.Shown().Init(Player.GetUserStoreProductBundle(offer.StoreProductId)!, () => calls++, showDontShow: true);
        popup.DontShowToggle.IsOn = true;
        popup.OnCloseButtonClick();
        Assert.True(offers.IsDontShowToday(offer));

        // Clears the stored choice, so that anything found under the key later must come from the
        // second popup.
        Settings.Delete(KrvServerIapService.DontShowTodayKey);
        var unscheduled = Player.UserStoreProductBundleList.First(bundle =>
            offers.GetActiveIapList()!.All(active => active.StoreProductId != bundle.StoreProductId));
        popup.DontShowToggle.IsOn = true;
        // This bundle is not among the active offers, so Init closes the popup at once. The
        // callback still runs, making 2 calls, but the toggle left on must store nothing.
        popup.Shown().Init(unscheduled, () => calls++, showDontShow: true);
        Assert.Equal((false, "", 2), (popup.IsShowing, Settings.GetString(KrvServerIapService.DontShowTodayKey), calls));
    }

    /// <summary>
    /// With the days running the row shows its lock in place of the buy button. Tapping the lock
    /// opens a notice and starts no purchase, and confirming the notice returns to the popup
    /// beneath.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRemoveAdsRowLockedByItsRunningDaysTellsWhatTheyGiveAndSellsNothing(bool running)
    {
        if (running)
            Player.AssignUserTimeout(UserTimeoutParameter.NoAdsXDayBundleKey, 86_400);
        var popup = Views.NoAdsBundlePanelView.Shown();
        popup.Init();
        var row = popup.NoAdsElementViewList[0];
        Assert.Equal((running, !running), (row.ImageLocked.Active, row.BtnBuy.Active));
        if (!running)
            return;

        game.Tap(row.ImageLocked);
        var notice = Views.NoAdsPanelView;
        Assert.Equal((true, false), (notice.IsShowing, row.PendingBlock.Active));
        game.TapText(Player.GetUIText("OkText"));
        Assert.Equal((false, true), (notice.IsShowing, popup.IsShowing));
    }

    [Fact]
    public void EveryStorePopupClosesSafelyBeforeItWasEverOpenedAndAgainAfterClosing()
    {
        BasePanelView[] popups =
        [
            Views.StoreProductBundlePanelView, Views.MapBundlePanelView, Views.AdsRewardBundlePanelView,
            Views.AngelPackBundlePanelView, Views.Anni4thPackBundlePanelView, Views.SuperMythicalPackPanelView,
            Views.PirateBundlePanelView, Views.NewStarterPackPanelView, Views.NoAdsBundlePanelView, Views.NoAdsPanelView,
            Views.ServerBundlePanelView, Views.SummoningBundlePanelView, Views.CoinBundlePanelView,
            Views.UltraStoneBundlePanelView, Views.SummoningPackPanelView,
            Views.LimitedCoinPackPanelView, Views.KeyBundlePanelView, Views.DiscountPackPanelView,
            Views.CurrencyStorePanelView, Views.InventoryPanelView,
        ];
        // The battle is paused first, so that a popup which wrongly resumed it on closing would
        // show up as a time scale other than 0.
        Views.PauseGame();
        foreach (var popup in popups)
        {
            // The first call closes a popup that was never opened, the second one that is already
            // closed. Neither may throw or store a choice for the day.
            popup.Close();
            popup.Close();
        }

        // A popup that never paused the battle does not let it go on either.
        Assert.Equal((0f, false), (Clock.TimeScale, popups.Any(popup => popup.IsShowing)));
        Assert.Empty(Settings.GetString(KrvServerIapService.DontShowTodayKey) ?? "");

        // The shop and the vault pause by their kind, so closing them asks for the battle to go on, as it should.
        Views.StorePanelView.Close();
        Views.OfflineCoinPanelView.Close();
        Assert.False(Views.StorePanelView.IsShowing || Views.OfflineCoinPanelView.IsShowing);
    }

    [Fact]
    public void TheVideoOfferAndTheGuardiansGiftPlayTheirFigures()
    {
        var ads = Views.AdsRewardBundlePanelView.Shown();
        ads.Init(Player.GetUserStoreProductBundle(701)!);
        var angel = Views.AngelPackBundlePanelView.Shown();
        angel.Init(Player.GetUserStoreProductBundle(308)!);
        game.Run(0.2f);
        // Besides naming the animation, each figure must really contain it, since a name missing
        // from its data would leave nothing to play.
        Assert.All([ads.AdsRewardMainAnimator, ads.AdsRewardAnimator, angel.EyesAnimator], figure =>
            Assert.Equal((true, StarterPackPopupAnimationType.Animation), (figure.HaveAnimation(figure.CurrentAnimation), figure.CurrentAnimation)));
    }

    /// <summary>
    /// Confirms alerts from the top down, as one may lie over another. The loop relies on each
    /// confirmation taking its alert off the top, and stops at the first panel of another kind.
    /// </summary>
    private void DismissAlerts()
    {
        while (Views.TopPanel is AlertPanelView alert)
            alert.OnConfirmButtonClick();
    }
}
