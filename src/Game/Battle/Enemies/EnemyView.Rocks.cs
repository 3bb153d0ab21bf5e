/*
 * Lets an enemy pick a rock, stand before it and hit it on a cooldown. StartLookingForRocks starts
 * the KeepTargetRock loop, which keeps targetObstacleView filled from FindRockInRange and
 * StopsFor. UpdateRockAttack reads that field to hold the enemy back and starts the attack clip
 * when the cooldown has run out. The damage comes later, when the clip's attack event calls
 * UseEnemyAttack, so the rock is checked again there.
 */
using System.Collections;

namespace KRV.Views;

// An enemy with an attack value stops at the rocks in its way and breaks them.
public partial class EnemyView
{
    private const float FirstAttackSeconds = 3;
    private const int LargeEnemyRockOdds = 3;

    private static readonly Wait RockInterval = Wait.Seconds(0.05f);

    private ObstacleView? targetObstacleView;
    private ObstacleView? preObstacleView;
    private float attackCooldown;

    public bool IsAttacking => IsPlaying(EnemyAnimationType.Attack);

    public void ResetTargetObstacleView() => targetObstacleView = null;

    public void UseEnemyAttack()
    {
        if (targetObstacleView is { } rock && !rock.IsDead())
        {
            // The buff is read when the blow is launched, and fractions are cut off: attack 10
            // with an AttackBuff of 0.5 deals 15.
            EffectManager.SpawnEnemyAttack($"Enemy{Enemy.EnemyId}Attack", FirePoint, facingRight)
                .Seek(rock, (int)((1 + AttackBuff) * EnemyWave.Attack));
        }
    }

    private void StartLookingForRocks()
    {
        preObstacleView = null;
        attackCooldown = FirstAttackSeconds;
        if (EnemyWave.Attack > 0 && HasAnimation(EnemyAnimationType.Attack))
            Run(KeepTargetRock());
    }

    private IEnumerator KeepTargetRock()
    {
        while (!IsDead)
        {
            // A living target is kept without a new range check, so the enemy does not switch
            // between rocks of similar distance.
            if (targetObstacleView == null || targetObstacleView.IsDead())
                targetObstacleView = FindRockInRange() is { } rock && StopsFor(rock) ? rock : null;
            yield return RockInterval;
        }
    }

    private ObstacleView? FindRockInRange()
    {
        ObstacleView? nearest = null;
        var shortest = float.MaxValue;
        foreach (var rock in MapView.ObstacleViewList)
        {
            var distance = rock.Position.DistanceTo(Position);
            // Rocks with a larger Y than the enemy are passed over, however near they are.
            if (!rock.IsDead() && rock.Position.Y <= Position.Y && distance < shortest)
                (nearest, shortest) = (rock, distance);
        }

        return shortest <= EnemyWave.Range * CommonFloat.MapScale ? nearest : null;
    }

    // The large elementals mostly walk on, and make up their mind only once for each rock.
    private bool StopsFor(ObstacleView rock)
    {
        if (Enemy.EnemyType is not (EnemyType.MiddleLong or EnemyType.ElementBoss))
            return true;
        // The search repeats every 0.05 seconds. Without this memory of the refused rock each pass
        // would draw again, and the enemy would soon stop after all.
        if (rock == preObstacleView)
            return false;
        var stops = Rng.Range(0, LargeEnemyRockOdds) == 0;
        preObstacleView = stops ? null : rock;
        return stops;
    }

    /// <summary>Returns whether a rock keeps it from walking.</summary>
    private bool UpdateRockAttack()
    {
        if (EnemyWave.Attack <= 0)
            return false;
        // The cooldown also runs while no rock is targeted, so an enemy that meets its first rock
        // after 3 seconds strikes without delay.
        if (attackCooldown > 0)
            attackCooldown -= Clock.DeltaTime;
        if (targetObstacleView == null)
            return false;
        if (attackCooldown <= 0 && IsIdleOrWalking)
        {
            PlayThen(EnemyAnimationType.Attack, EnemyAnimationType.Idle);
            // Speed counts attacks per second: 0.5 with a speed factor of 1 waits 2 seconds, and
            // with a factor of 2 waits 1 second.
            attackCooldown = 1 / (EnemyWave.Speed * TotalSpeedBuff);
        }

        // The enemy is held back between blows too, until the rock is gone or the target is reset.
        return true;
    }
}
