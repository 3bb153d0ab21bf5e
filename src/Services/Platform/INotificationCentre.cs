namespace Quarn;

/// <summary>The state of the player's permission to be notified.</summary>
public enum NotificationPermission
{
    RequestPending,
    Granted,
    Denied,
}

/// <summary>The channel under which the system lists the game's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>The platform's local notifications.</summary>
public interface INotificationCentre
{
    NotificationPermission Permission { get; }

    void Init(NotificationChannel channel, Action<string> received);

    void RequestPermission();

    void Schedule(string text, DateTime localTime);

    void CancelAll();
}
