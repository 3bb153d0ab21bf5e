/*
 * Checks how a tower line evolves, by stones or by purchase, with a mid-progress player, and how
 * the overlay that presents the result behaves. The purchase tests set the local store's outcome
 * or take the platform offline before they tap the buy button. They then report success through
 * OnEvolution, in two cases after a restart. Panel, Overlay and Fox are looked up at each use, so
 * after a restart they belong to the game as it then runs.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class EvolveTests : IDisposable
{
    private const int CinderFox = 16, LegendaryEvolution = 235;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private EvolvePanelView Panel => game.Views.EvolvePanelView;

    private EvolveTowerOverlayView Overlay => game.Views.EvolveTowerOverlayView;

    private UserTowerGroup Fox => game.Player.GetUserTowerGroupByTowerId(CinderFox)!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "#15FF1B")]
    [InlineData(1, "red")]
    public void TheStoneCountIsGreenWhenItCoversTheCostAndAShortfallAsksForMore(int missing, string colour)
    {
        var need = Fox.NextEvolutionStoneRequire;
        // Only the difference is earned, so the balance ends at need less missing whatever it was
        // before: with a need of 50, 20 in hand and 1 missing, 29 are earned and 49 result.
        game.Player.EarnCurrency(CurrencyType.EvoGemFire, need - missing - game.Player.GetCurrencyAmount(CurrencyType.EvoGemFire));
        // Both levels are noted before the panel opens, because showing the next form must not
        // change the line or that form.
        var (level, nextLevel) = (Fox.EvolutionLevel, Fox.GetUserTowerByEvolutionLevel(2)!.Level);
        Panel.Shown().Init(Fox);
        Assert.Equal($"<color={colour}>{need - missing}</color>/{need}", Panel.TextEvoGemAmount.Text);
        Assert.Equal((level, nextLevel), (Fox.EvolutionLevel, Fox.GetUserTowerByEvolutionLevel(2)!.Level));

        game.Tap(Panel.BtnEvolve);
        // Exactly one of the two views may answer the tap: the overlay when the stones suffice,
        // the request for more when they do not.
        Assert.Equal(missing == 0, Overlay.IsShowing);
        Assert.Equal(missing > 0, game.Views.IsShowing<NotEnoughEvoPanelView>());
        Assert.Equal(missing == 0 ? 2 : 1, Fox.EvolutionLevel);
    }

    [Fact]
    public void ABoughtEvolutionGoesToTheTowerItWasBoughtForEvenAfterARestart()
    {
        Panel.Shown().Init(Fox);
        // A pending outcome leaves the purchase undelivered, so the tower evolves only when
        // OnEvolution reports success later.
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Pending;
        game.Tap(Panel.BtnBuy);
        Assert.Equal(CinderFox, Common.LogTowerId);
        game.Run(0.5f);
        game.Restart();
        game.RunToMainScreen();

        // The panel is opened on a different line that could also evolve, so an evolution that
        // followed the panel instead of the purchase would show up here.
        var other = game.Player.UserTowerGroupDictionary.Values.First(line => line is { IsOwned: true, HaveEvolution: true } && line != Fox);
        Panel.Shown().Init(other);
        Panel.OnEvolution(fromPurchaseSuccess: true, LegendaryEvolution);
        Assert.Equal((2, 1), (Fox.EvolutionLevel, other.EvolutionLevel));
        Assert.True(Overlay.IsShowing);

        Overlay.Close();
        Panel.Shown().Init(Fox);
        // The purchase has already been delivered, so a second report must do nothing, even with
        // the fox itself on the panel.
        Panel.OnEvolution(fromPurchaseSuccess: true, LegendaryEvolution);
        Assert.False(Overlay.IsShowing);
    }

    [Fact]
    public void APurchaseReportedWithoutItsProductStillFindsTheTowerItWasFor()
    {
        Panel.Shown().Init(Fox);
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Pending;
        game.Tap(Panel.BtnBuy);
        game.Restart();
        game.RunToMainScreen();

        // No product is passed here, and the panel has not been given a line since the restart, so
        // the tower can come only from what was kept of the purchase.
        game.Views.EvolvePanelView.OnEvolution(fromPurchaseSuccess: true);
        Assert.Equal(2, Fox.EvolutionLevel);
    }

    [Fact]
    public void APurchaseThatFailsForWantOfANetworkTakesItsLoadingTextAway()
    {
        Panel.Shown().Init(Fox);
        LocalPlatform.Current.SetOffline(true);
        game.Tap(Panel.BtnBuy);
        game.Run(0.5f);

        Assert.False(game.Views.IsShowing<ServerLoadingPanelView>());
        game.Tap(game.Views.PurchaseFailedPanelView.ConfirmButton);
        Assert.True(Panel.BtnBuy.IsLive);
        // The back key has to reach the evolve panel, which it would not do if a loading or
        // failure panel still lay over it.
        game.Back();
        Assert.False(Panel.IsShowing);
    }

    [Fact]
    public void ALineNotOwnedCannotBeBoughtIntoItsNextForm()
    {
        var stranger = game.Player.UserTowerGroupDictionary.Values.First(line => line is { IsOwned: false, HaveEvolution: true });
        Panel.Shown().Init(stranger);
        game.Tap(Panel.BtnBuy);
        Assert.True(Panel.BtnBuy.IsLive);
        // Zero means that no tower was noted for a purchase, so the tap was refused before one
        // began. A success reported anyway must not evolve the line either.
        Assert.Equal(0, Common.LogTowerId);
        Panel.OnEvolution(fromPurchaseSuccess: true);
        Assert.Equal(1, stranger.EvolutionLevel);
        Assert.False(Overlay.IsShowing);
    }

    [Fact]
    public void TheOverlayWaitsForItsEndBeforeItCanBeConfirmedAndCallsBackOnce()
    {
        var calls = 0;
        Fox.Evolution();
        game.Views.TowerGachaPanelView.Shown().Init(true);
        Overlay.Shown().Init(Fox, () => calls++);
        // Confirming before the end must have no effect, even when the handler is called directly
        // and not through the button.
        Overlay.OnConfirmButtonClick();
        Assert.True(Overlay.IsShowing);

        game.RunUntil(() => Overlay.ConfirmButton is { Active: true, Alpha: >= 1 }, 10);
        Assert.False(Overlay.SkipButton.Active);
        Assert.Equal(game.Player.GetTowerText(TowerTextType.Name, Fox.TowerId), Overlay.TowerNameText.Text);
        game.Tap(Overlay.ConfirmButton);
        // A second confirmation arrives after the overlay has closed, and must not run the
        // callback again.
        Overlay.OnConfirmButtonClick();
        Assert.Equal((1, false), (calls, Overlay.IsShowing));
        Assert.True(game.Views.IsShowing<TowerGachaPanelView>());
    }
}
