/*
 * Stands where it was aimed for the skill's duration and looks for enemies at intervals while its
 * cycle is in the loop. Finding one only turns the avatar and plays the attack clip; the damage
 * comes from that clip's attack event, which searches the circle anew. EnterIdle refreshes the
 * reach and the countdown, which both the look and the strike depend on. When the stay ends, or
 * the effect is disposed from outside, DisposeEffect runs the callback.
 */
namespace KRV.Views;

/// <summary>A creature summoned on the path, which strikes all round itself whenever an enemy is near.</summary>
public class TowerAvatarDamageSkillEffect : TowerSkillEffect, IDisposeEffect
{
    public const string IdleClip = "Idle";
    public const string AttackClip = "Attack";

    private const float AttackCoolDown = 0.5f;

    private readonly LingerCycle cycle;
    private float lookCountdown;
    private float reach;
    private Action? disposedCallback;

    public TowerAvatarDamageSkillEffect()
    {
        cycle = new LingerCycle(Renderer, () => DisposeAndLeaveList(this), EnterIdle, IdleClip);
        Renderer.SetEventCallback(OnTowerAnimatorEvent);
    }

    /// <summary>How far it strikes, in world units; read each time it comes to rest.</summary>
    protected virtual float AttackRadius => ImpactRadius;

    protected virtual string AttackAnimationKey => AttackClip;

    /// <summary>Runs once, when the avatar is disposed.</summary>
    public void SetTriggerCB(Action? callback) => disposedCallback = callback;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        JoinDisposeList(this);
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        (LocalScale, Position) = (Vector2.One, TargetPosition);
        cycle.Begin(TowerSkill.Duration);
    }

    public void OnTowerAnimatorEvent(string eventName)
    {
        if (eventName != SkillEvent.Attack)
            return;
        foreach (var enemy in Enemies.InCircle(TargetPosition, reach))
        {
            if (!enemy.IsDead)
                TriggerSkillEffect(enemy);
        }
    }

    public virtual void DisposeEffect()
    {
        cycle.Stop();
        Despawn();
        // Taken out of the field before it is called, so a second disposal or a reused avatar
        // cannot run it again.
        Pending.Take(ref disposedCallback)?.Invoke();
    }

    protected override void OnUpdate()
    {
        // The countdown falls only in frames where the cycle ticks, so it stands still during the
        // other clips.
        if (!cycle.Tick() || (lookCountdown -= Clock.DeltaTime) >= 0)
            return;
        // Reset before the search, so an empty look also waits another half second.
        lookCountdown = AttackCoolDown;
        if (EnemyQuery.Nearest(Enemies.InCircle(TargetPosition, reach), Position) is not { } enemy)
            return;
        LocalScale = new Vector2(enemy.Position.X > Position.X ? -1 : 1, 1);
        cycle.PlayAside(AttackAnimationKey);
    }

    private void EnterIdle() => (reach, lookCountdown) = (AttackRadius, AttackCoolDown);
}
