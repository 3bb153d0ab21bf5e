/*
 * Schedules local reminders when the application is paused and cancels them when it returns. Init
 * starts a coroutine that waits for the answer to the permission request, and until then the init
 * flag keeps both scheduling and cancelling from doing anything. The pause event is listened to
 * only while the component is enabled.
 */
using System.Collections;

namespace KRV.Services;

/// <summary>Reminds the player of the game while it is in the background or closed.</summary>
public sealed class NotificationService : Component
{
    public const string EnabledKey = "notification_enabled";

    private const int CheatDelaySeconds = 30;

    private static readonly NotificationChannel Channel = new("notifications", "Notifications", "Game notifications");

    private static readonly TimeSpan[] ReminderDelays =
        [TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(7), TimeSpan.FromDays(30)];

    private IUserService? userService;

    /// <summary>The permission request has an answer, whichever it is.</summary>
    private bool init;

    private static INotificationCentre Centre => Platform.Notifications;

    public void Init(IUserService userService)
    {
        this.userService = userService;
        Centre.Init(Channel, text => Log.Info("recevie notification: " + text));
        RemoveAllNotification();
        Run(RequestPermission());
    }

    public void ScheduleNotification(string text, DateTime deliverDate) => Centre.Schedule(text, deliverDate);

    public void ScheduleLocalNotification()
    {
        // A stored value of 0 under EnabledKey switches the reminders off. The permission's answer
        // is not looked at here, only that there is one.
        if (!init || userService is null || Settings.GetFloat(EnabledKey) == 0)
            return;

        // Read once, so that the delays count from the same moment: a pause at 20:00 sets the
        // first reminder for 23:00 and the second for 20:00 the next day.
        var now = Clock.LocalNow;
        if (KRVApplicationDetails.CurrentDetails.EnableCheat)
            ScheduleNotification("cheat" + userService.GetRandomScheduleNotification(), now.AddSeconds(CheatDelaySeconds));

        foreach (var delay in ReminderDelays)
            ScheduleNotification(userService.GetRandomScheduleNotification(), now + delay);
    }

    public void RemoveAllNotification()
    {
        if (init)
            Centre.CancelAll();
    }

    protected override void OnEnable() => AppFocus.PauseChanged += OnApplicationPause;

    protected override void OnDisable() => AppFocus.PauseChanged -= OnApplicationPause;

    private void OnApplicationPause(bool paused)
    {
        // Runs on pause and on return. On pause it clears the earlier set, so that repeated pauses
        // do not pile up reminders.
        RemoveAllNotification();
        if (paused)
            ScheduleLocalNotification();
    }

    private IEnumerator RequestPermission()
    {
        Centre.RequestPermission();
        // Looks again each frame without blocking the game.
        while (Centre.Permission == NotificationPermission.RequestPending)
            yield return Wait.NextFrame;

        Log.Info("Permission result: " + Centre.Permission);
        init = true;
    }
}
