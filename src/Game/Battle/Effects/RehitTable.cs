namespace KRV.Views;

/// <summary>Hits each enemy in the first frame it is inside an area, and again after every period while it stays.</summary>
/// <param name="isInside">Attacks test the enemy's bounds here, and skills its position.</param>
public sealed class RehitTable(Func<EnemyView, bool> isInside, Action<EnemyView> hit)
{
    private readonly OrderedDictionary<EnemyView, float> countdowns = [];
    private bool isPassOver;

    public void Admit(ReadOnlySpan<EnemyView> enemies)
    {
        foreach (var enemy in enemies)
        {
            if (!enemy.IsDead)
                countdowns.TryAdd(enemy, 0);
        }
    }

    /// <summary>One frame. An enemy that died or left is forgotten, so it is hit at once if it comes back.</summary>
    public void Sweep(float period)
    {
        isPassOver = false;
        for (var i = 0; i < countdowns.Count && !isPassOver; i++)
        {
            var (enemy, countdown) = countdowns.GetAt(i);
            if (enemy.IsDead || !enemy.IsLive || !isInside(enemy))
            {
                countdowns.RemoveAt(i--);
                continue;
            }

            countdown -= Clock.DeltaTime;
            countdowns.SetAt(i, countdown > 0 ? countdown : period);
            if (countdown <= 0)
                hit(enemy);
        }
    }

    /// <summary>From a hit: leaves the remaining enemies for the next frame.</summary>
    public void EndPass() => isPassOver = true;

    public void Clear() => countdowns.Clear();
}
