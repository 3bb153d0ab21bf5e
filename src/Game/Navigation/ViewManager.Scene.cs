namespace KRV.Managers;

// The cameras, the canvas and the layers in which every view finds its place.
public sealed partial class ViewManager
{
    // Floating numbers and loot rise 4 to 30 of the UI camera's units, which this makes 18 to 133 design units.
    private const float UICameraSize = 128;
    private const float NotchBarHeight = 64;

    private readonly Dictionary<UiLayer, Node> layers = [];
    private Rect lastSafeArea;

    public ViewManager()
    {
        var mapCentre = new Vector2(0, -Screen.DesignSize.Y / 2);
        MainCamera = Add(new Camera(SceneTag.MainCamera) { LocalPosition = mapCentre }.Tagged(SceneTag.MainCamera));
        MainCamera.Attach(new AdjustCamera());
        MapCamera = MainCamera.Add(new Camera(nameof(MapCamera)) { Depth = -1 });
        MapCamera.Layers.Clear();
        MapCamera.Layers.Add(MapDrawing.MapLayer);
        UICamera = Add(new Camera(SceneTag.UICamera) { Depth = 1, OrthographicSize = UICameraSize }.Tagged(SceneTag.UICamera));
        CanvasUI = Add(new UiCanvas(UICamera,
            SafeRegion = new Widget("SafeRegion").Fill(),
            ImageIphoneXTopBlock = NotchBar(Anchor.Top),
            ImageIphoneXBottomBlock = NotchBar(Anchor.Bottom),
            BlackScreen = new Box(Color.Black).Bleed()).Named("Canvas (UI)"));

        foreach (var layer in Enum.GetValues<UiLayer>())
        {
            layers[layer] = layer == UiLayer.Map
                ? Add(new Node("Map") { LocalPosition = mapCentre }.Scaled(CommonFloat.MapScale))
                : SafeRegion.Add(new Widget($"{layer}Layer") { KeptAsImage = IsKeptAsImage(layer) }.Fill());
        }

        // The map's views are built later, and so cover these holders wherever sorting orders are equal.
        AddHolders(UiLayer.Map, SceneTag.CharacterParent, SceneTag.EffectParent);
        // The spirits' cards of the edit mode cover the health bars and damage numbers of the halted battle.
        AddHolders(UiLayer.Popovers, SceneTag.EnemyPopoverParent, SceneTag.TowerPopoverParent, SceneTag.PlayerPopoverParent);
        AddHolders(UiLayer.FlyingRewards, SceneTag.TransitionPopoverParent);
        Attach(DynamicAtlas);
    }

    public Camera MainCamera { get; }

    /// <summary>Draws the battle's background, under everything that the main camera draws.</summary>
    public Camera MapCamera { get; }

    public Camera UICamera { get; }

    public UiCanvas CanvasUI { get; }

    /// <summary>Holds the whole interface.</summary>
    public Widget SafeRegion { get; }

    public Widget ImageIphoneXTopBlock { get; }

    public Widget ImageIphoneXBottomBlock { get; }

    /// <summary>Covers everything until the loading screen takes over.</summary>
    public Widget BlackScreen { get; }

    public Node Layer(UiLayer layer) => layers[layer];

    public void EnableGraphicRaycaster(bool flag) => CanvasUI.PassesInput = !flag;

    public Rect GetSafeArea() => Screen.SafeArea;

    public void UpdateToSafeRegion()
    {
        var area = GetSafeArea();
        if (area == lastSafeArea)
            return;
        SafeRegion.SetAnchors(area.Min / Screen.Size, area.Max / Screen.Size);
        lastSafeArea = area;
    }

    // The battle's controls change now and then, while the battle under them moves on every frame.
    private static bool IsKeptAsImage(UiLayer layer) => layer == UiLayer.Hud;

    private static Box NotchBar(Vector2 edge) => new Box(Color.Black).Height(NotchBarHeight).Dock(edge).Hidden();

    private void AddHolders(UiLayer layer, params ReadOnlySpan<string> tags)
    {
        foreach (var tag in tags)
            Layer(layer).Add(new Node(tag).Tagged(tag));
    }
}
