/*
 * Seek fixes the start, the peak and the horizontal distance, and OnUpdate then computes the
 * position from elapsed time alone, so frame length does not bend the path. At the end of the
 * flight HitTarget takes over and despawns the effect.
 */
namespace KRV.Views;

/// <summary>Is lobbed in an arc that lands on the aim point after half a second, wherever its target has gone.</summary>
public sealed class TowerParaSkillEffect : TowerSkillEffect
{
    public const float TotalProgressSecond = 0.5f;

    private const float HighArc = 2 * CommonFloat.MapScale;
    private const float LowArc = CommonFloat.MapScale / 2;
    private const float HighRise = 0.33f;
    private const float LowRise = 0.165f;

    private float maxY;
    private float timer;
    private float upTime;
    private Vector2 origin;
    private float orgXDistance;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        var up = TargetPosition.Y > Position.Y;
        (maxY, upTime) = (Position.Y + (up ? HighArc : LowArc), up ? HighRise : LowRise);
        (timer, origin, orgXDistance) = (0, Position, Position.X - TargetPosition.X);
    }

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer >= TotalProgressSecond)
        {
            SortingOrder = FlyingOrder;
            HitTarget(despawn: true);
            return;
        }

        // A quarter sine lifts it from the start to maxY at upTime; a second one carries it from
        // maxY to the aim point's height at TotalProgressSecond.
        var y = timer <= upTime
            ? origin.Y + MathF.Sin(timer * MathF.PI / 2 / upTime) * (maxY - origin.Y)
            : maxY + MathF.Sin((timer - upTime) * -MathF.PI / 2 / (TotalProgressSecond - upTime)) * (maxY - TargetPosition.Y);
        DoRotation(TargetPosition - Position);
        // The 2 is one over TotalProgressSecond and must change with it. From x 100 to 300 the
        // distance is -200, so at 0.25 seconds x is 200.
        Position = new Vector2(origin.X - timer * orgXDistance * 2, y);
    }
}
