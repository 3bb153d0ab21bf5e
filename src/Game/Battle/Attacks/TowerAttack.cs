namespace KRV.Views;

/// <summary>Carries one attack of a tower: it flies to its target, hurts it or all around it, and returns to its pool.</summary>
public partial class TowerAttack : TowerShot
{
    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 100;

    public Template? ImpactEffectGround { get; set; }

    /// <summary>Shown on every enemy that takes damage.</summary>
    public Template? EnmeyImpactEffect { get; set; }

    protected double Attack { get; set; }

    /// <summary>In map units; 0 hits the target alone.</summary>
    protected float Radius { get; set; }

    protected bool Critical { get; private set; }

    protected Tower Tower => UserTowerGroup.CurrentUserTower!.Tower;

    protected bool IsLineShot => UserTowerGroup.GachaLevelBonusType == GachaLevelBonusType.SkillAttackForward;

    private bool IsSquareShot => UserTowerGroup.GachaLevelBonusType == GachaLevelBonusType.SkillAttackAOEStaticForwardSquare;

    private Action AOEAttackCallback => field ??= TriggerAOEAttackEffect;

    /// <param name="target">Null for a shot that aims at the point only.</param>
    public virtual void Seek(
        EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, double attack, float radius, int sortingOrder, bool critical)
    {
        Arm(target, targetPosition, userTowerGroup, attack, radius, critical);
        SortingOrder = sortingOrder;
        StartSortingOrderCountdown(Speed);
        if (IsLineShot || IsSquareShot)
            StartForwardShot();
        OnSeek();
    }

    public virtual void HitTarget(bool despawn)
    {
        if (Radius == 0 && LiveTarget is { } target)
        {
            Damage(target);
            if (ImpactEffect != null)
                target.AttachImpactEffect(ImpactEffect, target, ImpactEffectGround);
        }
        else
        {
            if (Radius != 0)
                AOEDamage();
            TriggerImpact(TargetPosition);
        }

        if (despawn)
            Despawn();
    }

    /// <summary>What a variant adds to the common start.</summary>
    protected virtual void OnSeek() { }

    protected override void OnUpdate()
    {
        if (IsLineShot || IsSquareShot)
            return;
        UpdateSortingOrderCountdown();
        FollowTarget();
        if (FlyTowards(TargetPosition, Speed, CanRotate))
            HitTarget(despawn: true);
    }

    protected virtual void TriggerImpact(Vector2 position)
    {
        EffectManager.SpawnTowerEffect(ImpactEffect, position, SortingOrder, autoDespawn: true);
        EffectManager.SpawnTowerEffect(ImpactEffectGround, position, SortingOrder, autoDespawn: true);
    }

    /// <summary>Stores the shot and starts nothing, for variants that do not fly the common way.</summary>
    protected void Arm(EnemyView? target, Vector2 targetPosition, UserTowerGroup group, double attack, float radius, bool critical)
    {
        (Target, TargetPosition, UserTowerGroup) = (target, targetPosition, group);
        (Attack, Radius, Critical) = (attack, radius, critical);
        FromRight = targetPosition.X < Position.X;
    }

    protected void UpdateTargetDirection() => TargetDir = (Target?.GetPosition() ?? TargetPosition) - Position;

    /// <summary>Throws a child attack, which is never critical. This object stays where it is.</summary>
    protected void ThrowChild(Template template, Vector2 from, float degreesFromUp, float distance)
    {
        var place = Position;
        var child = EffectManager.SpawnTowerAttack(template.Name, this, flip: false, isBack: false);
        (Position, child.Position) = (place, from);
        var aim = TargetPosition + Vector2.UnitY.Rotated(degreesFromUp) * distance;
        child.Seek(null, aim, UserTowerGroup, Attack, Radius, SortingOrder + 1, critical: false);
    }

    private void StartForwardShot()
    {
        UpdateTargetDirection();
        if (IsLineShot)
            TriggerAOEAttackEffect();
        else
            AtEndOfFrame(AOEAttackCallback);
        Renderer.Init(DespawnCallback);
        DoRotation(TargetDir);
    }
}
