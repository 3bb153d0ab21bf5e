/*
 * Runs one summoning circle from the moment it is aimed until it goes back to the pool.
 * SetEnemyWave must come before Seek, which sets the timers, lists the circle with LastingPhases
 * and starts the opening clip. OnUpdate then summons only in the Loop state, and asks for the
 * closing clip when the time is up. The end of that clip leads back here through DisposeEffect.
 */
namespace KRV.Views;

/// <summary>A summoning circle, which brings enemies in at even intervals while it lasts.</summary>
public class EnemySummonSkillEffect : EnemySkillEffect, IDisposeEffect, IIgnorCacheUsed
{
    private readonly SkeletonAnimator animator;
    private readonly LastingPhases phases;
    private EnemyWave? currentWave;
    private float timeLeft;
    private float timeToNextSummon;
    private float summonInterval;
    private int summonsLeft;

    public EnemySummonSkillEffect(SkeletonAnimator skeletonAnimator)
    {
        animator = skeletonAnimator;
        Add(MapDrawing.InWorldUnits(animator));
        phases = new LastingPhases(this, animator);
    }

    public LastingState State => phases.State;

    public List<EnemyWave> SummonEnemyWaveList { get; private set; } = [];

    /// <summary>The caster's row, which decides who comes. Set it before <see cref="Seek"/>.</summary>
    public void SetEnemyWave(EnemyWave wave) => currentWave = wave;

    public override void Seek(Node? target, EnemySkill enemySkill)
    {
        if (currentWave == null || target == null)
        {
            ReturnToPool();
            return;
        }

        EnemySkill = enemySkill;
        this.target = target;
        Position = target.Position;
        SummonEnemyWaveList = SC.Resolve<IUserService>().GetSummonEnemyWaveList(currentWave);
        timeLeft = enemySkill.Duration - animator.GetDuration(EnemyAnimationType.TransitionIn);
        // Zero makes the first enemy come in the first frame of the loop.
        timeToNextSummon = 0;
        summonsLeft = (int)enemySkill.Amount;
        // With a duration of 6, an opening clip of 1 and an amount of 5, one enemy comes every
        // second, at 0, 1, 2, 3 and 4.
        summonInterval = timeLeft / summonsLeft;
        phases.Register();
        ChangeState(LastingState.TransitionIn);
    }

    public void ChangeState(LastingState state) => phases.Enter(state);

    public virtual void DisposeEffect()
    {
        ChangeState(LastingState.None);
        ReturnToPool();
    }

    protected override void OnUpdate()
    {
        if (State != LastingState.Loop)
            return;
        if (timeLeft > 0 && summonsLeft > 0 && (timeToNextSummon -= Clock.DeltaTime) <= 0)
            SummonOne();
        if ((timeLeft -= Clock.DeltaTime) <= 0)
            ChangeState(LastingState.TransitionOut);
    }

    private void SummonOne()
    {
        // The summon is spent even when the draw yields no row.
        summonsLeft--;
        timeToNextSummon = summonInterval;
        if (SummonDraw.From(SummonEnemyWaveList) is { } row && target != null)
            MapView.SummonEnemy(row, Position, target, null, false);
    }
}
