namespace KRV.Services;

/// <summary>Builds the names of the game's analytics events. They are sent nowhere.</summary>
public sealed class TapjoyService
{
    /// <summary>The last name that was built.</summary>
    public string Temp { get; private set; } = "";

    public void Init() => Log.Info("Event names are ready");

    public void TrackEvent(string eventName)
    {
    }

    public void TrackEventDetail(string category, string eventName, string? param1, long value = 0)
    {
    }

    public void TrackEvent(string eventName, long value, long value2) => Temp = $"{eventName}{value:D3}_{value2:D3}";

    public void TrackTutorialEvent(string eventName, int id, string tutorialName) => Temp = $"{eventName}{id:D2}_{tutorialName}";

    public void HandleConnectSuccess() => Log.Info("Event names: connected");

    public void HandleConnectFailure() => Log.Info("Event names: not connected");

    public void ClearAllDelegate()
    {
    }
}
