namespace KRV.Views;

/// <summary>Turns by an angle in each period, without end, on real time.</summary>
public sealed class RotateObject(float angle, float period = 1) : Component
{
    protected override void OnUpdate() => Node.LocalRotation = (Node.LocalRotation + angle * Clock.RealDeltaTime / period) % 360;
}
