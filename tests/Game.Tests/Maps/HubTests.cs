/*
 * Checks the map hub: its campaign rows, its tabs, the price of entering a challenge, the road of
 * wave rewards, and how its rows and atlas are loaded and let go. Each test calls Start with the
 * player state it needs, adjusts waves or maps, and then calls Open, which shows the hub and lets
 * one frame pass. The properties read the views of the current game anew each time, so they stay
 * valid when a test restarts it.
 */
namespace Velgrith.Game.Tests;

public sealed class HubTests : IDisposable
{
    private const int FirstMap = 1;
    private const int SecondMap = 2;
    private const int ShrineMap = 7;
    private const int PalaceMap = 14;

    /// <summary>
    /// Empty until Start is called, which each test does first because the player state differs
    /// between them; the properties below and Dispose depend on it.
    /// </summary>
    private HeadlessGame game = null!;

    private IUserService Player => game.Player;

    private SelectMap2PanelView Hub => game.Views.SelectMap2PanelView;

    /// <summary>
    /// The cast throws if the first row is of another kind, and the index throws while no rows are
    /// built.
    /// </summary>
    private NewSelectMapClassicElementView FirstRow => (NewSelectMapClassicElementView)Hub.ClassicRows[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWaveButtonOpensTheHubAndARowStartsItsMapInTowerSetup()
    {
        Start(PlayerState.Late);
        Player.UpdateGameAction(GameActionType.WaveActive);
        game.Tap(game.Views.HUDView.CurrentWaveButton);
        // The hub opens over an active wave and stops the clock, hence the time scale of 0.
        Assert.Equal((true, 0f, TagMap.Normal), (Hub.IsShowing, Clock.TimeScale, Hub.CurrentTag));

        game.Tap(FirstRow.SHardMapButton!);
        game.Run(1.5f);
        Assert.False(Hub.IsShowing);
        Assert.Equal((SecondMap, 0, GameActionType.TowerSetup, MenuType.TowerSetup),
            (Player.UserData.CurrentMapId, Player.UserData.CurrentMapLevel, Player.UserData.ActionType,
                game.Views.MainMenuView.CurrentMenuType));
    }

    [Fact]
    public void ANewPlayerHasOnlyTheFirstMapAndLockedTabs()
    {
        Start(PlayerState.New);
        Open();
        Assert.Equal((true, false, true), (FirstRow.NormalMapButton!.Active, FirstRow.HardMapButton!.Active, Hub.AdvTag.ImageLockBg.Active));
        Assert.Equal((true, true), (FirstRow.NormalContainer.Active, FirstRow.RewardTowerBg.Active));
        Assert.All(FirstRow.ImageHardInfoList, hint => Assert.True(hint.Active));
        // A second row that has no hard button becomes an empty list, which passes; only a button
        // that exists has to be inactive.
        Assert.All(Hub.ClassicRows[1].HardMapButton is { } hard ? [hard] : Array.Empty<Button>(), hard => Assert.False(hard.Active));

        game.Tap(FirstRow.HardMapLockedContainer!);
        Assert.True(game.Views.IsShowing<UnlockMapRequirePanelView>());
    }

    [Fact]
    public void TheFreshlyOpenedChallengesTabIsPointedOutUntilThePlayerGoesThere()
    {
        Start(PlayerState.Middle);
        // Both the waves and the completion count are set before the hub opens, so the tab is
        // already unlocked when it is first shown, with the pointer on it.
        Player.ClearWaves(FirstMap, Player.GetMaxWave(FirstMap));
        Player.GetUserMap(FirstMap)!.CompleteCount = 1;
        Open();
        Assert.Equal((false, true), (Hub.AdvTag.ImageLockBg.Active, Hub.UnlockChallengeAnimationElementView.Active));

        game.Tap(Hub.AdvTag.Btn);
        Assert.Equal((TagMap.Adv, false), (Hub.CurrentTag, Hub.UnlockChallengeAnimationElementView.Active));
    }

    [Fact]
    public void AMapPlayedHalfWayCountsItsWavesUpToTheFirstGap()
    {
        Start(PlayerState.Middle);
        // Wave 40 is completed beyond a gap. The row must still say 30: it counts the unbroken
        // stretch from the start, so neither 31 nor 40 would be right.
        var wave = Player.GetUserWave(FirstMap, 40)!;
        wave.CompleteCount = 1;
        Open();
        Assert.Equal($"30/{Player.GetMaxWave(FirstMap)} waves", FirstRow.TextNormalState.Text);
    }

    [Fact]
    public void AClearedInsaneUnlockShowsTheFourButtonRow()
    {
        Start(PlayerState.Late);
        Open();
        Assert.Equal((false, true, true), (FirstRow.NormalContainer.Active, FirstRow.InsaneContainer.Active, FirstRow.SInsaneMapButton!.Active));
        Assert.Equal(FirstRow.HardMapButton!.Active, FirstRow.SHardMapButton!.Active);
    }

    /// <summary>
    /// With one key the shrine is entered and no key is left; with none it is refused. The palace
    /// is entered without a key: a best level of 5 leads to level 6, and 40 leads to 41 or to the
    /// group's highest level, whichever is lower.
    /// </summary>
    [Theory]
    [InlineData(ShrineMap, 1, 0)]
    [InlineData(ShrineMap, 0, 0)]
    [InlineData(PalaceMap, 0, 5)]
    [InlineData(PalaceMap, 0, 40)]
    public void OnlyAChallengeWithoutLevelsCostsAKeyToEnter(int mapId, int keys, int playedLevel)
    {
        Start(PlayerState.Late);
        var map = Player.GetMap(mapId)!;
        Player.GetUserMap(mapId)!.PlayedLevel = playedLevel;
        Open();
        (Player.UserData.PowerKey, Player.UserData.IceKey) = (keys, keys);
        Hub.SelectMap(mapId);
        game.Step();

        var entered = keys > 0 || map.UseTemplate;
        Assert.Equal(entered ? mapId : FirstMap, Player.UserData.CurrentMapId);
        // For a map that costs a key, 0 is right in both cases: the single key was spent, or there
        // was none to begin with.
        Assert.Equal((map.UseTemplate ? keys : 0, !entered), (Player.GetKey(map.KeyType), Hub.IsShowing));
        // A refused player may be answered by the key bundle or by the plain notice, and either
        // one passes.
        if (map.UseTemplate)
            Assert.Equal(Math.Min(playedLevel + 1, Player.GetMapLevelGroup(mapId).MaxLevel), Player.UserData.CurrentMapLevel);
        else if (!entered)
            Assert.True(game.Views.IsShowing<KeyBundlePanelView>() || game.Views.IsShowing<NotEnoughKeyPanelView>());
    }

    [Fact]
    public void AShortcutToAChallengeKeepsItsCardAtTheTopAfterTheFrame()
    {
        Start(PlayerState.Late);
        Open();
        Hub.ShortcutAdv(MapType.Fire);
        // Stepping past the frame of the shortcut shows that the list's position holds and is not
        // reset by what the next frame does.
        game.Step(2);
        var fire = Hub.AdvCards.First(card => card.CurrentMapType == MapType.Fire);
        var list = Hub.ChallengeScrollRect;
        // The card's top edge is converted into the list's own coordinates, where it must lie 30
        // units below the list's top edge, compared to one decimal place.
        Assert.Equal(list.LocalRect.Max.Y - 30, list.ToLocal(fire.WorldRect.Max).Y, 1);
    }

    [Fact]
    public void ARoadPrizeIsPaidOnceAndTheBarsFollowTheWavesByWidth()
    {
        Start(PlayerState.Middle);
        // Range takes a start and a count, so this clears waves 26 to 30 and leaves the road's
        // bars to end part of the way along.
        foreach (var wave in Enumerable.Range(26, 5))
            Player.GetUserWave(FirstMap, wave)!.CompleteCount = 0;
        Open();
        var road = Hub.WaveRewardsContainerElementView;
        var first = road.Scroller.ShownCells.First(cell => cell.DataIndex == 0);
        // Each width is turned into a percentage of the cell's length: the first bar is full, the
        // second half full, the third empty. The fill amount must stay at 1, because progress is
        // shown by the width alone.
        Assert.Equal([100f, 50f, 0f], road.Scroller.ShownCells.OrderBy(cell => cell.DataIndex).Take(3)
            .Select(cell => cell.ImageBar.Width * 100 / WaveRewardsContainerElementView.CellLength));
        Assert.All(road.Scroller.ShownCells, cell => Assert.Equal(1, cell.ImageBar.FillAmount));

        var orbs = Player.UserData.UserOrb;
        var prize = first.UserWaveReward!.WaveReward;
        game.Tap(first.Btn);
        game.Back();
        Assert.Equal((orbs + (long)prize.WaveRewardAmount, true, false), (Player.UserData.UserOrb, first.UserWaveReward.Claimed, first.Btn.Enabled));
        // The button is disabled by now, so both handlers are called directly; neither may pay the
        // prize a second time.
        first.OnBtnClick();
        road.OnElementCallback(first);
        Assert.Equal(orbs + (long)prize.WaveRewardAmount, Player.UserData.UserOrb);
    }

    [Fact]
    public void AnOfflinePrizeRaisesTheVaultsMultiplierAndSaysSo()
    {
        Start(PlayerState.Late);
        Open();
        var road = Hub.WaveRewardsContainerElementView;
        var index = Player.OrderedWaveRewardList.FindIndex(id =>
            Player.GetUserWaveReward(id)!.WaveReward.WaveRewardType == WaveRewardType.OfflineTimeMultiplier);
        // Only cells in view are listed in ShownCells, so the road has to jump to the prize and
        // pass a frame before the cell can be found.
        road.Scroller.JumpToIndex(index);
        game.Step();
        var before = Player.UserData.ExtraOfflineTimeMultiplier;
        var cell = road.Scroller.ShownCells.Single(cell => cell.DataIndex == index);
        game.Tap(cell.Btn);
        Assert.Equal(before + cell.UserWaveReward!.WaveReward.WaveRewardAmount, Player.UserData.ExtraOfflineTimeMultiplier, 4);
        Assert.Equal("+10%", game.Views.GainOfflineMultiperPanelView.TextOfflineCoinMultiper.Text);
    }

    // The loading wait builds the campaign page for the workers to paint, but the atlas is the open hub's alone.
    [Fact]
    public void TheLoadingWaitBuildsTheCampaignOnceAndLeavesTheAtlasToTheOpenHub()
    {
        Start(PlayerState.Middle);
        game.RunWhileTheFirstScreensAreBuiltAhead();
        var atlas = game.Views.SelectMapAtlas;
        var rows = Hub.ClassicRows.Count;
        // The rows exist and the first has its picture while the hub is still hidden and the atlas
        // is not loaded.
        Assert.Equal((false, true, true, false), (Hub.IsShowing, rows > 0, FirstRow.ImageMap.Sprite != null, atlas.IsSpriteLoaded));

        Open();
        // The row count and the grid's child count both equal the number built earlier, so opening
        // the hub reused the rows and added none.
        Assert.Equal((rows, rows, true), (Hub.ClassicRows.Count, Hub.NormalGrid.Children.Count, atlas.IsSpriteLoaded));
        Hub.Close();
        Assert.False(atlas.IsSpriteLoaded);
    }

    // A hub opened before the loading has built it gives its rows the room that they take, as one built then does: a row
    // far down the list keeps the room it was measured with, and measured before it was bound it had every difficulty's
    // buttons, which made the list longer and its scrollbar shorter.
    [Fact]
    public void AHubOpenedBeforeTheLoadingHasBuiltItListsItsRowsAsOneBuiltThen()
    {
        Start(PlayerState.Middle);
        Open();
        var builtThen = Listed();

        // The restarted game is only run until its views have loaded, which leaves the hub without
        // rows, so Open has to build them itself.
        game.Restart();
        game.RunToPlayer();
        game.RunUntil(() => game.Views.HasLoaded);
        Assert.Empty(Hub.ClassicRows);
        Open();
        Assert.Equal(builtThen, Listed());

        // The scroll range and every row's height go into one string, so a single comparison
        // covers both and a failure prints them.
        string Listed() => $"{Hub.NormalScrollRect.MaxOffset.Y} [{string.Join(", ", Hub.ClassicRows.Select(row => row.Size.Y))}]";
    }

    [Fact]
    public void AMapsRewardShowsItsSpiritPlainlyEvenBeforeItIsWon()
    {
        Start(PlayerState.Middle);
        var panel = game.Views.MapRewardPanelView.Shown();
        panel.Init(Player.GetUserMap(FirstMap));
        var card = panel.RewardTower;
        Assert.Equal((false, false, false), (card.LockedSprite.Active, card.TowerLevelText.Active, card.LevelText.Active));
    }

    private void Start(PlayerState state) => game = PreparedPlayers.Start(state);

    private void Open()
    {
        Hub.Shown().Init(true);
        game.Step();
    }
}
