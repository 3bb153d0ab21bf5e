namespace KRV.Views;

/// <summary>Runs along the row of path beside its tower, there and back as many times as the skill says.</summary>
public class TowerSkillHRoundTripEffect : TowerSkillFrequencyEffect, IDisposeEffect
{
    private const float AboveRow = CommonFloat.MapScale;
    private const float BelowRow = 2 * CommonFloat.MapScale;
    private const float HopHeight = 0.5f;
    private const float HopSeconds = 0.1f;

    private Vector2 colliderOffset;
    private Sequence? sweep;
    private Action? triggerCallback;

    public TowerSkillHRoundTripEffect()
    {
        Cycle = new LingerCycle(Renderer, OnFadedOut, StartSweep);
        CanLocalScale = false;
    }

    /// <summary>The ends of a leg, in map units from the middle of the map.</summary>
    public float LeftestBg { get; set; }

    public float RightestBg { get; set; }

    protected LingerCycle Cycle { get; }

    /// <summary>Seconds of one leg from end to end.</summary>
    protected virtual float During => 1;

    protected virtual int RoundAmount => (int)TowerSkill.Amount;

    /// <summary>Runs once, when it has been disposed.</summary>
    public void SetTriggerCB(Action? callback) => triggerCallback = callback;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        JoinDisposeList(this);
        colliderOffset = Collider.Offset;
        StartSkill();
    }

    public void DisposeEffect()
    {
        Despawn();
        sweep?.Kill();
        sweep = null;
        Rehits.Clear();
        Cycle.Stop();
        Pending.Take(ref triggerCallback)?.Invoke();
    }

    protected virtual void StartSkill()
    {
        FollowTarget();
        var row = Position.Y + (TargetPosition.Y >= Position.Y ? AboveRow : -BelowRow);
        PlaceOnRow(row);
    }

    protected void PlaceOnRow(float y)
    {
        Position = TargetPosition = new Vector2(0, y);
        Renderer.LocalPosition = Vector2.Zero;
        Cycle.BeginEndless();
    }

    /// <summary>After "TransitionOut": the object ends, unless a wave end came first.</summary>
    protected virtual void OnFadedOut()
    {
        if (ViewManager.TowerListView.IDisposeTowerSkillEffectList.Contains(this))
            DisposeAndLeaveList(this);
    }

    protected override void OnUpdate()
    {
        if (Cycle.State != LingerState.Loop)
            return;
        Collider.Offset = colliderOffset + Renderer.LocalPosition;
        FreqAttack();
    }

    private void StartSweep()
    {
        sweep?.Kill();
        var legs = Tweens.Sequence(this);
        Leg(legs, LeftestBg, During / 2);
        for (var k = 1; k < RoundAmount; k++)
            Leg(legs, k % 2 == 1 ? RightestBg : LeftestBg, During);
        sweep = legs.Append(Renderer.MoveXTo(0, During / 2)).OnComplete(EndSweep);
    }

    private void Leg(Sequence legs, float x, float seconds) => legs
        .Append(Renderer.MoveXTo(x, seconds))
        .Append(Renderer.MoveYTo(HopHeight, HopSeconds))
        .Append(Renderer.MoveYTo(0, HopSeconds));

    private void EndSweep()
    {
        sweep = null;
        Cycle.Leave();
    }
}
