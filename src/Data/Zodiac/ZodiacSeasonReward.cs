namespace KRV.Business;

/// <inheritdoc/>
public sealed class ZodiacSeasonReward : ZodiacSeasonRewardRow
{
    public const string RewardTower = "Tower";
}
