/*
 * Checks what kills pay and how cleared waves add up towards the wave rewards. The first two tests
 * set up a map or skills, start the game and ask the service for the outcome of one enemy. The
 * last one builds progress over three maps and reads the total.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class LootTests : RunFixture
{
    /// <summary>
    /// Halves go to the even number: 3 x 1.5 = 4.5 pays 4, and 5 x 1.1 = 5.5 pays 6. UserPvpVipOn
    /// is set in all cases, yet the Normal amounts come out without it.
    /// </summary>
    [Theory]
    [InlineData("Normal", 3, 0.5f, false, "Coin", 4)]
    [InlineData("Normal", 5, 0.1f, false, "Coin", 6)]
    [InlineData("Normal", 7, 0, true, "Coin", 14)]
    [InlineData("Pirate", 7, 0, false, "FishStone", 7)]
    [InlineData("Zodiac", 7, 0, false, "ZodiacUpgradeCoin", 7)]
    [InlineData("BattlePass", 3, 0.5f, false, "PvpUpgradeCoin", 9)]
    public void AKillPaysInTheMapsCurrency(string mapType, int drop, float bonus, bool isDoubled, string currency, long paid)
    {
        Table(MapOfType(1, mapType));
        // No upgrade is bought before the kill: with 0 here the skill already doubles the pay,
        // with 99 it does not.
        Skills(PlayerSkillType.Passive, SkillLevel(15, 1, isDoubled ? 0 : 99));
        Start().UserBonusEarnCoin = bonus;
        Player.UserPvpVipOn = true;

        Service.EnemyEarnCoin(new EnemyWave { CoinDropAmount = drop }, null);

        Assert.Equal(paid, Service.GetCurrencyAmount(currency));
    }

    /// <summary>
    /// A roll equal to the chance still wins, so 0.25 pays and 0.26 does not. A boss pays the
    /// configured 6.
    /// </summary>
    [Theory]
    [InlineData(GemGainType.PerKill, 0.25, 2)]
    [InlineData(GemGainType.Boss, 0.25, 6)]
    [InlineData(GemGainType.Boss, 0.26, 0)]
    public void GemsDropByChance(GemGainType gainType, double roll, int gems)
    {
        Skills(PlayerSkillType.Passive, SkillLevel(17, 1));
        Config(("EnemyBossGemDrop", 6));
        Start();
        Rng.Script(roll);

        Assert.Equal(gems, Service.GetEnemyEarnGem(new EnemyWave { GemDropChance = 0.25f }, gainType));
    }

    [Fact]
    public void TheRoadCountsEachCampaignMapUpToItsFirstGap()
    {
        Table(NormalMap(1), NormalMap(2), MapOfType(3, MapType.Ice));
        Table([.. Waves(1, 30), .. Waves(2, 30), .. Waves(3, 5)]);
        // Rows without a key are numbered by position, so reward 2 below is the one for 10 waves.
        Table<WaveRewardRow>(new() { Order = 2, WaveComplete = 38 }, new() { Order = 1, WaveComplete = 10 });
        Start().CheatUnlockMap(Service.GetUserMap(1)!);
        Service.CheatUnlockMap(Service.GetUserMap(3)!);
        Service.SelectMap(2);
        Clear(7);
        Service.GetUserWave(2, 9)!.CompleteCount = 1;
        // Map 1 gives 30 waves and map 2 gives 7. Wave 9 lies behind the gap at wave 8, and the
        // Ice map does not count. 37 reaches the reward for 10 but not the one for 38.
        Assert.Equal((37, true), (Service.GetCompletedWave(), Service.HaveWaveRewardCanClaim()));

        Service.GetUserWaveReward(2)!.Claimed = true;

        Assert.False(Service.HaveWaveRewardCanClaim());
    }
}
