namespace KRV.Views;

/// <summary>Fades in, stays for the skill's time and fades out.</summary>
public class TowerSkillAnimImpact : BattleEffect, ISkillImpact
{
    private const string DuringKey = "impact_during";

    public TowerSkillAnimImpact() => Cycle = new LingerCycle(Renderer, () => DisposeAndLeaveList(this));

    public UserTowerGroup UserTowerGroup { get; private set; } = null!;

    protected LingerCycle Cycle { get; }

    public virtual void ImpactStart(UserTowerGroup utg)
    {
        UserTowerGroup = utg;
        JoinDisposeList(this);
        var skill = utg.TowerSkill!;
        var during = skill.ExtraParamterDict.Number(DuringKey, skill.Duration);
        Cycle.Begin(during - Renderer.GetDuration(LingerCycle.TransitionIn));
    }

    /// <summary>Ends the stay early.</summary>
    public virtual void Finish() => Cycle.Leave();

    public virtual void DisposeEffect()
    {
        Cycle.Stop();
        Despawn();
    }

    /// <summary>One frame of the stay, after its time is counted.</summary>
    protected virtual void OnUpdateLoop() { }

    protected override void OnUpdate()
    {
        if (Cycle.Tick())
            OnUpdateLoop();
    }
}
