/*
 * Plays the skill list as a player would, through taps and holds, and checks aiming, cool-down,
 * upgrades and prices. The listed skills are unlocked at the start, so a test adds just the
 * currency it needs. Tests that buy or use a skill from the menu reach its row through Open.
 */
namespace Velgrith.Game.Tests;

public sealed class PlayerSkillTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(player => player.UserPlayerSkillList.ForEach(it => it.IsUnlocked = true));

    private MainMenuView Menu => game.Views.MainMenuView;

    private UserData UserData => game.Player.UserData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASpellIsAimedCastAndCoolsDownInGameTime()
    {
        // With 1e9 health the enemy outlives the spell, so its death cannot end the wave while the
        // cool-down is being read.
        game.StartBattle(BattleSetup.Against(game.EnemyRow(1, health: 1e9)));
        var button = Menu.SkillButtonList[0];
        game.Tap(button.SkillButton);
        game.Tap(button.SkillButton);
        Assert.Null(UserData.SelectedPlayerSkill);

        game.Tap(button.SkillButton);
        Assert.True(button.SkillHighlight.Active);
        game.TapMap(MapGeometry.Waypoint(2));
        game.RunUntil(() => button.ActionRemainTimeText.Text != "");
        Assert.Equal(("25s", false, false), (button.ActionRemainTimeText.Text, button.SkillButton.Enabled, button.SkillHighlight.Active));

        game.Tap(Menu.OpenEditButton);
        game.Run(3);
        Assert.Equal("25s", button.ActionRemainTimeText.Text);
        game.Map.ClearEnemyWave(true);
        game.Views.GameSpeed = 2;
        game.Tap(Menu.CloseEditButton);
        // At double speed 12 s take 24 s off the 25 s cool-down, just short of its end; one more
        // second makes 26. The 3 s spent in edit mode took nothing off.
        game.Run(12);
        Assert.False(button.SkillButton.Enabled);
        game.Run(1);
        Assert.True(button.SkillButton.Enabled);
    }

    [Fact]
    public void HoldingBuysLevelsUntilTheCoinsRunOut()
    {
        game.Player.EarnCoin(1000);
        var row = Open(PlayerSkillId.AOEDamage);
        game.Hold(row.UpgradeButton, 2);
        Assert.True(row.UserPlayerSkill.Level > 2);
        // What is left must be under the next price, so the hold ended for lack of coins, and the
        // balance may not drop below zero.
        Assert.InRange(UserData.UserCoin, 0, row.UserPlayerSkill.NextPlayerSkillUpgrade!.UpgradeCurrencyAmount - 1);
        Assert.Equal((Tone.Grey, $"Lv {row.UserPlayerSkill.Level}"), (row.UpgradeButton.Tone, row.SkillLevelText.Text));
    }

    [Fact]
    public void SturdierRocksAreBoughtOnceAndCloseTheMenu()
    {
        game.Player.EarnCoin(1_000_000_000);
        var row = Open(PlayerSkillId.CoinObstacleLevelUp);
        game.Hold(row.UpgradeButton, 1);
        Assert.Equal((2, MenuType.HUD), (row.UserPlayerSkill.Level, Menu.CurrentMenuType));
    }

    /// <summary>
    /// No gems lead to the store; undamaged rocks keep the 10 gems and bring up a notice; a damaged
    /// rock takes them and leaves no panel open.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, nameof(CurrencyStorePanelView))]
    [InlineData(10, false, 10, nameof(ViewManager.RocksWholePanelView))]
    [InlineData(10, true, 0, null)]
    public void MendingCostsGemsOnlyWhenARockIsDamaged(int gems, bool isDamaged, int gemsLeft, string? opened)
    {
        game.Player.EarnGem(gems);
        if (isDamaged)
            game.Map.ObstacleViewList[0].TakeDamage(1);
        game.Tap(Open(PlayerSkillId.GemObstacleSummon).UseButton);
        Assert.Equal((gemsLeft, opened), (UserData.UserGem, game.Views.TopPanel?.Name));
    }

    private PlayerSkillElementView Open(int skillId)
    {
        game.Tap(Menu.OpenMenuButton);
        var page = game.Views.PlayerSkillPanelView;
        var row = page.List.Single(row => row.UserPlayerSkill.PlayerSkillId == skillId);
        // The row is scrolled into view and the menu given time to settle, since callers press its
        // buttons at once.
        page.ScrollRect.ScrollTo(row);
        game.Run(0.5f);
        return row;
    }
}
