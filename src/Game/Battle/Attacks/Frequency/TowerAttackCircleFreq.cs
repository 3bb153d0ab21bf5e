/*
 * Adds a first phase to the inherited flight: while degrees is below 360 the attack moves on an
 * ellipse round centerPoint, and afterwards the base OnUpdate takes it to the target, still
 * hitting on the way.
 */
namespace KRV.Views;

/// <summary>Loops once above its tower, hitting what it touches, and then darts at the target.</summary>
public sealed class TowerAttackCircleFreq : TowerAttackFrequency
{
    private const float RotationRadius = 1;
    private const float InitPosY = 2;
    private const float DegOffset = 270;

    private static readonly Vector2 Ellipse = new Vector2(0.5f, RotationRadius) * CommonFloat.MapScale;

    private Vector2 centerPoint;
    private float degrees;

    protected override void OnSeek()
    {
        base.OnSeek();
        degrees = 0;
        centerPoint = Position + new Vector2(0, InitPosY * CommonFloat.MapScale);
    }

    protected override void OnUpdate()
    {
        if (degrees >= 360)
        {
            base.OnUpdate();
            return;
        }

        FreqAttack();
        Position = centerPoint + Vector2.UnitX.Rotated(degrees + DegOffset) * Ellipse;
        // Speed in map units is read as radians a second: 2 gives about 115 degrees a second, so
        // the loop takes about 3.1 seconds.
        degrees += float.RadiansToDegrees(Speed / CommonFloat.MapScale * Clock.DeltaTime);
    }
}
