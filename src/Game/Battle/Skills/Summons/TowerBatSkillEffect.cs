/*
 * Moves through three states: circling the tower, flying to an enemy and clinging to it. Seek
 * starts the circling, in which the rehit table spaces out the nips on each enemy; SetTargetEnemy
 * starts the flight, and arrival applies the skill and starts the clinging. The bat never despawns
 * itself: Finish only tells the owner through the callback, and Dispose clears the bat's
 * references and state.
 */
namespace KRV.Views;

/// <summary>One bat of a swarm. It circles its tower and nips what it touches, until it is sent to cling to an enemy.</summary>
public sealed class TowerBatSkillEffect : TowerSkillEffect
{
    private readonly RehitTable rehits;
    private Action<TowerBatSkillEffect>? finishCallback;
    private State state;
    private float rotateDeg;
    private float clingSeconds;
    private Vector2 offset;

    public TowerBatSkillEffect() => rehits = new RehitTable(enemy => Collider.Bounds.Contains(enemy.Position), Nip);

    private enum State
    {
        None,
        SelfRotate,
        FlyToTarget,
        AttackTarget,
    }

    /// <summary>In map units.</summary>
    public float RotateRaduis { get; set; } = 1;

    public float RotateSpeedPerSecondInDeg { get; set; }

    public Collider Collider { get; set; } = null!;

    /// <summary>The owner, which returns the bat to its pool.</summary>
    public void SetFinishCallBack(Action<TowerBatSkillEffect>? callback) => finishCallback = callback;

    /// <summary>
    /// Call it after Seek, which sets the angle back to 0.
    /// </summary>
    public void SetInitRotateDeg(float degrees) => rotateDeg = degrees;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        rehits.Clear();
        (state, rotateDeg) = (State.SelfRotate, 0);
    }

    public void SetTargetEnemy(EnemyView? enemy)
    {
        // A target that cannot be aimed at ends the bat at once, so the finish callback may run
        // inside this call.
        if (enemy is not { CanTarget: true })
        {
            Finish();
            return;
        }

        (Target, TargetPosition) = (enemy, enemy.GetPosition());
        (state, offset) = (State.FlyToTarget, RandomScatter());
    }

    /// <summary>Leaves the return to the pool to the owner.</summary>
    public void Dispose() => (Target, finishCallback, state) = (null, null, State.None);

    protected override void OnUpdate()
    {
        switch (state)
        {
            case State.SelfRotate:
                Circle();
                break;
            case State.FlyToTarget:
                Fly();
                break;
            case State.AttackTarget:
                Cling();
                break;
        }
    }

    private void Circle()
    {
        // Kept within one turn: 350 plus 20 becomes 10.
        rotateDeg = (rotateDeg + RotateSpeedPerSecondInDeg * Clock.DeltaTime) % 360;
        Position = TargetPosition + Vector2.UnitX.Rotated(rotateDeg) * RotateRaduis * CommonFloat.MapScale;
        rehits.Admit(Enemies.InBox(Collider.Bounds));
        // Here the skill's duration is the time between two nips on the same enemy, not the length
        // of a stay.
        rehits.Sweep(TowerSkill.Duration);
    }

    private void Nip(EnemyView enemy)
    {
        var element = TowerSkill.Element;
        if (enemy.Enemy?.IsImmune(element) == true)
        {
            enemy.ShowImmunePopover();
            rehits.EndPass();
            return;
        }

        var attack = SlotAttack(UserTowerGroup, element) * TowerSkill.AttackMultiplier;
        enemy.TakeDamage(attack, false, false, FromRight, element, "", UserTowerGroup, false);
    }

    private void Fly()
    {
        FollowPerch();
        if (!FlyTowards(TargetPosition, TravelSpeed, turn: false))
            return;
        state = State.AttackTarget;
        // A duration of 0.5 with a count of 6 clings for 3 seconds.
        clingSeconds = TowerSkill.Duration * TowerSkill.DebuffDamageCount;
        TriggerSkillEffect(Target);
    }

    private void Cling()
    {
        FollowPerch();
        Position = TargetPosition;
        clingSeconds -= Clock.DeltaTime;
        // If the enemy was lost in flight, the bat still reaches the last perch and finishes here
        // on the next frame.
        if (clingSeconds <= 0 || Target == null)
            Finish();
    }

    private void FollowPerch()
    {
        Target = LiveTarget;
        // The sum binds tighter than the fallback: with no target it is null as a whole, and the
        // last perch is kept.
        TargetPosition = Target?.GetPosition() + offset ?? TargetPosition;
    }

    private void Finish()
    {
        // Set before the callback, so that whatever state the owner gives the bat there is not
        // overwritten.
        state = State.None;
        finishCallback?.Invoke(this);
    }
}
