/*
 * Exercises the cheat section of the settings page in a developer build, with each test starting
 * from its own prepared player. Open shows and initialises the page directly; OpenMenu goes on to
 * reveal the cheat container. Most tests then call a button's handler and look at the player's
 * data, while real taps are kept for behaviour that depends on timing or on what is visible.
 * Values are often written into the player first, so that a change, or the lack of one, can be
 * told apart.
 */
namespace Velgrith.Game.Tests;

/// <summary>The developer section of the settings, in a developer build.</summary>
public sealed class CheatMenuTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle, isDeveloperBuild: true);

    /// <summary>
    /// Looked up on each use, so after a reset it gives the new player and not the one the test
    /// began with.
    /// </summary>
    private IUserService Player => game.Player;

    private SettingPanelView Page => game.Views.SettingPanelView;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The pauses lie between taps, so three of them make four taps. A pause of 0.4 keeps the run
    /// going and one of 0.6 breaks it; in the last case the four taps at 0.1 after the break are
    /// enough to open the menu.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.4f, 0.4f, 0.4f }, true)]
    [InlineData(new[] { 0.4f, 0.4f, 0.6f }, false)]
    [InlineData(new[] { 0.4f, 0.4f, 0.6f, 0.1f, 0.1f, 0.1f, 0.1f }, true)]
    public void FourQuickTapsOpenTheMenu(float[] pauses, bool opens)
    {
        Open();
        game.Tap(Page.BtnShowCheat);
        foreach (var pause in pauses)
        {
            game.Run(pause);
            game.Tap(Page.BtnShowCheat);
        }

        Assert.Equal(opens, Page.CheatContainer.IsLive);
    }

    [Fact]
    public void TheSimulatorButtonFollowsTheDeveloperTablesSwitchAsTheMenuOpens()
    {
        OpenMenu();
        Assert.False(Page.CheatTestSimulatorButton.IsLive);

        Common.SetEnableDevDB(true);
        // Still hidden although the switch is on, because the menu reads the switch as it opens;
        // hence the closing and reopening below.
        Assert.False(Page.CheatTestSimulatorButton.IsLive);
        Page.OnCheatCloseCheatPanel();
        OpenMenu();
        Assert.True(Page.CheatTestSimulatorButton.IsLive);
    }

    [Fact]
    public void TheEventPickerWrapsFromTheLastEventToTheFirst()
    {
        Open();
        // One step fewer than there are events leads from the first to the last; the next step
        // must wrap.
        for (var i = 0; i < SettingPanelView.EventId.Length - 1; i++)
            Page.OnCheatChangeEndEvent();
        Assert.Equal("210", Page.TextEventId.Text);

        Page.OnCheatChangeEndEvent();
        Assert.Equal("1", Page.TextEventId.Text);
    }

    [Fact]
    public void TheQuickButtonsWearOnePictureEachHoweverOftenThePageOpens()
    {
        Open();
        Page.Close();
        Open();

        Assert.Single(Page.EarnCoinButton.Children, child => child.Name == "Image");
        Assert.Equal("icon_tower", SettingPanelView.GetCheatSpriteName("UnlockAllButton"));
    }

    [Fact]
    public void ResettingTheCoinPacksPutsBack207AndItsSiblings()
    {
        // 210 is marked as bought along with the others as a control: the reset must leave it
        // alone.
        foreach (var pack in (int[])[207, 211, 212, 210])
            Player.GetUserStoreProductBundle(pack)!.Purchased = true;
        Player.UserData.LaunchedCoinPackStoreProductId = 211;
        Open();

        Page.OnCheatResetCoinPack();

        Assert.All((int[])[207, 211, 212], pack => Assert.False(Player.GetUserStoreProductBundle(pack)!.Purchased));
        Assert.True(Player.GetUserStoreProductBundle(210)!.Purchased);
        Assert.Equal(0, Player.UserData.LaunchedCoinPackStoreProductId);
    }

    [Fact]
    public void AProductNeverBoughtStillLosesTheFlagOfItsKind()
    {
        // The flag is set without buying product 209, so the reset has to clear it without relying
        // on a purchase.
        Player.UserData.DoubleGemAchievement = true;
        Open();

        Page.OnCheatResetPack(209);

        Assert.False(Player.UserData.DoubleGemAchievement);
    }

    [Fact]
    public void UnlockingEverythingLeavesOwnedSpiritsAndAHighSummonLevelAlone()
    {
        // A level above 1 is picked so that an unlock that reset owned towers to 1 would be
        // noticed.
        var owned = Player.UserTowerDict.Values.First(tower => tower.GachaLevel > 1);
        // The second element assigns 9 to the summon level and keeps that 9 for the comparison
        // below.
        var (level, summonLevel) = (owned.GachaLevel, Player.UserData.SummonLevel = 9);
        Open();

        Page.OnUnlockAllButtonClick();

        Assert.Equal(level, owned.GachaLevel);
        Assert.Equal(summonLevel, Player.UserData.SummonLevel);
        Assert.DoesNotContain(Player.UserTowerDict.Values, tower => tower.GachaLevel == 0);
        Assert.True(Player.UserStats.UsedCheat);
    }

    [Fact]
    public void SummonLevelsStopAtTheirRaritysCap()
    {
        var mythical = Player.UserTowerDict.Values.First(tower => tower.Tower.Rarity == TowerRarity.Mythical);
        // Both start one below their caps and are raised twice: mythical goes 17, 18, 18 and rare
        // 8, 9, 9.
        var rare = Player.UserTowerDict.Values.First(tower => tower.Tower.Rarity == TowerRarity.Rare);
        (mythical.GachaLevel, rare.GachaLevel) = (17, 8);
        Open();

        Page.OnGachaLevelUpButtonClick();
        Page.OnGachaLevelUpButtonClick();

        Assert.Equal((18, 9), (mythical.GachaLevel, rare.GachaLevel));
    }

    [Theory]
    [InlineData(7, KeyType.CosmicKey)]
    [InlineData(0, KeyType.CharmKey)]
    public void AKeyButtonGivesTenKeysOfItsKind(int index, KeyType kind)
    {
        var before = Player.GetKey(kind);
        Open();

        Page.OnCheatAddKey(index);

        Assert.Equal(before + 10, Player.GetKey(kind));
    }

    [Fact]
    public void TheWelcomeBackPackNeedsNoTimeoutToTurnOn()
    {
        Open();

        Page.OnCheatReturnPackOn();

        Assert.True(Player.UserData.ReturnPackOn);
        Assert.Equal(1, Player.GetUserMap(1)!.CompleteCount);
    }

    [Fact]
    public void TheResetAsksTwiceAndThenStartsAFreshGame()
    {
        Open();
        // The gems mark the old player: a balance below 5000 afterwards can only belong to a fresh
        // one.
        Player.EarnGem(5000);
        // The first tap only changes the text to a question; the second does the reset.
        game.Tap(Page.ResetButton);
        Assert.Equal("Tap again to Reset!", Page.ResetText.Text);

        game.Tap(Page.ResetButton);
        game.RunToPlayer();

        Assert.True(Player.UserData.UserGem < 5000);
    }

    [Fact]
    public void TheHiddenInterfaceComesBackFromItsOwnButton()
    {
        Open();
        Page.OnCheatHiddenUI();
        // The hidden state reaches the views on the next step, so it is not checked straight after
        // the call.
        game.Step();
        Assert.False(game.Views.SafeRegion.IsLive);

        game.Tap(Page.HiddenButton);

        Assert.True(game.Views.SafeRegion.IsLive);
        Assert.False(CommonMarketingParameter.UIHidden);
    }

    private void Open()
    {
        Page.Show(true);
        Page.Init();
        game.Step();
    }

    /// <summary>
    /// Calls the tap handler four times with no game time between, so the limit on pauses cannot
    /// break the run.
    /// </summary>
    private void OpenMenu()
    {
        Open();
        for (var tap = 0; tap < 4; tap++)
            Page.OnCheatShowCheatPanel();
    }
}
