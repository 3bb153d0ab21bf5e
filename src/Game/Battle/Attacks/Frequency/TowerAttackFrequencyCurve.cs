namespace KRV.Views;

/// <summary>Sways three times on its way to where the target was when it set off.</summary>
public sealed class TowerAttackFrequencyCurve : TowerAttackFrequency
{
    private const float MaxDeg = 1080;

    private Vector2 startPosition;
    private float length;
    private float travelled;

    protected override void OnSeek()
    {
        base.OnSeek();
        UpdateTargetDirection();
        TargetDir = TargetDir.Normalized();
        (startPosition, travelled) = (Position, 0);
        length = startPosition.DistanceTo(TargetPosition);
        DoRotation(TargetDir);
        Attack *= 1 + Math.Max(0, UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeAttackEffect));
    }

    protected override void OnUpdate()
    {
        FreqAttack();
        travelled += Speed * Clock.DeltaTime;

        // A path with no length or no direction is over at once.
        var progress = length > 0 && TargetDir != Vector2.Zero ? travelled / length : 1;
        var sway = MathF.Sin(float.DegreesToRadians(progress * MaxDeg)) * CommonFloat.MapScale;
        Position = startPosition + TargetDir * travelled + new Vector2(-TargetDir.Y, TargetDir.X) * sway;
        if (progress >= 1)
            HitTarget(despawn: true);
    }
}
