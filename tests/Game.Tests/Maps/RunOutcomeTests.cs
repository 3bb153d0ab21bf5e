/*
 * Plays runs to their end on several types of map and checks what follows: which result panel
 * opens, what it shows and when, what the database holds by then, and where its buttons and the
 * back key lead. Win and Lose from RunFixture drive a battle to its outcome and return the result
 * panel; the tests then tap, let time run with Game.Run and compare the run, the player's data and
 * the panels. The wait behind Win and Lose ends at whichever result panel is on top, so a test
 * that plays a second run in the same game calls CloseAllPanel first.
 */
namespace Velgrith.Game.Tests;

public sealed class RunOutcomeTests : RunFixture
{
    /// <summary>
    /// IceMap wins with the same panel type as FirstMap but loses with one of its own, so it needs
    /// its own row beside the normal map.
    /// </summary>
    private const int FirstMap = 1, ElementMap = 7, MasterMap = 9, IceMap = 14, PirateMap = 1001;
    /// <summary>
    /// On these two maps a win and a loss end in the same panel type, and a loss leaves the wave
    /// record at 0.
    /// </summary>
    private const int LeagueMap = 2001, ZodiacMap = 3001;
    [Theory]
    [InlineData(FirstMap, typeof(FinishMapPanelView), typeof(LoseWavePanelView))]
    [InlineData(ElementMap, typeof(FinishElementMapPanelView), typeof(LoseElementWavePanelView))]
    [InlineData(MasterMap, typeof(FinishMasterMapPanelView), typeof(LoseMasterWavePanelView))]
    [InlineData(IceMap, typeof(FinishMapPanelView), typeof(LoseElementalWavePanelView))]
    [InlineData(PirateMap, typeof(FinishPirateMapPanelView), typeof(LosePirateWavePanelView))]
    [InlineData(LeagueMap, typeof(FinishPvpMapPanelView), typeof(FinishPvpMapPanelView))]
    [InlineData(ZodiacMap, typeof(FinishZodiacMapPanelView), typeof(FinishZodiacMapPanelView))]
    public void EachMapTypeEndsInItsOwnPanelAndLeadsOn(int mapId, Type wonPanel, Type lostPanel)
    {
        var won = Win(mapId);
        // IsType wants the exact type, so a panel that merely derives from the expected one fails
        // here, though the pattern match inside Settle would accept it.
        Assert.IsType(wonPanel, won);

        // The way on opens over the result, which stays beneath until the next run begins.
        Game.Back();
        // The back key must not just close the result: another panel has to be on top, while the
        // won panel still counts as showing below it.
        Assert.NotSame(won, Views.TopPanel);
        Assert.True(won.IsShowing);
        Views.CloseAllPanel();

        Assert.IsType(lostPanel, Lose(mapId));
    }

    [Theory]
    [InlineData(FirstMap)]
    [InlineData(PirateMap)]
    [InlineData(IceMap)]
    [InlineData(MasterMap)]
    public void ALossRaisesTheRecordSoOnlyTheFirstLossAtAWaveIsANewRecord(int mapId)
    {
        // The tuple is evaluated from left to right, so the record is read after the loss has been
        // played. Lose plays wave 1 by default, which lifts the record to 1 and shows the line.
        Assert.Equal((true, 1), (NewRecordShown(Lose(mapId)), Game.Player.GetUserMap(mapId)!.WaveRecord));

        Views.CloseAllPanel();
        // The second loss at wave 1 only equals the record, so the line stays hidden and the
        // record stays 1.
        Assert.Equal((false, 1), (NewRecordShown(Lose(mapId)), Game.Player.GetUserMap(mapId)!.WaveRecord));

        // The two panel families hold separate NewRecordText members. Any other panel throws
        // instead of giving false, because false would let the second check pass on a panel that
        // has no such line.
        static bool NewRecordShown(BasePanelView panel) => panel switch
        {
            LoseWavePanelView lost => lost.NewRecordText.Active,
            ChallengeLostPanelView lost => lost.NewRecordText.Active,
            _ => throw new InvalidOperationException($"{panel} shows no record line"),
        };
    }

