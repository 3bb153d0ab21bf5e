/*
 * Checks the player's save from its creation through repair, failed commits and app updates, and
 * also the daily share and the language texts. Start and Restart are the main tools: Start rolls
 * back whatever was not committed, like a crash, while Restart commits first. A value that
 * survives Start was therefore already in the file. The tests of failed saves block the commit in
 * different ways, then remove the obstacle and check that the waiting progress is written and the
 * UnsavedProgress state ends.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class ProfileTests : RunFixture
{
    [Fact]
    public void ANewPlayerIsCreatedOnceAndSurvivesACrashRightAfterTheSetUp()
    {
        Table(new InitialConfigRow { InitialCoin = 50, InitialGem = 7, InitialOrb = 3 });
        Skills(PlayerSkillType.Active, SkillLevel(2, 1));
        // Energy is a whole number, and the fraction is cut off: 5.9 gives 5.
        Config(("MaximumEnergyCount", 5.9f), ("InitLevelCap", 20));
        Start();
        Assert.True(IsFirstLaunch);
        Assert.Equal(1, Settings.GetFloat("music_volume"));

        // The second start reads the save file again, so the amounts below come from what the
        // first one committed.
        Start();

        Assert.False(IsFirstLaunch);
        Assert.Equal((50, 7, 3), (Player.UserCoin, Player.UserGem, Player.UserOrb));
        Assert.Equal((5, 20, "WaitForStart"), (Player.UserEnergy, Player.LevelCap, Player.ActionType));
        Assert.Equal((1, 2), (Service.UserPlayerSkillList.Count, Service.UserBonusList.Count));
        // Preloading yields one progress value per step, so adding or removing a step changes this
        // count.
        Assert.Equal(65, Service.PreloadAsync().Count());
    }

    /// <summary>
    /// On a Normal map an active wave goes back to waiting for its start, and the tower setup is
    /// kept. On the other map types listed here the interrupted run is loaded as lost.
    /// </summary>
    [Theory]
    [InlineData("Element", "WaveActive", "WaveLose")]
    [InlineData("Tower", "WaitForNpc", "WaveLose")]
    [InlineData("Normal", "WaveActive", "WaitForStart")]
    [InlineData("Normal", "TowerSetup", "TowerSetup")]
    [InlineData("Zodiac", "FinishMap", "WaveLose")]
    [InlineData("BattlePass", "TowerSetup", "WaveLose")]
    public void AnInterruptedRunIsRepairedAtLoad(string mapType, string stored, string loaded)
    {
        Table(NormalMap(1), MapOfType(2, mapType));
        Start().SelectMap(2);
        // The state is stored directly, without playing up to it, and Restart then commits it.
        Service.UpdateGameAction(stored);

        Assert.Equal(loaded, Restart().UserData.ActionType);
    }

    /// <summary>
    /// The player stands at wave 4 of map 2 when the data shrinks. If map 2 remains with two waves,
    /// he moves back to wave 2 and keeps the loss. If the map is gone, he begins again at wave 1 of
    /// map 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2, "WaveLose")]
    [InlineData(false, 1, 1, "WaitForStart")]
    public void ASaveAheadOfTheGameDataIsBroughtBack(bool mapRemains, int mapId, int wave, string state)
    {
        Table(NormalMap(1), NormalMap(2));
        Table(Waves(2, 5));
        Start().SelectMap(2);
        Clear(3);
        Service.LoseWave();
        Table(Waves(2, 2));
        Table(NormalMap(1), NormalMap(mapRemains ? 2 : 3));

        Restart();

        Assert.Equal((mapId, wave, state), (Player.CurrentMapId, Player.CurrentWave, Player.ActionType));
    }

    [Theory]
    [InlineData("WaveActive", 9)]
    [InlineData("WaveLose", 9)]
    [InlineData("TowerSetup", 0)]
    public void OnlyTheStartAndTheLossOfAWaveCommit(string state, long coinAfterCrash)
    {
        Start().EarnCoin(9);
        Service.UpdateGameAction(state);

        // Start and not Restart, because a commit by the test itself would hide whether the action
        // made one.
        Assert.Equal(coinAfterCrash, Start().UserData.UserCoin);
    }

    [Fact]
    public void AFailedCommitIsLoggedAndMadeGoodByTheNext()
    {
        Start().EarnCoin(9);
        // Without a wait the commit fails at once and does not hold up the test.
        Database!.Connection!.BusyTimeout = TimeSpan.Zero;
        Service.CommitUnitOfWork();
        using (var reader = DatabaseFile.Open(Database.Connection.DatabasePath))
        {
            reader.BeginTransaction();
            // SQLite begins a transaction without a lock, so it is this read that takes the shared
            // lock which keeps the commit out. Closing the reader releases it.
            reader.ExecuteScalar<int>("SELECT count(*) FROM user_data");
            Service.CommitDatabase();
        }

        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("DB exception: "));
        Assert.Equal(9, Restart().UserData.UserCoin);
    }

    [Fact]
    public void ACommitThatFailsForAnyReasonIsLoggedWholeKeptAndToldOnceAndMadeGoodByTheNext()
    {
        Start().EarnCoin(9);
        Service.CommitUnitOfWork();
        // The tracer is called with a statement before it runs, so an exception thrown there makes
        // the commit fail with something other than a SQLite error.
        var connection = Database!.Connection!;
        (connection.Trace, connection.Tracer) = (true, FailTheCommit);
        Service.CommitDatabase();
        Service.EarnCoin(1);
        Service.SaveProgress();
        connection.Trace = false;

        // Each of the two failed commits is one entry that holds the whole exception.
        Assert.Equal(2, Logged.Count(entry => entry.Level >= LogLevel.Error));
        Assert.All(Logged.Where(entry => entry.Level >= LogLevel.Error), entry => Assert.Equal(
            (LogLevel.Error, "DB exception: the disk went away", true),
            (entry.Level, entry.Message, entry.StackTrace.Contains(nameof(FailTheCommit)))));
        Assert.False(connection.IsInTransaction);
        // The second failure falls into the same waiting period, so the player is not told again.
        Assert.Equal((1, true, "ProgressNotSavedFaultText"), (ToldUnsaved, UnsavedProgress.IsWaiting, UnsavedProgress.TextKey));

        Service.SaveProgress();
        Assert.False(UnsavedProgress.IsWaiting);
        // 9 coins from before the first failure and 1 from after it: both must outlast the failed
        // commits.
        Assert.Equal(10, Restart().UserData.UserCoin);

        static void FailTheCommit(string statement)
        {
            // The traced text may hold more than the bare statement, so the word is looked for
            // anywhere and in either case. Other statements pass.
            if (statement.Contains("commit", StringComparison.OrdinalIgnoreCase))
                throw new IOException("the disk went away");
        }
    }

    [Fact]
    public void ASaveThatAnotherProgramLocksOutPlaysOnAndSavesOnceTheLockIsGone()
    {
        Start().EarnCoin(9);
        Database!.Connection!.BusyTimeout = TimeSpan.Zero;
        using (var other = DatabaseFile.Open(Database.Connection.DatabasePath))
        {
            // IMMEDIATE takes the write lock at once, without waiting for a first write. Closing
            // the connection at the end of the block gives it up.
            other.Execute("BEGIN IMMEDIATE");
            Service.SaveProgress();
            Assert.True(UnsavedProgress.IsWaiting);
        }

        Service.SaveProgress();
        Assert.False(UnsavedProgress.IsWaiting);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.StackTrace.Contains("SQLiteException"));
        Assert.Equal(9, Restart().UserData.UserCoin);
    }

    [Fact]
    public void AFullDiskKeepsThePlayGoingTellsThePlayerOnceAndSavesItAllWhenThereIsRoom()
    {
        Start();
        var connection = Database!.Connection!;
        connection.ExecuteScalar<long>($"PRAGMA max_page_count = {connection.ExecuteScalar<long>("PRAGMA page_count")}");

        // A text of this length does not fit into the pages the file has, so the commits below run
        // out of room.
        Player.UserSeqJson = new string('x', 100_000);
        Service.EarnCoin(9);
        Service.UpdateGameAction("WaveActive");
        Service.EarnCoin(1);
        Service.UpdateGameAction("WaveActive");
        Assert.Equal((1, true), (ToldUnsaved, UnsavedProgress.IsWaiting));

        connection.ExecuteScalar<long>("PRAGMA max_page_count = 1000000");
        Service.UpdateGameAction("WaveActive");

        Assert.False(UnsavedProgress.IsWaiting);
        // Start is evaluated first, so Player is the reloaded one. Both the coins and the long
        // text must have been written by the last WaveActive.
        Assert.Equal((10, 100_000), (Start().UserData.UserCoin, Player.UserSeqJson?.Length));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("until there is room"));
    }

    [Fact]
    public void ARowCreatedOnAFullDiskWaitsWithTheRestAndACreateThatFindsRoomSavesItAll()
    {
        Start();
        var connection = Database!.Connection!;
        connection.ExecuteScalar<long>($"PRAGMA max_page_count = {connection.ExecuteScalar<long>("PRAGMA page_count")}");
        Player.UserSeqJson = new string('x', 100_000);
        Service.UpdateGameAction("WaveActive");
        // Creates a new row while earlier changes are already waiting, so an insert has to wait in
        // the same way as an update.
        Service.AssignUserTimeout("while full", 60);

        connection.ExecuteScalar<long>("PRAGMA max_page_count = 1000000");
        // There is no SaveProgress or change of action after room is back. This create has to
        // bring the waiting changes along before the commit.
        Service.AssignUserTimeout("with room", 60);
        Service.CommitDatabase();

        Assert.False(UnsavedProgress.IsWaiting);
        var restarted = Start();
        Assert.Equal(100_000, Player.UserSeqJson?.Length);
        Assert.True(restarted.GetTimeout("while full") > 0);
    }

    /// <summary>
    /// From 1.1 a skill at level 3 gives back the prices of its three levels, 10 + 20 coins and 4
    /// gems, and falls to level 0. The 80 for level 4 was not paid and is not returned. From 1.2
    /// nothing changes.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 4, 0)]
    [InlineData(2, 0, 0, 3)]
    public void OnlyAnUpdateFromBefore12RefundsTheReworkedSkills(int minor, long coin, long gem, int level)
    {
        Skills(
            PlayerSkillType.Passive, SkillLevel(5, 1, 10), SkillLevel(5, 2, 20), SkillLevel(5, 3, 4, "Gem"), SkillLevel(5, 4, 80));
        var skill = Start().GetUserPlayerSkill(5)!;
        skill.Level = 3;
        long coinRefund = 0, gemRefund = 0;

        Service.AppUpdateHandle([1, minor, 7], ref coinRefund, ref gemRefund);

        // The refund is both reported through the ref arguments and already added to the wallet.
        Assert.Equal((coin, gem, coin, gem, level), (coinRefund, gemRefund, Player.UserCoin, Player.UserGem, skill.Level));
    }

    [Fact]
    public void APostCanBeSharedOnceADay()
    {
        Start().UpdateFBShare(1);
        Assert.False(Service.CanShareFBPost());
        // Moves the device clock, which the fixture reads through Now.
        Now = Now.AddDays(1);
        Assert.True(Service.CanShareFBPost());
    }

    [Fact]
    public void TextsFollowTheLanguageAndThaiFallsBackToEnglish()
    {
        // The device asks for Thai, and the game stores English as its language.
        Device.Locale = "th";
        Table(new UITextRow { UITextName = "Yes", TextEN = "Yes", TextFR = "Oui" });
        Table(new ScheduleNotificationRow { TextEN = "Come back" });
        Start();
        Assert.Equal(("Yes", "Come back"), (Service.GetUIText("Yes"), Service.GetRandomScheduleNotification()));
        Assert.Equal(Language.EN, Settings.GetString(CommonString.Language));

        Service.SetLanguage(Language.FR);
        // The texts are read again in the chosen language, which outlasts the restart although the
        // device still says Thai.
        Restart();

        // A text missing in the chosen language comes back empty and not in English, as does an
        // unknown name.
        Assert.Equal(("Oui", ""), (Service.GetUIText("Yes"), Service.GetRandomScheduleNotification()));
        Assert.Equal(("", ""), (Service.GetUIText("No"), Service.GetTowerText(TowerTextType.Name, 1)));
    }

    [Fact]
    public void TimersWriteTheUnitsOfTheLanguage()
    {
        // No text is given for hours, so the hour keeps its English unit even in French.
        Table(new UITextRow { UITextName = "DayUnitText", TextEN = "{0}d", TextFR = "{0}j" },
            new UITextRow { UITextName = "SecondUnitText", TextEN = "{0}s", TextFR = "{0} s" });
        Start();
        try
        {
            Service.SetLanguage(Language.FR);
            // 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, and the limit of 2 keeps the
            // two largest units.
            Assert.Equal(("1j 1h", "5 s"), (Converters.UnitTimerText(90061, true, 2), Converters.SecondsText(5)));

            // A language without the texts keeps the English units.
            Service.SetLanguage(Language.KR);
            Assert.Equal("1d 1h", Converters.UnitTimerText(90061, true, 2));
        }
        finally
        {
            // The units are static and would carry over into other tests, so they are put back
            // even when a check fails.
            Converters.TimeUnits = TimeUnitFormats.English;
        }
    }
}
