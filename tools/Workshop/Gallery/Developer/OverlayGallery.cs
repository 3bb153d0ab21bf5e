/*
 * Stages the debug overlay of a developer build with one tool window open, with only the dock, or
 * hidden. Overlay starts the game, finds the manager and its log viewer, writes a few log lines,
 * shows the overlay with its windows closed, and then runs the entry's arrangement. Arrangements
 * open their tool through Window and reach the tool itself as a component on the manager's node.
 */
namespace Velgrith.Workshop;

/// <summary>The debug overlay of a developer build: its dock and each of its tool windows.</summary>
internal sealed class OverlayGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Overlay("dock", (_, _) => { }),
        Overlay("log", (manager, _) => Window(manager, "LogViewer")),
        Overlay("log-panels", (manager, viewer) =>
        {
            Window(manager, "LogViewer");
            (viewer.mFilterList, viewer.mTimePanel, viewer.mConfigPanel) = (true, true, true);
            // The with expression makes a changed copy, so it has to be written back into the
            // history for the second newest line to show its detail.
            viewer.logHistory[^2] = viewer.logHistory[^2] with { displayDetail = true };
        }),
        Overlay("log-collapsed", (manager, viewer) =>
        {
            Window(manager, "LogViewer");
            (viewer.mCollapse, viewer.mNormalToggle) = (true, false);
        }),
        Overlay("console", (manager, _) =>
        {
            Window(manager, nameof(DevConsole));
            var console = manager.Node.Get<DevConsole>()!;
            console.CommandInputed("help");
            console.CommandInputed("spawn 3");
            // Only fills the input box with a partial word; unlike the two commands above, it is
            // not submitted.
            console.commandInput = "hel";
        }),
        Overlay("objects", (manager, _) =>
        {
            Window(manager, nameof(DevDetectLeak));
            manager.Node.Get<DevDetectLeak>()!.sorting = true;
        }),
        Overlay("loader", (manager, _) =>
        {
            Window(manager, nameof(DevComponentLoader));
            var loader = manager.Node.Get<DevComponentLoader>()!;
            loader.templateList[0].AllowCloned = 0;
            loader.templateList[0].Create();
            loader.templateList[0].Create();
        }),
        Overlay("hidden", (manager, _) => manager.Hide()),
        Overlay("camera", (manager, _) =>
        {
            manager.Hide();
            // The console takes commands while the overlay is hidden, so the camera command runs
            // without a window in the picture.
            manager.Node.Get<DevConsole>()!.CommandInputed(DevCameraCommand.Name);
        }),
    ];

    private static void Window(DevManager manager, string label)
    {
        // Sets visibility on all windows, not just the wanted one, so at most the windows with
        // this label stay open, and a label that matches none closes them all.
        foreach (var window in manager.mWinTask)
            window.visible = window.label == label;
    }

    /// <summary>Every entry starts a game of its own, since the overlay keeps what the last one left in it.</summary>
    private static GalleryEntry Overlay(string name, Action<DevManager, DevLogViewer> arrange) =>
        new($"developer.overlay-{name}", PlayerState.Middle, stage =>
        {
            _ = stage.Game;
            // Read after the game has been asked for, since the instance must exist by this point.
            var manager = DevManager.Instance!;
            var viewer = manager.Node.Get<DevLogViewer>()!;
            Log.Info("Loaded 64 tables");
            Log.Warning("Offer 910 has no picture yet");
            Log.Info("Wave 31 started");
            // Repeats the line before it, so the collapsed log has a duplicate to fold together.
            Log.Info("Wave 31 started");
            manager.Show();
            Window(manager, "");
            arrange(manager, viewer);
        })
        { IsDeveloperBuild = true, Seconds = 1.2f };
}
