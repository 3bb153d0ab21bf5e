namespace KRV.Views;

public partial class TowerSkillEffect
{
    /// <summary>Its impact is drawn with a radius of one map unit, and scaled to the skill's.</summary>
    private const int ScaledImpactTowerId = 1102;

    private const float ColumnHalfHeight = 500;

    private static readonly int[] OrbTowerIds = [1, 2, 3];
    private static readonly int[] RockTowerIds = [6, 12];

    /// <summary>The radius of the skill's area as of now, in world units.</summary>
    protected float ImpactRadius => UserService.GetTowerSkillImpactRadius(UserTowerGroup) * CommonFloat.MapScale;

    public virtual void HitTarget(bool despawn)
    {
        PlayImpactSound();

        if (TowerSkill.AOEType != AOEType.None)
        {
            StrikeArea();
        }
        else if (LiveTarget is { } target)
        {
            TriggerSkillEffect(target);
            AttachImpact(target);
        }
        else
        {
            SpawnImpactEffect(autoDespawn: true);
        }

        if (despawn)
            Despawn();
    }

    public virtual void TriggerSkillEffect(EnemyView? enemy) => ApplySkill(enemy, ignoreDebuff: false);

    /// <summary>Runs the area of the skill's shape once.</summary>
    public void TriggerAOESkillEffect()
    {
        ViewManager.MapView.ShowMapShakeEffect(TowerSkill);
        foreach (var enemy in FindEnemiesInShape())
        {
            FromRight = Position.X > enemy.Position.X;
            TriggerSkillEffect(enemy);
        }
    }

    /// <returns>The impact, for members that go on to start it.</returns>
    protected virtual Node? SpawnImpactEffect(bool autoDespawn)
    {
        if (EffectManager.SpawnTowerEffect(ImpactEffect, TargetPosition, SortingOrder, autoDespawn) is not { } impact)
            return null;
        if (CharmScale > 1)
            impact.LocalScale = new Vector2(CharmScale);
        else if (UserTower.TowerId == ScaledImpactTowerId)
            impact.LocalScale = new Vector2(UserService.GetTowerSkillImpactRadius(UserTowerGroup));
        return impact;
    }

    protected void PlayImpactSound()
    {
        if (OrbTowerIds.Contains(UserTower.TowerId))
            SoundManager.PlayShootOrbImpact();
        else if (RockTowerIds.Contains(UserTower.TowerId))
            SoundManager.PlayShootRockImpact();
    }

    /// <summary>Leaves an impact of its own at a point, to run until it ends or the wave does.</summary>
    protected T? StartImpact<T>(Vector2 at) where T : class, ISkillImpact
    {
        var impact = EffectManager.SpawnTowerEffect(ImpactEffect, at, SortingOrder, autoDespawn: false) as T;
        impact?.ImpactStart(UserTowerGroup);
        return impact;
    }

    protected void ApplySkill(EnemyView? enemy, bool ignoreDebuff)
    {
        if (enemy == null)
            return;
        enemy.TakeTowerSkill(UserTowerGroup, FromRight, DamageSet, DamageMultiplier, ElementSet, ignoreDebuff);
        if (ImpactEffectOnEnemies)
            AttachImpact(enemy);
    }

    protected void AttachImpact(EnemyView enemy)
    {
        if (ImpactEffect != null)
            enemy.AttachImpactEffect(ImpactEffect, enemy, null);
    }

    private void StrikeArea()
    {
        TriggerAOESkillEffect();
        if (!ImpactEffectOnEnemies)
            SpawnImpactEffect(autoDespawn: true);
    }

    /// <summary>A box as wide as the figure, from the effect upwards, swept along the aim without end.</summary>
    protected ReadOnlySpan<EnemyView> EnemiesInColumn() => Enemies.InSweep(
        Position + new Vector2(0, ColumnHalfHeight), new Vector2(Renderer.Bounds.Width / 2, ColumnHalfHeight), TargetDir);

    private ReadOnlySpan<EnemyView> FindEnemiesInShape() => TowerSkill.AOEType switch
    {
        AOEType.Circle or AOEType.SurroundCircle => Enemies.InCircle(TargetPosition, ImpactRadius),
        AOEType.ForwardLine or AOEType.TripleForwardLine => Enemies.OnRay(Position, TargetDir, RayLength),
        AOEType.ForwardSquare => Enemies.InBox(ForwardSquare(TargetDir, ImpactRadius)),
        AOEType.ForwardTop => EnemiesInColumn(),
        _ => [],
    };
}
