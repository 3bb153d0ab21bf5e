namespace KRV.Views;

public sealed partial class TowerView
{
    public const string BuffMarker = "TowerBuffMarker";

    // The tower stands a little below the middle of its slot, so that its body covers the middle.
    private const float FootDrop = 0.36f;
    private const int MarkerOrder = 540;

    private static readonly Vector2 ColliderSize = new(1.4f, 1.4f);
    private static readonly Vector2 CardTapSize = new(1.8f, 2.1f);
    private static readonly Vector2 CardTapOffset = new(0, 0.3f);

    private static readonly ParticleStyle Epiphany = new()
    {
        Rate = 8,
        Area = new Vector2(70, 40),
        Speed = (40, 80),
        Direction = 90,
        Color = Palette.Gold,
    };

    /// <summary>While the popover shows, all of its card counts as the slot.</summary>
    private readonly Node cardTapArea = new Node("CardTapArea").Tagged(BattleTag.Tower).With(new Collider(CardTapSize, CardTapOffset));

    public TowerView()
    {
        Tag = BattleTag.Tower;
        Attach(new Collider(ColliderSize));
        Add(cardTapArea);
        var feet = Add(new Node("Feet") { LocalPosition = new Vector2(0, -FootDrop) });
        feet.Add(MapDrawing.InWorldUnits(Base, TowerAnimator, EpiphanyEffect));
        feet.Add(FirePoint);
        Add(MapDrawing.InWorldUnits(SlowAnimator, TowerBuffAnimator, TowerBuffElementAnimator));
    }

    /// <summary>The pedestal.</summary>
    public Image Base { get; } = new Image().OnSpritePivot();

    public TowerAnimator TowerAnimator { get; } = new();

    /// <summary>Where shots start. It measures in map units from the figure's feet.</summary>
    public Node FirePoint { get; } = new(nameof(FirePoint));

    public TowerBuffAnimator TowerBuffAnimator { get; } =
        new(BuffMarker) { LocalPosition = new Vector2(-40, -24), SortingOrder = MarkerOrder };

    public TowerBuffAnimator TowerBuffElementAnimator { get; } =
        new(BuffMarker) { LocalPosition = new Vector2(40, -24), SortingOrder = MarkerOrder };

    public BuffAnimator SlowAnimator { get; } = new("TowerSlowMarker") { SortingOrder = MarkerOrder };

    public ParticleSystem EpiphanyEffect { get; } = CreateEpiphanyEffect().With(effect => effect.SortingOrder = MarkerOrder);

    internal static ParticleSystem CreateEpiphanyEffect() => new(Epiphany) { PlaysOnEnable = true, Active = false };
}
