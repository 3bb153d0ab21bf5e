using System.Runtime.CompilerServices;

namespace Velgrith.Workshop;

/// <summary>
/// A player with no plan: he taps, drags and presses back at random, minimises and restarts the game, moves the clock and
/// breaks the backend, while a stand-in sound card listens. Every few minutes he must find his way back to the hub and into
/// a battle, and the hub must hold no more than it held the first time.
/// </summary>
internal sealed partial class Monkey
{
    private const float CheckEveryMinutes = 3;
    private const float WarmUpMinutes = 2;

    // What a visit may hold beyond the first: the battle behind the hub is never quite the same.
    private const int MostMoreObjects = 400;
    private const int MostMoreHandles = 100;
    private const int MostMoreRoutines = 20;
    private const int MostMoreTweens = 30;

    private readonly HeadlessGame game;
    private readonly Random hands;
    private readonly ScriptedPrompts prompts;
    private readonly ActionLog log;
    private readonly MusicEar ear = new();
    private readonly bool startsFresh;
    /// <summary>The view managers and user services of the games played, with the last census at which each was current.</summary>
    private readonly List<(WeakReference Game, int LastCurrent)> gamesSeen = [];
    private readonly List<string> taskFaults = [];
    private readonly Dictionary<string, Holding> firstSeen = [];
    private readonly HashSet<string> filled = [];
    private readonly Dictionary<string, Listing> firstListed = [];
    private List<WeakReference<SceneObject>> seenAtLastCensus = [];
    private int unloadsSinceCensus;
    private Census? baseline;
    private int censuses;

    /// <param name="save">The save that he starts from; none for a new install, whose intro and lessons are his to play.</param>
    public Monkey(int seed, PlayerState? save, bool traces)
    {
        log = new ActionLog(capacity: 50) { Traces = traces };
        hands = new Random(seed);
        prompts = new ScriptedPrompts { Choose = prompt => hands.Next(prompt.Choices.Length) };
        Mixer.HasDevice = true;
        game = new HeadlessGame(new HeadlessOptions { Seed = seed, Prompts = prompts });
        game.Stepped += ear.OnStepped;
        game.RunToPlayer();
        startsFresh = save == null;
        if (save is { } state)
        {
            game.FinishTutorial();
            PreparedPlayers.Prepare(game.Player, state);
        }
        else
        {
            game.Stepped += OnSteppedInLessons;
        }

        // The greetings are his to answer: closing the news is also what starts the stored wave.
        game.RunToFirstScreen();
        actionStartedAt = game.UtcNow;
    }

    /// <summary>Game time played, without the time that the clock was moved or the window was away.</summary>
    public float PlayedSeconds { get; private set; }

    public HeadlessGame Game => game;

    public string LastActions => log.ToString();

    public string LastLogLines => string.Join("\n", game.Logged.TakeLast(12).Select(line =>
        $"    {line.Level} {(line.Message.Length > 200 ? line.Message[..200] + "..." : line.Message).ReplaceLineEndings(" ")}"));

    public string Summary =>
        $"{censuses} censuses; {baseline?.ToString() ?? "no census"} at the first, {Census.Take(game)} now; "
        + $"summon screens heard: {ear.SummonScreens}; the music missing at most {ear.LongestWithoutMusic:0.0} s at a stretch{Lessons}";

    /// <summary>Plays for this much game time; throws at the first fault.</summary>
    public void Play(float minutes)
    {
        TaskScheduler.UnobservedTaskException += OnUnobservedTask;
        Scene.Unloaded += OnSceneUnloaded;
        try
        {
            var nextCheck = WarmUpMinutes * 60;
            while (PlayedSeconds < minutes * 60)
            {
                Act();
                if (PlayedSeconds < nextCheck)
                    continue;
                nextCheck = PlayedSeconds + CheckEveryMinutes * 60;
                FindWayBack();
            }

            FindWayBack();
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= OnUnobservedTask;
            Scene.Unloaded -= OnSceneUnloaded;
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A game that a restart or a reload had ended by the last census must be garbage now. Its view manager and its user
    /// service stand for all of it; one that ended since may still be held for a moment, by a request on its way.
    /// </summary>
    private void CheckEndedGamesAreLetGo()
    {
        var registered = SC.Resolve<ViewManager>();
        if (ProjectRoot.Current.ViewManager != registered)
        {
            throw new MonkeyFault($"The view manager that is registered is not the one in the scene; the registered one is "
                + $"{(registered.IsDestroyed ? "destroyed" : "elsewhere")}.");
        }

        var current = new[] { registered, (object)SC.Resolve<IUserService>() };
        foreach (var part in current)
        {
            gamesSeen.RemoveAll(seen => seen.Game.Target == part);
            gamesSeen.Add((new WeakReference(part), censuses));
        }

        if (gamesSeen.Find(seen => seen.LastCurrent < censuses - 1 && seen.Game.IsAlive) is { Game.Target: { } ended })
            throw new MonkeyFault($"An ended game's {ended.GetType().Name} is still held, by {Holders.PathTo(ended, (this, "the monkey"))}.");
        gamesSeen.RemoveAll(seen => !seen.Game.IsAlive);
    }

    /// <summary>
    /// What was in the scene at the last census and has been destroyed since must be garbage by now, unless the whole scene
    /// was unloaded since: that is left to <see cref="CheckEndedGamesAreLetGo"/>.
    /// </summary>
    private void CheckDestroyedAreLetGo()
    {
        if (unloadsSinceCensus == 0 && CountDestroyedHeld() > 0)
        {
            var held = DestroyedHeld().ToList();
            throw new MonkeyFault($"{held.Count} destroyed objects are still held ({string.Join(", ", held.CountBy(found => found.GetType().Name)
                .Take(6).Select(type => $"{type.Value} {type.Key}"))}); the first {held[0]}, by {Holders.PathTo(held[0], (this, "the monkey"))}.");
        }

        unloadsSinceCensus = 0;
        seenAtLastCensus = [.. Scene.Root.FindAll<SceneObject>(includeInactive: true).Select(found => new WeakReference<SceneObject>(found))];
    }

