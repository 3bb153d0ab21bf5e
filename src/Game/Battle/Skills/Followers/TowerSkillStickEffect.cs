/*
 * Seek starts the flight, Fly follows the enemy until it arrives, StickOn deals the hit and sets
 * the timers, and Stick rides along until time or target runs out. Every ending goes through
 * Finish, which reports to the callback and leaves the cleanup to its receiver.
 */
namespace KRV.Views;

/// <summary>Flies to its enemy and sticks on it for as long as the debuff that its one hit gives.</summary>
public sealed class TowerSkillStickEffect : TowerSkillEffect, IDisposeTowerSkillEffect
{
    public const string Sticky = "Sticky";

    private State state;
    private Action<IDisposeTowerSkillEffect>? finishCallback;
    private Vector2 offset;
    private bool isImmune;
    private float secondsLeft;
    private float popoverCountdown;

    private enum State
    {
        None,
        FlyToTarget,
        StickTarget,
    }

    public void SetFinishCallBack(Action<IDisposeTowerSkillEffect>? callback) => finishCallback = callback;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        if (LiveTarget is not { } enemy)
        {
            // Without a live target Finish runs inside Seek, so the callback has to be set before
            // Seek to hear of it.
            Finish();
            return;
        }

        (TargetPosition, state, offset) = (enemy.Position, State.FlyToTarget, RandomScatter());
        PlayLoop(EffectAnimator.Animation);
    }

    public void Dispose() => (Target, finishCallback, state) = (null, null, State.None);

    protected override void OnUpdate()
    {
        if (state == State.FlyToTarget)
            Fly();
        else if (state == State.StickTarget)
            Stick();
    }

    private void Fly()
    {
        // When the enemy is lost in flight, the effect still flies on to the last known position.
        if (LiveTarget is { } enemy)
            TargetPosition = enemy.GetPosition() + offset;
        else
            Target = null;
        if (FlyTowards(TargetPosition, TravelSpeed, CanRotate))
            StickOn();
    }

    private void StickOn()
    {
        // Set before the target check, so that a landing without an enemy reaches Stick in the
        // next frame and finishes there.
        state = State.StickTarget;
        if (LiveTarget is not { } enemy)
            return;
        PlayLoop(Sticky);
        var ticks = TowerSkill.DebuffDamageCount;
        // A Duration of 2 with 3 debuff ticks sticks for 6 seconds; with no ticks it sticks for 2.
        secondsLeft = TowerSkill.Duration * (ticks > 0 ? ticks : 1);
        TriggerSkillEffect(enemy);
        isImmune = enemy.IsImmune(ElementSet ?? TowerSkill.Element);
        popoverCountdown = TowerSkill.Duration;
    }

    private void Stick()
    {
        RideOnTarget(offset);
        secondsLeft -= Clock.DeltaTime;
        if (isImmune && (popoverCountdown -= Clock.DeltaTime) <= 0)
        {
            // Adding instead of resetting carries the overshoot over, so the popovers keep their
            // rhythm.
            popoverCountdown += TowerSkill.Duration;
            LiveTarget?.ShowImmunePopover();
        }

        if (secondsLeft <= 0 || LiveTarget == null)
            Finish();
    }

    private void Finish()
    {
        state = State.None;
        finishCallback?.Invoke(this);
    }
}
