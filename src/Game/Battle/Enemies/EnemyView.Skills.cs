/*
 * Decides when an enemy uses its own skill and carries out the kinds that need more than the base
 * class offers. UpdateActiveEnemySkill runs the cooldown, waits for a fitting moment and starts
 * the animation. UseEnemySkill applies the effect and branches on the skill type, with the base
 * class taking the types not listed. Animation events enter through OnEnemyAnimatorEvent, which
 * sends the attack event to the rock attack and leaves the others to the base class.
 */
using static KRV.Views.EnemyAnimationType;

namespace KRV.Views;

public partial class EnemyView
{
    private const float SummonForwardDistance = 0.8f * CommonFloat.MapScale;

    public override void UseEnemySkill()
    {
        if (ExecuteEnemySkill is not { } skill)
            return;
        switch (skill.EnemySkillType)
        {
            case EnemySkillType.AttackAndStunAdjacentTower:
                StrikeRockAndTowers(skill);
                break;
            case EnemySkillType.SelfProtectBuff or EnemySkillType.SelfSpeedBuff:
                AddToEnemySkillBuffList(skill.EnemySkillType, skill.Amount, skill.Duration);
                break;
            case EnemySkillType.Summon:
                Summon(ahead: 0);
                break;
            case EnemySkillType.SummonForward:
                Summon(SummonForwardDistance);
                break;
            case EnemySkillType.RemoveTower:
                StealTower(skill);
                break;
            case EnemySkillType.CastShield:
                CastShields();
                break;
            case EnemySkillType.RecallDieLayingDown:
                RecallDieLayingDown();
                break;
            default:
                base.UseEnemySkill();
                break;
        }
    }

    protected override void OnEnemyAnimatorEvent(string eventName)
    {
        if (eventName == EnemyAnimationEvent.Attack)
            UseEnemyAttack();
        else
            base.OnEnemyAnimatorEvent(eventName);
    }

    /// <summary>Returns whether the skill started in this frame.</summary>
    protected virtual bool UpdateActiveEnemySkill()
    {
        // The cooldown is lowered inside the test, so the frame that brings it to 0 or below goes
        // on at once. It then stays there while the checks below hold the skill back, and the
        // skill starts in the first frame that lets it.
        if (MainEnemySkill is not { } skill || (enemySkillCooldown > 0 && (enemySkillCooldown -= Clock.DeltaTime) > 0))
            return false;
        var waitsForRock = skill.EnemySkillType == EnemySkillType.AttackAndStunAdjacentTower && targetObstacleView == null;
        if (!IsIdleOrWalking || IsWaitingForTargetTower || waitsForRock)
            return false;

        // Self protection works from the first frame of its animation. Its Loop clip then runs
        // until RefreshEnemySkillBuffs finds ProtectBuff at 0.
        if (skill.EnemySkillType == EnemySkillType.SelfProtectBuff)
        {
            PlayThen(TransitionIn, Loop);
            UseEnemySkill();
        }
        else
        {
            PlayThen(ChooseSkillAnimation(), UsualAnimation);
        }

        // Speed counts uses per second: 0.25 at a speed factor of 1 waits 4 seconds, and at 0.5
        // waits 8. The factor is read once, so a later slow does not stretch a running cooldown.
        enemySkillCooldown = 1 / (skill.Speed * TotalSpeedBuff);
        return true;
    }

    private void StrikeRockAndTowers(EnemySkill skill)
    {
        // The rock that let the skill start may be gone by the time it strikes, and then the
        // towers are spared too.
        if (targetObstacleView == null)
            return;
        ShowFlourish(skill);
        targetObstacleView.TakeDamage((int)skill.Amount);
        foreach (var tower in OccupiedTowersWithin(skill.ImpactRadius))
            tower.TakeEnemySkill(skill);
    }

    private void Summon(float ahead)
    {
        // The target waypoint gives the direction, so nothing is summoned without one. A distance
        // of 0 places the summons at the enemy itself.
        if (targetWaypoint != null && DrawSummon() is { } row)
            SummonInSmoke(row, Position.MovedTowards(targetWaypoint.Position, ahead), targetWaypoint, null, goDown);
    }

    private void StealTower(EnemySkill skill)
    {
        var towers = OccupiedTowersWithin(skill.ImpactRadius);
        // Shuffling makes the first entry a random pick among the occupied towers in reach.
        towers.Shuffle();
        if (towers.Count > 0)
            Shoot(Enemy.EnemySkill ?? skill, towers[0]);
    }
}
