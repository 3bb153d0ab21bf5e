/*
 * Stages the settings panel of a developer build, from its developer rows to the cheat menu opened
 * from them. Developer gives each entry its game, language and initialised panel, waits briefly,
 * and then hands the panel to the entry's own arrangement. Open brings up the cheat menu within
 * that arrangement, and Section adds a scroll to a named tile.
 */
namespace Velgrith.Workshop;

/// <summary>The developer section of the settings in a developer build, and the whole menu behind it.</summary>
internal sealed class CheatMenuGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Developer("settings", page => page.Rows.VerticalPosition = 0),
        Developer("settings-armed", page =>
        {
            page.Rows.VerticalPosition = 0;
            page.OnResetButtonClick();
            page.OnForceNpcButtonClick();
        }),
        Developer("menu", Open),
        Developer("menu-switches", page =>
        {
            Open(page);
            page.OnForceTinkinsButtonClick();
            page.OnCheatTowerTrigger();
            page.OnCheatSkillInfiniteRange();
            page.OnCheatZodiacColor();
            page.OnCheatZodiacDaily();
            page.OnCheatEnableMythicalGachaSeed();
            // Scrolls last, so the switches set above are in view around the zodiac colour tile.
            page.CheatRows.ScrollTo(page.CheatZodiacColor);
        }),
        Section("wallet", "EarnEvolutionStoneButton"),
        Section("spirits", "CheatMaxLevelText"),
        Section("store", "CheatResetVaultPackText"),
        Section("services", "CheatSocialLoginText"),
        Developer("menu-tools", page =>
        {
            // Set before the menu is opened, so the menu comes up with the developer database
            // already enabled.
            Common.SetEnableDevDB(true);
            Open(page);
            page.OnCheatChangeEndEvent();
            page.CheatRows.VerticalPosition = 0;
        }),
        Developer("damage-cap", page =>
        {
            Open(page);
            page.OnCheatShowDamagePanel();
        }),
        Developer("hidden-ui", page => page.OnCheatHiddenUI()),
    ];

    private static void Open(SettingPanelView page)
    {
        // The handler is called four times in a row, as one call stands for one tap and a single
        // tap is not relied on to open the menu.
        for (var tap = 0; tap < 4; tap++)
            page.OnCheatShowCheatPanel();
    }

    private static GalleryEntry Section(string name, string tile) => Developer($"menu-{name}", page =>
    {
        Open(page);
        // The tile is looked up by name inside the cheat container and must exist there as a
        // Widget; a renamed tile fails here instead of giving a picture of the wrong place.
        page.CheatRows.ScrollTo((Widget)page.CheatContainer.Find(tile)!);
    });

    /// <summary>Each entry has a game of its own, since the developer flags outlive a closed page.</summary>
    private static GalleryEntry Developer(string name, Action<SettingPanelView> arrange) =>
        new($"developer.cheat-{name}", PlayerState.Middle, stage =>
        {
            // Reading the property is enough to have the game in place before the player and the
            // views are used.
            _ = stage.Game;
            stage.Player.SetLanguage(stage.Language);
            var page = stage.Show(stage.Views.SettingPanelView).With(page => page.Init());
            // Gives the panel time to settle before an arrangement scrolls or clicks in it.
            stage.Wait(0.2f);
            arrange(page);
        })
        { IsDeveloperBuild = true };
}
