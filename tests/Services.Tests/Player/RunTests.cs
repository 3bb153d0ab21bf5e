/*
 * Checks the course of a run: clearing, losing and retrying waves, and the rewards, offers,
 * bonuses and achievements that hang on them. The tests set up tables and config first, call
 * Start, and then drive the service with Clear, LoseWave, Retry and SelectMap. Player holds the
 * running state that they read back, such as the current wave, retry count and balances. Restart
 * or a moved clock is used where a value has to outlast the session or a time limit.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class RunTests : RunFixture
{
    /// <summary>
    /// One toggle makes each clear advance five waves: 1, 6, 11, 16, 21, 26. The sixth clear passes
    /// wave 30 and finishes the map, so the current wave stays at 26 while the completed wave is
    /// still 30.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 30)]
    [InlineData(1, 6, 26)]
    public void ClearingTheLastWaveFinishesTheMap(int stepToggles, int clears, int lastWave)
    {
        Table(Change(NormalMap(1), map => map.UnlockLevelCap = 40));
        Table(Waves(1, 30));
        Start();
        if (stepToggles > 0)
            Service.ToggleCheatWaveIncrement();

        // Stopping one clear short proves that the map does not finish early.
        Clear(clears - 1);
        Assert.Equal(("WaveActive", false), (Player.ActionType, Service.IsFinishedFirstMap()));
        Clear(1);

        Assert.Equal(("FinishMap", lastWave, 40), (Player.ActionType, Player.CurrentWave, Player.LevelCap));
        Assert.Equal(30, Service.GetCompletedWave());
    }

    [Fact]
    public void AFirstClearHasItsRewardAndARepeatPaysOrbs()
    {
        Table(Change(Waves(1, 3), waves => (waves[0].FirstClearEarnValue, waves[0].WaveCompleteRewardOrb) = (10, 2)));
        Assert.True(Start().IsFirstCompleteWaveAndHaveReward());
        Clear(1);
        Service.LoseWave();
        // A retry from a later wave raises the count. The first clear of wave 1 has paid no orbs.
        Service.Retry(2, waveBonus: false);
        Assert.Equal((1, 0), (Player.RetryCount, Player.UserOrb));

        // Retrying from wave 1 starts the run over, so the count returns to 0. The wave is no
        // longer a first clear, and clearing it now pays its 2 orbs.
        Service.Retry(1, waveBonus: false);
        Assert.Equal((0, false), (Player.RetryCount, Service.IsFirstCompleteWaveAndHaveReward()));
        Clear(1);

        Assert.Equal(2, Player.UserOrb);
    }

    [Fact]
    public void ALevelPaysItsFirstTimeRewardOnce()
    {
        Table(NormalMap(1), TemplateMap(2));
        // The template has a single wave, so one Clear completes a level.
        Table(new WaveConfigTemplateRow { WaveConfigTemplateId = 1, Wave = 1 });
        Table([.. Enumerable.Range(1, 2).Select(level => new MapLevelRow
        {
            MapId = 2,
            Level = level,
            WaveConfigTemplateId = 1,
            LevelCompleteRewardCurrencyType = CurrencyType.Coin,
            LevelCompleteRewardCurrencyValue = 100 * level,
            FirstTimeRewardCurrencyType = CurrencyType.Gem,
            FirstTimeRewardCurrencyValue = level,
        })]);
        Start();

        // Each level is played twice: coins are paid each time, 100 + 200 + 100 + 200 = 600, but
        // gems once per level, 1 + 2 = 3.
        foreach (var level in new[] { 1, 2, 1, 2 })
        {
            Service.SelectMap(2, level);
            Clear(1);
        }

        Assert.Equal((600, 3, 2), (Player.UserCoin, Player.UserGem, Service.GetUserMap(2)!.PlayedLevel));
    }

    [Fact]
    public void OnlyTheFirstLossOnANewMapStartsItsStarterOffer()
    {
        Table(NormalMap(1), NormalMap(2));
        Table(new StoreProductRow { StoreProductId = 313, BundleDuration = 500 });
        Config(("MapStarterBundle", 313));
        // The expected end is taken before the clock moves, because the offer runs from the first
        // loss on map 2.
        var end = Common.ToEpochSeconds(Now) + 500;
        Start().LoseWave();
        Service.SelectMap(2);
        Service.LoseWave();
        // An hour is well past the 500 seconds, so the next loss shows that an expired offer is
        // not started again.
        Now = Now.AddHours(1);
        Service.LoseWave();

        // The loss on map 1 starts no offer, hence the 0.
        Assert.Equal([0, end], Service.UserMapList.Select(map => map.MapBundleFinishTime));
    }

    [Fact]
    public void ABonusRunsDownByWavesAcrossARestartAndEndsWithALoss()
    {
        Table(Waves(1, 9));
        Config(("RetryBonusAmount", 0.5f), ("RetryBonusWaveCount", 2));
        // The bonus lasts two waves: after one clear and a restart it still stands at 0.5, and the
        // second clear ends it.
        Start().Retry(1, waveBonus: true);
        Clear(1);
        Assert.Equal(0.5f, Restart().UserBonusDamage);
        Clear(1);
        Assert.Equal(0, Service.UserBonusDamage);

        // With this purchased bundle of amount 2 in the list, a coin bonus of base 1 comes to 3.
        // The loss then ends it although its five waves are not used up.
        Service.UserStoreProductBundleList.Add(
            new() { StoreProduct = new() { ProductType = ProductType.AdsRewardBundle, Amount = 2 }, Purchased = true });
        Service.AddUserBonus(new Bonus { BonusType = BonusType.EarnCoinBuff, BaseAmount = 1, WaveCount = 5 });
        Assert.Equal(3, Service.UserBonusEarnCoin);
        Service.LoseWave();
        Assert.Equal(0, Service.UserBonusEarnCoin);
    }

    [Fact]
    public void AnAchievementStopsAtItsTargetUntilCollected()
    {
        Table(new AchievementRow { AchievementType = AchievementType.KillEnemy, Amount = 10 });
        var progress = Start().UserAchievementList.Single();
        Service.UpdateAchievementAmount(AchievementType.KillEnemy, 8);
        // No achievement row has this type, so the call must pass without effect.
        Service.UpdateAchievementAmount(AchievementType.WatchVideo, 8);
        Assert.False(Player.HasAchievementReward);

        // 8 + 5 would be 13, but progress stops at the target of 10 and the surplus is lost.
        Service.UpdateAchievementAmount(AchievementType.KillEnemy, 5);
        Assert.Equal((10, true), (progress.Amount, Player.HasAchievementReward));

        Service.CollectUserAchievementReward(progress);
        Assert.Equal((0, false), (progress.Amount, Player.HasAchievementReward));
    }

    /// <summary>
    /// At count 0 with an ad ready, the lookup moves the count to 1 and returns that row's price of
    /// 5. Without an ad it stays on row 0. A count beyond the table, such as 7, takes the last row
    /// and is itself left unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(0, true, 5, 1)]
    [InlineData(2, true, 9, 2)]
    [InlineData(7, true, 9, 7)]
    public void TheRetryPriceFollowsTheCount(int count, bool isAdReady, int gems, int countAfter)
    {
        Table<RetryConfigRow>(
            new() { RetryCount = 0 }, new() { RetryCount = 1, GemCost = 5 }, new() { RetryCount = 2, GemCost = 9 });
        Start().UserData.RetryCount = count;
        Ads.IsReady = isAdReady;

        // The lookup can change RetryCount, so it has to stand before the count in the tuple,
        // which is evaluated from left to right.
        Assert.Equal((gems, countAfter), (Service.GetCurrentRetryConfig().GemCost, Player.RetryCount));
    }
}
