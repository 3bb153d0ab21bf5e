namespace KRV.Business;

/// <inheritdoc/>
public sealed class ZodiacSeasonReward : ZodiacSeasonRewardRow
{
    public const string RewardTower = "Tower";

    /// <summary>What the step gives on the gold pass's track, or on the free one.</summary>
    public (string Type, long Value) On(bool gold) => gold ? (BattlePassRewardType, BattlePassRewardValue) : (RewardType, RewardValue);
}
