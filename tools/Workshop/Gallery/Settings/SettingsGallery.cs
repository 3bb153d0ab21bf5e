/*
 * Opens the settings page for new, middle and late players and presses its buttons to bring up the
 * pages over it. The entries shown here get the page through Open, which resets the language
 * before showing the panel, and differ in what they do before or after that call.
 */
namespace Velgrith.Workshop;

/// <summary>The settings page and the pages over it.</summary>
internal sealed class SettingsGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("settings.page", PlayerState.Middle, stage => Open(stage)),
        new("settings.page-new", PlayerState.New, stage =>
        {
            // Stored before Open, so the page's Init runs with the music volume already at zero.
            Settings.SetFloat(SoundManager.MusicVolumeKey, 0);
            Open(stage);
        }),
        new("settings.page-help", PlayerState.Middle, stage =>
        {
            var page = Open(stage);
            stage.Wait(0.2f);
            page.Rows.VerticalPosition = 0;
        }),
        new("settings.page-connected", PlayerState.Late, stage =>
        {
            SC.Resolve<KrvFacebookService>().Login(null);
            stage.Wait(0.5f);
            Open(stage);
        }),
        new("settings.language", PlayerState.Middle, stage => Open(stage).OnLanguageButtonClick()),
        new("settings.language-german", PlayerState.Middle, stage =>
        {
            var page = Open(stage);
            page.OnLanguageButtonClick();
            // This button belongs to the language page, so that page is opened first. The switch
            // to German is undone by the SetLanguage call in the next Open.
            page.OnGermanButtonClick();
        }),
        new("settings.mail", PlayerState.Middle, stage => Open(stage).OnMailButtonClick()),
        new("settings.recovery", PlayerState.Middle, stage => Open(stage).OnEmailUsSubButtonClick(3)),
    ];

    private static SettingPanelView Open(Stage stage)
    {
        // Entries can share one game and one of them switches to German, so each opening first
        // puts the gallery's language back.
        stage.Player.SetLanguage(stage.Language);
        return stage.Show(stage.Views.SettingPanelView).With(page => page.Init());
    }
}
