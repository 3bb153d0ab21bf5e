/*
 * Picks the enemies for the tower's attack and skill. RefreshTargets, started when a tower is
 * bound, looks again every 0.1 seconds while the tower is idle; the cooldown and event code ask
 * for a new choice in between. Both Update methods go through ChooseTarget, which keeps a current
 * target that still holds, or else fills the candidates list with FindEnemies and takes the
 * nearest or a random one. Distances run from the slot's position, in map units.
 */
using System.Collections;

namespace KRV.Views;

// Whom the tower aims at. A target stays for as long as it is in range.
public sealed partial class TowerView
{
    private static readonly Wait TargetRefreshPeriod = Wait.Seconds(0.1f);

    /// <summary>
    /// These take the tower as an argument and capture nothing, so a search creates no new
    /// delegate.
    /// </summary>
    private static readonly Func<TowerView, EnemyView, bool> Anyone = static (_, _) => true;
    private static readonly Func<TowerView, EnemyView, bool> Targetable = static (_, enemy) => enemy.CanTarget;
    private static readonly Func<TowerView, EnemyView, bool> SkillCandidate = static (tower, enemy) => tower.SuitsSkill(enemy);

    /// <summary>
    /// Shared by the attack and skill searches, and cleared by each, so its contents are good only
    /// until the next one.
    /// </summary>
    private readonly List<EnemyView> candidates = [];
    private Vector2 attackTargetPosition;
    private Vector2 skillTargetPosition;

    public EnemyView? AttackTarget { get; private set; }

    public EnemyView? SkillTarget { get; private set; }

    /// <summary>In map units, like the local positions of the enemies.</summary>
    public Vector2 SlotPosition => Parent!.LocalPosition;

    public void ClearTarget()
    {
        AttackTarget = SkillTarget = null;
        ResetHookSkill();
    }

    /// <param name="random">Any enemy in range, rather than the nearest.</param>
    public void UpdateTowerAttackTarget(bool random)
    {
        // An empty slot or a group without attack speed leaves the old target as it is, rather
        // than clearing it.
        if (UserTowerGroup is { Speed: > 0 } group)
            AttackTarget = ChooseTarget(AttackTarget, ref attackTargetPosition, group.Range, Targetable, random);
    }

    /// <inheritdoc cref="UpdateTowerAttackTarget"/>
    public void UpdateTowerSkillTarget(bool random)
    {
        if (UserTowerGroup is { TowerSkill: { Speed: > 0, TowerSkillType: not TowerSkillType.ApplyRandomBuff } } group)
            SkillTarget = ChooseTarget(SkillTarget, ref skillTargetPosition, group.SkillRange, SkillCandidate, random);
    }

    private IEnumerator RefreshTargets()
    {
        // Has no end of its own. Resubscribe stops the routines before Bind runs this one again,
        // so a change of tower does not leave two loops going.
        while (true)
        {
            // During a clip this loop leaves the targets alone, so that the clip's events find the
            // enemy it was started for.
            if (IsIdle)
            {
                if (TowerCanAttack)
                    UpdateTowerAttackTarget(random: false);
                UpdateTowerSkillTarget(random: false);
            }

            yield return TargetRefreshPeriod;
        }
    }

    private EnemyView? ChooseTarget(
        EnemyView? current, ref Vector2 aimPoint, float range, Func<TowerView, EnemyView, bool> suits, bool random)
    {
        // Range and CanTarget alone decide whether a target stays; suits is asked only about new
        // candidates. A random choice skips this and always draws again.
        if (!random && current is { CanTarget: true } && DistanceTo(current) <= range)
            return current;
        FindEnemies(candidates, range, suits);
        // With nobody in reach aimPoint is not written and keeps the last position.
        if (candidates.Count == 0)
            return null;
        var chosen = random ? Rng.Pick(candidates) : Nearest(candidates);
        aimPoint = chosen.GetPosition();
        return chosen;
    }

    /// <summary>Refills the list with the suitable enemies within that many map units, in the map's order.</summary>
    private List<EnemyView> FindEnemies(List<EnemyView> found, float range, Func<TowerView, EnemyView, bool> suits)
    {
        found.Clear();
        foreach (var enemy in Map.EnemyViewList)
        {
            // An enemy at exactly the range still counts, as it does when a current target is
            // kept.
            if (DistanceTo(enemy) <= range && suits(this, enemy))
                found.Add(enemy);
        }

        return found;
    }

    private EnemyView Nearest(List<EnemyView> enemies)
    {
        // The list must not be empty; ChooseTarget checks that first. Of two enemies equally near,
        // the earlier in the map's order wins, because the comparison is strict.
        var nearest = enemies[0];
        foreach (var enemy in enemies)
        {
            if (DistanceTo(enemy) < DistanceTo(nearest))
                nearest = enemy;
        }

        return nearest;
    }

    private float DistanceTo(EnemyView enemy) => SlotPosition.DistanceTo(enemy.LocalPosition);

    private bool SuitsSkill(EnemyView enemy)
    {
        // ForwardTop takes only enemies strictly above the slot: with the slot at Y 3, one at 3 is
        // refused and one at 3.1 passes.
        if (!enemy.CanTarget || (Skill.AOEType == AOEType.ForwardTop && enemy.LocalPosition.Y <= SlotPosition.Y))
            return false;
        return SkillType switch
        {
            TowerSkillType.DestoryTargetDamage => enemy.CanUsedToDestorySkill,
            TowerSkillType.LoveStun => CanFallInLove(enemy),
            TowerSkillType.JailStun => enemy.CanStunOrFreeze,
            TowerSkillType.HookDamage => enemy.CanHook && enemy.CanStunOrFreeze,
            TowerSkillType.LoveExplode => enemy.HavingDebuff(DebuffType.LoveStun),
            _ => true,
        };
    }

    /// <summary>
    /// An enemy without the Belove clip is passed over even if it can be stunned.
    /// </summary>
    private static bool CanFallInLove(EnemyView enemy) =>
        enemy.CanStunOrFreeze && enemy.EnemyAnimator.HaveAnimation(EnemyAnimationType.Belove);
}
