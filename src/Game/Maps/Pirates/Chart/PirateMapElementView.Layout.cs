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

    public IReadOnlyList<PirateLevelBtnElementView> LevelBtnList { get; } = LevelButtons();

    public IReadOnlyList<Button> CatBtnList { get; private set; } = [];

    public IReadOnlyList<Image> IslandImageList { get; } = IslandImages();

    // Loops, where the query operators over slots, spots and their indices compiled on the chart's first opening, even in
    // the build compiled ahead.
    protected override Node Build()
    {
        var cats = new Button[LevelBtnList.Count];
        for (var slot = 0; slot < cats.Length; slot++)
        {
            var index = slot;
            cats[slot] = Button.Bare(() => OnCatBtnClick(index), Icon("pirate_cage", CatSide).With(PositionObject.Bob(4, 1.4f)))
                .Size(CatSide).Named($"Cat{slot}");
        }

        CatBtnList = cats;
        for (var slot = 0; slot < LevelBtnList.Count; slot++)
            AddRoute(LevelBtnList[slot], slot);
        var children = new Node[IslandImageList.Count + LevelBtnList.Count];
        for (var island = 0; island < IslandImageList.Count; island++)
        {
            children[island] = Stack(IslandImageList[island]).Size(0)
                .Pin(Anchor.Bottom, IslandAnchors[island].X, IslandAnchors[island].Y);
        }

        for (var slot = 0; slot < LevelBtnList.Count; slot++)
        {
            children[IslandImageList.Count + slot] = Stack(LevelBtnList[slot].Size(PirateLevelBtnElementView.Side),
                    CatBtnList[slot].At(SlotX[slot] > 0 ? -CatOffset : CatOffset, -10))
                .Size(PirateLevelBtnElementView.Side).Pin(Anchor.Bottom, SlotX[slot], FirstSlotHeight + (slot * SlotStep));
        }

        return Stack(children).Fill();
    }

    private static PirateLevelBtnElementView[] LevelButtons()
    {
        var buttons = new PirateLevelBtnElementView[PirateChart.LevelsPerSection];
        for (var slot = 0; slot < buttons.Length; slot++)
            buttons[slot] = new PirateLevelBtnElementView();
        return buttons;
    }

    private static Image[] IslandImages()
    {
        var images = new Image[IslandAnchors.Length];
        for (var island = 0; island < images.Length; island++)
            images[island] = Icon();
        return images;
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
