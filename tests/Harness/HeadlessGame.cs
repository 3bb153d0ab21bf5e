using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Velgrith.StandIns;

namespace Velgrith.Harness;

/// <summary>
/// The real game with no window, on a clock that moves only when it is stepped. One runs at a time in a process.
/// An error-level log line that was not expected throws at the end of the step that wrote it.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / Screen.DefaultFrameRate;

    private readonly HeadlessOptions options;
    private readonly List<string> expectedErrors = [];
    private readonly ConcurrentQueue<LogEntry> unexpectedErrors = new();
    private readonly ConcurrentQueue<LogEntry> logged = new();

    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ?? new HeadlessOptions();
        Folder = this.options.Folder ?? Directory.CreateTempSubdirectory("velgrith-").FullName;
        UtcNow = this.options.UtcNow;
        Launch();
    }

    public string Folder { get; }

    /// <summary>The wall clock. It runs with the frames, and may be set.</summary>
    public DateTime UtcNow { get; set; }

    public IEnumerable<LogEntry> Logged => logged;

    /// <summary>The engine with an empty scene, for trying one thing alone.</summary>
    public static HeadlessGame Empty() => new(new HeadlessOptions { Start = static () => { } });

    /// <summary>From now on, error lines that contain this text are no failure.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    /// <summary>After each frame, for a watcher that notes what the frame showed.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            GameLoop.Step(FrameSeconds);
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays whole frames for at least this much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    public void RunUntil(
        Func<bool> condition, float timeoutSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeoutSeconds)
                throw new HarnessException($"Still not true after {timeoutSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Minimises the window, lets the time pass with no frames, and restores it.</summary>
    public void Minimise(TimeSpan duration)
    {
        AppFocus.SetPaused(true);
        UtcNow += duration;
        AppFocus.SetPaused(false);
        GameLoop.Step((float)duration.TotalSeconds);
        ThrowOnErrors();
    }

    /// <summary>
    /// Ends the game and launches it again on the same user folder. A crash skips the quit sequence. The stand-ins keep
    /// their faults, as the parties they stand for would.
    /// </summary>
    public void Restart(TimeSpan closedFor = default, bool crash = false)
    {
        if (!crash)
            AppLifecycle.Shutdown();
        UtcNow += closedFor;
        var before = options.Start == null ? LocalPlatform.Current : null;
        Launch();
        if (before != null)
            LocalPlatform.Current.KeepFaultsOf(before);
    }

    public void SavePicture(string path)
    {
        using var picture = Picture.OfFrame();
        picture.SavePng(path);
    }

    public void Dispose()
    {
        Statics.Reset();
        if (options.Folder == null && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        ThrowOnErrors();
    }

    private void Launch()
    {
        Statics.Reset();
        Log.Written += Record;
        Clock.WallClock = () => UtcNow;
        Rng.Seed(options.Seed);
        Screen.Resize((int)options.WindowSize.X, (int)options.WindowSize.Y);
        UserFolder.Open(Folder);
        StartGame();
    }

    private void Record(LogEntry entry)
    {
        logged.Enqueue(entry);
        if (entry.Level >= LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            unexpectedErrors.Enqueue(entry);
    }

    private void ThrowOnErrors()
    {
        if (!unexpectedErrors.TryDequeue(out var error))
            return;
        unexpectedErrors.Clear();
        throw new HarnessException($"The game logged an error: {error.Message}\n{error.StackTrace}");
    }
}
