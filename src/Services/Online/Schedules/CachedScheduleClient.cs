namespace Quarn;

/// <summary>A schedule client with at most one request in flight, whose answer stays good for a stretch of game time.</summary>
public abstract class CachedScheduleClient : ScheduleClient
{
    private const double WaitNextUpdateTime = 1800;

    private double lastGetTime;
    private double nextUpdateTime;

    public bool IsBusy { get; private set; }

    private bool IsFresh => lastGetTime > 0 && Clock.Time - lastGetTime < nextUpdateTime;

    public override void Init(string gameCode, string version, Action<bool>? callback)
    {
        IsBusy = false;
        base.Init(gameCode, version, callback);
    }

    /// <summary>Answers from the cache when it may, and also while a request is in flight; otherwise after a request.</summary>
    protected void Refresh(BackendOperation operation, bool mayUseCache, Action answer)
    {
        if (IsBusy || (mayUseCache && IsFresh))
        {
            answer();
            return;
        }

        IsBusy = true;
        lastGetTime = Clock.Time;
        nextUpdateTime = WaitNextUpdateTime;
        try
        {
            FetchSchedule(operation, Apply, _ => Finish());
        }
        catch (Exception error)
        {
            Log.Info("ex:" + error);
            Finish();
        }

        void Finish()
        {
            IsBusy = false;
            answer();
        }
    }

    protected abstract void Apply(JsonObject data, long serverTime);

    /// <summary>Lets the cache expire no later than the first entry that has yet to end.</summary>
    protected void ExpireAtFirstEnd(IEnumerable<long> endTimes, long serverTime)
    {
        foreach (var endTime in endTimes.Where(endTime => endTime >= serverTime))
            nextUpdateTime = Math.Min(nextUpdateTime, endTime - serverTime);
    }
}
