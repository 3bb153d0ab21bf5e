namespace KRV.Views;

/// <summary>An area that, for the skill's time, gives its debuff to each enemy that walks in.</summary>
public sealed class TowerSkillBuffImpact : BattleEffect, ISkillImpact
{
    private readonly LingerCycle cycle;
    private readonly RehitTable rehits;

    public TowerSkillBuffImpact()
    {
        cycle = new LingerCycle(Renderer, () => DisposeAndLeaveList(this));
        rehits = new RehitTable(enemy => Collider.Bounds.Contains(enemy.Position), Afflict);
    }

    public Collider Collider { get; set; } = null!;

    private UserTowerGroup UserTowerGroup { get; set; } = null!;

    /// <summary>As long as the stay, so each enemy is in practice hit once.</summary>
    private float AttackDuration => UserTowerGroup.TowerSkill!.Duration;

    public void ImpactStart(UserTowerGroup utg)
    {
        UserTowerGroup = utg;
        JoinDisposeList(this);
        cycle.Begin(AttackDuration);
    }

    public void DisposeEffect()
    {
        cycle.Stop();
        Despawn();
    }

    protected override void OnUpdate()
    {
        if (!cycle.Tick())
            return;
        rehits.Admit(Enemies.InBox(Collider.Bounds));
        rehits.Sweep(AttackDuration);
    }

    private void Afflict(EnemyView enemy) => enemy.TakeTowerSkill(UserTowerGroup, enemy.Position.X > Position.X, directSkillAttValue: 0);
}
