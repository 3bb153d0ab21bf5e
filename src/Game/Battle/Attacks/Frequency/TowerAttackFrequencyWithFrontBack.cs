namespace KRV.Views;

/// <summary>Stays at its tower, pointed at the target, and hits for as long as its front or back clip plays.</summary>
public sealed class TowerAttackFrequencyWithFrontBack : TowerAttackFrequency
{
    public const string FrontClip = "attack_front";
    public const string BackClip = "attack_back";

    private const int OrderAboveTower = 10;

    protected override void OnSeek()
    {
        base.OnSeek();
        SortingOrder += OrderAboveTower;
        FollowTarget();
        DoRotation(TargetPosition - Position);
        PlayOnce(IsTowerBack ? BackClip : FrontClip, DespawnCallback);
    }

    protected override void OnUpdate() => FreqAttack();
}
