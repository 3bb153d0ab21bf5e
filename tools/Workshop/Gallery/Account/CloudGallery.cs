/*
 * Lists the cloud save panel's gallery entries for backup, restore and upload results. Each entry
 * arranges its condition first, either the stored save date or whether the cloud store is
 * available, and then calls Open, which sets the language and initialises the panel. The two
 * upload entries press the button on the panel Open returns.
 */
namespace Velgrith.Workshop;

/// <summary>The platform cloud's panel in each of its modes and results.</summary>
internal sealed class CloudGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("cloud.backup", PlayerState.Middle, stage =>
        {
            // The backup-again entry writes this same key, so the state before a first backup is
            // made by removing it.
            Settings.Delete(CommonString.LastCloudSaveDate);
            Open(stage, restore: false);
        }),
        new("cloud.backup-again", PlayerState.Middle, stage =>
        {
            Settings.SetString(CommonString.LastCloudSaveDate, "3/9/2026 6:41:08 PM");
            Open(stage, restore: false);
        }),
        new("cloud.restore", PlayerState.Middle, stage => Open(stage, restore: true)),
        new("cloud.restore-japanese", PlayerState.Middle, stage => Open(stage, restore: true, Language.JP)),
        new("cloud.uploaded", PlayerState.Middle, stage =>
        {
            stage.Platform.CloudStore.IsAvailable = true;
            Open(stage, restore: false).OnUploadButtonClick();
        }),
        new("cloud.upload-failed", PlayerState.Middle, stage =>
        {
            stage.Platform.CloudStore.IsAvailable = false;
            Open(stage, restore: false).OnUploadButtonClick();
        }),
    ];

    private static CloudActionPanelView Open(Stage stage, bool restore, string? language = null)
    {
        // A null language falls back to the stage's own. It is set before the panel is shown and
        // initialised.
        stage.Player.SetLanguage(language ?? stage.Language);
        return stage.Show(stage.Views.CloudActionPanelView).With(panel => panel.Init(restore, _ => { }));
    }
}
