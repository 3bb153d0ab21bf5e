/*
 * Gathers the towers a summon may give and draws one by weight. Add has to run before Pick and can
 * be called for several sets of groups. When unowned towers are preferred, owned ones are drawn
 * only if no unowned one is left.
 */
namespace KRV.Services;

/// <summary>The towers that one summon can give.</summary>
internal sealed class SummonPool(IReadOnlySet<int> heldBackTowerIds, bool prefersUnowned)
{
    private readonly List<Tower> allowed = [];
    private readonly List<Tower> preferred = [];

    public bool IsEmpty => allowed.Count == 0;

    public void Add(IEnumerable<UserTowerGroup> groups)
    {
        foreach (var group in groups)
        {
            if (group.BaseTower is not { } tower || heldBackTowerIds.Contains(tower.TowerId) || MustBeWonFirst(group))
                continue;
            allowed.Add(tower);
            if (!prefersUnowned || !group.IsOwned)
                preferred.Add(tower);
        }
    }

    /// <summary>The tower that a roll from 0 to 1 lands on, by weight; none only when the pool is empty.</summary>
    public Tower? Pick(float roll)
    {
        var towers = preferred.Count > 0 ? preferred : allowed;
        // With weights 10, 30 and 60, a roll of 0.25 gives 25. That passes the first tower, leaves
        // 15 and lands on the second.
        var left = WeightedDraw.Total(towers, tower => tower.GachaWeight) * roll;
        foreach (var tower in towers)
        {
            if (left <= tower.GachaWeight)
                return tower;
            left -= tower.GachaWeight;
        }
        // Rounding can leave a small remainder after the last tower, which then wins.
        return towers.LastOrDefault();
    }

    /// <summary>
    /// These block types hold a tower back only until the player owns it.
    /// </summary>
    private static bool MustBeWonFirst(UserTowerGroup group) =>
        !group.IsOwned
        && group.BlockGachaType is BlockGachaType.FinishMap or BlockGachaType.BundleOrFinishMap or BlockGachaType.BeforeOwn;
}
