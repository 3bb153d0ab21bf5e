/*
 * Applies restores, transparency and damage checks to all the rocks of the map at once; without
 * force, each rock waits for its own surroundings to clear.
 */
namespace KRV.Views;

public partial class MapView
{
    public void RestoreAllObstacleView(bool animate, bool force)
    {
        foreach (var rock in ObstacleViewList)
            rock.TriggerRestoreObstacle(animate, force);
    }

    public void SetObstacleAlpha(float alpha)
    {
        foreach (var rock in ObstacleViewList)
            rock.SetAlpha(alpha);
    }

    /// <summary>
    /// A broken rock counts as damaged too, since its health is below its base health.
    /// </summary>
    public bool IsObstacleDamaged() => ObstacleViewList.Exists(static rock => rock.IsTakenDamage());

    /// <summary>One of the broken rocks, at random.</summary>
    public ObstacleView? GetRestoreObstacleView() =>
        ObstacleViewList.FindAll(static rock => rock.IsDead()) is { Count: > 0 } broken ? Rng.Pick(broken) : null;
}
