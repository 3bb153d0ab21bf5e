namespace KRV.Views;

/// <summary>
/// Finds the enemies whose colliders a shape touches, dead ones included, without allocating. A result lasts until the
/// same instance is asked again, so hits may start other effects' queries.
/// </summary>
public sealed class EnemyQuery
{
    private EnemyView[] found = [];

    public ReadOnlySpan<EnemyView> InCircle(Vector2 center, float radius) => Keep(Physics.PeekCircle(center, radius, BattleTag.Enemy));

    public ReadOnlySpan<EnemyView> InBox(Rect box) => Keep(Physics.PeekBox(box, BattleTag.Enemy));

    public ReadOnlySpan<EnemyView> OnRay(Vector2 origin, Vector2 direction, float length) =>
        Keep(Physics.PeekSweep(origin, Vector2.Zero, direction, length, BattleTag.Enemy));

    /// <summary>The box slides without limit.</summary>
    public ReadOnlySpan<EnemyView> InSweep(Vector2 center, Vector2 halfExtents, Vector2 direction) =>
        Keep(Physics.PeekSweep(center, halfExtents, direction, float.PositiveInfinity, BattleTag.Enemy));

    /// <summary>The first of equally near ones wins.</summary>
    public static EnemyView? Nearest(ReadOnlySpan<EnemyView> enemies, Vector2 point, EnemyView? except = null)
    {
        EnemyView? nearest = null;
        foreach (var enemy in enemies)
        {
            if (enemy == except)
                continue;
            if (nearest == null || enemy.Position.DistanceTo(point) < nearest.Position.DistanceTo(point))
                nearest = enemy;
        }

        return nearest;
    }

    private ReadOnlySpan<EnemyView> Keep(ReadOnlySpan<Collider> colliders)
    {
        if (found.Length < colliders.Length)
            found = new EnemyView[colliders.Length * 2];
        var count = 0;
        foreach (var collider in colliders)
        {
            if (collider.Node.Get<EnemyView>() is { } enemy)
                found[count++] = enemy;
        }

        return found.AsSpan(0, count);
    }
}
