/*
 * Checks a master challenge run: what a wave pays, when it waits for an offer and how the skill
 * offer behaves. Begin writes the same powerup for all three waves of map 2, starts the game,
 * selects the map and begins the first wave. A test then plays on through the service and compares
 * the player's action, wallet and run result.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class MasterChallengeRunTests : RunFixture
{
    public MasterChallengeRunTests()
    {
        Table(NormalMap(1), MapOfType(2, MapType.MasterChallenge));
        Table(Waves(2, 3));
    }

    /// <summary>
    /// The stones are the sum of the result's three numbers. After two clears these are 2 x 10 wave
    /// reward, 2 looted gems and half of that 22 from the 0.5 of skill 28: 20 + 2 + 11 = 33. A drop
    /// of 5 with the 2.9 of skill 26 gives 7 coins per wave, the fraction being dropped each time.
    /// </summary>
    [Theory]
    [InlineData(0, "0_0_0", 0, 0)]
    [InlineData(2, "20_2_11", 33, 14)]
    [InlineData(3, "30_3_16", 49, 21)]
    public void OnlyClearedWavesAreBankedAndPaid(int clears, string result, long stones, long masterCoin)
    {
        Skills(
            PlayerSkillType.MasterPassive,
            Change(SkillLevel(26, 1), level => level.Amount = 2.9f),
            Change(SkillLevel(28, 1), level => level.Amount = 0.5f));
        Begin(Powerup.None);

        // Plays one wave beyond the last clear and loses it, unless all three were cleared. The
        // lost wave has loot too, which must not show up in the totals.
        for (var wave = 1; wave <= Math.Min(clears + 1, 3); wave++)
        {
            Service.EnemyEarnCoin(new EnemyWave { CoinDropAmount = 5 }, null);
            Player.TempEvoGemLootForWave = 1;
            if (wave <= clears)
                Service.CompleteWave();
            else
                Service.LoseWave();
        }

        Assert.Equal((result, stones), (Player.MasterChallengeResult, Player.UserEvolutionStone));
        Assert.Equal((masterCoin, 0), (Player.UserMasterCoin, Player.UserCoin));
    }

    /// <summary>
    /// A video bonus waits for the player only if an ad is ready. This test defines no master
    /// skills, so "Bonus" has nothing to offer either.
    /// </summary>
    [Theory]
    [InlineData("None", true, "WaveActive")]
    [InlineData("VideoBonus", false, "WaveActive")]
    [InlineData("VideoBonus", true, "WaitForNpc")]
    [InlineData("Bonus", true, "WaveActive")]
    [InlineData("Tower", true, "WaveActive")]
    public void TheWaveStartsAtOnceWhenNothingCanBeOffered(string powerup, bool isAdReady, string state)
    {
        Ads.IsReady = isAdReady;
        Begin(powerup);

        Assert.Equal(state, Player.ActionType);
    }

    [Fact]
    public void TheSkillOfferHoldsUntilItIsUsedUpAndStartsOverWithTheRun()
    {
        Skills(PlayerSkillType.MasterActive, SkillLevel(23, 1, 4, "MasterCoin"), SkillLevel(24, 1, 4, "MasterCoin"));
        // The test has no skill 99, so this stored choice must not keep the two real skills from
        // being offered.
        Settings.SetInt(UserService.MasterLeftPlayerSkillKey, 99);
        Begin(Powerup.Bonus);
        Assert.Equal(("WaitForNpc", "Come"), (Player.ActionType, Service.UserSalesman.ActionType));
        var pair = Service.Get2MasterUserPlayerSkill();
        Assert.All(Enumerable.Range(0, 8), _ => Assert.Equal(pair, Service.Get2MasterUserPlayerSkill()));

        Service.UpgradeUserPlayerSkill(pair[0]);
        // The price is booked against the wave's coins, which may go below zero, and the wallet
        // stays untouched. The skill has a single level, so it then leaves the offer.
        Assert.Equal((1, -4, 0), (pair[0].Level, Player.TempMasterCoinForWave, Player.UserMasterCoin));
        Assert.Equal([pair[1]], Service.Get2MasterUserPlayerSkill());

        Service.SelectMap(2);
        Assert.Equal((0, 2), (pair[0].Level, Service.Get2MasterUserPlayerSkill().Count));
    }

    private void Begin(string powerup)
    {
        // Must come before Start, because game data is read at the next start.
        Table([.. Enumerable.Range(1, 3)
            .Select(wave => new WavePowerupsRow { MapId = 2, Wave = wave, Powerup = powerup, WaveReward = 10 })]);
        Start().SelectMap(2);
        Service.StartMasterWaveWithSelection();
    }
}
