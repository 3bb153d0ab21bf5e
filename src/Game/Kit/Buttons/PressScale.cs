namespace KRV.Views;

/// <summary>Press feedback. Every tween aims at a scale worked out from the rest scale, so presses never add up.</summary>
public abstract class PressScale : Component
{
    private Vector2 _currentScale = Vector2.One;
    private Tween? _tween;

    public float TargetScale { get; init; } = 0.95f;

    public float TweenPeriod { get; init; } = 0.15f;

    protected abstract Node? Scaled { get; }

    protected abstract bool Reacts { get; }

    /// <summary>Takes the present scale as the rest scale.</summary>
    public void RefreshScale() => _currentScale = Scaled?.LocalScale ?? Vector2.One;

    protected override void OnStart()
    {
        RefreshScale();
        var button = (Button)Node;
        button.PointerDown += () => ScaleTo(TargetScale, Reacts);
        button.PointerUp += () => ScaleTo(1, Reacts);
        button.PointerExit += () => ScaleTo(1, true);
    }

    private void ScaleTo(float share, bool isWanted)
    {
        if (!isWanted)
            return;
        _tween?.Kill();
        _tween = Scaled?.ScaleTo(_currentScale * share, TweenPeriod).RealTime();
    }
}
