namespace KRV.Views;

public partial class PirateMapElementView
{
    public const float FullHeight = 1050;

    private const float FirstSlotHeight = 90, SlotStep = 140, CatSide = 72, CatOffset = 100, DotSize = 14;

    // Where along the way back to the level before the dots of the route lie.
    private static readonly float[] DotSpots = [0.3f, 0.5f, 0.7f];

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
        foreach (var (slot, level) in LevelBtnList.Index())
            AddRoute(level, slot);
        var slots = LevelBtnList.Index().Select(level => Stack(level.Item.Size(PirateLevelBtnElementView.Side),
                CatBtnList[level.Index].At(SlotX[level.Index] > 0 ? -CatOffset : CatOffset, -10))
            .Size(PirateLevelBtnElementView.Side).Pin(Anchor.Bottom, SlotX[level.Index], FirstSlotHeight + (level.Index * SlotStep)));
        return Stack([.. islands, .. slots]).Fill();
    }

    /// <summary>
    /// Dots from a level back to the one before it, the last of the section below or the harbour, which hide with it.
    /// </summary>
    private static void AddRoute(PirateLevelBtnElementView level, int slot)
    {
        var toPrevious = slot > 0
            ? new Vector2(SlotX[slot - 1] - SlotX[slot], -SlotStep)
            : new Vector2(SlotX[^1] - SlotX[0], -(FullHeight - (SlotStep * (SlotX.Length - 1))));
        foreach (var spot in DotSpots)
        {
            var dot = Icon("pirate_route_dot", DotSize).At(toPrevious.X * spot, toPrevious.Y * spot);
            level.Add(dot);
            dot.SendToBack();
        }
    }
}
