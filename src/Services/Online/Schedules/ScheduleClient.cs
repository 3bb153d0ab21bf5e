namespace Quarn;

/// <summary>A backend client whose replies carry the server's time, from which it keeps a clock running.</summary>
public abstract class ScheduleClient : BackendClient
{
    private double lastGetServerTime;

    /// <summary>The time in the last decoded reply; 0 before the first.</summary>
    protected long ServerTime { get; private set; }

    /// <summary>Before the first reply this counts the seconds since launch.</summary>
    protected long RunningClock => ServerTime + (long)(Clock.RealTime - lastGetServerTime);

    public virtual void Init(string gameCode, string version, Action<bool>? callback)
    {
        GameCode = Envelope.GameCodeFor(this, gameCode);
        ClientVersion = version;
        callback?.Invoke(true);
    }

    /// <summary>Epoch seconds, or 0 until a reply has been decoded.</summary>
    public virtual long GetNowServerTime() => ServerTime == 0 ? 0 : RunningClock;

    /// <summary><paramref name="apply"/> gets the reply's data and time. The clock is set only if it accepts them.</summary>
    protected void FetchSchedule(BackendOperation operation, Action<JsonObject, long> apply, Action<bool>? done) =>
        Fetch(operation, NewVersionedRequest(), done: done, apply: node =>
        {
            var data = node.ToObject();
            var serverTime = data.ClockTime("server_time");
            apply(data, serverTime);
            ServerTime = serverTime;
            lastGetServerTime = Clock.RealTime;
        });
}
