/*
 * Grants and checks double speed time earned from ads, held in seconds in UserDoubleSpeedAdsTimer.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Kept once it is not zero, so the choice between the two settings is not made again
    /// afterwards.
    /// </summary>
    private float MaxFreeDoubleSpeedSeconds => field != 0 ? field : field = CommonDate.MinInSecond * GetGeneralConfig(
        Common.SpecialHandleForJPYAndTWD(this, Optional<IAPService>())
            ? GeneralConfigKey.FreeAdsMaxGainInMins2
            : GeneralConfigKey.FreeAdsMaxGainInMins);

    public bool CanDoubleSpeed() => UserStats.EnabledGameSpeed || UserData.UserDoubleSpeedAdsTimer > 0;

    /// <summary>Pays for a watched ad: the time and the day's count are on the disk when it returns.</summary>
    public void GainFreeDoubleSpeedTime(long serverTime)
    {
        var gain = GetGeneralConfig(GeneralConfigKey.FreeAdsGainDoubleSpeedInMins) * CommonDate.MinInSecond;
        // With a cap of 3600, 3000 seconds left plus 1200 gained gives 3600.
        UserData.UserDoubleSpeedAdsTimer = Math.Min(UserData.UserDoubleSpeedAdsTimer + gain, MaxFreeDoubleSpeedSeconds);
        UserData.DailyAdsDoubleSpeedCount++;
        UserData.LastDoubleSpeedWatchVideoTime = serverTime;
        UserData.TriggerAddDoubleSpeedTime = true;
        SaveUserData();
        SaveProgress();
    }
}
