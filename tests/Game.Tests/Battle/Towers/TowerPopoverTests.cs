/*
 * Checks the popover from which a tower is upgraded, enhanced or removed, and the panels opened
 * from it or from the card. Edit brings a placed Pipcap into edit mode through the menu's button,
 * with half a second on either side for the screen to settle. The tests then set coins or levels
 * directly and read the buttons without stepping a frame, so the popover has to follow such
 * changes at once.
 */
namespace Velgrith.Game.Tests;

public sealed class TowerPopoverTests : TowerFixture
{
    [Fact]
    public void HoldingTheButtonUpgradesUntilTheCoinsRunOut()
    {
        var tower = Edit();
        var (group, button) = (tower.UserTowerGroup!, tower.TowerPopover.UpgradeButton);
        // Emptying the purse first makes the sum earned below the whole budget.
        Game.Player.SpendCurrency(CurrencyType.Coin, Run.UserCoin);
        Assert.Same(Tone.Grey, button.Tone);

        var prices = tower.UserTower!.Tower.TowerUpgradeCurrencyGroup!;
        // The prices at levels 1, 2 and 3 together pay for exactly three upgrades, so holding the
        // button must end at level 4 with 0 coins.
        Game.Player.EarnCoin(Enumerable.Range(1, 3).Sum(level => prices.GetTowerUpgradeCurrency(level)!.UpgradeCurrencyAmount));
        Assert.Same(Tone.Green, button.Tone);
        Game.Hold(button, 2);
        Assert.Equal((4, 0, "Lv 4"), (group.Level, Run.UserCoin, tower.TowerPopover.TowerLevelText.Text));
        Assert.Same(Tone.Grey, button.Tone);
    }

    [Fact]
    public void AtItsCapATowerOffersToBeEnhancedAndAtTheLastCapNothing()
    {
        var tower = Edit();
        var (form, popover) = (tower.UserTower!, tower.TowerPopover);
        // At the configured cap neither button is offered, while at the form's own MaxLevel the
        // enhance button takes over.
        form.Level = Game.Player.GetConfigInt(GeneralConfigKey.ForceLevelCap);
        Assert.True(popover is { UpgradeButton.Active: false, EnhanceButton.Active: false, MaxContainer.Active: true });
        form.Level = form.MaxLevel;
        Game.Tap(popover.EnhanceButton);
        Assert.True(Game.Views.IsShowing<EnhancePanelView>());
    }

    [Fact]
    public void AMasterChallengeSellsItsOwnLevelsForItsOwnCoins()
    {
        const int Garden = 9;
        StartQuietWave(new BattleSetup(Garden) { Towers = [Pipcap] });
        Game.Player.EarnCurrency(CurrencyType.MasterCoin, 1_000_000);
        var form = Slot(1).UserTower!;
        Assert.True(Slot(1).OnUpgradeButtonClick());
        // The upgrade raises MasterLevel from 1 to 2 and leaves the ordinary level alone. The cap
        // below is likewise BaseMaxLevel, not the form's MaxLevel.
        Assert.Equal((1, 2), (form.Level, form.MasterLevel));
        form.MasterLevel = form.Tower.BaseMaxLevel;
        Assert.True(Slot(1).TowerPopover.MaxContainer.Active);
    }

    [Fact]
    public void ATapOnTheTopOfACardOpensTheTowerWithItsRange()
    {
        var tower = Edit();
        // One unit off the slot's centre still counts as a tap on the card.
        Game.TapMap(MapGeometry.TowerSlot(MiddleSlot) + new Vector2(0, 1));
        Game.Run(0.3f);
        Assert.Same(tower, Game.Views.Showing<TowerInfoView>()?.CurrentTowerView);
        Assert.Equal(tower.UserTowerGroup!.Range, Map.TowerRange.RangeSprite.LocalScale.X, 0.001f);
    }

    [Fact]
    public void InSetupARemovedTowerLeavesASlotThatOpensThePicker()
    {
        var tower = Place((MiddleSlot, Pipcap));
        Game.Views.MainMenuView.EnterTowerSetupMode();
        Game.Run(0.5f);
        Assert.False(tower.TowerPopover.UpgradeButton.Active);
        Game.Tap(tower.TowerPopover.RemoveButton);
        // A tower id of 0 marks the slot as empty, and the same tap on the map now opens the
        // picker instead of the tower's details.
        Assert.Equal((0, true), (tower.UserTowerSlot.TowerId, tower.TowerPopover.EmptySlotFrame.Active));
        Game.TapMap(MapGeometry.TowerSlot(MiddleSlot));
        Assert.True(Game.Views.IsShowing<SelectTowerPanelView>());
    }

    private TowerView Edit()
    {
        var tower = Place((MiddleSlot, Pipcap));
        Game.Run(0.5f);
        Game.Tap(Game.Views.MainMenuView.OpenEditButton);
        Game.Run(0.5f);
        return tower;
    }
}
