/*
 * Closes a won run on the current map. FinishMap grants the charm, updates the player's record of
 * the map, has FinishMapCalcResult settle the special map types, and only then announces the
 * finish and counts it for the weekly achievement. The steps read the map, level and wave still
 * held in UserData, so they must run before another run is selected.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Keyed by map id. Finishing a map without an entry here counts towards no weekly achievement.
    /// </summary>
    private static readonly Dictionary<int, string> WeeklyAchievementByMap = new()
    {
        [1] = WeeklyAchievementType.CompleteKingNormal,
        [2] = WeeklyAchievementType.CompleteKingHard,
        [3] = WeeklyAchievementType.CompleteGrimtuskNormal,
        [4] = WeeklyAchievementType.CompleteGrimtuskHard,
        [5] = WeeklyAchievementType.CompleteRevengeNormal,
        [6] = WeeklyAchievementType.CompleteRevengeHard,
        [11] = WeeklyAchievementType.CompleteKingNightmare,
        [12] = WeeklyAchievementType.CompleteGrimtuskNightmare,
        [13] = WeeklyAchievementType.CompleteRevengeNightmare,
        [23] = WeeklyAchievementType.CompleteMap23,
        [24] = WeeklyAchievementType.CompleteMap24,
        [25] = WeeklyAchievementType.CompleteMap25,
        [26] = WeeklyAchievementType.CompleteMap26,
        [30] = WeeklyAchievementType.CompleteMap30,
    };

    /// <summary>
    /// PayLevelReward pays nothing for a currency missing from this set, so a new reward currency
    /// has to be added here too.
    /// </summary>
    private static readonly HashSet<string> LevelRewardCurrencies =
    [
        CurrencyType.Coin, CurrencyType.Gem, CurrencyType.Orb, CurrencyType.EvoGem, CurrencyType.EvoGemFire,
        CurrencyType.EvoGemIce, CurrencyType.EvoGemLightning, CurrencyType.MythicalStone, CurrencyType.ArmorCoin,
        CurrencyType.WeaponCoin, CurrencyType.CharmCoin, CurrencyType.SmithingStone,
    ];

    private void FinishMap()
    {
        NewUserCharmId = GainCharm(UserData.CurrentMapId, UserData.CurrentMapLevel)?.UserCharmId ?? 0;
        if (CurrentUserMap is { } userMap)
        {
            // Tested before CompleteCount goes up, as only the first completion may raise the
            // level cap.
            if (userMap.CompleteCount == 0)
                RaiseLevelCap(userMap.Map);
            if (userMap.Map.UseTemplate)
                PayLevelRewards(userMap, UserData.CurrentMapLevel);
            userMap.CompleteCount++;
            UserMapDao.Save(userMap);
        }

        FinishMapCalcResult(isWin: true);
        var mapId = UserData.CurrentMapId;
        UpdateGameAction(GameActionType.FinishMap);
        if (WeeklyAchievementByMap.TryGetValue(mapId, out var achievementType))
            UpdateWeeklyAchievementAmount(achievementType, 1);
    }

    private void RaiseLevelCap(Map map) => UserData.LevelCap = Math.Max(UserData.LevelCap, map.UnlockLevelCap);

    private void PayLevelRewards(UserMap userMap, int level)
    {
        var levels = GetMapLevelGroup(userMap.MapId);
        // PlayedLevel is the highest level finished so far. With MaxLevel 10 and PlayedLevel 4,
        // finishing level 5 is a first finish; with PlayedLevel 10, finishing level 12 is not, as
        // 10 < 10 fails. The new value is saved by FinishMap.
        var isFirstFinish = userMap.PlayedLevel < Math.Min(levels.MaxLevel, level);
        if (isFirstFinish)
            userMap.PlayedLevel = level;
        if (levels.GetMapLevel(level) is not { } rewards)
            return;

        PayLevelReward(rewards.LevelCompleteRewardCurrencyType, rewards.LevelCompleteRewardCurrencyValue);
        if (isFirstFinish)
            PayLevelReward(rewards.FirstTimeRewardCurrencyType, rewards.FirstTimeRewardCurrencyValue);
    }

    private void PayLevelReward(string currencyType, long amount)
    {
        if (amount > 0 && LevelRewardCurrencies.Contains(currencyType))
            EarnCurrency(currencyType, amount);
    }
}
