using System.Collections;

namespace KRV.Views;

// What the HUD does by the clock: the time away counted once the server's time is known, the roll-over of the weekly
// achievements, and the countdowns of every frame.
public partial class HUDView
{
    private const float WeekRolloverMargin = 2;

    private Routine? _periodicServerTimeCheck;

    public void OnEventServiceTimeSyncChanged()
    {
        if (!ServerEventService.IsServerTimeSynced)
            return;
        UserService.UpdateOnServerTimeSynced(UserData.SignOutTime, DateTime.Now);
        RefreshOfflineVaultButton();
        StartPeriodicServerTimeCheck();
    }

    /// <summary>One check runs in each run of the game, since the server's time is learnt once.</summary>
    public void StartPeriodicServerTimeCheck()
    {
        if (_periodicServerTimeCheck is { IsRunning: true })
            return;
        _periodicServerTimeCheck = Run(PeriodicServerTimeCheck());
    }

    /// <summary>The countdowns, each written only when its value changes.</summary>
    public void UpdateCountdowns()
    {
        UpdateEventCountdown();
        UpdatePvpTime();
        OnMapStarterPackBundleRemainTimeChanged();
    }

    // A countdown of days would otherwise keep the old language's units for up to an hour.
    private void RelanguageCountdowns()
    {
        EventTimeLeft.Relanguage();
        PvpTimeLeft.Relanguage();
        foreach (var offer in FindAll<OfferButton>(includeInactive: true))
            offer.RelanguageTimeLeft();
    }

    // Waits in game time, so a paused game does not roll the week over behind the player's back.
    private IEnumerator PeriodicServerTimeCheck()
    {
        var events = ServerEventService;
        while (true)
        {
            events.OnRefreshServerTime();
            yield return Wait.Seconds(events.GetWeeklyAchievementWeekRemainTime() + WeekRolloverMargin);
        }
    }
}
