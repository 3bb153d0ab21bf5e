/*
 * Follows a league from the schedule request through season start, daily opponent play and the
 * final ranking to the next league or the season's end, and checks how player names are filtered.
 * Most tests open the lobby with Visit, set scores or the clock directly, then call FinishLeague.
 * Many call Restart before asserting, so that they check what was saved and not only what is in
 * memory.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class LeagueTests : LeagueFixture
{
    [Fact]
    public void CallersShareOneRequestAndAFailureIsAskedAgain()
    {
        Start();
        List<string?> answers = [];
        Pvp.GetPvpInfo(info => answers.Add(info?.Key));
        // This caller asks again from inside its own callback, so the failure must clear the
        // pending request before callbacks run; otherwise the new question would join a request
        // that is already answered.
        Pvp.GetPvpInfo(_ => Pvp.GetPvpInfo(info => answers.Add("again " + info?.Key)));
        Assert.Single(Server.SeasonRequests);
        Server.SeasonRequests.Dequeue()(null);

        // The clock must lie within June for the answer to name it. The last call then gets June
        // without a further request.
        Server.Time = June.StartTime;
        Server.SeasonRequests.Dequeue()([June]);
        Pvp.GetPvpInfo(info => answers.Add(info?.Key));
        Assert.Equal([null, "again june", "june"], answers);
        Assert.Empty(Server.SeasonRequests);
    }

    /// <summary>
    /// The same key and season takes the new end. Another key leaves the running season's end at 1
    /// July, while the same key with another season id sets it back to the epoch, which ends the
    /// run.
    /// </summary>
    [Theory]
    [InlineData("june", 1, "2030-06-20")]
    [InlineData("rerun", 1, "2030-07-01")]
    [InlineData("june", 2, "1970-01-01")]
    public void TheScheduleMovesOrWithdrawsOnlyTheRunBeingPlayed(string key, int seasonId, string end)
    {
        Visit();
        Pvp.GetPvpInfo();
        Server.SeasonRequests.Dequeue()([June with { Key = key, SeasonId = seasonId, EndTime = Epoch("2030-06-20") }]);
        Assert.Equal(Epoch(end), Season.SeasonEnd);
    }

    [Fact]
    public void TheLastLeagueOfASeasonEndsWithTheSeason()
    {
        // Leagues start on 1, 8, 15, 22 and 29 December, so the 31st is in the fifth. A full week
        // would last until 5 January, but the season's end cuts the remaining time to one day.
        var season = new UserPvpSeason { SeasonStart = Epoch("2030-12-01"), SeasonEnd = Epoch("2031-01-01"), DayOfLeague = 7 };
        var now = Epoch("2030-12-31");
        season.CurrentLeague = season.GetCurrentLeague(now);
        Assert.Equal((5, (long)CommonDate.DayInSecond), (season.CurrentLeague, season.GetLeagueRemainTime(now)));
    }

    [Fact]
    public void ASeasonStartsEveryoneAfresh()
    {
        Table(new PvpFakePlayerNameRow { FakePlayerName = "Ash" }, new PvpFakePlayerNameRow { FakePlayerName = "Birch" });
        Table(new OpponentLeagueTierPowerWeightRow { LeagueTier = PvpTier.Bronze, LeagueCount = 2, PowerType = 6 });
        // Leftover levels, coins and tier are planted before the season starts, so the checks
        // below prove that the start resets them.
        Start().GetUserTower(1)!.SeasonLevel = 9;
        (Player.UserPvpUpgradeCoin, Player.UserRecycleToken, Self.LeagueTier) = (500, 0, PvpTier.Gold);
        Visit();

        // Restart is evaluated before Season, so both sides come from the reloaded service.
        Assert.Same(Restart().GetActiveUserPvpSeason(), Season);
        Assert.Equal((2, "june_1", PvpTier.Bronze), (Season.CurrentLeague, Season.PvpKey, Self.LeagueTier));
        Assert.Equal((0, 1, 1), (Player.UserPvpUpgradeCoin, Player.UserRecycleToken, Service.GetUserTower(1)!.SeasonLevel));
        Assert.All(Opponents, each => Assert.Equal((6, 1, 20), (each.PowerType, each.EffortType, each.DeltaTime)));
        Assert.Equal("Birch", Opponents[0].Name);
        // Two name rows must still give ten different names.
        Assert.Equal(10, Service.GetSortedPvpPlayerList().DistinctBy(player => player.Name).Count());
        Assert.Equal(1, Service.GetPvpSelfPlayerRank());
    }

    /// <summary>
    /// After the games of the 8th the next are due at 20:00 on the 9th, so 19:59 adds nothing. By
    /// the 13th several days have gone by, yet one visit adds only one day's 30: missed days are
    /// not made up.
    /// </summary>
    [Fact]
    public void OpponentsPlayOnceOnEachDayThatIsLookedAt()
    {
        (string Time, long Trophies)[] visits =
        [
            ("08 00:30", 0), ("08 01:00", 30), ("08 21:00", 30),
            ("09 19:59", 30), ("09 20:00", 60), ("09 23:00", 60), ("13 00:00", 90),
        ];
        foreach (var (time, trophies) in visits)
        {
            Visit($"2030-06-{time}");
            Assert.All(Opponents, opponent => Assert.Equal(trophies, opponent.SeasonScore));
        }

        Assert.Equal(0, Self.SeasonScore);
    }

    /// <summary>
    /// In a league of ten, ranks 1 to 4 go up and 9 and 10 go down, except that Bronze cannot fall
    /// and Mythical cannot rise. Ranks 1 to 3 win a chest of the tier played, not of the next one.
    /// </summary>
    [Theory]
    [InlineData(PvpTier.Silver, 1, PvpTier.Gold, 23)]
    [InlineData(PvpTier.Silver, 3, PvpTier.Gold, 21)]
    [InlineData(PvpTier.Silver, 4, PvpTier.Gold, 0)]
    [InlineData(PvpTier.Silver, 8, PvpTier.Silver, 0)]
    [InlineData(PvpTier.Silver, 9, PvpTier.Bronze, 0)]
    [InlineData(PvpTier.Bronze, 10, PvpTier.Bronze, 0)]
    [InlineData(PvpTier.Mythical, 2, PvpTier.Mythical, 52)]
    public void RankDecidesTheNextTierAndTheChest(PvpTier played, int rank, PvpTier next, int gemsPerDraw)
    {
        // The tens give the tier and the units the chest, so a sum shows which row was drawn: 23
        // is tier 2 with chest 3, and two draws make 46.
        Table([.. Enum.GetValues<PvpTier>().SelectMany(tier => Enum.GetValues<PvpChest>().Select(chest => new PvpChestRewardRow
        {
            Tier = tier, Chest = chest, RewardType = CurrencyType.Gem, RewardAmount = (int)tier * 10 + (int)chest,
        }))]);
        Visit();
        Self.LeagueTier = played;
        // The player stays at 0 and wins ties, so for rank 3 exactly two opponents need a point.
        Opponents[..(rank - 1)].ForEach(opponent => opponent.SeasonScore = 1);
        Server.Time = Epoch("2030-06-15");

        var result = Service.FinishLeague(1, Pvp);
        Assert.Equal((rank, 2 * gemsPerDraw), (result.Rank, result.RewardList.Sum(reward => reward.RewardAmount)));
        Restart();
        Assert.Equal((next, played, played, 3), (Self.LeagueTier, Self.LastLeagueTier, Season.MaxTier, Season.CurrentLeague));
        Assert.Equal(2 * gemsPerDraw, Player.UserGem);
        Assert.All(Opponents, opponent => Assert.Equal((next, 0), (opponent.LeagueTier, opponent.SeasonScore)));
    }

    [Fact]
    public void TheLastLeagueEndsTheSeasonAndKeepsItsTable()
    {
        Visit("2030-06-30");
        Server.Time = June.EndTime + 1;
        Service.FinishLeague(1, Pvp);
        // The scores stay at 30 here, whereas a league that is followed by another clears them to
        // 0.
        Assert.Equal((SeasonState.Finish, 30), (Season.SeasonState, Opponents[0].SeasonScore));
    }

    [Theory]
    [InlineData("   ", PvpNameResult.Empty)]
    [InlineData(" \u202E\u202C", PvpNameResult.Empty)]
    [InlineData("a G r'U\"b", PvpNameResult.Forbidden)]
    [InlineData("Bo'); --", PvpNameResult.Changed)]
    public void NamesAreCheckedClosedUpAndKeptAsTyped(string name, PvpNameResult result)
    {
        // Names are compared without spaces, quotes or case: the third name closes up to "agrub",
        // which contains "grub".
        Table(new PvpBlockNameRow { BadWord = "" }, new PvpBlockNameRow { BadWord = "grub" });
        Config(("PvpTotalPlayer", 0));
        Assert.Equal(result, Start().AssignPvpPlayerName(name));
        // With no opponents the only row is the player's, and it holds the typed name only if the
        // change was accepted.
        Assert.Equal(result == PvpNameResult.Changed, Assert.Single(Restart().GetSortedPvpPlayerList()).Name == name);
    }

    /// <summary>
    /// Only the invisible characters go: the letters keep their typed order and the inner spaces
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("\u202Eedcba\u202C", "edcba")]
    [InlineData("Bo\u200Bb\u2066 the 2nd", "Bob the 2nd")]
    public void InvisibleCharactersThatSteerTextAreDroppedFromNames(string typed, string kept)
    {
        Config(("PvpTotalPlayer", 0));
        Assert.Equal(PvpNameResult.Changed, Start().AssignPvpPlayerName(typed));
        Assert.Equal(kept, Assert.Single(Restart().GetSortedPvpPlayerList()).Name);
    }
}
