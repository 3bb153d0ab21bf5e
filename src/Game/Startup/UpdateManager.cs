/*
 * Ticks every 0.2 seconds of real time to advance the player's progress and save it when due. Init
 * and a return from the background bring the game time up to date and start the timer; a pause and
 * QuitGame stop it, stamp the sign-out time and save. Pause events count only between Init and
 * QuitGame, which isInitialised marks. Init needs the user service to be registered. Separately,
 * it keeps one job per node behind a lock, for whoever calls RunAllUpdateJob.
 */
using System.Collections;

namespace KRV.Managers;

/// <summary>
/// Keeps the player's timers running in real time, saves every few seconds of play, and when the game goes to the
/// background.
/// </summary>
public sealed class UpdateManager : Node
{
    private const float TimerInterval = 0.2f;

    // A crash loses at most this much play; while saving fails, it is tried less often.
    private const int TicksBetweenSaves = 15;
    /// <summary>
    /// At 0.2 seconds a tick, this is 30 seconds between tries, against 3 seconds for ordinary
    /// saves.
    /// </summary>
    private const int TicksBetweenRetries = 150;

    private readonly Lock updateJobLock = new();
    /// <summary>
    /// Keyed by the node's InstanceId, so a node has one job and adding another replaces it. A null
    /// value is a cleared job.
    /// </summary>
    private readonly OrderedDictionary<int, Action?> updateJobs = [];
    private Routine? tickTimer;
    private bool isInitialised;
    private bool isFirstLaunch;
    /// <summary>
    /// True while a Facebook save is under way; it holds back a second one.
    /// </summary>
    private bool isSaving;

    private IUserService UserService => field ??= SC.Resolve<IUserService>();

    public void Init(bool firstLaunch)
    {
        CalculateGameTime();
        isInitialised = true;
        isFirstLaunch = firstLaunch;
        DoResumeApplication(fromPause: false);
    }

    public void OnApplicationPause(bool pause)
    {
        if (!isInitialised)
            return;
        if (pause)
        {
            Log.Info("pause game");
            SignOut();
            UploadSave();
        }
        else
        {
            Log.Info("resume game");
            RefreshOnlineServices();
            DoResumeApplication(fromPause: true);
        }
    }

    /// <summary>Saves, and from then on ignores the background: the database is about to close.</summary>
    public void QuitGame()
    {
        isInitialised = false;
        SignOut();
    }

    /// <summary>
    /// Does nothing while a timer is held, so Init and a resume can both call it without doubling
    /// the progress. KillTimer has to null the field, or no new timer would start.
    /// </summary>
    public void InitTimer() => tickTimer ??= Run(TickTimer());

    public void KillTimer()
    {
        tickTimer?.Stop();
        tickTimer = null;
    }

    public void AddUpdateJob(Node owner, Action job)
    {
        lock (updateJobLock)
            updateJobs[owner.InstanceId] = job;
    }

    public void ClearUpdateJob(Node owner)
    {
        lock (updateJobLock)
        {
            if (updateJobs.ContainsKey(owner.InstanceId))
                updateJobs[owner.InstanceId] = null;
        }
    }

    public void RunAllUpdateJob()
    {
        // The jobs run with the lock held, so another thread that adds or clears one waits until
        // they have all run.
        lock (updateJobLock)
        {
            foreach (var job in updateJobs.Values)
                job?.Invoke();
        }
    }

    protected override void OnEnable() => AppFocus.PauseChanged += OnApplicationPause;

    protected override void OnDisable() => AppFocus.PauseChanged -= OnApplicationPause;

    protected override void OnStart()
    {
        GameTime.Time = (float)Clock.Time;
        GameTime.TimeScale = 1;
    }

    private static void RefreshOnlineServices()
    {
        if (SC.TryResolve(out ServerEventService? events))
            events.RefreshFromServer(false);
        if (!SC.TryResolve(out IAPService? store))
            return;
        if (store.NeedReconnect)
            store.Reconnect();
        else
            store.FetchPurchase();
    }

    private IEnumerator TickTimer()
    {
        var interval = Wait.RealSeconds(TimerInterval);
        for (var tick = 1; ; tick++)
        {
            UserService.UpdateGameProgress(TimerInterval);
            // Ticks count from 1, so ordinary saves fall due on 15, 30, 45, and on 150, 300 while
            // a save is waiting. A due tick with nothing changed writes nothing, and the next
            // chance is a whole interval later.
            var isSaveDue = tick % (UnsavedProgress.IsWaiting ? TicksBetweenRetries : TicksBetweenSaves) == 0;
            if (isSaveDue && UserService.HasUnsavedChanges)
                UserService.SaveProgress();
            yield return interval;
        }
    }

    private void DoResumeApplication(bool fromPause)
    {
        InitTimer();
        // A first launch has no earlier sign-out to catch up from. The flag is then cleared, so
        // that the next resume does count the time away.
        if (!isFirstLaunch)
            UserService.ResumeUpdateGameTime(UserService.UserData.SignOutTime, Clock.LocalNow, fromPause);
        isFirstLaunch = false;
        // Repeated after the catch-up, which may have changed the values it reads.
        CalculateGameTime();
    }

    private void CalculateGameTime() =>
        GameTime.Calculate(UserService.UserData.GameTime, UserService.UserData.SignOutTime, Clock.LocalNow);

    private void SignOut()
    {
        // The order matters: with the timer stopped, no tick follows the stamp, and the stamp is
        // set before the save so that it is saved too.
        KillTimer();
        UserService.UpdateSignOutTime();
        UserService.SaveProgress();
    }

    private void UploadSave()
    {
        switch (CloudAccounts.Active)
        {
            // If a Facebook save is still running, the guard fails and this pause uploads nothing.
            case KrvFacebookService social when !isSaving:
                isSaving = true;
                social.SaveData(success =>
                {
                    isSaving = false;
                    Log.Info($"save facebook in pause game success:{success}");
                });
                break;
            case KRVSignInService signIn:
                signIn.SaveData(success => Log.Info($"save apple in pause game success:{success}"));
                break;
        }
    }
}
