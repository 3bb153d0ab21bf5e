namespace KRV.Views;

/// <summary>Stays at its tower, pointed at the target, and hits for as long as its front or back clip plays.</summary>
public sealed class TowerSkillFrequencyEffectWithFrontBack : TowerSkillFrequencyEffect
{
    public const string FrontClip = "skill_front";
    public const string BackClip = "skill_back";

    private const int OrderAboveTower = 10;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder + OrderAboveTower);
        FollowTarget();
        Target = null;
        TargetDir = TargetPosition - Position;
        DoRotation(TargetDir);
        PlayOnce(IsTowerBack ? BackClip : FrontClip, DespawnCallback);
    }

    protected override void OnUpdate() => FreqAttack();
}
