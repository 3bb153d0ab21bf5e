/*
 * Builds gallery entries that put a tower line at its level cap or on the way through evolution,
 * then open the panel for that moment. Each callback works on the stage it is given: it looks the
 * line up in that stage's player, changes it where the scene needs it, and only then calls Init on
 * the panel.
 */
namespace Velgrith.Workshop;

/// <summary>Breaking a tower's level cap, and evolving it.</summary>
internal sealed class TowerGrowthGallery : IGallerySection
{
    private const int CinderFox = 16, Pipcap = 1;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("towers.enhance-locked", PlayerState.Middle, stage => Enhance(stage, Pipcap)),
        new("towers.enhance", PlayerState.Late, stage => Enhance(stage, CinderFox)),
        new("towers.evolve-short", PlayerState.Middle, stage => stage.Show(stage.Views.EvolvePanelView).Init(Line(stage, CinderFox))),
        new("towers.evolve-ready", PlayerState.Late, stage => stage.Show(stage.Views.EvolvePanelView).Init(Line(stage, CinderFox))),
        new("towers.evolve-pending", PlayerState.Late, stage =>
        {
            stage.Show(stage.Views.EvolvePanelView).Init(Line(stage, CinderFox));
            stage.Views.EvolvePanelView.PendingOn(true);
        }),
        Overlay("towers.evolving", seconds: 2.6f, skip: false),
        Overlay("towers.evolved", seconds: 0.6f, skip: true),
    ];

    /// <summary>
    /// The ! only quiets the compiler, so the chosen player state must contain the tower.
    /// </summary>
    private static UserTowerGroup Line(Stage stage, int towerId) => stage.Player.GetUserTowerGroupByTowerId(towerId)!;

    private static void Enhance(Stage stage, int towerId)
    {
        var line = Line(stage, towerId);
        // Raised to the cap before Init, so the panel receives a line with no level left below its
        // maximum.
        line.CurrentUserTower!.Level = line.MaxLevel;
        stage.Show(stage.Views.EnhancePanelView).Init(line, null);
    }

    private static GalleryEntry Overlay(string name, float seconds, bool skip) => new(name, PlayerState.Late, stage =>
    {
        var line = Line(stage, CinderFox);
        // Evolves the line first, so the overlay is initialised with the line as it stands after
        // evolution.
        line.Evolution();
        stage.Show(stage.Views.TowerGachaPanelView).Init(true);
        stage.Show(stage.Views.EvolveTowerOverlayView).Init(line, null);
        if (skip)
            stage.Views.EvolveTowerOverlayView.OnSkipAnimation();
    })
    { Seconds = seconds };
}
