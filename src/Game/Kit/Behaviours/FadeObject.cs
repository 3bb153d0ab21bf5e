namespace KRV.Views;

/// <summary>Fades its picture out and in, again and again, on real time.</summary>
public sealed class FadeObject : Component
{
    private Tween? _tweener;

    public float FadePeriod { get; init; } = 0.5f;

    public float TargetAlpha { get; init; } = 0.2f;

    public void Restart() => _tweener?.Restart();

    protected override void OnEnable() =>
        _tweener ??= ((Drawable)Node).FadeColorTo(TargetAlpha, FadePeriod).From(1).Ease(Ease.Linear).Yoyo().RealTime();

    protected override void OnDisable()
    {
        _tweener?.Kill();
        _tweener = null;
    }
}
