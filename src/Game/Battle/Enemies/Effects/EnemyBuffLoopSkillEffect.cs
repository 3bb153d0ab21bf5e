/*
 * Locks one tower and stays on it until the time runs out or the lock is gone. Seek picks a tower
 * at random and starts the flight, whose end calls AddBuffToTowers to apply the skill and begin
 * the lasting phases. OnUpdate watches only the Loop phase, and DisposeEffect clears the state and
 * returns the object to its pool.
 */
namespace KRV.Views;

/// <summary>A lock that flies to a free tower, and hangs on it for as long as the tower is locked.</summary>
public class EnemyBuffLoopSkillEffect : EnemyBuffSkillEffect, IDisposeEffect, IIgnorCacheUsed
{
    private readonly SkeletonAnimator animator;
    private readonly LastingPhases phases;
    private TowerView? lockedTower;
    private float timeLeft;

    public EnemyBuffLoopSkillEffect(SkeletonAnimator skeletonAnimator)
    {
        animator = skeletonAnimator;
        Add(MapDrawing.InWorldUnits(animator));
        phases = new LastingPhases(this, animator);
    }

    public LastingState State => phases.State;

    /// <summary>The towers among which the last cast chose.</summary>
    public List<TowerView> TVList { get; } = [];

    /// <summary>
    /// Does not call the base, which would send the effect to a random waypoint instead of a free
    /// tower.
    /// </summary>
    public override void Seek(Node? target, EnemySkill enemySkill)
    {
        EnemySkill = enemySkill;
        this.target = target;
        timeLeft = enemySkill.Duration;
        TVList.Clear();
        if (enemySkill.EnemySkillType == EnemySkillType.LockTower)
        {
            TVList.AddRange(SC.Resolve<ViewManager>().TowerListView.TowerViewList
                .Where(tower => tower.UserTower != null && !tower.HaveDebuff(DebuffType.Lock)));
        }

        // For any skill type but LockTower the list stays empty, so the effect ends here just as
        // when no tower is free.
        if (TVList.Count == 0)
        {
            DisposeEffect();
            return;
        }

        lockedTower = Rng.Pick(TVList);
        targetPosition = lockedTower.Position;
        animator.PlayAnimation(EffectAnimator.Animation, loop: true);
        FlyToTargetPosition();
        phases.Register();
    }

    public override void AddBuffToTowers()
    {
        // The first tower found at the landing spot takes the lock, and may differ from the one
        // picked in Seek. If none is found, the pick stays.
        if (TowersAround() is [var first, ..] && first.Node.Get<TowerView>() is { } tower)
        {
            tower.TakeEnemySkill(EnemySkill);
            lockedTower = tower;
        }

        SpawnImpactEffect();
        ChangeState(LastingState.TransitionIn);
    }

    public void ChangeState(LastingState state) => phases.Enter(state);

    public virtual void DisposeEffect()
    {
        lockedTower = null;
        ChangeState(LastingState.None);
        ReturnToPool();
    }

    protected override void OnUpdate()
    {
        // Time is counted only in Loop, so flight and transitions do not shorten the lock's
        // Duration.
        if (State == LastingState.Loop && ((timeLeft -= Clock.DeltaTime) <= 0 || lockedTower is not { Lock: true }))
            ChangeState(LastingState.TransitionOut);
    }
}
