using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Velgrith.Workshop;

/// <summary>
/// Every panel opened for the first time in the process, as the gallery opens them: the opening and its first frame,
/// and what the process holds in memory once all have been seen.
/// </summary>
public static class PanelBench
{
    private const int Slowest = 5;
    private const int SecondsAfterTheLast = 3;

    /// <summary>The first screen with panels that every player meets, whose first frame GL is warmed up for.</summary>
    private const string FirstScreen = "maps.hub-new";

    public static void Measure(BenchScreen screen, BenchResults results)
    {
        var seen = new HashSet<string>();
        var firsts = new List<(string Panels, string Entry, double Milliseconds, string Parts, double FirstOverAgain)>();
        var relinking = new List<string>();
        (int Links, string Parts)? firstScreen = null;
        var (lastResident, mostResident) = (0L, 0L);
        var panelsOpened = 0;
        var stillPauses = new List<double>();
        var gallery = new Gallery
        {
            // Each game lays its screens out for the window from its start, as a player's does.
            WindowSize = HeavyBattle.WindowSize,
            Opening = (entry, stage, open) =>
            {
                screen.Fit();
                // The player sees the screen that the panel opens over before he taps, a frame or for as long as the entry
                // says he watches it: its pixels are not the panel's.
                var watched = Math.Max(1, (int)(entry.Watched * Screen.DefaultFrameRate));
                for (var frame = 0; frame < watched; frame++)
                    stillPauses.Add(WatchedFrame(screen));
                seen.UnionWith(ShownPanels());
                var linkedAgain = screen.ProgramsLinkedAgain;
                var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
                var start = Stopwatch.GetTimestamp();
                open();
                var opened = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                stage.Wait(HeadlessGame.FrameSeconds);
                var stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var linkedBefore = screen.ProgramsLinked;
                var pausedBefore = GC.GetTotalPauseDuration();
                screen.Present(GameLoop.Draw);
                var paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
                var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var linked = screen.ProgramsLinked - linkedBefore;
                var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
                var fresh = ShownPanels().Where(seen.Add).ToList();
                panelsOpened += fresh.Count;
                if (entry.FirstArt is { } art && seen.Add(art))
                    fresh.Add(art);
                var again = DrawnAgain(screen);
                var drawing = milliseconds - stepped;
                var parts = $"opening {opened:0} ms, its first step {stepped - opened:0}, drawing {drawing:0} "
                    + $"({paused:0} of it collecting garbage), drawn again {again:0}, {compiled} methods compiled on the way";
                if (entry.Name == FirstScreen && linked is { } links)
                    firstScreen = (links, $"{milliseconds:0} ms: {parts}");
                if (fresh.Count > 0)
                    firsts.Add((string.Join(" + ", fresh), entry.Name, milliseconds, parts, drawing / again));
                if (screen.ProgramsLinkedAgain > linkedAgain)
                    relinking.Add(entry.Name);
                lastResident = Resident();
                mostResident = Math.Max(mostResident, lastResident);
            },
        };
        // As the game warms up while its splash plays, so that the openings are timed as a player meets them.
        Desktop.Program.WarmUp().Wait();
        screen.WarmUp();
        // The hub first, over the main screen, as a player meets it: an entry before it would link some of its programs.
        gallery.Run(Gallery.AllEntries.Where(entry => !entry.IsDeveloperBuild).OrderBy(entry => entry.Name != FirstScreen));
        LetFramesPass(screen);

        var slowest = firsts.OrderByDescending(first => first.Milliseconds).ToList();
        results.Add("panels.slowest", slowest[0].Milliseconds);
        results.Add("panels.first-over-again", slowest[0].FirstOverAgain);
        results.Note("panels.slowest", $"{slowest[0].Panels} ({slowest[0].Entry}): {slowest[0].Parts}");
        results.Note("panels.next", string.Join("; ", slowest.Skip(1).Take(Slowest - 1)
            .Select(first => $"{first.Panels} {first.Milliseconds:0} ms")));
        var stillCollections = stillPauses.Where(pause => pause > 0).ToList();
        results.Note("panels.still-collections", $"{stillCollections.Count} young collections made on frames that the player "
            + $"watched before a tap, the longest {stillCollections.DefaultIfEmpty().Max():0.0} ms");
        results.Note("panels.count", $"{panelsOpened} panels, {screen.Kind}, {GameCode()}");
        if (screen.ProgramsLinked != null)
        {
            results.Add("panels.relinking", relinking.Count);
            results.Note("panels.relinking", string.Join(", ", relinking.Take(Slowest).DefaultIfEmpty("none"))
                + $" ({screen.ProgramsLinked} programs linked in all, {screen.ProgramsLinkedAgain} of them again)");
            if (firstScreen is { } hub)
            {
                results.Add("panels.hub-links", hub.Links);
                results.Note("panels.hub-links", $"{FirstScreen} {hub.Parts}");
            }
        }

        results.Add("panels.rss", lastResident / 1e6);
        results.Add("panels.rss-peak", mostResident / 1e6);
        results.Add("panels.rss-settled", Settled() / 1e6);
        var heap = GC.GetGCMemoryInfo();
        results.Note("panels.managed", $"{heap.TotalCommittedBytes / 1e6:0} MB committed to the managed heap at the end, "
            + $"{(heap.HeapSizeBytes - heap.FragmentedBytes) / 1e6:0} MB of it objects");
    }

