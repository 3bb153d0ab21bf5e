namespace Velgrith.Workshop;

/// <summary>The sea chart with its intro, the crew, and the dialogs of the voyage.</summary>
internal sealed class PirateGallery : IGallerySection
{
    private const int FirstCat = 201;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("pirates.intro-film", PlayerState.Middle, stage => Chart(stage, PirateIntroAnimState.None)) { Seconds = 2 },
        new("pirates.intro-fix", PlayerState.Middle, stage => Chart(stage, PirateIntroAnimState.ShowFixBtn)) { Seconds = 1.5f },
        new("pirates.chart-start", PlayerState.Middle, stage =>
        {
            stage.Player.GainTower(FirstCat);
            Chart(stage, PirateIntroAnimState.Finish);
        }) { Seconds = 1 },
        new("pirates.chart-voyage", PlayerState.Middle, stage =>
        {
            Sail(stage, levels: 5, claimed: 3);
            Chart(stage, PirateIntroAnimState.Finish);
        }) { Seconds = 1 },
        new("pirates.chart-end", PlayerState.Middle, stage =>
        {
            Sail(stage, levels: PirateChart.Levels(stage.Player).Count(), claimed: 0);
            Chart(stage, PirateIntroAnimState.Finish);
        }) { Seconds = 1 },
        new("pirates.chart-play", PlayerState.Middle, stage =>
        {
            Sail(stage, levels: 2, claimed: 2);
            var chart = Chart(stage, PirateIntroAnimState.Finish);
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

    private static PirateMapPanelView Chart(Stage stage, PirateIntroAnimState intro)
    {
        stage.Player.UserData.UserPirateIntroState = (int)intro;
        var chart = stage.Show(stage.Views.PirateMapPanelView);
        chart.Init(false);
        return chart;
    }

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
