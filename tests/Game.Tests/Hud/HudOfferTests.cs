/*
 * Tests the offer and event buttons at the edge of the main screen and what happens after a
 * purchase. Offer tests put a bundle's state into the player or the HUD and call the handler that
 * a countdown would call. Purchase tests mostly hand a product's Sku to PurchaseSuccessAction,
 * which skips the store, then dismiss the alert and look at the screen that follows. Only the
 * evolution test buys through the store itself.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class HudOfferTests : IDisposable
{
    private const int CinderFox = 16;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private HUDView Hud => game.Views.HUDView;

    private UserData UserData => game.Player.UserData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnOfferAssignedAtEveryWaveKeepsOneSetOfSubscriptions()
    {
        // Reset to unbought with an hour left, so that the bundle can be offered whatever the
        // prepared player had done with it.
        var offer = game.Player.UserStoreProductBundleList.First(bundle => bundle.StoreProduct.ProductType == ProductType.Bundle);
        (offer.Purchased, offer.RemainTime) = (false, 3600);
        for (var wave = 0; wave < 5; wave++)
            Hud.AssignCoinPackBundle();
        // Five assignments must leave one subscription: each has to replace the one before, or
        // every change would be handled several times.
        Assert.Equal(1, Hud.OfferSubscriptions.CountOf(Hud.CoinPackBundleButton));

        for (var wave = 0; wave < 5; wave++)
            game.Player.UpdateGameAction(GameActionType.WaveActive);
        // An upper bound is enough here, since subscriptions that piled up over five waves would
        // exceed 2.
        Assert.InRange(Hud.OfferSubscriptions.CountOf(Hud.HardCodeBundleButton), 0, 2);
    }

    [Fact]
    public void EachOfferButtonWearsAPictureOfItsOwn()
    {
        // Hidden buttons are included, so the pictures are compared for the whole column. Missing
        // pictures are ruled out first.
        var icons = Hud.VerticalButtonContainer.FindAll<OfferButton>(includeInactive: true).Select(button => button.Icon.Sprite?.Name).ToList();
        Assert.DoesNotContain(null, icons);
        Assert.Equal(icons.Count, icons.Distinct().Count());
    }

    [Fact]
    public void ACountdownHidesItsOfferWhenTheTimeRunsOut()
    {
        // With 90 seconds left the text reads 1m 30s; at 0 the same handler hides the button.
        var offer = game.Player.UserStoreProductBundleList.First(bundle => bundle.StoreProduct.ProductType == ProductType.Bundle);
        (offer.Purchased, offer.RemainTime) = (false, 90);
        Hud.MythicalPackUserStoreProductBundle = offer;
        Hud.MythicalPackBundleButton.SetShown(true);
        Hud.OnMythicalPackBundleRemainTimeChanged();
        Assert.Equal("1m 30s", Hud.MythicalPackBundleButton.RemainTimeText.Text);

        offer.RemainTime = 0;
        Hud.OnMythicalPackBundleRemainTimeChanged();
        Assert.False(Hud.MythicalPackBundleButton.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACountdownThatRunsOutGivesItsButtonTheOfferThatFollows(bool firstTimeOrbs)
    {
        // The follower is looked up first, and the expired bundle is chosen to differ from it, so
        // that a button left unchanged fails the test.
        var next = firstTimeOrbs ? game.Player.GetFirstTimeOrbPackUserStoreProductBundle() : game.Player.GetHardCodeUserStoreProductBundle();
        var ranOut = game.Player.UserStoreProductBundleList.First(bundle => bundle != next);
        (ranOut.Purchased, ranOut.RemainTime) = (false, 0);
        if (firstTimeOrbs)
        {
            Hud.FirstTimeOrbUserStoreProductBundle = ranOut;
            Hud.OnFirstTimeOrbBundleRemainTimeChanged();
        }
        else
        {
            Hud.HardCodeUserStoreProductBundle = ranOut;
            Hud.OnHardCodeBundleRemainTimeChanged();
        }

        Assert.Same(next, firstTimeOrbs ? Hud.FirstTimeOrbUserStoreProductBundle : Hud.HardCodeUserStoreProductBundle);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Parade")]
    public void TheEventButtonLeavesTheTowerButtonsAloneWhenItOpensNothing(string? unknownType)
    {
        // No event running, or one of a kind that has no panel.
        var events = SC.Resolve<ServerEventService>();
        if (unknownType == null)
        {
            events.ActiveEvent = null;
        }
        else
        {
            var live = game.Player.GetUserEvent(1)!;
            live.Event.EventType = unknownType;
            // The event never runs out, so its unknown type is the only reason for the button to
            // open nothing.
            events.ActiveEvent = new EventInfo(live, new ServerEventInfo(1, 1, 0, 0, long.MaxValue, false, ""));
        }

        Hud.OnBtnEventClick();
        // The tower buttons' parent must stay on, because no panel opens whose closing could bring
        // it back.
        Assert.True(SC.Resolve<PopoverManager>().IsTowerPopoverParentOn);
        Assert.False(game.Views.IsShowing<SpEventHowPanelView>() || game.Views.IsShowing<SpEventHowType2PanelView>()
            || game.Views.IsShowing<SpEventMainPanelView>() || game.Views.IsShowing<SpEventMainType2PanelView>());
    }

    [Fact]
    public void APurchaseOfAnUnknownProductIsLoggedAndChangesNoScreen()
    {
        Hud.PurchaseSuccessAction("no.such.product");
        Assert.Contains(game.Logged, line => line.Message.Contains("no.such.product"));
        Assert.DoesNotContain(game.Views.PanelStack, panel => panel is AlertPanelView);
    }

    [Fact]
    public void ABoughtEvolutionReachesItsTowerThroughTheStore()
    {
        var fox = game.Player.GetUserTowerGroupByTowerId(CinderFox)!;
        game.Views.EvolvePanelView.Shown().Init(fox);
        game.Tap(game.Views.EvolvePanelView.BtnBuy);
        // Gives the store time to answer; the evolution is applied only after that.
        game.Run(1);
        Assert.Equal(2, fox.EvolutionLevel);
        Assert.True(game.Views.EvolveTowerOverlayView.IsShowing);
    }

    /// <summary>
    /// Done leads back to the HUD from a running wave, but back to the tower setup when the wave
    /// was still being set up.
    /// </summary>
    [Theory]
    [InlineData(false, MenuType.HUD)]
    [InlineData(true, MenuType.TowerSetup)]
    public void ABoughtBundleOpensEditModeWhoseDoneGivesBackAWaveBeingSetUp(bool settingUp, string afterDone)
    {
        var menu = game.Views.MainMenuView;
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        if (settingUp)
        {
            game.Player.Retry(UserData.CurrentWave, false);
            menu.EnterTowerSetupMode();
        }

        // Empties one slot, so that there is room for a tower when edit mode opens.
        game.Player.RemoveTower(game.Player.UserTowerSlotList.First(slot => slot.UserTowerGroup != null));
        var bundle = game.Player.StoreProductList.First(product => product.ProductType == ProductType.Bundle);
        Hud.PurchaseSuccessAction(bundle.Sku);
        game.Tap(game.Views.PurchaseThanksPanelView.ConfirmButton);
        Assert.Equal(MenuType.Edit, menu.CurrentMenuType);

        game.Tap(menu.CloseEditButton);
        Assert.Equal(afterDone, menu.CurrentMenuType);
        // A wave being set up still needs its own confirmation before it runs; after that both
        // cases end in the same state.
        if (settingUp)
            game.Tap(menu.TowerSetupConfirmButton);
        Assert.Equal((MenuType.HUD, GameActionType.WaveActive), (menu.CurrentMenuType, UserData.ActionType));
    }

    [Fact]
    public void ABoughtRingOfKeysShowsInTheChallengeChooserOnceItsAlertIsDismissed()
    {
        const int ShrineGroup = 20;
        var chooser = game.Views.ChallengeChooseDifficultPanelView;
        chooser.Shown().Init(game.Player.GetMapGroup(ShrineGroup)!, null);
        var before = chooser.TextKey.Text;
        var ring = game.Player.GetStoreProduct(StoreProduct.PowerKeyPack)!;
        // Grants the keys without telling any screen. The chooser keeps its old text until the
        // purchase alert is confirmed.
        game.Player.EarnStoreProduct(ring);
        Assert.Equal(before, chooser.TextKey.Text);

        Hud.PurchaseSuccessAction(ring.Sku);
        game.Tap(game.Views.PurchaseThanksPanelView.ConfirmButton);
        var keys = $"{game.Player.GetKey(KeyType.PowerKey)}/{game.Player.GetMaxKey(KeyType.PowerKey)}";
        Assert.Equal(keys, chooser.TextKey.Text);
        // Makes sure that the number of keys really changed; otherwise the comparison above would
        // pass without a refresh.
        Assert.NotEqual(before, keys);
    }

    /// <summary>
    /// The count already includes the purchase being shown: at 1 a pack worth 100 pays 200, at 2 it
    /// pays 100.
    /// </summary>
    [Theory]
    [InlineData(ProductType.Coin, 1, 2)]
    [InlineData(ProductType.Coin, 2, 1)]
    public void ADiscountPackPaysItsOwnValueTwiceOnItsFirstPurchase(string type, int boughtCount, int times)
    {
        const int FirstCoinPack = 401;
        var discount = game.Player.GetUserDiscountPackByStoreProductId(FirstCoinPack)!;
        discount.BoughtCount = boughtCount;
        var product = game.Player.GetStoreProduct(FirstCoinPack)!;
        Assert.Equal(type, product.ProductType);
        Hud.PurchaseSuccessAction(product.Sku);
        var popup = game.Views.EarnPanelView;
        Assert.True(popup.IsShowing);
        // The expected amount is shortened in the same way as the popup's text, so large values
        // can be compared.
        Assert.Contains(Converters.ShortenNumberText(game.Player.GetDiscountPackValue(discount.DiscountPackId) * times, 0),
            popup.CurrencyAmountText.Text);
    }

    /// <summary>
    /// The last three cases fail for different reasons: a tower id that does not exist, an amount
    /// of 0 and an unknown kind of reward. A valid coin gift stands beside each, so one bad reward
    /// must hide the whole gift.
    /// </summary>
    [Theory]
    [InlineData("lightning_stone", 5, true)]
    [InlineData("tower", CinderFox, true)]
    [InlineData("tower", 99999, false)]
    [InlineData("gem", 0, false)]
    [InlineData("sword", 5, false)]
    public void TheLinkGiftButtonShowsOnlyWhenEachRewardCanBeGranted(string type, long value, bool shown)
    {
        LocalPlatform.Current.Backend.AddRewardCode("HUDGIFT", new Gift("coin", 10), new Gift(type, value));
        var answered = false;
        SC.Resolve<ServerUrlRewardService>().ReceiveRewardCode("HUDGIFT", _ => answered = true);
        // The reward code is answered through a callback, so the button can be judged only once
        // that has come.
        game.RunUntil(() => answered);
        Hud.OnDeepLinkGiftChanged();
        game.Run(0.5f);
        Assert.Equal(shown, Hud.DeepLinkGiftContainer.Active);
    }
}
