/*
 * Checks how a rock loses health, stops blocking the way and comes back. The tests damage or
 * restore rocks directly, then run the game and compare health, blocking and animation.
 */
namespace Velgrith.Game.Tests;

public sealed class ObstacleTests : MapFixture
{
    [Fact]
    public void ARockCrumblesByStagesAndBlocksUntilItBreaks()
    {
        StartQuietWave();
        var rock = Rock(6);
        var full = rock.BaseHealth;
        // The limits belong to the lower stage. With a full health of 300, 299 is still stage 1,
        // 200 breaks into stage 2, 101 only hits it, and 100 breaks into stage 3.
        foreach (var (left, once, loop) in new[]
        {
            (full - 1, "Stage1Hit", "Stage1"),
            (full * 2 / 3, "Stage1Break", "Stage2"),
            (full / 3 + 1, "Stage2Hit", "Stage2"),
            (full / 3, "Stage2Break", "Stage3"),
            (0, "Stage3Break", "Stage4"),
        })
        {
            Assert.True(Map.IsBlocked(6));
            rock.TakeDamage(rock.Health - left);
            Assert.Equal(once, rock.ObstacleAnimator.CurrentAnimation);
            Game.Run(1);
            Assert.Equal(loop, rock.ObstacleAnimator.CurrentAnimation);
        }

        Assert.False(Map.IsBlocked(6) || rock.ObstacleCollider.Enabled);
    }

    [Fact]
    public void ARestoreWaitsForEnemiesToLeaveUnlessItIsForced()
    {
        StartQuietWave();
        var loiterer = Game.EnemyRow(Squire);
        loiterer.MovementSpeed = 0;
        Rock(5).TakeDamage(int.MaxValue);
        Rock(6).TakeDamage(int.MaxValue);
        // The enemy has no speed, so it keeps rock 6 from returning until it is despawned below.
        // Rock 5 is forced and does not wait.
        var enemy = Game.SummonAt(loiterer, MapGeometry.TowerSlot(4));

        Rock(5).TriggerRestoreObstacle(animate: true, force: true);
        Rock(6).TriggerRestoreObstacle(animate: true, force: false);
        Game.Run(1);
        Assert.Equal((true, false), (Map.IsBlocked(5), Map.IsBlocked(6)));

        Map.DespawnEnemy(enemy);
        Game.Run(0.2f);
        Assert.True(Map.IsBlocked(6));
    }

    [Fact]
    public void TheRestoreSkillShowsWhenTheGameRunsAndMultipliesHealthOnce()
    {
        var rock = Rock(2);
        var full = rock.BaseHealth;
        rock.TakeDamage(full);
        Game.Views.PauseGame();
        Game.Player.RestoreObstacle(extraHpMultiplier: 2);
        Game.Run(1);
        // While paused, the health is already restored but the collider stays off; the animation
        // starts once time runs again.
        Assert.True(rock.Health >= 2 * full && !rock.ObstacleCollider.Enabled);

        Clock.TimeScale = 1;
        Game.Step(2);
        Assert.Equal("Restore", rock.ObstacleAnimator.CurrentAnimation);
        rock.TriggerRestoreObstacle(animate: false, force: true);
        // A second restore without the multiplier gives plain full health, so the doubling has not
        // been kept in the base value.
        Assert.Equal(full, rock.Health);
    }
}
