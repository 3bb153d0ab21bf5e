/*
 * Turns the end of a run into rewards. FinishMapCalcResult works out the cleared waves and hands
 * them to the method for the map's type; other types get nothing here. The Zodiac and PvP methods
 * look up a reward by that count, pay it, then set and save a claim flag that selecting a map
 * clears.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Built from the table on first use and then kept, so later table changes are not seen.
    /// </summary>
    private ZodiacBattleRewardGroup ZodiacBattleRewards =>
        field ??= new ZodiacBattleRewardGroup().Fill(ZodiacBattleRewardDao.GetAll(), group => group.AddZodiacBattleReward);

    public ZodiacBattleReward? GetZodiacBattleReward(int waveCount) => ZodiacBattleRewards.GetZodiacBattleReward(waveCount);

    /// <summary>Pays what the map's type awards for the waves that the run has cleared.</summary>
    public void FinishMapCalcResult(bool isWin)
    {
        // The wave in progress counts only when won: at wave 8 a win gives 8 and a loss 7, and a
        // loss at wave 1 gives 0.
        var clearedWaves = Math.Max(0, isWin ? UserData.CurrentWave : UserData.CurrentWave - 1);
        switch (CurrentMapType)
        {
            case MapType.MasterChallenge:
                SettleMasterChallenge(clearedWaves);
                break;
            case MapType.Zodiac:
                SettleZodiacRun(clearedWaves);
                break;
            case MapType.BattlePass:
                SettlePvpRun(clearedWaves);
                break;
        }
    }

    private static void GainSeasonExp(UserZodiacSeason season, int exp)
    {
        season.Exp += exp;
        // The need is captured before the level changes, as NextExp may differ afterwards. With 80
        // held, 250 gained and needs of 100 and then 150, 330 falls to 230 and 80, two levels up.
        while (season.NextExp is > 0 and var need && season.Exp >= need)
        {
            season.Level++;
            season.Exp -= need;
        }

        // Without a further need there is nothing to save towards, so leftover experience is
        // dropped; a negative total is also set to 0.
        if (season.NextExp <= 0 || season.Exp < 0)
            season.Exp = 0;
    }

    private void SettleZodiacRun(int clearedWaves)
    {
        // If the season, its active calendar or a reward for the count is missing, nothing is
        // paid, but the claim flag is still set below.
        if (clearedWaves > 0
            && GetUserZodiacSeason(UserData.CurrentZodiacSeasonId) is { } season
            && GetZodiacBattleReward(clearedWaves) is { } reward
            && GetActiveZodiacCalendar(season) is { ZodiacDailyBuff: var buff })
        {
            GainSeasonExp(season, reward.ExpGain * (buff == ZodiacDailyBuff.HigherExpRate ? 2 : 1));
            UserData.UserZodiacShopCoin = Numbers.AddWithoutWrapping(
                UserData.UserZodiacShopCoin, reward.ShopCoin * (buff == ZodiacDailyBuff.DoubleShopCoin ? 2 : 1));
            UserZodiacSeasonDao.Save(season);
        }

        UserData.ClaimZodiacBattleReward = true;
        SaveUserData();
    }

    private void SettlePvpRun(int clearedWaves)
    {
        // These stay zero when no reward applies, and the tracking report sends them as they are.
        var (levelCoin, trophies, shopCoin) = (0L, 0, 0);
        if (clearedWaves > 0 && GetPvpTrophyReward(clearedWaves) is { } reward && UserPvpSelfPlayer is { } self)
        {
            // Only reported below; this method does not pay it out.
            levelCoin = UserData.TempPvpUpgradeCoin;
            trophies = reward.TrophyPayout;
            shopCoin = reward.BonusCoinPayout * (UserData.UserPvpVipOn ? (int)PvpVipPackValue.GainShopCoinRatio : 1);
            self.SeasonScore += trophies;
            UserPvpSeasonPlayerDao.Save(self);
            EarnPvpShopCoin(shopCoin);
        }

        UserData.ClaimPvpReward = true;
        SaveUserData();
        // The results are already saved, so having no active season skips only the tracking.
        if (GetActiveUserPvpSeason() is not { } season)
            return;

        var tier = (int)(UserPvpSelfPlayer?.LeagueTier ?? PvpTier.None);
        var report = TrackEventData.CreateBasePvpTrackData(
            "pvpCompleteGame", season.SeasonId, season.CurrentLeague, season.PvpKey, tier);
        foreach (var slot in UserTowerSlotList)
            report.AddParam($"slot{slot.Slot}TowerId", slot.UserTowerGroup?.TowerId ?? 0);
        TrackEventService?.TrackEvent(
            report.AddParam("levelCoin", (int)levelCoin).AddParam("trophy", trophies).AddParam("shopCoin", shopCoin));
    }
}
