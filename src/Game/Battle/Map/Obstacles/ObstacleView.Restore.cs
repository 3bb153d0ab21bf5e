/*
 * Brings a rock back to full health, with the figure and base health that the current upgrade and
 * day call for. Both ways in, the direct trigger and the one by skill, go through PrepareRestore,
 * wait in a routine and end in ResetObstacle. They differ in the wait: one is for enemies to
 * leave, the other for the clock to run.
 */
using System.Collections;

namespace KRV.Views;

public sealed partial class ObstacleView
{
    private const float ClearRadius = 1.5f * CommonFloat.MapScale;
    private const string ZodiacObstacleDataAssets = "rock_moon";

    /// <summary>The figure for each level of the keeper's rock skill.</summary>
    private static readonly string[] ObstacleDataAssets =
        ["rock_1", "rock_1", "rock_2", "rock_2", "rock_2", "rock_3", "rock_3", "rock_3", "rock_4", "rock_4"];

    private static readonly Wait RecheckInterval = Wait.Seconds(0.1f);

    private bool animate;

    private PlayerSkillUpgrade? RockUpgrade =>
        UserService.GetUserPlayerSkill(PlayerSkillId.CoinObstacleLevelUp)?.CurrentPlayerSkillUpgrade;

    private bool IsMoonRockDay =>
        UserService.CurrentMapType == MapType.Zodiac
        && UserService.GetActiveZodiacCalendar()?.ZodiacDailyBuff == ZodiacDailyBuff.MoonRock;

    /// <summary>
    /// A moon rock day's configured health wins over the upgrade's amount, and that over the
    /// obstacle's own health.
    /// </summary>
    public void UpdateBaseHealth()
    {
        BaseHealth = IsMoonRockDay
            ? UserService.GetConfigInt(GeneralConfigKey.ZodiacMoonRockHp)
            : (int?)RockUpgrade?.Amount ?? UserObstacle.Obstacle.Health;
        // The multiplier is spent on use: 1.5 on a base of 101 gives 151, the fraction being cut,
        // and the next call without a new multiplier gives 101 again.
        if (UserObstacle.HpMultiplier > 0)
        {
            BaseHealth = (int)(UserObstacle.HpMultiplier * BaseHealth);
            UserObstacle.HpMultiplier = 0;
        }
    }

    public void ResetSkeletonData()
    {
        // Level 1 reads index 0, rock_1, and level 6 reads index 5, rock_3. A level outside 1 to
        // 10, or no upgrade, leaves the current figure in place.
        if (RockUpgrade != null && ObstacleDataAssets.ElementAtOrDefault(RockUpgrade.Level - 1) is { } figure)
            ObstacleAnimator.InitByObj(Figures.Load(IsMoonRockDay ? ZodiacObstacleDataAssets : figure));
    }

    /// <param name="force">Without it, the rock waits until no enemy is near.</param>
    public void TriggerRestoreObstacle(bool animate, bool force)
    {
        PrepareRestore(animate);
        Run(RestoreWhenClear(force));
    }

    private void RestoreBySkill()
    {
        PrepareRestore(withAnimation: true);
        // Health is filled and saved at once, so the rock already counts as whole while the game
        // is paused; its collider and figure follow in ResetObstacle.
        Health = BaseHealth;
        UpdateUserObstacle();
        Run(RestoreWhenRunning());
    }

    private void PrepareRestore(bool withAnimation)
    {
        // Ends a restore that is still waiting, so that two never finish one after the other.
        StopRoutines();
        animate = withAnimation;
        UpdateBaseHealth();
    }

    private IEnumerator RestoreWhenClear(bool force)
    {
        while (!force && Physics.OverlapCircle(Position, ClearRadius, BattleTag.Enemy).Length > 0)
        {
            // Checked on each round, so that the loop is not started afresh every 0.1 seconds.
            if (ObstacleAnimator.CurrentAnimation != ObstacleAnimationType.Stage4)
                ObstacleAnimator.PlayAnimation(ObstacleAnimationType.Stage4, loop: true);
            yield return RecheckInterval;
        }

        ResetObstacle();
    }

    private IEnumerator RestoreWhenRunning()
    {
        while (Clock.TimeScale == 0)
            yield return Wait.NextFrame;
        ResetObstacle();
    }

    private void ResetObstacle()
    {
        Health = BaseHealth;
        UpdateUserObstacle();
        ObstacleCollider.Enabled = true;
        // The figure is changed before the animation starts, so that the animation plays on the
        // new one.
        ResetSkeletonData();
        if (animate)
            ObstacleAnimator.PlayAnimation([ObstacleAnimationType.Restore, ObstacleAnimationType.Stage1], loopLast: true);
        else
            ObstacleAnimator.PlayAnimation(ObstacleAnimationType.Stage1, loop: true);
    }
}
