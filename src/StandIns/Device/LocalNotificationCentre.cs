/*
 * Keeps granted notifications in a list and logs them; the list stands for the phone's tray until
 * CancelAll empties it.
 */
namespace Velgrith.StandIns;

/// <summary>Records the notifications that a phone would deliver, and delivers none.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    public bool GrantsPermission { get; set; } = true;

    public NotificationPermission Permission { get; private set; }

    public List<(string Text, DateTime LocalTime)> Scheduled { get; } = [];

    public void Init(NotificationChannel channel, Action<string> received) => Log.Info("Notifications: channel " + channel.Id);

    /// <summary>
    /// The answer comes on a later frame, and GrantsPermission is read then; Permission keeps its
    /// former value in between.
    /// </summary>
    public void RequestPermission() =>
        Later.Run(() => Permission = GrantsPermission ? NotificationPermission.Granted : NotificationPermission.Denied);

    public void Schedule(string text, DateTime localTime)
    {
        // A text scheduled without permission is dropped, not held back until permission is
        // granted.
        if (Permission != NotificationPermission.Granted)
            return;

        Scheduled.Add((text, localTime));
        Log.Info($"Notifications: \"{text}\" at {localTime:yyyy-MM-dd HH:mm}");
    }

    public void CancelAll() => Scheduled.Clear();
}
