/*
 * Carries a skill to its target and applies it on arrival. Seek resets the pooled object and aims
 * it; a curved flight is then moved by tweens, a straight one by OnUpdate. Both end in HitTarget,
 * which strikes the target if it still exists, shows the impact and returns the object to its
 * pool. Subclasses call or replace Seek to choose another destination.
 */
namespace KRV.Views;

/// <summary>An enemy's skill in flight to a tower or a rock.</summary>
public class EnemySkillEffect : EnemyShot
{
    private const float CurveUnitsPerSecond = 500;

    private float currentAcceleration;

    public EnemySkill EnemySkill { get; set; } = null!;

    /// <summary>World units a second; on a curve, the seconds that 500 world units take.</summary>
    public float TravelSpeed { get; init; } = 100;

    /// <summary>The share of <see cref="TravelSpeed"/> that a straight flight gains in each frame.</summary>
    public float Acceleration { get; init; }

    public bool Curved { get; init; }

    public bool NoRotation { get; init; }

    protected static MapView MapView => SC.Resolve<ViewManager>().MapView;

    public virtual void Seek(Node? target, EnemySkill enemySkill)
    {
        currentAcceleration = 0;
        EnemySkill = enemySkill;
        this.target = target;
        targetPosition = Vector2.Zero;
        // Without a target no flight starts here and the destination stays at zero, so a subclass
        // can set its own after this call.
        if (target == null)
            return;
        FollowTarget();
        Turn(ToTarget);
        // The arc's end point is fixed now and does not follow a target that moves later.
        if (Curved)
            FlyInArc(ToTarget.Length() * TravelSpeed / CurveUnitsPerSecond, HitTarget);
    }

    public void HitTarget()
    {
        if (target != null)
            Hit(target);
        SpawnImpactEffect();
        ReturnToPool();
    }

    public void Hit(Node target)
    {
        // A tower takes the skill itself, while a rock only takes damage, and only from the types
        // in HitRock.
        if (target.Get<TowerView>() is { } tower)
            tower.TakeEnemySkill(EnemySkill);
        else if (target.Get<ObstacleView>() is { } rock)
            HitRock(rock);
    }

    public void SpawnImpactEffect() => EffectManager.SpawnEnemyEffect(
        ImpactEffect, targetPosition, GetInBranch<Drawable>()?.SortingOrder ?? -1, autoDespawn: true);

    protected override void OnUpdate()
    {
        FollowTarget();
        var heading = ToTarget;
        // A frame without time is skipped, or it would still add to the acceleration. Curved
        // flights only turn here, because the tweens move them.
        if (!Curved && Clock.DeltaTime > 0)
        {
            var step = TravelSpeed * Clock.DeltaTime * (1 + currentAcceleration);
            currentAcceleration += Acceleration;
            if (Advance(step))
            {
                HitTarget();
                // The object is back in its pool by now and must not be turned any more.
                return;
            }
        }

        Turn(heading);
    }

    // A flight that is cut short must not land later, when the object lies in its pool.
    protected override void OnDisable() => this.KillTweens();

    protected void FlyInArc(float seconds, Action onArrival)
    {
        // Going down, the fall starts slowly: halfway through the time it has covered 75 percent
        // of the width but 25 percent of the height. Going up or level it is the reverse, so the
        // path always bulges upward.
        var (across, upward) = targetPosition.Y < Position.Y ? (Ease.OutQuad, Ease.InQuad) : (Ease.InQuad, Ease.OutQuad);
        this.MoveWorldXTo(targetPosition.X, seconds).Ease(across);
        // Only one of the two tweens reports the arrival, so the hit happens once.
        this.MoveWorldYTo(targetPosition.Y, seconds).Ease(upward).OnComplete(onArrival);
    }

    private void Turn(Vector2 heading)
    {
        if (!NoRotation)
            Rotation = heading.Angle();
    }

    private void HitRock(ObstacleView rock)
    {
        switch (EnemySkill.EnemySkillType)
        {
            case EnemySkillType.DestroysVerticalRock or EnemySkillType.DestroysAllRock or EnemySkillType.DestroysHorizontalRock:
                // Damage equal to the rock's current health, which takes all of it in one hit. The
                // area skills below deal their Amount without its fraction, and other types leave
                // rocks unharmed.
                rock.TakeDamage(rock.UserObstacle.Health);
                break;
            case EnemySkillType.AOEObstacleByFire or EnemySkillType.FireSelfExplodeObstacle:
                rock.TakeDamage((int)EnemySkill.Amount);
                break;
        }
    }
}
