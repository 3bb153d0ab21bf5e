/*
 * Fires its beams once in Seek, when the line style is active, by casting a ray from each beam's
 * animator along the shared TargetDir. The main beam comes first, and its end alone returns the
 * object to the pool. An enemy that several rays cross is damaged by each of them.
 */
namespace KRV.Views;

/// <summary>A main beam at full strength, and side beams at half.</summary>
public sealed class TowerAttackWithMultiBeam : TowerAttack
{
    public EffectAnimator MainBeam { get; set; } = null!;

    public List<EffectAnimator> SubBeamList { get; set; } = [];

    public List<Vector2> SubBeamOffsetList { get; set; } = [];

    /// <summary>Where the side beams start when the target is above.</summary>
    public List<Vector2> SubBeamBackOffsetList { get; set; } = [];

    public override void Seek(
        EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, double attack, float radius, int sortingOrder, bool critical)
    {
        Arm(target, targetPosition, userTowerGroup, attack, radius, critical);
        if (!IsLineShot)
            return;
        UpdateTargetDirection();
        if (CanRotate)
            MainBeam.Parent!.Rotation = TargetDir.Angle();
        Fire(MainBeam, DespawnCallback);

        // Halved only after the main beam, since Damage reads Attack: with 100, an enemy on the
        // main ray and one side ray takes 100 and then 50, before other modifiers.
        Attack /= 2;
        var offsets = TargetDir.Y > 0 ? SubBeamBackOffsetList : SubBeamOffsetList;
        // Both offset lists need an entry for each side beam.
        for (var i = 0; i < SubBeamList.Count; i++)
        {
            // Placed before firing, as the ray starts from the animator's position.
            var mount = SubBeamList[i].Parent!;
            (mount.LocalPosition, mount.Rotation) = (offsets[i], TargetDir.Angle());
            Fire(SubBeamList[i], null);
        }
    }

    private void Fire(EffectAnimator beam, Action? onComplete)
    {
        beam.Init(onComplete);
        foreach (var enemy in Enemies.OnRay(beam.Position, TargetDir, RayLength))
            Damage(enemy);
    }
}
