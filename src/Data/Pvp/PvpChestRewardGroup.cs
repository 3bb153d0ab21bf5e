/*
 * Collects one tier's rewards by chest and draws from them by weight; rewards must be added before
 * drawing.
 */
namespace KRV.Business;

/// <summary>The chest rewards of one tier.</summary>
public sealed class PvpChestRewardGroup(PvpTier tier)
{
    public PvpTier Tier => tier;

    public PvpChestRewardLists ChestListDict { get; } = new();

    public PvpChestWeights ChestTotalWeightDict { get; } = new();

    public void AddChestReward(PvpChestReward? reward)
    {
        if (reward == null)
            return;
        ChestListDict.GetOrAdd(reward.Chest).Add(reward);
        // Keeps the total in step with the list: weights 3 and 5 give 8, the limit of the draw.
        // Adding to ChestListDict directly would skip this.
        ChestTotalWeightDict[reward.Chest] = ChestTotalWeightDict.GetValueOrDefault(reward.Chest) + reward.RewardWeight;
    }

    public PvpChestReward? GetRandomRewardChest(PvpChest chest) =>
        ChestListDict.TryGetValue(chest, out var rewards)
            ? WeightedDraw.WalkInclusive(rewards, reward => reward.RewardWeight, Rng.Range(0, ChestTotalWeightDict[chest]))
            : null;
}
