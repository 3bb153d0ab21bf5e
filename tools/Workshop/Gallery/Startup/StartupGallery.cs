/*
 * Opens the loading screen, the loading text and the intro for a new player; the entries that read
 * stage.Game also mark the stage as spent.
 */
namespace Velgrith.Workshop;

/// <summary>What shows before the main screen.</summary>
internal sealed class StartupGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("startup.loading", PlayerState.New, stage => stage.Game.Views.InitLoadingScreen()),
        new("startup.loading-text", PlayerState.New, stage => stage.Show(stage.Views.LoadingTextView).Init()),
        new("startup.intro", PlayerState.New, stage => stage.Show(stage.Game.Views.IntroPanelView).Init()) { Seconds = 3 },
    ];
}
