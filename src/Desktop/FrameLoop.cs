using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>Steps and draws the game at its frame rate until it is closed, and sleeps while it is minimised.</summary>
internal sealed class FrameLoop(GameWindow window, AudioDevice audio)
{
    /// <summary>Written once, at the end of the first frame after which a tap counts, for whoever times the start.</summary>
    public const string ReadyLine = "Ready for input";

    private const double SecondsBetweenFlushes = 1;
    private const int MillisecondsAsleep = 100;
    private const int SecondsToComeRound = 10;

    private static readonly ManualResetEventSlim stoodStill = new();
    private static volatile bool isRunning;
    private static volatile bool isToStandStill;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly EventPump events = new(window.ToScreen, audio.Removed);
    private readonly ManualResetEventSlim leftLoop = new();
    private readonly FramePace pace = new();
    private double lastFrame;
    private double lastFlush;
    private bool isReady;

    private double Now => watch.Elapsed.TotalSeconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // The terminal that started the game has closed, or the session is ending.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        window.WhenDisplayLost(BeginQuit);
        isRunning = true;
        try
        {
            Loop();
        }
        finally
        {
            isRunning = false;
        }

        leftLoop.Set();
    }

    /// <summary>
    /// For a box told from another thread while the frame runs: the frame stops calling on the display, whose connection the
    /// box's window shares, and Xlib aborted the process as the two met there. It waits a moment for the frame to come
    /// round, and not for one that is stuck.
    /// </summary>
    public static void StandStill()
    {
        isToStandStill = true;
        if (isRunning)
            stoodStill.Wait(TimeSpan.FromSeconds(1));
    }

    private void Loop()
    {
        // Standing still, it waits for the player to answer the box, or for a signal to end the process.
        while (isToStandStill || !AppLifecycle.IsQuitRequested)
        {
            if (isToStandStill)
            {
                stoodStill.Set();
                Thread.Sleep(MillisecondsAsleep);
                continue;
            }

            events.Pump();
            audio.Update(AppFocus.IsPaused);
            // With the display gone, drawing would only call on it again.
            if (AppLifecycle.IsQuitRequested)
                break;
            if (AppFocus.IsPaused)
                Thread.Sleep(MillisecondsAsleep);
            else
                RunFrame();
            if (Now - lastFlush < SecondsBetweenFlushes)
                continue;
            lastFlush = Now;
            Settings.Flush();
        }
    }

    private void RunFrame()
    {
        var now = Now;
        window.ReportSize();
        GameLoop.Step((float)(now - lastFrame));
        lastFrame = now;
        window.SetTyping(Input.Focus != null);
        window.Draw();
        if (!isReady && SC.TryResolve(out KRV.Managers.ViewManager? views) && views.TakesInput)
        {
            isReady = true;
            Console.WriteLine(ReadyLine);
        }

        // The loading's own garbage is left to the runtime: nobody taps before the first screen takes input.
        if (isReady)
            StillCollection.AfterFrame();
        pace.WaitOutFrame();
    }

    private void QuitInOrder(PosixSignalContext signal)
    {
        // A fault on another thread has its box up, and the frame no longer comes round. The crash is written down, and the
        // quit sequence must not commit what the fault left half done.
        if (Program.IsTellingCrash)
            ProcessEnd.Now(Program.Failure);
        // A second signal ends a game that has hung.
        signal.Cancel = !AppLifecycle.IsQuitRequested;
        BeginQuit();
    }

    private void BeginQuit()
    {
        if (AppLifecycle.IsQuitRequested)
            return;
        AppLifecycle.RequestQuit();
        new Thread(EndUnlessTheLoopComesRound) { IsBackground = true, Name = "Quit watch" }.Start();
    }

    /// <summary>So does the first, when the frame is stuck in something outside the game and never comes round to quit.</summary>
    private void EndUnlessTheLoopComesRound()
    {
        if (leftLoop.Wait(TimeSpan.FromSeconds(SecondsToComeRound)))
            return;
        Log.Error($"The game did not come round to quitting within {SecondsToComeRound} s of being asked, and ends as it is");
        ProcessEnd.Now(Program.Failure);
    }
}
