namespace KRV.Views;

/// <summary>A jet pointed from the tower at the target, which hits for as long as it plays.</summary>
public sealed class TowerSkillPointToTargetFreqEffect : TowerSkillFrequencyEffect
{
    /// <summary>How far from the tower it starts, in map units.</summary>
    public float FirePoint { get; set; } = 1;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        FollowTarget();
        LocalScale = Vector2.One;
        TargetDir = TargetPosition - Position;
        DoRotation(TargetDir);
        Position += TargetDir.Normalized() * FirePoint * CommonFloat.MapScale;
        Renderer.Init(DespawnCallback);
    }

    protected override void OnUpdate() => FreqAttack();
}