    [Theory]
    [InlineData(FirstMap)]
    [InlineData(ElementMap)]
    [InlineData(MasterMap)]
    [InlineData(PirateMap)]
    [InlineData(LeagueMap)]
    [InlineData(ZodiacMap)]
    public void AWonMapIsOnTheDiskWithAllItGaveWhenItsPanelShows(int mapId)
    {
        // As for a player far along, whom no skill that a wave unlocks saves on the way.
        Game.Player.UserPlayerSkillList.ForEach(skill => skill.IsUnlocked = true);
        // Without settling, the panel is returned as it first shows. A save made only during the
        // reveal would come too late for the comparison below.
        Win(mapId, settles: false);

        var data = Game.Player.UserData;
        // The left side is read from memory and the right side from the database. The check says
        // nothing of how much was earned, only that nothing changed in memory without being
        // written.
        Assert.Equal(
            (Game.Player.GetUserMap(mapId)!.CompleteCount, data.ActionType, data.UserCoin, data.UserGem, data.UserFishStone),
            (Game.OnDisk<int>($"SELECT complete_count FROM user_map WHERE map_id = {mapId}"),
                Game.OnDisk<string>("SELECT action_type FROM user_data"), Game.OnDisk<long>("SELECT user_coin FROM user_data"),
                Game.OnDisk<long>("SELECT user_gem FROM user_data"), Game.OnDisk<long>("SELECT user_fish_stone FROM user_data")));
    }

    [Theory]
    [InlineData(FirstMap, 4, 4)]
    [InlineData(PirateMap, 4, 4)]
    [InlineData(LeagueMap, 1, 0)]
    [InlineData(ZodiacMap, 1, 0)]
    public void ALostMapIsOnTheDiskWithTheRecordItRaisedWhenItsPanelShows(int mapId, int wave, int record)
    {
        Lose(mapId, wave, settles: false);

        var (map, data) = (Game.Player.GetUserMap(mapId)!, Game.Player.UserData);
        // Comparing with a fixed figure first matters where 4 is expected: memory and disk would
        // also agree if the loss had raised nothing at all.
        Assert.Equal(record, map.WaveRecord);
        Assert.Equal((map.WaveRecord, data.ActionType, data.UserCoin, data.UserGem),
            (Game.OnDisk<int>($"SELECT wave_record FROM user_map WHERE map_id = {mapId}"),
                Game.OnDisk<string>("SELECT action_type FROM user_data"), Game.OnDisk<long>("SELECT user_coin FROM user_data"),
                Game.OnDisk<long>("SELECT user_gem FROM user_data")));
    }

    [Fact]
    public void TheRewardTowerOfAFirstClearIsHandedOutOnce()
    {
        // This entry is read again after both runs, so a second hand-out would show as a
        // GachaLevel above 1.
        var tower = Game.Player.GetUserTower(Game.Player.GetMap(FirstMap)!.RewardTowerId)!;
        var panel = (FinishMapPanelView)Win(FirstMap);
        // The same tap leads two ways. After the first clear it opens the overlay with the earned
        // tower; after the second it goes straight to the map selection.
        Game.Tap(panel.BottomCanvasGroup);
        Assert.True(Views.IsShowing<EarnTowerOverlayView>());
        Assert.Equal(1, tower.GachaLevel);

        Views.CloseAllPanel();
        panel = (FinishMapPanelView)Win(FirstMap);
        Game.Tap(panel.BottomCanvasGroup);
        Assert.False(Views.IsShowing<EarnTowerOverlayView>());
        Assert.True(Views.IsShowing<SelectMap2PanelView>());
        Assert.Equal(1, tower.GachaLevel);
    }

    [Theory]
    [InlineData(FirstMap, false)]
    [InlineData(PirateMap, false)]
    [InlineData(MasterMap, false)]
    [InlineData(FirstMap, true)]
    [InlineData(ElementMap, true)]
    public void NothingOfAnOutcomePanelShowsBeforeItsTurn(int mapId, bool won)
    {
        // The panel is taken unsettled, because the checks need the start of its reveal and Settle
        // would run past it.
        var panel = won ? Win(mapId, settles: false) : Lose(mapId, settles: false);
        Game.Run(1);
        // The dim may show from the start, so it is left out. The query is lazy but is read in
        // full by the next line, before time moves on.
        var shown = panel.FindAll<Drawable>().Where(part => part is not ScreenDim && ShownAlpha(part, panel) > 0);
        // Each part is turned into its text, or its type name if it is no label or has no text, so
        // that a failure names what came too early.
        Assert.Empty(shown.Select(part => (part as Label)?.Text ?? part.GetType().Name));

        // Together with the first second this makes 5, a little more than the 4.5 that Settle
        // allows for a reveal.
        Game.Run(4);
        var lines = panel.FindAll<Label>().Where(line => line.Text.Length > 0).ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Equal(1, ShownAlpha(line, panel)));