    // Kept out of line, so that nothing on the caller's stack holds what it found.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int CountDestroyedHeld() => DestroyedHeld().Count();

    private IEnumerable<SceneObject> DestroyedHeld() =>
        seenAtLastCensus.Select(seen => seen.TryGetTarget(out var found) ? found : null).OfType<SceneObject>()
            .Where(found => found.IsDestroyed);

    /// <summary>Objects with finalizers hold what they point to for one more collection each.</summary>
    private static void Collect()
    {
        for (var round = 0; round < 4; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    private static bool Grew(Holding now, Holding before) => now.Objects > before.Objects || now.Handles > before.Handles;

    private static int Unattributed(Census census) =>
        Math.Max(0, census.Subscriptions - census.ByScreen.Values.Sum(holding => holding.Handles));

    private void OnSceneUnloaded() => unloadsSinceCensus++;

    private void OnUnobservedTask(object? sender, UnobservedTaskExceptionEventArgs fault)
    {
        lock (taskFaults)
            taskFaults.Add(fault.Exception.ToString());
    }

    /// <summary>At the hub: the same screens should hold no more than they did the first time, and old games are gone.</summary>
    private void TakeCensus()
    {
        Collect();
        lock (taskFaults)
        {
            if (taskFaults.Count > 0)
                throw new MonkeyFault($"A task failed unobserved: {taskFaults[0]}");
        }

        CheckEndedGamesAreLetGo();
        CheckDestroyedAreLetGo();
        censuses++;
        var now = Census.Take(game);
        foreach (var (screen, holding) in now.ByScreen)
        {
            // A screen may fill its lists the first time that it is shown, after it was built: one step up is free.
            if (!firstSeen.TryAdd(screen, holding) && Grew(holding, firstSeen[screen]) && filled.Add(screen))
                firstSeen[screen] = holding;
        }

        foreach (var (kind, listing) in now.ByEntry)
            firstListed.TryAdd(kind, listing);
        baseline ??= now;
        var growth = now.GrowthOver(firstSeen, firstListed);
        var findings = new List<string>();
        if (growth.Objects > MostMoreObjects)
            findings.Add($"{growth.Objects} more objects ({now.GrowingTypes(baseline, holding => holding.Objects)})");
        if (growth.Handles > MostMoreHandles)
            findings.Add($"{growth.Handles} more handles held by views ({now.GrowingTypes(baseline, holding => holding.Handles)})");
        if (Unattributed(now) > Unattributed(baseline) + MostMoreHandles)
            findings.Add($"{Unattributed(now) - Unattributed(baseline)} more subscriptions held outside the views ({now.GrowingSubscriptions(baseline)})");
        if (now.Routines > baseline.Routines + MostMoreRoutines)
            findings.Add($"{now.Routines - baseline.Routines} more routines ({now.GrowingRoutines(baseline)})");
        if (now.Tweens > baseline.Tweens + MostMoreTweens)
            findings.Add($"{now.Tweens - baseline.Tweens} more tweens ({now.GrowingTweens(baseline)})");
        if (findings.Count > 0)
        {
            throw new MonkeyFault($"At the hub the game holds more than before: {string.Join("; ", findings)}. Growing: "
                + $"{now.GrowingScreens(firstSeen)}{now.GrowingEntries(firstListed)}. First {baseline}; now {now}.");
        }
    }
}

/// <summary>Something that must hold did not.</summary>
internal sealed class MonkeyFault(string message) : Exception(message);
