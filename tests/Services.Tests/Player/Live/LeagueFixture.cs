/*
 * Sets up one season schedule and the small rule tables a weekly league needs, then lets tests
 * open the lobby at a chosen time. Visit sets the server clock first, because the season check
 * reads the league and day from it, and starts the service if no test has done so yet. Tests then
 * read the season, the player's row and the opponents through the live service.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

/// <summary>June's season: weekly leagues of ten, whose opponents win 30 trophies a day from 20:00 on.</summary>
public abstract class LeagueFixture : LiveFixture
{
    protected static readonly PvpInfo June =
        new("june", SeasonId: 1, DayOfLeague: 7, Epoch("2030-06-01"), Epoch("2030-07-01"), "");

    protected LeagueFixture()
    {
        Pvp = new ServerPvpService(Server);
        Config(("PvpTotalPlayer", 10), ("PvpUpRankCount", 4), ("PvpDownRankCount", 2));
        Table(new PvpSeasonRow { SeasonId = 1 }, new PvpSeasonRow { SeasonId = 2 });
        Table(new PvpTrophyRewardRow { Level = 1, TrophyPayout = 4 }, new PvpTrophyRewardRow { Level = 2, TrophyPayout = 10 });
        Table(new OpponentPowerLevelRow { PowerType = 1, MinTrophyWave = 2, MaxTrophyWave = 45 });
        // Equal bounds pin the day at three games, and at 10 trophies a game that makes 30.
        Table(new OpponentEffortLevelRow { EffortType = 1, MinGamesPerDay = 3, MaxGamesPerDay = 3 });
        Table(new OpponentPlayTimeRow { DeltaTime = 3 }, new OpponentPlayTimeRow { DeltaTime = 20, Distribution = 1 });
    }

    protected ServerPvpService Pvp { get; }

    protected UserPvpSeason Season => Service.GetUserPvpSeason(1)!;

    protected UserPvpSeasonPlayer Self => Service.UserPvpSelfPlayer;

    protected List<UserPvpSeasonPlayer> Opponents => Service.GetSortedPvpPlayerList().FindAll(player => !player.IsSelf);

    /// <summary>Opens the lobby at that time, which starts the season or runs its day.</summary>
    protected void Visit(string now = "2030-06-08 00:30")
    {
        Server.Time = Epoch(now);
        (Service ?? Start()).CheckStartPvp(June, Pvp);
    }
}
