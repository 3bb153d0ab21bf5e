/*
 * Plays a single battle in which one legendary tower is found, placed, upgraded, has its level cap
 * raised and is evolved. The test method owns the order and hands the same UserTowerGroup from
 * step to step: FindAndPlaceLegendary returns it, Enhance lifts its cap and Evolve changes its
 * form. The steps build on each other, so a failure early on leaves the later ones without their
 * starting state. AssertShowsTheBattlesFigures is repeated after placing, after enhancing and
 * after evolving, comparing the info panel with values computed afresh from the player service.
 */
namespace Velgrith.Game.Tests;

/// <summary>One tower's road in battle, by taps alone, with every figure checked against what the battle uses.</summary>
public sealed class TowerGrowthJourneyTests : IDisposable
{
    private const int Pipcap = 1, Slot = 5;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private IUserService Player => game.Player;

    /// <summary>
    /// Slots count from one and the view list from zero, so slot 5 is read at index 4.
    /// </summary>
    private TowerView Tower => game.Views.TowerListView.TowerViewList[Slot - 1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATowerFoundWithAFilterIsPlacedUpgradedEnhancedAndEvolved()
    {
        // The enemy stands behind a node that holds only a delay of 3600, while the runs written
        // out in this test add up to 2, so the wave does not disturb the taps.
        game.StartBattle(new BattleSetup { Towers = [Pipcap], Nodes = [new(Delay: 3600), new(game.EnemyRow(1), 1)] });
        game.Views.MainMenuView.EnterTowerSetupMode();
        game.Run(0.5f);

        var line = FindAndPlaceLegendary();
        var info = game.Views.Showing<TowerInfoView>()!;
        AssertShowsTheBattlesFigures(info);

        game.Views.MainMenuView.OnCloseEditButtonClick();
        game.Tap(game.Views.MainMenuView.OpenEditButton);
        game.Run(0.5f);
        // Taken before the tap because the group is a live object: read afterwards, it would be
        // compared with itself.
        var level = line.Level;
        game.Tap(Tower.TowerPopover.UpgradeButton);
        Assert.Equal(level + 1, line.Level);
        Assert.Equal($"Lv {line.Level}", Tower.TowerPopover.TowerLevelText.Text);

        Enhance(line);

        game.TapMap(MapGeometry.TowerSlot(Slot));
        game.Run(0.4f);
        info = game.Views.Showing<TowerInfoView>()!;
        AssertShowsTheBattlesFigures(info);
        Assert.Equal($"Lv {line.Level}", info.TowerLevelText.Text);
        Evolve(line, info);
    }

    /// <summary>
    /// Gives back the group behind the one card the Legendary filter leaves. Assert.Single makes
    /// that a precondition on the prepared player: none or two legendary cards would fail here,
    /// before anything is placed.
    /// </summary>
    private UserTowerGroup FindAndPlaceLegendary()
    {
        game.TapMap(MapGeometry.TowerSlot(Slot));
        var picker = game.Views.SelectTowerPanelView;
        game.Tap(picker.BtnFilterOnOff);
        game.Tap(picker.BtnFilterRarityList[(int)FilterRarityEnum.Legendary]);
        // This second tap must leave the chosen rarity in force, since the next line still expects
        // a single active card.
        game.Tap(picker.BtnFilterOnOff);
        var card = Assert.Single(picker.List, card => card.Active);
        var line = card.UserTowerGroup!;
        Assert.Equal(TowerRarity.Legendary, line.Rarity);
        game.Tap(card);
        Assert.Same(line, Tower.UserTowerGroup);
        return line;
    }

    private void Enhance(UserTowerGroup line)
    {
        var form = line.CurrentUserTower!;
        // The cap is reached by setting the level directly, which spares the taps and puts the
        // group at the step that enhancing works on.
        form.Level = form.MaxLevel;
        // Enhancing stays locked until this map has been completed, so one win is written in.
        Player.GetUserMap(Player.GetConfigInt(GeneralConfigKey.EnhanceUnlockFinishMapId))!.CompleteCount = 1;
        var step = line.GetCurrentTowerUnlockLevel()!;
        Player.EarnCurrency(step.UnlockCurrencyType, step.UnlockValue);
        // Read after the price was earned, so the later check sees the spending alone: with 50
        // held and a price of 200, this is 250 and must end at 50.
        var before = Player.GetCurrencyAmount(step.UnlockCurrencyType);
        game.Run(0.2f);
        game.Tap(Tower.TowerPopover.EnhanceButton);
        var panel = game.Views.EnhancePanelView;
        Assert.Equal(($"{step.Level}", $"{step.UnlockToLevel}"), (panel.TextLastMaxLevel.Text, panel.TextNextMaxLevel.Text));
        Assert.Equal($"{step.UnlockValue}", panel.TextEnhanceValue.Text);
        game.Tap(panel.BtnEnhance);

        Assert.False(game.Views.IsShowing<EnhancePanelView>());
        // The step was fetched before the tap, so it still describes the cap just left and the one
        // now reached.
        Assert.Equal(step.UnlockToLevel, form.MaxLevel);
        Assert.Equal(before - step.UnlockValue, Player.GetCurrencyAmount(step.UnlockCurrencyType));
        Assert.True(Tower.TowerPopover.UpgradeButton.IsLive);
    }

    private void Evolve(UserTowerGroup line, TowerInfoView info)
    {
        var oldForm = line.CurrentUserTower!;
        // The tower's evolution currency is first mapped to the one the wallet holds; the stones
        // are earned in the mapped currency.
        var stones = EvolutionCurrency.WalletCurrency(oldForm.Tower.EvolutionCurrency);
        Player.EarnCurrency(stones, line.NextEvolutionStoneRequire);
        game.Tap(info.NewEvolveElementView.Btn);
        var panel = game.Views.EvolvePanelView;
        Assert.Equal(game.Views.GetAttString(line), panel.TextOrgDPS.Text);
        // Opening the panel must only preview: the form may change at the evolve button and no
        // sooner.
        Assert.Same(oldForm, line.CurrentUserTower);
        game.Tap(panel.BtnEvolve);

        var overlay = game.Views.EvolveTowerOverlayView;
        Assert.True(overlay.IsShowing);
        // The new form is already in the group and in the slot while the overlay is still showing,
        // so skipping the show cannot affect the result.
        Assert.NotSame(oldForm, line.CurrentUserTower);
        Assert.Equal(line.TowerId, game.Player.GetUserTowerSlot(Slot)!.TowerId);
        game.Run(0.2f);
        game.Tap(overlay.SkipButton);
        Assert.Equal(Player.GetTowerText(TowerTextType.Name, line.TowerId), overlay.TowerNameText.Text);
        game.Tap(overlay.ConfirmButton);
        Assert.False(overlay.IsShowing);
        Assert.True(game.Views.IsShowing<TowerGachaPanelView>());

        game.Views.TowerGachaPanelView.Close();
        game.Run(0.2f);
        // The panel passed in was open before the evolution, so this proves that it refreshes in
        // place rather than on reopening.
        Assert.Equal(Player.GetTowerText(TowerTextType.Name, line.TowerId), info.TowerNameText.Text);
        AssertShowsTheBattlesFigures(info);
    }

    /// <summary>
    /// Expects the panel to hold the very slot object of the player, then formats that slot's
    /// attack and speed with the same converters as the display. The attack and DPS texts must be
    /// equal.
    /// </summary>
    private void AssertShowsTheBattlesFigures(TowerInfoView info)
    {
        var slot = Player.GetUserTowerSlot(Slot)!;
        var speed = Player.GetUserTowerSpeed(slot);
        Assert.Same(slot, info.UserTowerSlot);
        Assert.Equal(Converters.ShortenNumberTextWithSigFit(Player.GetUserTowerAttack(slot), 3), info.TextAttack.Text);
        Assert.Equal(info.TextAttack.Text, info.TextDPS.Text);
        // Speed is a rate and the text an interval: a speed of 2 is passed on as 0.5, and a speed
        // of 0 as 0 instead of dividing by it.
        Assert.Equal(Converters.AttackTimerText(speed > 0 ? 1 / speed : 0, 3) + "s", info.TextSpeed.Text);
    }
}
