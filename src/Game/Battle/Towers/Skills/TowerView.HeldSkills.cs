/*
 * Runs two skills in which the tower waits for its object. UseTowerSkillHook throws the hook and
 * remembers it in liveHook; OnHookFinished then plays the closing clips, and a skill event brings
 * StrikeWithHook, which deals the hit and lets go. The roll has no field: RollAlongRow sends it
 * off and OnRoundTripFinished plays the closing clip. Both callbacks check the skill type first,
 * as the slot may hold another tower by then.
 */
namespace KRV.Views;

// The hook and the roll along a row, during which the tower holds its pose until the object reports back.
public sealed partial class TowerView
{
    private TowerSkillHookEffect? liveHook;

    private Action<TowerSkillHookEffect> HookFinished => field ??= OnHookFinished;

    private Action RoundTripFinished => field ??= OnRoundTripFinished;

    /// <summary>Lets go of the hook without ending it.</summary>
    public void ResetHookSkill() => liveHook = null;

    public void UseTowerSkillHook()
    {
        // One hook at a time: while the last one exists, a new throw is ignored.
        if (liveHook is { IsDestroyed: false })
            return;
        liveHook = null;
        if (SkillType != TowerSkillType.HookDamage)
            return;
        // With no target left the tower must be sent back to idle here, because no hook will
        // report back to do it.
        if (SkillTarget is not { CanTarget: true } target)
        {
            SwitchToLoop(IdleClip);
            return;
        }

        PlaySkillSound();
        if (SpawnSkill() is not TowerSkillHookEffect hook)
            return;
        liveHook = hook;
        hook.SetFinishHookCallBack(HookFinished);
        // The others are listed only for a circle with a radius. The list is the shared
        // tempEnemyViewList, which later searches refill.
        if (Skill.AOEType == AOEType.Circle && Group.SkillImpactRadius > 0)
            hook.SetOtherEnemyList(EnemiesAround(target));
        Aim(hook, target, skillTargetPosition);
        SkillTarget = null;
    }

    private List<EnemyView> EnemiesAround(EnemyView target)
    {
        // The impact radius is in map units and positions are in world units, so it is scaled
        // before the distances are compared. An enemy exactly on the edge counts.
        var radius = SkillImpactRadius * CommonFloat.MapScale;
        tempEnemyViewList.Clear();
        foreach (var enemy in Map.EnemyViewList)
        {
            if (enemy != target && enemy.Position.DistanceTo(target.Position) <= radius)
                tempEnemyViewList.Add(enemy);
        }

        return tempEnemyViewList;
    }

    private void OnHookFinished(TowerSkillHookEffect hook)
    {
        // The tower may have been replaced by one that lacks these clips.
        if (SkillType != TowerSkillType.HookDamage)
            return;
        // The prey was lost on the way, so there is nothing to strike: the tower goes idle and the
        // hook is let go for the next throw.
        if (hook.GetTarget() is not { CanTarget: true })
        {
            SwitchToLoop(IdleClip);
            ResetHookSkill();
            return;
        }

        TowerAnimator.StopAnimation();
        TowerAnimator.PlayAnimation(TowerAnimationType.HookFinish, loop: false);
        PlayThenIdle(ShotNames.Join(SkillClip, "2"));
    }

    private void StrikeWithHook()
    {
        PlaySkillSound();
        // The hook may be gone before the event comes; then there is no hit, but the reference is
        // still dropped.
        if (liveHook is { IsDestroyed: false })
            liveHook.HitTarget(despawn: true);
        ResetHookSkill();
    }

    private void RollAlongRow(string suffix)
    {
        PlaySkillSound();
        var effect = SpawnSkill(suffix);
        (effect as TowerSkillHRoundTripEffect)?.SetTriggerCB(RoundTripFinished);
        // A target that can no longer be hit is left out, and the object still rolls towards the
        // stored position.
        Aim(effect, SkillTarget is { CanTarget: true } ? SkillTarget : null, skillTargetPosition);
    }

    private void OnRoundTripFinished()
    {
        if (SkillType != TowerSkillType.HorizontalRoundTrip)
            return;
        TowerAnimator.StopAnimation();
        PlayThenIdle(ShotNames.Join(SkillClip, "Finish"));
    }
}
