namespace KRV.Views;

/// <summary>Carries a tower's skill: it flies to its target or strikes an area at once, by the skill's shape.</summary>
public partial class TowerSkillEffect : TowerShot
{
    /// <summary>The <see cref="DamageSet"/> that leaves the damage to the enemy's rules.</summary>
    public const long ComputedDamage = -1;

    private const float UprightTolerance = 0.1f;
    private const int CharmSizeAmount = 2;

    /// <summary>The form that fired it.</summary>
    public UserTower UserTower { get; set; } = null!;

    /// <summary>World units a second.</summary>
    public float TravelSpeed { get; set; } = 100;

    /// <summary>The impact goes on every enemy hit, and not on the landing point.</summary>
    public bool ImpactEffectOnEnemies { get; set; }

    public long DamageSet { get; set; } = ComputedDamage;

    public float DamageMultiplier { get; set; } = 1;

    /// <summary>A flight to the right is mirrored, so such a figure is drawn facing left.</summary>
    public bool CanLocalScale { get; set; } = true;

    public Node GameObject => this;

    protected TowerSkill TowerSkill => UserTower.TowerSkill!;

    /// <summary>How much bigger a charm makes the effect: 1 without one.</summary>
    protected float CharmScale =>
        1 + Math.Max(0, UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.IncreaseSkillRangeAndRadius, CharmSizeAmount));

    private Action AOESkillCallback => field ??= TriggerAOESkillEffect;

    /// <summary>An amount of the charm that changes the skill, or null without one.</summary>
    protected float? ChangeSkillAmount(int index) => UserTowerGroup.HaveCharmMainEffect(MainEffectTypeEnum.ChangeSkillEffect)
        ? UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect, index)
        : null;

    public virtual void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        Bind(userTowerGroup, sortingOrder);
        switch (TowerSkill.AOEType)
        {
            case AOEType.SurroundCircle:
                StrikeAround();
                break;
            case AOEType.ForwardTop:
                StartForwardShape(Position + Vector2.UnitY, Vector2.UnitY);
                break;
            case AOEType.ForwardLine or AOEType.ForwardSquare or AOEType.TripleForwardLine:
                StartForwardShape(targetPosition, (target?.GetPosition() ?? targetPosition) - Position);
                break;
            default:
                StartFlight(target, targetPosition);
                break;
        }

        LocalScale *= CharmScale;
    }

    protected override void OnUpdate()
    {
        if (TowerSkill.AOEType is not (AOEType.None or AOEType.Circle))
            return;
        UpdateSortingOrderCountdown();
        FollowTarget();
        if (FlyTowards(TargetPosition, TravelSpeed, CanRotate))
            HitTarget(despawn: true);
    }

    /// <summary>The first step of <see cref="Seek"/>, for members that replace the rest.</summary>
    protected void Bind(UserTowerGroup group, int sortingOrder) =>
        (UserTowerGroup, UserTower, SortingOrder) = (group, group.CurrentUserTower!, sortingOrder);

    /// <summary>Rides on its target at an offset; once the target is gone it stays where it last was.</summary>
    protected void RideOnTarget(Vector2 offset)
    {
        if (LiveTarget is { } target)
            TargetPosition = target.GetPosition() + offset;
        Position = TargetPosition;
    }

    protected void Aim(EnemyView? target, Vector2 targetPosition)
    {
        (Target, TargetPosition) = (target, targetPosition);
        FromRight = (target?.Position ?? targetPosition).X > Position.X;
    }

    private void StartFlight(EnemyView? target, Vector2 targetPosition)
    {
        Aim(target, targetPosition);
        StartSortingOrderCountdown(TravelSpeed);
        if (CanLocalScale)
            LocalScale = new Vector2(FromRight ? -1 : 1, 1);
    }

    private void StrikeAround()
    {
        TargetPosition = Position;
        StrikeArea();
        Despawn();
    }

    private void StartForwardShape(Vector2 point, Vector2 direction)
    {
        (TargetPosition, TargetDir) = (point, direction);
        Renderer.Init(DespawnCallback);
        DoRotation(Math.Abs(direction.X) <= UprightTolerance ? Vector2.UnitX : direction);
        AtEndOfFrame(AOESkillCallback);
    }
}