        // Gives the alpha that a part really has inside its panel: its own multiplied by that of
        // each widget above it, up to and including the panel. A label at 1 in a group at 0.5
        // gives 0.5, and a single 0 hides everything below it. Nodes that are not widgets count as
        // 1.
        static float ShownAlpha(Widget part, Widget panel)
        {
            var alpha = 1f;
            for (Node? node = part; node != null && node != panel.Parent; node = node.Parent)
                alpha *= (node as Widget)?.Alpha ?? 1;
            return alpha;
        }
    }

    /// <summary>The keeper stands on the picture's ground, clear of the line beneath it.</summary>
    [Theory]
    [InlineData(FirstMap, true)]
    [InlineData(ElementMap, true)]
    [InlineData(PirateMap, true)]
    [InlineData(FirstMap, false)]
    [InlineData(ElementMap, false)]
    [InlineData(PirateMap, false)]
    public void TheKeeperStandsInsideThePictureOfTheOutcome(int mapId, bool won)
    {
        var panel = won ? Win(mapId) : Lose(mapId);
        var keeper = Assert.Single(panel.FindAll<ResultFigure>()).WorldRect;
        // The panel is held as a BasePanelView and its type differs from row to row, so ImageBg is
        // found by name. Renaming that property breaks this test at run time, not at compile time.
        var picture = ((Image)panel.GetType().GetProperty("ImageBg")!.GetValue(panel)!).WorldRect;
        Assert.True(keeper.Min.Y >= picture.Min.Y, $"feet at {keeper.Min.Y}, the picture ends at {picture.Min.Y}");
        // Labels without text are skipped, since their rectangle may cross the keeper with nothing
        // to see.
        var across = panel.FindAll<Label>().Where(line => line.Text.Length > 0 && line.WorldRect.Intersects(keeper));
        Assert.Empty(across.Select(line => line.Text));
    }

    [Fact]
    public void AFreeRetryPlaysTheLostWaveAgainWithTheBonus()
    {
        var lost = (LoseWavePanelView)Lose(FirstMap);
        // Read before the retry starts, so that the wave played again is compared with the one
        // that was lost.
        var wave = Run.CurrentWave;
        Game.Tap(lost.TryAgainButton);
        var retry = Views.TryAgainPanelView;
        Game.Run(0.6f);
        Game.Tap(retry.TryAgainFreeButton);

        Assert.Equal((wave, GameActionType.WaveActive, false, false), (Run.CurrentWave, Run.ActionType, lost.IsShowing, retry.IsShowing));
        // A free retry starts its own cooldown, held in the run, and leaves the TryAgainKey
        // timeout, which governs the video button, finished.
        Assert.True(Run.FreeRetryRemainTime > 0);
        Assert.True(Game.Player.IsFinishTimeout(UserTimeoutParameter.TryAgainKey));
    }

    [Fact]
    public void TheRetryButtonsFollowBothCooldownsToTheirEnd()
    {
        Lose(FirstMap);
        (Run.FreeRetryRemainTime, Run.RetryCount) = (600, 0);
        // The two cooldowns are given different lengths, 600 for the free retry and 2 for the
        // video, so that one ends while the other still blocks. Both are set before Init.
        Game.Player.AssignUserTimeout(UserTimeoutParameter.TryAgainKey, 2);
        var retry = Views.TryAgainPanelView.Shown();
        retry.Init();
        Assert.Equal((false, true, true), (retry.TryAgainVideoButton.Active, retry.TryAgainFreeBlock.Active, retry.GemContainer.Active));

        // Running 3 passes the video's 2 but not the free retry's 600. Init is not called again,
        // so the open panel has to notice the change itself.
        Game.Run(3);
        Assert.Equal((true, false), (retry.TryAgainVideoButton.Active, retry.TryAgainFreeBlock.Active));

        // The video is blocked again and the panel gets a moment to take that in, so that the next
        // change comes from the free cooldown alone.
        Game.Player.AssignUserTimeout(UserTimeoutParameter.TryAgainKey, 600);
        Game.Run(0.1f);
        Run.FreeRetryRemainTime = 0;
        Game.Run(0.1f);
        // The balance stood beside the gem price; over a free retry it would read as one.
        Assert.Equal((true, false, false), (retry.TryAgainFreeButton.Active, retry.TryAgainGemButton.Active, retry.GemContainer.Active));
    }

    [Fact]
    public void ATimeWarpGoesBackToTheCheckpointInTowerSetup()
    {
        Run.CurrentWave = 15;
        var lost = (LoseWavePanelView)Lose(FirstMap, wave: 15);
        Game.Tap(lost.TimeWarpButton);
        var warp = Views.TimeWarpPanelView;
        Game.Run(0.6f);
        // FirstMap has not been completed here, so the panel offers the first wave and not the
        // choice of a map.
        Assert.Equal((true, false), (warp.FirstWaveButton.Active, warp.SelectMapButton.Active));

        Game.Tap(warp.LastCheckPointButton);
        // Wave 15 lies in the block from 11 to 20, whose checkpoint is 11. The run waits there in
        // tower setup instead of starting the wave.
        Assert.Equal((11, GameActionType.TowerSetup), (Run.CurrentWave, Run.ActionType));
        Assert.True(Views.IsTowerSetupMode);
        Assert.Empty(Views.PanelStack.OfType<LoseWavePanelView>());
    }

    [Fact]
    public void OnceTheFirstMapIsWonALostRunLeadsThroughTheWarpToTheHubAndOnToAFreshRun()
    {
        // Setting the count directly spares playing a win. It is what swaps the first-wave button
        // for the one that leads to the map selection.
        Game.Player.GetUserMap(FirstMap)!.CompleteCount = 1;
        var lost = (LoseWavePanelView)Lose(FirstMap, wave: 15);
        Game.Back();
        var warp = Views.TimeWarpPanelView;
        Game.Run(0.6f);
        Assert.Same(warp, Views.TopPanel);
        Assert.Equal((false, true), (warp.FirstWaveButton.Active, warp.SelectMapButton.Active));

        Game.Tap(warp.SelectMapButton);
        var hub = Views.SelectMap2PanelView;
        Assert.Same(hub, Views.TopPanel);
        // Choosing the map has to close the whole chain of loss, warp and hub, and begins at wave
        // 1 although the run was lost at 15.
        hub.SelectMap(FirstMap);
        Assert.Equal((false, false, false), (lost.IsShowing, warp.IsShowing, hub.IsShowing));
        Assert.Equal((1, GameActionType.TowerSetup), (Run.CurrentWave, Run.ActionType));
    }

    [Fact]
    public void AWarpFromAPirateLevelClosesItsPanelAndKeepsTheSeaMusic()
    {
        Lose(PirateMap);
        Game.Tap(Views.LosePirateWavePanelView.TimeWarpButton);
        Game.Run(0.6f);
        Game.Tap(Views.TimeWarpPanelView.LastCheckPointButton);
        // The pirate loss has its own panel type, so its closing on a warp is checked apart from
        // that of LoseWavePanelView.
        Assert.False(Views.LosePirateWavePanelView.IsShowing);
        Assert.True(SC.Resolve<SoundManager>().IsPlaying(MusicId.PirateBattle));
    }

    [Fact]
    public void AShrineWithoutARankRewardShowsNoneOfTheLastRun()
    {
        // Init is called twice more on this one panel, so whatever the first call switched on is
        // still there when the second one runs.
        var panel = (FinishElementMapPanelView)Win(ElementMap);
        Run.TotalDamage = 1e12;
        panel.Init();
        Assert.True(panel.RankRewardContainer.Active);

        // A damage below zero earns no rank, so Init must switch the container off and not merely
        // leave it alone.
        Run.TotalDamage = -1;
        panel.Init();
        Assert.False(panel.RankRewardContainer.Active);
    }

    [Fact]
    public void TheVideoCoinsOfAWaveWithoutARewardCloseAndCallBack()
    {
        // Wave 0 has no reward to offer. Init then has to close the panel and call back once,
        // before it returns, as no time runs before the check.
        Run.CurrentWave = 0;
        var calledBack = 0;
        var panel = Views.TimewarpAdsRewardPanelView.Shown();
        panel.Init(() => calledBack++);
        Assert.Equal((1, false), (calledBack, panel.IsShowing));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 16385)]
    public void AWonElementRunKeepsItsDamageAsTheBestOnceTheLeaderboardHasIt(bool loggedIn, double best)
    {
        if (loggedIn)
        {
            var done = false;
            // The login answers through a callback, so the game has to run until it has come.
            SC.Resolve<KrvFacebookService>().Login(_ => done = true);
            Game.RunUntil(() => done);
        }

        // The steps of Win are written out here because TotalDamage must be set after the battle
        // has started and before the last enemy falls.
        StartQuietWave(new BattleSetup(ElementMap, Wave: Game.Player.GetMaxWave(ElementMap, 0)));
        Run.TotalDamage = 16385;
        Map.DespawnEnemy(Map.SpawnEnemy(Game.EnemyRow(Squire), Map.Waypoint(1)));
        Game.RunUntil(() => Views.IsShowing<FinishElementMapPanelView>(), 30);
        Game.Run(1);
        Assert.Equal(best, Run.ElementNormalMaxDamage);
    }

    [Theory]
    [InlineData(ElementMap, "QuitRunLostMessageText")]
    [InlineData(LeagueMap, "QuitRunEntryLostMessageText")]
    [InlineData(ZodiacMap, "QuitRunEntryLostMessageText")]
    public void TheQuitQuestionOfARunNamesWhatItsEntryCost(int mapId, string message)
    {
        // Init picks the message for the run in progress, so a wave must be under way before it is
        // called.
        StartQuietWave(new BattleSetup(mapId));
        Views.QuitGamePanelView.Init();
        Assert.Equal(message, Views.QuitGamePanelView.MessageText.Key);
    }

    [Fact]
    public void AnElementRunLeftByClosingTheGameIsCalledLostByTheQuestionAndByItsPanel()
    {
        StartQuietWave(new BattleSetup(ElementMap));
        var quit = Views.QuitGamePanelView;
        quit.Init();
        Assert.Equal("QuitRunLostMessageText", quit.MessageText.Key);

        // The quit panel above belongs to the game before the restart; from here on the panels are
        // read anew through Game.Views.
        Game.Restart();
        Game.RunToFirstScreen();
        Assert.True(Game.Views.IsShowing<LoseElementWavePanelView>());
        Assert.True(Game.Views.LoseElementWavePanelView.ClosedDuringRunText.Active);

        // A run lost in play says nothing of a closed game, and the question outside a run keeps its own words.
        Game.Views.CloseAllPanel();
        Assert.False(((LoseElementWavePanelView)Lose(ElementMap)).ClosedDuringRunText.Active);
        Game.Views.CloseAllPanel();
        Game.Player.UpdateGameAction(GameActionType.WaitForStart);
        Game.Views.QuitGamePanelView.Init();
        Assert.Equal("QuitMessageText", Game.Views.QuitGamePanelView.MessageText.Key);

        // A zodiac run is settled again at every start, but one already won loses nothing by the quit.
        Game.Views.CloseAllPanel();
        Win(ZodiacMap);
        Game.Views.QuitGamePanelView.Init();
        Assert.Equal("QuitMessageText", Game.Views.QuitGamePanelView.MessageText.Key);
    }

    /// <summary>
    /// The parts are split at underscores and added up: 12 + 5 + 3 gives 20. Missing parts count as
    /// 0, an unreadable one such as x also counts as 0, and a fourth is ignored, so x_2_1_9 gives 0
    /// + 2 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData("12_5_3", 12, 5, 3, 20)]
    [InlineData("7", 7, 0, 0, 7)]
    [InlineData("x_2_1_9", 0, 2, 1, 3)]
    [InlineData("", 0, 0, 0, 0)]
    public void AMasterResultReadsItsThreeParts(string stored, int waves, int loot, int bonus, int final)
    {
        var result = MasterChallengeResult.Parse(stored);
        Assert.Equal((waves, loot, bonus, final), (result.CompletedWave, result.Loot, result.Bonus, result.Final));
    }

    /// <summary>
    /// The rows agree with (lostWave - 1) / 10 * 10 + 1 in whole numbers: 20 gives 19 / 10 = 1 and
    /// so 11, while 21 gives 2 and so 21. The last wave of a block still belongs to that block.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 11)]
    [InlineData(20, 11)]
    [InlineData(21, 21)]
    public void TheCheckpointIsTheFirstWaveOfTheBlockOfTen(int lostWave, int checkpoint) =>
        Assert.Equal(checkpoint, TimeWarpPanelView.CheckPointOf(lostWave));
}
