namespace KRV.Views;

/// <summary>A motion that repeats on real time for as long as its node is live.</summary>
public abstract class LoopingMotion : Component
{
    private Sequence? _sequence;

    protected Widget Widget => (Widget)Node;

    /// <summary>Adds one pass to the sequence.</summary>
    protected abstract void Compose(Sequence pass);

    /// <summary>Puts the node back after the motion has stopped.</summary>
    protected virtual void Rest() { }

    protected override void OnEnable()
    {
        _sequence = Tweens.Sequence(this).RealTime().Loops(Tween.Forever);
        Compose(_sequence);
    }

    protected override void OnDisable()
    {
        _sequence?.Kill();
        _sequence = null;
        Rest();
    }
}
