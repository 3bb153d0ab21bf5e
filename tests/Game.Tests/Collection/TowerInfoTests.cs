/*
 * Checks the tower info panel and the enhance panel in states a player can meet: an immune map, an
 * upgrade while the panel is open, locked and unlocked charms, closing, and a cap that cannot be
 * raised yet. Most tests go through Open, which starts a quiet wave, enters edit mode and taps the
 * tower, so the panel under test was opened by touch. The enhance test places its tower itself and
 * shows its panel directly. Progress is set by writing map completion counts into the player
 * before the view is refreshed.
 */
namespace Velgrith.Game.Tests;

public sealed class TowerInfoTests : TowerFixture
{
    private const int FireImmuneMap = 12;

    private TowerInfoView Info => Game.Views.TowerInfoView;

    [Fact]
    public void OnAMapImmuneToItsElementTheAttackLineGivesWayToTheNotice()
    {
        Open(FireImmuneMap);
        Assert.True(Info is { TextDPS.Active: false, ImmuneInfoContainer.Active: true, ImageImmuneFire.Active: true });
        Assert.False(Info.AttackInfoDetailContainer.Active);
    }

    [Fact]
    public void AnUpgradeWhileItIsOpenPulsesTheLevelOnceAndShowsTheNewAttack()
    {
        Open();
        Assert.Equal(Vector2.One, Info.TowerLevelText.LocalScale);
        var slot = Info.UserTowerSlot!;
        // Coins come first so that the upgrade cannot fail for its price.
        Game.Player.EarnCoin(1_000_000);
        Game.Tap(Slot(MiddleSlot).TowerPopover.UpgradeButton);
        Game.Step();
        // A single step after the tap must catch the text enlarged; 0.3 later it must be back at
        // exactly one, so the pulse neither lingers nor leaves a changed scale.
        Assert.True(Info.TowerLevelText.LocalScale.X > 1);
        Game.Run(0.3f);
        Assert.Equal(Vector2.One, Info.TowerLevelText.LocalScale);
        Assert.Equal(Converters.ShortenNumberTextWithSigFit(Game.Player.GetUserTowerAttack(slot), 3), Info.TextAttack.Text);
    }

    [Fact]
    public void TheCharmButtonIsLockedUntilCharmsDropAndThenShowsTheWornOnes()
    {
        Game.Player.GetUserMap(Game.Player.GetConfigInt(GeneralConfigKey.UnlockDropCharmMapId))!.CompleteCount = 0;
        Open();
        Assert.True(Info.NewCharmElementView is { ImageLock.Active: true, Btn.Active: false });

        Game.Player.GetUserMap(Game.Player.GetConfigInt(GeneralConfigKey.UnlockDropCharmMapId))!.CompleteCount = 1;
        var charm = Game.Player.GainCharm()!;
        Info.UserTowerGroup!.AssignCharm(charm.CharmType, charm);
        // The charm was assigned behind the panel's back, so the element is told to redraw by
        // hand.
        Info.NewCharmElementView.UpdateDisplay(Info.UserTowerGroup);
        Assert.True(Info.NewCharmElementView is { ImageLock.Active: false, Btn.Active: true });
        var frames = new[] { Info.NewCharmElementView.ImageCharmBg, Info.NewCharmElementView.ImageWeaponBg, Info.NewCharmElementView.ImageArmorBg };
        // The kind of charm gained is not fixed here, so the expectation is built from it: a
        // Weapon gives false, true, false, in the same order as the frames above.
        Assert.Equal(new[] { CharmTypeEnum.Charm, CharmTypeEnum.Weapon, CharmTypeEnum.Armor }.Select(kind => kind == charm.CharmType), frames.Select(frame => frame.Active));
    }

    [Fact]
    public void ClosingItInEditModeAlsoLeavesEditMode()
    {
        Open();
        Game.Tap(Info.CloseButton);
        Assert.False(Info.IsShowing || Game.Views.IsEditMode);
        Assert.False(Map.TowerRange.Active);
    }

    [Fact]
    public void BeforeItsMapIsWonBreakingTheLimitIsLockedAndWithoutStonesItAsksForMore()
    {
        var map = Game.Player.GetUserMap(Game.Player.GetConfigInt(GeneralConfigKey.EnhanceUnlockFinishMapId))!;
        map.CompleteCount = 0;
        var tower = Place((MiddleSlot, CinderFox));
        var line = tower.UserTowerGroup!;
        // The level is put at the cap, where raising the cap is the next thing to do.
        line.CurrentUserTower!.Level = line.MaxLevel;
        var panel = Game.Views.EnhancePanelView;
        panel.Shown().Init(line, null);
        Assert.True(panel is { BtnEnhance.Active: false, ImageLockByMap.Active: true });

        map.CompleteCount = 1;
        // The lock is worked out on Init, so the panel is initialised again after the map is
        // marked as won.
        panel.Init(line, null);
        var step = line.GetCurrentTowerUnlockLevel()!;
        // Spending the whole balance leaves nothing for the price, whatever the prepared player
        // held.
        Game.Player.SpendCurrency(step.UnlockCurrencyType, Game.Player.GetCurrencyAmount(step.UnlockCurrencyType));
        Game.Tap(panel.BtnEnhance);
        Assert.True(Game.Views.IsShowing<NotEnoughEvoPanelView>());
        Assert.True(panel.IsShowing);
        // The cap must still be the step's starting level: a refused tap changes nothing.
        Assert.Equal(step.Level, line.MaxLevel);
    }

    /// <summary>
    /// Leaves the game in edit mode with the panel showing, which the closing test relies on.
    /// CinderFox is fifth in the list behind four zeros, and the tap must land on that slot for the
    /// last assertion to hold.
    /// </summary>
    private void Open(int mapId = 1)
    {
        StartQuietWave(new BattleSetup(mapId) { Towers = [0, 0, 0, 0, CinderFox] });
        Game.Run(0.5f);
        Game.Tap(Game.Views.MainMenuView.OpenEditButton);
        Game.Run(0.5f);
        Game.TapMap(MapGeometry.TowerSlot(MiddleSlot) + new Vector2(0, 1));
        Game.Run(0.4f);
        Assert.True(Info.IsShowing);
    }
}
