namespace Velgrith.Workshop;

/// <summary>The sea chart with its intro, the crew, and the dialogs of the voyage.</summary>
internal sealed class PirateGallery : IGallerySection
{
    private const int FirstCat = 201;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Chart("pirates.intro-film", PirateIntroAnimState.None) with { Seconds = 2 },
        Chart("pirates.intro-fix", PirateIntroAnimState.ShowFixBtn) with { Seconds = 1.5f },
        Chart("pirates.chart-start", PirateIntroAnimState.Finish, stage => stage.Player.GainTower(FirstCat)),
        Chart("pirates.chart-voyage", PirateIntroAnimState.Finish, stage => Sail(stage, levels: 5, claimed: 3)),
        Chart("pirates.chart-end", PirateIntroAnimState.Finish,
            stage => Sail(stage, levels: PirateChart.Levels(stage.Player).Count(), claimed: 0)),
        // Opened straight, not from the hub, which would refill the coin keys that the play container shows spent.
        new("pirates.chart-play", PlayerState.Middle, stage =>
        {
            Sail(stage, levels: 2, claimed: 2);
            stage.Player.UserData.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
            var chart = stage.Show(stage.Views.PirateMapPanelView);
            chart.Init(false);
            stage.Wait(0.5f);
            chart.ShowPlayContainer(chart.SectionList[0].LevelBtnList[3]);
        }) { Seconds = 1 },
        new("pirates.gain", PlayerState.Middle, stage => stage.Show(stage.Views.GainPiratePanelView).Init(FirstCat, null))
        {
            Seconds = 1,
        },
        new("pirates.fix-the-ship", PlayerState.Middle, stage =>
            stage.Show(stage.Views.FixTheShipPanelView).Init("5000", false, null)),
        new("pirates.save-the-cat", PlayerState.Middle, stage => stage.Show(stage.Views.SaveTheCatPanelView).Init("", false, null)),
        new("pirates.crew", PlayerState.Late, stage => stage.Show(stage.Views.PirateCollectionPanelView).Init()),
    ];

    /// <summary>
    /// The chart as a player opens it: from the hub, which he has looked at before he taps the voyage's entry, once he has
    /// won the first map, which opens the challenges and the voyage. The opening is the tap's.
    /// </summary>
    private static GalleryEntry Chart(string name, PirateIntroAnimState intro, Action<Stage>? voyage = null) =>
        new(name, PlayerState.Middle, EnterVoyage)
        {
            Prepare = stage =>
            {
                stage.Player.GetUserMap(Common.FirstMapId)!.CompleteCount = 1;
                voyage?.Invoke(stage);
                stage.Player.UserData.UserPirateIntroState = (int)intro;
                stage.Show(stage.Views.SelectMap2PanelView).Init(false);
                stage.Wait(HeadlessGame.FrameSeconds * 3);
            },
            Watched = 0.5f,
            Seconds = 1,
        };

    private static void EnterVoyage(Stage stage) => stage.Views.SelectMap2PanelView.OnEnterPirateMap();

    /// <summary>Wins the first levels, and takes the chests of some of them.</summary>
    private static void Sail(Stage stage, int levels, int claimed)
    {
        stage.Player.GainTower(FirstCat);
        foreach (var (index, group) in PirateChart.Levels(stage.Player).Take(levels).Index())
        {
            var map = stage.Player.GetUserMap(group.NormalMapId)!;
            (map.CompleteCount, map.Rewarded) = (1, index < claimed);
        }
    }
}
