/*
 * Lingers where an attack landed and afflicts the living enemies inside its collider at intervals.
 * ImpactStart sets the group, the list of statuses, the size and the length, and then starts the
 * cycle, whose Tick gates the pulses in OnUpdate. Each pulse goes to Afflict, which applies
 * BuffInfoList and then the fire charm, if the group has it. Variants supply During and fill the
 * list in InitBuffInfoList.
 */
namespace KRV.Views;

/// <summary>An area that poisons and slows whoever is in it, twice a second, until it fades.</summary>
public class TowerAttackBuffEffectImpact : TowerAttackEffectImpact
{
    private const float AttackCoolDown = 0.5f;
    private const float DefaultDuring = 3;

    private readonly LingerCycle cycle;
    private float pulseCountdown;

    public TowerAttackBuffEffectImpact() => cycle = new LingerCycle(Renderer, () => DisposeAndLeaveList(this));

    public Collider Collider { get; set; } = null!;

    public List<BuffInfo> BuffInfoList { get; set; } = [];

    /// <summary>Seconds of the loop.</summary>
    protected virtual float During => DefaultDuring;

    public override void ImpactStart(UserTowerGroup userTowerGroup)
    {
        // The base call comes first because it stores the group that InitBuffInfoList, During and
        // HasOwnCharm read.
        base.ImpactStart(userTowerGroup);
        InitBuffInfoList();
        var growth = HasOwnCharm(MainEffectTypeEnum.EnlargeAttackImpact)
            ? userTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.EnlargeAttackImpact)
            : 0;
        LocalScale = new Vector2(1 + growth);
        // Zero makes the first pulse come on the first frame that Tick allows, not half a second
        // later.
        pulseCountdown = 0;
        cycle.Begin(During);
    }

    public override void DisposeEffect()
    {
        cycle.Stop();
        base.DisposeEffect();
    }

    protected virtual void InitBuffInfoList() { }

    protected override void OnUpdate()
    {
        if (!cycle.Tick() || (pulseCountdown -= Clock.DeltaTime) >= 0)
            return;
        pulseCountdown = AttackCoolDown;
        var attack = SlotAttack(UserTowerGroup, UserTowerGroup.Element);
        foreach (var enemy in Enemies.InBox(Collider.Bounds))
        {
            if (!enemy.IsDead)
                Afflict(enemy, attack);
        }
    }

    private void Afflict(EnemyView enemy, double attack)
    {
        foreach (var info in BuffInfoList)
        {
            // An enemy that is already poisoned is passed over, so overlapping areas neither stack
            // nor renew the poison here; slow works the same way.
            if (info.Buff == BuffEnum.Poison && !enemy.HaveDamageBuff(DamageBuffType.PoisonBuff))
                enemy.AddToDamageBuffList(DamageBuffType.PoisonBuff, attack * info.Amount, info.During, info.Count, DamageBuff.NoElement);
            else if (info.Buff == BuffEnum.Slow && !enemy.HavingDebuff(DebuffType.Speed))
                enemy.AddSlowBuff(info.During, info.Amount);
        }

        if (HasOwnCharm(MainEffectTypeEnum.ImpactFireDotWithFireAttack))
        {
            // A tick is at least 1: an attack of 40 with a share of 0.01 gives 0.4, which is
            // raised to 1.
            var tick = Math.Max(1, attack * FireAmount(0));
            enemy.AddToDamageBuffList(DamageBuffType.FireRedBuff, tick, FireAmount(1), (int)FireAmount(2), ElementType.Fire);
        }
    }

    private float FireAmount(int index) => UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ImpactFireDotWithFireAttack, index);

    private bool HasOwnCharm(MainEffectTypeEnum effect) =>
        UserTowerGroup.HaveCharmMainEffect(effect) && UserTowerGroup.IsCorrectTargetedCharm(effect);
}
