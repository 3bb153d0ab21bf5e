/*
 * Checks what losing a wave pays on the zodiac and PvP maps. Each test builds the reward tables,
 * puts the player at the wave about to be lost, calls LoseWave and reads the totals. A loss at
 * wave n pays for wave n - 1, so losing wave 1 pays nothing but still raises the claim flag.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class RunResultTests : RunFixture
{
    /// <summary>
    /// Jupiter doubles experience: 120 passes the 100 of level 1 and leaves 20 at level 2. Venus
    /// doubles the coins, 7 to 14. Losing wave 3 pays the row of wave 2 alone, 9 coins and not 7 +
    /// 9; its 999 experience reaches level 3, where the surplus is dropped.
    /// </summary>
    [Theory]
    [InlineData(1, ZodiacDailyPlanet.Sun, 1, 0, 0)]
    [InlineData(2, ZodiacDailyPlanet.Sun, 1, 60, 7)]
    [InlineData(2, ZodiacDailyPlanet.Jupiter, 2, 20, 7)]
    [InlineData(2, ZodiacDailyPlanet.Venus, 1, 60, 14)]
    [InlineData(3, ZodiacDailyPlanet.Sun, 3, 0, 9)]
    public void AZodiacRunPaysExperienceUpToTheTopLevel(int lostWave, ZodiacDailyPlanet planet, int level, int exp, long coin)
    {
        Table(MapOfType(1, MapType.Zodiac));
        Table(new ZodiacSeasonRow { SeasonId = 1, MapId = 1 });
        // The planet is looked up by the season's entry date, so this row must match the month and
        // day set below.
        Table(new ZodiacCalendarRow { SeasonId = 1, Month = 6, Date = 12, DailyPlanet = planet });
        Table<ZodiacLevelRow>(new() { Level = 1, NextExp = 100 }, new() { Level = 2, NextExp = 200 }, new() { Level = 3 });
        Table<ZodiacBattleRewardRow>(
            new() { Wave = 1, ExpGain = 60, ShopCoin = 7 }, new() { Wave = 2, ExpGain = 999, ShopCoin = 9 });
        var season = Start().GetUserZodiacSeason(1)!;
        (season.Level, season.EntryMapMonth, season.EntryMapDate) = (1, 6, 12);
        (Player.CurrentZodiacSeasonId, Player.CurrentWave) = (1, lostWave);

        Service.LoseWave();

        Assert.Equal((level, exp, coin), (season.Level, season.Exp, Player.UserZodiacShopCoin));
        Assert.True(Player.ClaimZodiacBattleReward);
    }

    /// <summary>
    /// VIP doubles the coins, 5 to 10, and leaves the trophies at 30.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0)]
    [InlineData(2, false, 30, 5)]
    [InlineData(2, true, 30, 10)]
    public void APvpRunPaysTrophiesForItsClearedWaves(int lostWave, bool isVip, long trophies, long coin)
    {
        Table(MapOfType(1, MapType.BattlePass));
        Table(new PvpTrophyRewardRow { Level = 1, TrophyPayout = 30, BonusCoinPayout = 5 });
        Start();
        (Player.CurrentWave, Player.UserPvpVipOn) = (lostWave, isVip);

        Service.LoseWave();
        // Starting again before the reads shows that score, coins and claim flag outlast the
        // session.
        Start();

        Assert.Equal((trophies, coin), (Service.UserPvpSelfPlayer.SeasonScore, Player.UserPvpShopCoin));
        Assert.True(Player.ClaimPvpReward);
    }
}
