/*
 * Drives the automatic test simulator on a real main screen and checks how it builds teams, spends
 * coins, records attempts and moves between maps. The constructor hands the shared
 * TestSimulator.Instance the current player and views, which has to happen before any other call.
 * Most tests then begin a run with StartAutoTest and feed it OnWaveChanged and OnFinishTestMap by
 * hand instead of playing. Results are read from ActiveTest, and the last group works through the
 * cheat panel's own fields and buttons.
 */
namespace Velgrith.Game.Tests;

using static TestSimulator;

public sealed class SimulatorEngineTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { IsDeveloperBuild = true });

    /// <summary>
    /// The simulator is a single shared instance, so it is bound anew to the player and views of
    /// the game made for this test.
    /// </summary>
    public SimulatorEngineTests() => Simulator.Init(User, game.Views);

    private static TestSimulator Simulator => TestSimulator.Instance;

    private UserService User => (UserService)game.Player;

    private CheatTestSimulatorPanelView Panel => game.Views.CheatTestSimulatorPanelView;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SpendingPassesOverATowerThatCoinsCannotUpgradeAndSpendsTheRestOnTheOthers()
    {
        // Expected errors are announced before the call that logs them. The first belongs to the
        // pirate tower, whose upgrade is not paid in coins.
        game.ExpectError("upgrade currencyType is not coin");
        game.ExpectError("upgrade Level mismatch");
        game.ExpectError("Coin mismatch");
        var test = Simulator.ActiveTest;
        var pirate = User.TowerDict.Values.First(tower => tower.Rarity == TowerRarity.Pirate && tower.EvolutionLevel == 1);
        var common = User.TowerDict.Values.First(tower => tower.Rarity == TowerRarity.Common && tower.EvolutionLevel == 1);
        foreach (var (slot, tower) in (ReadOnlySpan<(int, Tower)>)[(1, pirate), (2, common)])
        {
            User.GainTower(tower.TowerId);
            test.CurrentTestTeam[slot] = User.GetUserTowerGroupByTowerId(tower.TowerId)!;
        }
        // Nine flags, one for each slot from 1 to 9, so that no slot is held back from upgrading.
        test.UpgradableList = [.. Enumerable.Repeat(true, 9)];
        User.UserData.UserFishStone = 0;
        User.UserData.UserCoin = 5_000;
        var before = test.CurrentTestTeam[2].Level;

        var spent = Simulator.SpendAllCoin();

        // The pirate stands in slot 1, ahead of the common tower, so a rise in slot 2 shows that
        // the failed upgrade did not stop the spending.
        Assert.True(test.CurrentTestTeam[2].Level > before);
        Assert.Equal(5_000 - User.UserData.UserCoin, spent);
    }

    [Fact]
    public void ATestTeamWearsItsTestCharmsWhichThePlayerThenOwns()
    {
        // The level array of team 2 is prepared before the team is assigned, because the members
        // are then expected at the levels of their rows.
        Simulator.InitTowerLevelArray(2);
        Simulator.AssignTestTeam(2, overrideSlot: 0, overrideTowerId: 0, reloadTowerLevels: true);

        var member = Simulator.TestTeamDict[2].First(row => row.TestCharmId > 0);
        var charm = Simulator.ActiveTest.CurrentTestTeam[member.Slot].GetCharm(CharmTypeEnum.Charm);
        Assert.NotNull(charm);
        // The same object must come back from the player's own charms; an equal copy would not do.
        Assert.Same(charm, User.GetUserCharm(charm.UserCharmId));
        Assert.Equal(User.TestSimulatorCharmDict[member.TestCharmId].Upgrade, charm.Upgrade);
        Assert.Equal(member.TowerLevel, Simulator.ActiveTest.CurrentTestTeam[member.Slot].Level);
    }

    [Fact]
    public void AnOverriddenSlotTakesTheTowerUnderTestAndItsFamilyGivesWayToTheReplacement()
    {
        var team = Simulator.TestTeamDict[1];
        var replacement = team.Single(row => row.Slot == 10).TowerId;
        var underTest = team.Single(row => row.Slot == 2).TowerId;

        Simulator.AssignTestTeam(1, overrideSlot: 4, underTest, reloadTowerLevels: false);

        var placed = Simulator.ActiveTest.CurrentTestTeam;
        // The tower under test already belongs to slot 2 of this team. Once it is put in slot 4,
        // slot 2 takes the tower of row 10, so that it is not fielded twice.
        Assert.Equal((underTest, replacement), (placed[4].TowerId, placed[2].TowerId));
        Assert.Equal(underTest, Simulator.ActiveTest.TargetTowerId);
    }

    [Fact]
    public void ARepeatMapTestPlaysItsTeamAtTheLevelsOfTheTestTeam()
    {
        Simulator.StartAutoTest("repeat", 5, 2, TestTypeEnum.RepeatMap, 0, 0, [], 100, false, [.. Enumerable.Repeat(true, 9)], 4, false,
            false, currentDataIndex: 0, currentTowerIndex: 0, currentMapAttempt: 0);

        var team = Simulator.TestTeamDict[2].Where(row => row.Slot <= 9).ToList();
        Assert.Equal(team.Select(row => row.TowerLevel), team.Select(row => Simulator.ActiveTest.CurrentTestTeam[row.Slot].Level));
    }

    [Fact]
    public void ASkillUpgradeIsCheckedAgainstTheCostThatTheSimulatorExpected()
    {
        var skill = User.GetUserPlayerSkill((int)SkillIdEnum.CoinTowerAttackBuff)!;
        User.UpdatePlayerSkillInfo(skill);
        var (cost, level) = (skill.NextPlayerSkillUpgrade!.UpgradeCurrencyAmount, skill.Level);
        // Ten coins more than the price, so a correct charge leaves exactly 10 and raises the
        // level by one.
        User.UserData.UserCoin = cost + 10;

        Simulator.UpgradeAndValidate(cost, skill);
        Assert.Equal((level + 1, 10L), (skill.Level, User.UserData.UserCoin));

        game.ExpectError($"Skill {skill.PlayerSkillId} upgrade cost mismatch");
        User.UserData.UserCoin = skill.NextPlayerSkillUpgrade!.UpgradeCurrencyAmount;
        // The player can pay the true price, but the caller expected 1, and that difference alone
        // is reported.
        Simulator.UpgradeAndValidate(1, skill);
    }

    [Theory]
    [InlineData(TestTypeEnum.Retry)]
    [InlineData(TestTypeEnum.RepeatMap)]
    public void AResumedTestThatResetsThePlayerPlaysWithItsTeamOnTheMap(TestTypeEnum kind)
    {
        SimulatorRecordTests.Save("resumed", [], [], kind);
        // With the towers removed, whatever stands in the slots afterwards was placed by the
        // resume.
        User.RemoveAllTower();

        Simulator.ResumeTest(MapTestInfoUtility.LoadMapTestInfo(MapTestInfoUtility.KeyPrefix + "resumed")!);

        var placed = User.UserTowerSlotList.Where(slot => slot.UserTowerGroup != null).Select(slot => slot.TowerId);
        Assert.Equal(Simulator.TestTeamDict[1].Where(row => row.Slot <= 9).Select(row => row.TowerId).Order(), placed.Order());
        Assert.Equal(GameActionType.TowerSetup, User.UserData.ActionType);
    }

    [Fact]
    public void ATestBegunLateOnAMapRecordsOnlyTheWavesThatItPlayed()
    {
        Simulator.StartAutoTest("late", 9, 1, TestTypeEnum.Retry, 0, 0, [], 1, false, [.. Enumerable.Repeat(true, 9)], 4, false, false,
            currentDataIndex: 0, currentTowerIndex: 0, currentMapAttempt: 0, currentWave: 55);
        // A wave is recorded when the next one begins. The change to 55 comes at the start of the
        // run and records nothing for 54, while the change to 56 closes wave 55.
        Simulator.OnWaveChanged(1, 55);
        Simulator.OnWaveChanged(1, 56);

        Assert.Equal([55], Simulator.ActiveTest.MapTestInfoDict[(1, 0)].WaveInfoDict.Keys);
    }

    [Fact]
    public void ARetryTestRecordsTheAttemptThatWonAMapAndTheOneThatRanOutOfAttempts()
    {
        Simulator.StartAutoTest("retry", 9, 1, TestTypeEnum.Retry, 0, 0, [], 1, true, [.. Enumerable.Repeat(true, 9)], 4, false, false,
            currentDataIndex: 0, currentTowerIndex: 0, currentMapAttempt: 0, currentWave: 55);

        // The first loss keeps the run on map 1, the second gives that map up, and the win is then
        // booked on map 3 and ends the test.
        Simulator.OnFinishTestMap(false, 57);
        Simulator.OnFinishTestMap(false, 58);
        Simulator.OnFinishTestMap(true, 60);

        var (first, second) = (Simulator.ActiveTest.MapTestInfoDict[(1, 0)], Simulator.ActiveTest.MapTestInfoDict[(3, 0)]);
        Assert.Equal((2, 0), (first.Attempts, first.Wins));
        Assert.Equal([(57, 1), (58, 1)], first.FailWaveCountDict.Select(pair => (pair.Key, pair.Value)).Order());
        // A win also takes an entry in the table of fail waves, so its count is 1 without any loss
        // on this map.
        Assert.Equal((1, 1, 1), (second.Attempts, second.Wins, second.FailWaveCountDict.Count));
        Assert.True(Simulator.ActiveTest.IsTestFinished);
    }

    [Fact]
    public void ASplitMapPlayerRetriesOnceThenComesBackNextDayAndMovesToAHardMapWhenHeWins()
    {
        Simulator.StartAutoTest("split", 1, 1, TestTypeEnum.SplitMap, 0, 0, [], 100, false, [.. Enumerable.Repeat(true, 9)], 4, false,
            doubleOfflineCoin: true, currentDataIndex: 0, currentTowerIndex: 0, currentMapAttempt: 0);
        // The run is walked up to wave 15 first, since a loss sends the player back to an earlier
        // wave, here from 15 to 11.
        for (var wave = 2; wave <= 15; wave++)
            Simulator.OnWaveChanged(1, wave);
        var progress = Simulator.ActiveTest.SplitMapTestProgress!;

        Simulator.OnFinishTestMap(false, 15);
        Simulator.OnFinishTestMap(false, 15);
        Simulator.OnFinishTestMap(true, 60);

        // The first loss is retried at once, the second waits for the next day, and both resume
        // map 1 at wave 11. The win starts map 2 from wave 1.
        Assert.Equal(
            [(SessionInfo.TypeEnum.Retry, 1, 11), (SessionInfo.TypeEnum.Offline, 1, 11), (SessionInfo.TypeEnum.Complete, 2, 1)],
            progress.Sessions.Select(session => (session.ActionType, session.NextMapId, session.ResetToWave)));
        var offline = progress.Sessions.ElementAt(1);
        // A day has 86400 seconds. The cast drops the fraction before the doubling: a daily gain
        // of 10.7 would become 10 and then 20, not 21.
        Assert.Equal(2 * (long)(User.GetIdleCoinPerSecond(offline.OfflineCoinLevel) * 86400), offline.OfflineCoinGain);
        Assert.Equal((1, 1), (progress.RetryToken, progress.SwitchMapToken));
        Assert.Equal(2, Simulator.ActiveTest.MapId);
    }

    [Fact]
    public void AnOfferThatOpensByItselfDuringAnAttemptIsTurnedDown()
    {
        Simulator.StartAutoTest("offer", 9, 1, TestTypeEnum.Retry, 0, 0, [], 1, false, [.. Enumerable.Repeat(true, 9)], 4, false, false,
            currentDataIndex: 0, currentTowerIndex: 0, currentMapAttempt: 0, currentWave: 55);
        // Opening the bundle panel by hand plays the part of an offer that pops up during the
        // attempt.
        game.Views.MapBundlePanelView.Show(true);

        game.Step(2);

        Assert.False(game.Views.MapBundlePanelView.IsLive);
        // Closing the offer must not throw the player out of the attempt and back to tower setup.
        Assert.NotEqual(GameActionType.TowerSetup, User.UserData.ActionType);
    }

    [Fact]
    public void F12OpensTheSimulatorOverItsAttemptAndClosesItWithTheSettings()
    {
        Simulator.StartAutoTest("keys", 9, 1, TestTypeEnum.Retry, 0, 0, [], 1, false, [.. Enumerable.Repeat(true, 9)], 4, false, false,
            currentDataIndex: 0, currentTowerIndex: 0, currentMapAttempt: 0, currentWave: 55);

        game.Press(Key.F12);
        Assert.True(game.Views.IsShowing<SettingPanelView>() && Panel.IsLive);
        game.Press(Key.F12);
        Assert.False(game.Views.IsShowing<SettingPanelView>() || Panel.IsLive);
    }

    [Fact]
    public void ABrokenStoredTestLeavesThePanelReadyForANewOne()
    {
        // The latest name points at text that is no valid record, and both are stored before the
        // panel opens because it looks them up then.
        Settings.SetString(MapTestInfoUtility.KeyPrefix + "broken", "{ nothing");
        Settings.SetString(MapTestInfoUtility.LatestNameKey, MapTestInfoUtility.KeyPrefix + "broken");

        Open();

        Assert.Equal("No Test Results", Panel.DisplayTestResultField.Text);
        Assert.True(Panel.StartTestButton.IsLive);
        Assert.False(Panel.ResumeContainer.Active);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("", TestSimulator.DefaultMapMaxAttempts)]
    [InlineData("many", TestSimulator.DefaultMapMaxAttempts)]
    public void AnAttemptLimitThatIsNoNumberIsTheDefault(string typed, int limit)
    {
        Open();
        Panel.MapMaxAttemptField.Text = typed;
        Panel.OnAutoTestStartClick();
        Assert.Equal(limit, Simulator.ActiveTest.MapMaxAttemptCount);
    }

    /// <summary>
    /// The lines are split at either kind of line break, and blank or non-numeric ones are skipped,
    /// which leaves 12 and 15. Slot 0 means that nothing is overridden, so even valid numbers are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(3, "12\n\nabc\r\n15", new[] { 12, 15 })]
    [InlineData(0, "12\n15", new int[0])]
    public void TheTowersToTestAreTheNumberedLinesAndNoneWithoutAnOverrideSlot(int slot, string lines, int[] towers)
    {
        Open();
        Panel.OverrideSlotDropdown.Value = slot;
        Panel.TestTroopIdListField.Text = lines;
        Panel.OnAutoTestStartClick();
        Assert.Equal(towers, Simulator.ActiveTest.TestTowerIdList);
    }

    [Fact]
    public void EachSummonFieldCountsItsOwnKind()
    {
        Open();
        Panel.OnSummonTestTabClick();
        (Panel.MythicalStoneCountField.Text, Panel.RareOrbSummonCountField.Text, Panel.RepeatTestField.Text) = ("2", "3", "1");
        User.UserData.UserMythicalStone = 1_000;

        Panel.OnSummonRateTestClick();

        Assert.StartsWith("Orb:0 Gem:0 Myth:2, RareOrb: 3 EpicGem: 0", Panel.AfterSummonTestResultField.Text);
    }

    /// <summary>
    /// Brings up the panel as a user finds it. Anything that it should read from the settings must
    /// be stored before this call.
    /// </summary>
    private void Open()
    {
        game.Views.CheatTestSimulatorPanelView.Show(true);
        game.Views.CheatTestSimulatorPanelView.Init();
    }
}
