/*
 * Gives names to the reward words that UrlRewardData.RewardType is compared with; the words are
 * saved as received, so a changed constant would stop matching rewards already held in the
 * settings.
 */
namespace KRV.Services;

/// <summary>The reward words of reward codes.</summary>
public static class KrvUrlRewardType
{
    public const string RewardCoin = "coin";
    public const string RewardGem = "gem";
    public const string RewardOrb = "orb";
    public const string RewardTower = "tower";
    public const string RewardPowerStone = "power_stone";
    public const string RewardEvoGem = "evo_gem";
    public const string RewardMythicalStone = "mythical_stone";
    public const string RewardIceStone = "ice_stone";
    public const string RewardFireStone = "fire_stone";
    public const string RewardLightningStone = "lightning_stone";
}
