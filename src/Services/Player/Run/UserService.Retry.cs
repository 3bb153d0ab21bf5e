/*
 * Restarts a run at a chosen wave and picks the offer for doing so. RetryCount links the two:
 * Retry counts the attempts at one wave, and GetCurrentRetryConfig uses that count to find the
 * row. Retry itself charges nothing.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void Retry(int waveToPlay, bool waveBonus)
    {
        TapjoyTrackEvent(TapjoyEvent.RetryWave, UserData.CurrentMapId, UserData.CurrentWave);
        foreach (var skill in UserPlayerSkillList)
            skill.ActionType = SkillActionType.Idle;

        if (waveToPlay == UserData.CurrentWave)
        {
            UserData.RetryCount++;
        }
        else
        {
            // Another wave starts a new count: after two retries of wave 7, retrying 7 again makes
            // 3, while going to wave 5 makes 0.
            UserData.CurrentWave = waveToPlay;
            UserData.RetryCount = 0;
            ResetCollectCounts(UserData.CurrentMapId, UserData.CurrentMapLevel);
            ResetJoinCommunityCounter();
        }

        if (waveBonus && GetUserBonus(BonusType.DamageBuff) is { } bonus)
        {
            SetUserBonus(
                bonus, GetGeneralConfig(GeneralConfigKey.RetryBonusAmount), GetConfigInt(GeneralConfigKey.RetryBonusWaveCount));
        }

        UpdateGameAction(GameActionType.TowerSetup);
    }

    /// <summary>The offer for this retry. While an ad is ready, a free row gives way to the first paid one.</summary>
    public RetryConfig GetCurrentRetryConfig()
    {
        // A count without a row gets the last one, so the list must not be empty.
        if (RetryConfigList.FindBy(row => row.RetryCount, UserData.RetryCount) is not { } config)
            return RetryConfigList[^1];
        if (config.GemCost != 0 || !IsAdReady)
            return config;

        var paid = RetryConfigList.First(row => row.GemCost > 0);
        // The count moves to the paid row and is saved, so later calls start from there. The first
        // paid row in list order is taken, not the cheapest.
        UserData.RetryCount = paid.RetryCount;
        SaveUserData();
        return paid;
    }

    public void RefreshFreeRetryCooldown()
    {
        UserData.FreeRetryRemainTime = GetConfigInt(GeneralConfigKey.FreeRetryCooldown);
        SaveUserData();
    }
}