    /// <summary>
    /// Three seconds of frames after the last entry, as they pass while a player stays on a screen: the gallery draws two
    /// frames an entry, too few for the pixels of the screens left behind to count as idle and go down to their budget.
    /// </summary>
    private static void LetFramesPass(BenchScreen screen)
    {
        using var game = HeadlessGame.Empty();
        screen.Fit();
        for (var frame = 0; frame < SecondsAfterTheLast * Screen.DefaultFrameRate; frame++)
        {
            game.Step();
            screen.Present(GameLoop.Draw);
        }
    }

    /// <summary>
    /// A frame of the screen that the player looks at before he taps, which ends as the window's frames end: the garbage
    /// collection that it may make, and how long that paused the game; 0 when it made none.
    /// </summary>
    private static double WatchedFrame(BenchScreen screen)
    {
        screen.Present(GameLoop.Draw);
        var (made, pausedBefore) = (StillCollection.Made, GC.GetTotalPauseDuration());
        StillCollection.AfterFrame();
        return StillCollection.Made > made ? (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds : 0;
    }

    /// <summary>The frame just drawn, drawn once more as it stands: how long it took.</summary>
    private static double DrawnAgain(BenchScreen screen)
    {
        var start = Stopwatch.GetTimestamp();
        screen.Present(GameLoop.Draw);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// How the game's code runs here: a first opening compiles every method it meets for the first time, unless it was
    /// compiled ahead, as in the build handed out.
    /// </summary>
    private static string GameCode()
    {
        using var game = new PEReader(File.OpenRead(typeof(ViewManager).Assembly.Location));
        return game.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0
            ? "the game's code compiled ahead (ReadyToRun), as handed out"
            : "the game's code compiled as it runs, unlike the build handed out";
    }

    /// <summary>Bytes of the process that are in memory.</summary>
    public static long Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    /// <summary>
    /// Bytes in memory once the garbage of the gallery's earlier games is gone, as one game that opened every panel would
    /// hold: what stays is the caches of pixels, figures and textures, and the last game. The collections are forced, not
    /// aggressive: the space that they free stays committed to the managed heap, as it stays in a player's game, whose
    /// frames allocate too little for the runtime ever to collect again and hand it back.
    /// </summary>
    private static long Settled()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            _ = ReturnFreedMemory(0);
        return Resident();
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int ReturnFreedMemory(nuint keep);

    private static IEnumerable<string> ShownPanels() =>
        Scene.Root.FindAll<BasePanelView>().Where(panel => panel.IsLive).Select(panel => panel.GetType().Name);
}
