/*
 * Applies an enemy's skill to one tower. TakeEnemySkill sends skills with a duration to
 * TakeTimedSkill, which picks the debuff by type and, for most stuns and for freezes, first asks
 * whether the tower resists; a removal is handled apart and takes effect at once. Protection comes
 * from the tower's own skill and charms, and from givers in the slot's BuffTowerList. What gets
 * through goes into DebuffList, whose refresh frees the tower when the debuff has gone.
 */
namespace KRV.Views;

// What an enemy's skill does to the tower, and what protects it.
public sealed partial class TowerView
{
    private Action? removeTowerCallback;

    /// <summary>A tower that is away, rolling along its row, cannot be stunned or frozen.</summary>
    private bool IsRolling => SkillType == TowerSkillType.HorizontalRoundTrip
        && Clip.Contains(TowerAnimationType.SkillAttack, StringComparison.Ordinal);

    /// <summary>Runs once, after an enemy's skill has next removed the tower.</summary>
    public void SetRemoveTowerCB(Action? callback) => removeTowerCallback = callback;

    public void TakeEnemySkill(EnemySkill enemySkill)
    {
        if (UserTower is not { } tower)
            return;
        // Duration is tested first, so a RemoveTower skill removes the tower only if its duration
        // is 0 or less.
        if (enemySkill.Duration > 0)
        {
            TakeTimedSkill(enemySkill);
            // Reached even when the tower resisted the skill.
            ResetHookSkill();
        }
        else if (enemySkill.EnemySkillType == EnemySkillType.RemoveTower)
        {
            tower.CanSelect = false;
            TowerAnimator.StopAnimation();
            RemoveTower();
            // The callback is taken out of its field before it runs, so one that registers another
            // does not wipe it out.
            Pending.Take(ref removeTowerCallback)?.Invoke();
        }
    }

    private void TakeTimedSkill(EnemySkill skill)
    {
        switch (skill.EnemySkillType)
        {
            case EnemySkillType.LockTower:
                Disable(DebuffType.Lock, TowerAnimationType.Idle, skill.Duration);
                break;
            case EnemySkillType.StunTower or EnemySkillType.AOEStunTower or EnemySkillType.StunsHorizontalTower
                or EnemySkillType.AttackAndStunAdjacentTower or EnemySkillType.DieStunTower
                or EnemySkillType.LightningSelfExplodeAllType:
                if (!ResistsStun())
                    Disable(DebuffType.Stun, TowerAnimationType.Stunned, skill.Duration);
                break;
            case EnemySkillType.FreezeTower or EnemySkillType.AOEFreezeTower or EnemySkillType.FreezeVHTower
                or EnemySkillType.FreezeHorizontalTower or EnemySkillType.FreezesVerticalTower
                or EnemySkillType.IceSelfExplodeAllType:
                if (!ResistsFreeze())
                    Freeze(skill.Duration);
                break;
            case EnemySkillType.SlowTower or EnemySkillType.SlowAllTower or EnemySkillType.AOEObstacleAndSetFireNoDmg:
                // Slows meet no resistance and start no tower clip; the refresh shows them by the
                // marker.
                AddToDebuffList(DebuffType.Speed, skill.Duration, skill.Amount);
                break;
            case EnemySkillType.ReplaceSpeed:
                AddToDebuffList(DebuffType.ReplaceSpeed, skill.Duration, skill.Amount);
                break;
            // A tower without a Drool clip is spared. For others this is a stun that skips
            // ResistsStun, though StunRecovery still shortens it.
            case EnemySkillType.CatCan when TowerAnimator.HaveAnimation(TowerAnimationType.Drool):
                Disable(DebuffType.Stun, TowerAnimationType.Drool, skill.Duration);
                break;
        }
    }

    private void Disable(string debuffType, string clip, float seconds)
    {
        TowerAnimator.PlayAnimation(clip, loop: true);
        StopTowerBuff();
        AddToDebuffList(debuffType, seconds, 0);
    }

    private void Freeze(float seconds)
    {
        TowerAnimator.PlayAnimation(TowerAnimationType.FrozenStart, loop: false);
        TowerAnimator.AppendAnimation(TowerAnimationType.FrozenLoop, loop: true);
        StopTowerBuff();
        AddToDebuffList(DebuffType.Freeze, seconds, 0);
        SoundManager.Play(SoundId.Freeze);
    }

    /// <summary>
    /// A round-trip tower is judged by IsRolling alone, so neither charms nor guards help it while
    /// it is not rolling.
    /// </summary>
    private bool ResistsStun() => SkillType switch
    {
        TowerSkillType.UnstunBottomRow => true,
        TowerSkillType.HorizontalRoundTrip => IsRolling,
        _ => CharmHolds(Group, CharmEffectTypeEnum.StunResistance) || IsGuardedFromStun(),
    };

    /// <summary>
    /// A working guard in another row is enough by itself; one in the same row needs the
    /// UnstunInRow charm and a roll of its own. Two such guards at 0.5 each protect in 0.75 of
    /// cases.
    /// </summary>
    private bool IsGuardedFromStun()
    {
        foreach (var guard in UserTowerSlot.BuffTowerList)
        {
            if (guard is not { TowerSkillType: TowerSkillType.UnstunBottomRow, CurrentUserTower: { TowerBuffActive: true } form }
                || UserService.GetUserTowerSlot(form) is not { } guardSlot)
            {
                continue;
            }

            if (guardSlot.Row != UserTowerSlot.Row)
                return true;
            if (guard.HaveCharmMainEffect(MainEffectTypeEnum.UnstunInRow) && CharmHolds(guard, CharmEffectTypeEnum.UnstunInRow))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Warmth and rolling are certain and come first, so the charm is rolled only when neither
    /// applies. Warmth covers the giver's own slot as well, so a working Warmth tower listed there
    /// protects itself.
    /// </summary>
    private bool ResistsFreeze() =>
        UserTowerSlot.BuffTowerList.Exists(static giver => giver is
        {
            TowerSkillType: TowerSkillType.Warmth or TowerSkillType.WarmthRow, CurrentUserTower.TowerBuffActive: true,
        })
        || IsRolling || CharmHolds(Group, CharmEffectTypeEnum.FreezeResistance);

    /// <summary>Rolls for a charm effect that is a chance. A chance of 1 never fails.</summary>
    private static bool CharmHolds(UserTowerGroup wearer, CharmEffectTypeEnum effect) =>
        wearer.GetCharmTotalEffectAmount(effect) is > 0 and var chance && (chance > Rng.Value || chance >= 1);
}
