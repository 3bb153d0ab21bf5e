namespace KRV.Views;

public partial class PirateMapElementView
{
    public const float FullHeight = 1050;

    private const float FirstSlotHeight = 90, SlotStep = 140, CatSide = 72, CatOffset = 100;

    // Where the route winds, from the bottom of the section up.
    private static readonly float[] SlotX = [-150, 40, 180, 10, -170, -40, 150];

    /// <summary>Where each island lies, from the bottom of the section; the island's own offset comes on top.</summary>
    public static readonly Vector2[] IslandAnchors = [new(190, 170), new(-200, 330), new(215, 520), new(-205, 690), new(200, 860), new(-190, 990)];

    public IReadOnlyList<PirateLevelBtnElementView> LevelBtnList { get; } = [.. Enumerable.Range(0, PirateChart.LevelsPerSection).Select(_ => new PirateLevelBtnElementView())];

    public IReadOnlyList<Button> CatBtnList { get; private set; } = [];

    public IReadOnlyList<Image> IslandImageList { get; } = [.. IslandAnchors.Select(_ => Icon())];

    protected override Node Build()
    {
        CatBtnList = [.. LevelBtnList.Index().Select(slot => Button.Bare(() => OnCatBtnClick(slot.Index),
            Icon("pirate_cage", CatSide).With(PositionObject.Bob(4, 1.4f))).Size(CatSide).Named($"Cat{slot.Index}"))];
        var islands = IslandImageList.Index().Select(island =>
            Stack(island.Item).Size(0).Pin(Anchor.Bottom, IslandAnchors[island.Index].X, IslandAnchors[island.Index].Y));
        var slots = LevelBtnList.Index().Select(level => Stack(level.Item.Size(PirateLevelBtnElementView.Side),
                CatBtnList[level.Index].At(SlotX[level.Index] > 0 ? -CatOffset : CatOffset, -10))
            .Size(PirateLevelBtnElementView.Side).Pin(Anchor.Bottom, SlotX[level.Index], FirstSlotHeight + (level.Index * SlotStep)));
        return Stack([.. islands, .. slots]).Fill();
    }
}
