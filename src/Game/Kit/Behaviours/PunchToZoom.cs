namespace KRV.Views;

/// <summary>Zooms a scroll view's content at a fixed rate. The wheel with Control held stands in for the pinch.</summary>
public sealed class PunchToZoom(float minScale, float maxScale) : Component
{
    private const float ScalingRate = 2;
    private const float PinchSecondsPerNotch = 0.06f;

    private float _currentScale;

    // Positive while the fingers spread.
    private float _pinchSecondsLeft;

    protected override void OnStart() => _currentScale = Node.LocalScale.X;

    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Control))
            _pinchSecondsLeft += Input.Wheel.Y * PinchSecondsPerNotch;
        if (_pinchSecondsLeft == 0)
            return;
        var seconds = Math.Clamp(_pinchSecondsLeft, -Clock.RealDeltaTime, Clock.RealDeltaTime);
        _pinchSecondsLeft -= seconds;
        _currentScale = Math.Clamp(_currentScale + seconds * ScalingRate, minScale, maxScale);
        ZoomAboutTheMiddle();
    }

    private void ZoomAboutTheMiddle()
    {
        var growth = _currentScale / Node.LocalScale.X;
        Node.LocalScale = new Vector2(_currentScale);
        if (Node.Parent is ScrollView view)
            view.JumpTo((view.Offset + view.Size / 2) * growth - view.Size / 2);
    }
}
