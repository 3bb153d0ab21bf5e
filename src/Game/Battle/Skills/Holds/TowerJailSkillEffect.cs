namespace KRV.Views;

/// <summary>Locks one enemy in a cage that stands for the skill's time, and breaks early when the enemy dies.</summary>
public sealed class TowerJailSkillEffect : TowerSkillEffect, IIgnorCacheUsed
{
    public const string SpwanAni = "Spwan";
    public const string IdleAni = "Idle";
    public const string BreakAni = "Break";

    /// <summary>It stands this much lower than the enemy's aim point, round its feet.</summary>
    private const float BelowAim = 30;

    private readonly LingerCycle cycle;
    private TowerJailSkillEffectImpact? impactObj;

    public TowerJailSkillEffect()
    {
        cycle = Cage(Renderer, () => DisposeEffect(removeFromList: true));
        CanLocalScale = false;
    }

    /// <summary>The jail's three clips, which its impact plays in step.</summary>
    public static LingerCycle Cage(SkeletonAnimator figure, Action onBroken) =>
        new(figure, onBroken, loopClip: IdleAni, inClip: SpwanAni, outClip: BreakAni);

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        FollowTarget();
        Position = TargetPosition - new Vector2(0, BelowAim);
        impactObj = EffectManager.SpawnTowerEffect(ImpactEffect, Position, SortingOrder, autoDespawn: false) as TowerJailSkillEffectImpact;
        impactObj?.Cycle.BeginEndless();
        cycle.Begin(TowerSkill.Duration - Renderer.GetDuration(BreakAni));
        TriggerSkillEffect(target);
        ViewManager.TowerListView.TowerJailSkillEffectList.Add(this);
    }

    /// <summary>Breaks the jail at its next standing frame.</summary>
    public void ResetWaitingTime() => cycle.Seconds = 0;

    public void DisposeEffect(bool removeFromList)
    {
        cycle.Stop();
        if (removeFromList)
            ViewManager.TowerListView.TowerJailSkillEffectList.Remove(this);
        Despawn();
        if (impactObj != null)
        {
            impactObj.Cycle.Stop();
            EffectManager.CacheManager.Despawn(impactObj);
        }
    }

    protected override void OnUpdate()
    {
        if (cycle.State != LingerState.Loop)
            return;
        if (Target is { IsDead: true })
            cycle.Seconds = 0;
        if (!cycle.Tick())
            impactObj?.Cycle.Leave();
    }
}
