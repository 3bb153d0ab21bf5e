/*
 * Applies an absence in one go to the vault, energy, free retry, bundles and double speed.
 * SecondsBetween cuts negative spans to zero, so a clock that was set back counts as no time away.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>Catches up on the time that the game was closed or in the background.</summary>
    public void ResumeUpdateGameTime(DateTime signOutTime, DateTime now, bool fromPause = false)
    {
        var away = SecondsBetween(signOutTime, now);
        CatchUpOfflineVault(away);
        UserData.FreeRetryRemainTime = Math.Max(0, (int)(UserData.FreeRetryRemainTime - away));
        CatchUpEnergy(away);

        // A bundle that still has its whole duration has not been offered yet.
        foreach (var bundle in UserStoreProductBundleList)
        {
            if (bundle.RemainTime <= 0 || bundle.RemainTime == bundle.StoreProduct?.BundleDuration)
                continue;

            bundle.RemainTime = Math.Max(0, (int)(bundle.RemainTime - away));
            UserStoreProductBundleDao.Save(bundle);
        }

        UserData.UserDoubleSpeedAdsTimer = Math.Max(0, UserData.UserDoubleSpeedAdsTimer - away);
        SaveUserData();
    }

    public void UpdateOnServerTimeSynced(DateTime signOutTime, DateTime now) =>
        CatchUpOfflineVault(SecondsBetween(signOutTime, now));

    private static float SecondsBetween(DateTime from, DateTime to) => Math.Max(0, (float)(to - from).TotalSeconds);

    private void CatchUpEnergy(float away)
    {
        // With a refill time of 300, 100 seconds left and 500 away, this gives -400; two refills
        // bring it to 200 and add two energy.
        var remaining = (int)(UserData.EnergyRemainTime - away);
        if (remaining <= 0)
        {
            do
            {
                remaining += EnergyRefillTime;
                UserData.UserEnergy++;
            }
            while (remaining <= 0 && UserData.UserEnergy < MaxEnergy);

            // Full energy with no timer running also passes the loop once, and the extra point is
            // cut off here. The same bound ends the loop when the refill time is 0.
            if (UserData.UserEnergy >= MaxEnergy)
            {
                UserData.UserEnergy = MaxEnergy;
                remaining = 0;
            }
        }

        UserData.EnergyRemainTime = remaining;
    }
}
