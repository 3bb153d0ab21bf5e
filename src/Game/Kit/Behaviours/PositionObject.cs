namespace KRV.Views;

/// <summary>Moves through a list of offsets from where it stood when it was switched on, again and again.</summary>
public sealed class PositionObject : LoopingMotion
{
    private Vector2 originalLocalPosition;

    public IReadOnlyList<Vector2> RelativePositionList { get; init; } = [];

    public IReadOnlyList<float> PeriodList { get; init; } = [];

    public IReadOnlyList<Ease> EaseMethod { get; init; } = [];

    // A widget's place is its layout's to give, so only its offset from that place is moved.
    private Vector2 Place
    {
        get => Node is Widget widget ? widget.AnchoredPosition : Node.LocalPosition;
        set
        {
            if (Node is Widget widget)
                widget.AnchoredPosition = value;
            else
                Node.LocalPosition = value;
        }
    }

    /// <summary>A gentle float, up and down.</summary>
    public static PositionObject Bob(float height = 8, float period = 1.8f) => new()
    {
        RelativePositionList = [new Vector2(0, height), Vector2.Zero],
        PeriodList = [period / 2, period / 2],
        EaseMethod = [Ease.InOutSine, Ease.InOutSine],
    };

    protected override void OnAwake() => originalLocalPosition = Place;

    protected override void Compose(Sequence pass)
    {
        foreach (var (offset, period, ease) in RelativePositionList.Zip(PeriodList, EaseMethod))
            pass.Append(Tweens.To(Node, () => Place, place => Place = place, Place + offset, period).Ease(ease));
    }

    protected override void Rest() => Place = originalLocalPosition;
}
