namespace KRV.Business;

/// <summary>The chest rewards of one tier.</summary>
public sealed class PvpChestRewardGroup(PvpTier tier)
{
    public PvpTier Tier => tier;

    // By the chest's number: tables keyed by the chest had their lookups compiled at the first league's end.
    public Dictionary<int, List<PvpChestReward>> ChestListDict { get; } = [];

    public Dictionary<int, int> ChestTotalWeightDict { get; } = [];

    public void AddChestReward(PvpChestReward? reward)
    {
        if (reward == null)
            return;
        var chest = (int)reward.Chest;
        ChestListDict.GetOrAdd(chest).Add(reward);
        ChestTotalWeightDict[chest] = ChestTotalWeightDict.GetValueOrDefault(chest) + reward.RewardWeight;
    }

    public PvpChestReward? GetRandomRewardChest(PvpChest chest) =>
        ChestListDict.TryGetValue((int)chest, out var rewards)
            ? WeightedDraw.WalkInclusive(rewards, reward => reward.RewardWeight, Rng.Range(0, ChestTotalWeightDict[(int)chest]))
            : null;
}
