namespace KRV.Views;

/// <summary>A spell of the keeper. It plays where it was aimed, and hits everything in its radius when its clip ends.</summary>
public sealed class PlayerSkillEffect : Node
{
    private MapView mapView = null!;
    private Action? callback;

    public UserPlayerSkill UserPlayerSkill { get; set; } = null!;

    public EffectAnimator? SkillAnimator { get; init; }

    public SkeletonAnimator? SkillGroundAnimator { get; init; }

    public Template? ImpactEffect { get; init; }

    public Template? ImpactGroundEffect { get; init; }

    /// <param name="position">Where it was cast; the spawner has already put it there.</param>
    /// <param name="cb">Runs once, after the damage.</param>
    public bool TriggerEffect(MapView mapView, UserPlayerSkill userPlayerSkill, Vector2 position, Action? cb = null)
    {
        this.mapView = mapView;
        callback = cb;
        UserPlayerSkill = userPlayerSkill;
        if (SkillAnimator != null)
            SkillAnimator.Init(DoSkillImpact);
        else
            DoSkillImpact();
        SkillGroundAnimator?.PlayAnimation(EffectAnimator.Animation, loop: false);
        return true;
    }

    public void DoSkillImpact()
    {
        var radius = (UserPlayerSkill.CurrentPlayerSkillUpgrade?.Radius ?? 0) * CommonFloat.MapScale;
        foreach (var hit in Physics.OverlapCircle(Position, radius, BattleTag.Enemy))
            hit.Node.Get<EnemyView>()?.TakePlayerSkill(UserPlayerSkill);
        mapView.ShowMapShakeEffect(UserPlayerSkill);

        var effects = SC.Resolve<EffectManager>();
        effects.SpawnEffect(ImpactEffect, Position, GetInBranch<Drawable>()?.SortingOrder ?? -1, autoDespawn: true);
        effects.SpawnEffect(ImpactGroundEffect, Position, sortingOrder: -1, autoDespawn: true);
        Pending.Take(ref callback)?.Invoke();
        effects.Despawn(this);
    }
}
