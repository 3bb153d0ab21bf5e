/*
 * Steps the countdowns of energy, free retry and bundles while the game runs. UpdateGameProgress
 * advances the shared clock, then each countdown compares its own mark with it and loses at most
 * one second per tick. Records are saved only at some of the steps, so a crash can lose the last
 * few seconds.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int RecordSavePeriod = 5;
    private const int BundleSavePeriod = 2;

    private readonly CountdownClock countdownClock = new();

    /// <summary>One tick of the game's timers. A tick that arrives during another is dropped.</summary>
    public void UpdateGameProgress(float seconds)
    {
        // The lock lets its own thread enter again, so a nested tick has to be refused by the
        // first check; TryEnter turns away other threads.
        if (gameProgressLock.IsHeldByCurrentThread || !gameProgressLock.TryEnter())
            return;

        try
        {
            countdownClock.Advance(seconds);
            CountDownEnergy(UserData);
            CountDownFreeRetry(UserData);
            CountDownBundles();
        }
        finally
        {
            gameProgressLock.Exit();
        }
    }

    private void CountDownEnergy(UserData data)
    {
        if (data.EnergyRemainTime <= 0 || countdownClock.SecondsSince(data.EnergyLastUpdateTime) < 1)
            return;

        // With the mark at 10, a clock at 11.3 moves it to 11 and keeps 0.3 for the next step; a
        // clock at 13 moves it to 13.
        data.EnergyLastUpdateTime = countdownClock.NextMark(data.EnergyLastUpdateTime);
        if (--data.EnergyRemainTime == 0)
        {
            if (++data.UserEnergy < MaxEnergy)
                data.EnergyRemainTime = EnergyRefillTime;
            else
                data.UserEnergy = MaxEnergy;
            SaveUserData();
        }
        else if (data.EnergyRemainTime % RecordSavePeriod == 0)
        {
            SaveUserData();
        }
    }

    private void CountDownFreeRetry(UserData data)
    {
        if (data.FreeRetryRemainTime <= 0 || countdownClock.SecondsSince(data.LastUpdateTime) <= 1)
            return;

        data.LastUpdateTime = countdownClock.NextMark(data.LastUpdateTime);
        // Zero is also a multiple of the period, so the end of the countdown is saved too.
        if (--data.FreeRetryRemainTime % RecordSavePeriod == 0)
            SaveUserData();
    }

    private void CountDownBundles()
    {
        // CountDown returns false for a bundle already at 0, so the log is written only in the
        // tick that ends it.
        if (ActiveBundle is { ActiveCountdown: true } active && CountDown(active) && active.RemainTime <= 0)
            LogBundle(active.StoreProductId);
        CountDown(ActiveAdsRewardBundle);
        CountDown(AngelPack);
        if (MythicalPack != null && CanShowMythical())
            CountDown(MythicalPack);
        if (UserData.ReturnPackOn && IsFinishedFirstMap())
            CountDown(ReturnPack);

        var hasMapBundleStepped = false;
        // The compound assignment calls CountDown for each bundle, where a short-circuiting "or"
        // would stop after the first step.
        foreach (var bundle in AvailMapBundleList)
            hasMapBundleStepped |= CountDown(bundle);
        if (hasMapBundleStepped)
            UserData.TriggerUpdateMapBundleRemainTime = true;

        CountDown(NewStarterPack);
        CountDown(HardCodePack);
        CountDown(FirstTimeOrbPack);
    }

    private bool CountDown(UserStoreProductBundle? bundle)
    {
        // A step leaves the mark at most one second behind the clock, so a bundle that is passed
        // in twice during a tick still loses only one second.
        if (bundle is not { RemainTime: > 0 } || countdownClock.SecondsSince(bundle.LastUpdateTime) <= 1)
            return false;

        bundle.LastUpdateTime = countdownClock.NextMark(bundle.LastUpdateTime);
        if (--bundle.RemainTime % BundleSavePeriod == 0)
            UserStoreProductBundleDao.Save(bundle);
        return true;
    }
}
