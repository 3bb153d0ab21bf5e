namespace KRV.Services;

public sealed partial class ServerEventService
{
    /// <summary>The one-tower or versus event.</summary>
    public EventInfo? ActiveEvent
    {
        get;
        set
        {
            field = value;
            EventOn = value != null;
        }
    }

    public bool EventOn { get; private set => Set(ref field, value); }

    public int EventId => ActiveEvent?.EventId ?? 0;
    public int TowerId => ActiveEvent?.TowerId ?? 0;
    public int TowerId2 => ActiveEvent?.TowerId2 ?? 0;
    public int TowerId3 => ActiveEvent?.TowerId3 ?? 0;
    public int EnemyId => ActiveEvent?.EnemyId ?? 0;
    public string EventIcon => ActiveEvent?.EventIcon ?? "";
    public string EventType => ActiveEvent?.EventType ?? "";

    private UltraEnemyRate? EnemyRate => ActiveEvent == null ? null : UserService.GetUltraEnemyRate(ActiveEvent.EnemyRateType);

    public long GetEventRemainTime() => GetRemainTime(ActiveEvent);

    public bool IsEventWaitingStart() => ActiveEvent?.IsWaitingStart(GetServerTime()) ?? false;

    /// <summary>Drops the active event once it is over, without waiting for a new schedule.</summary>
    public void CheckEventActive()
    {
        if (ActiveEvent != null && ActiveEvent.EndTime < GetServerTime())
            ActiveEvent = null;
    }

    /// <summary>Draws whether the event's enemy joins a wave on the current map.</summary>
    public bool CanSpawnEnemy() => EnemyRate is { } rate && rate.AppearChance > Rng.Value;

    /// <summary>Draws the number of stones that a caught event enemy drops.</summary>
    public int CanEarnStone() => EnemyRate is { } rate ? Rng.Range(rate.StoneDropMin, rate.StoneDropMax + 1) : 0;

    /// <summary>Event 0 means the active event.</summary>
    public void EarnStone(int stone, int caught, int eventId = 0) =>
        UserService.UpdateUltraStoneAndCaught(eventId == 0 ? EventId : eventId, stone, caught);
}
