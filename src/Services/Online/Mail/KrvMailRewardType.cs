/*
 * Names this game's reward words as constants, beside the general ones inherited from
 * MailRewardType, so both sets can be reached through this class. Such a word is the RewardType of
 * a MailRewardInfo and decides how its value is read. MailService keeps mails in the save until
 * they are collected, so changing a word here would leave rewards stored earlier without a match.
 */
namespace KRV.Services;

/// <summary>The reward words of this game's mail.</summary>
public sealed class KrvMailRewardType : MailRewardType
{
    public const string RewardTower = "tower";
    public const string RewardDoubleSpeed = "double_speed";
    public const string RewardPowerStone = "power_stone";
    /// <summary>
    /// Begins with the whole of the word before it, so reward words must be compared in full and
    /// not by prefix.
    /// </summary>
    public const string RewardPowerStone2 = "power_stone2";
    public const string RewardEvoGem = "evo_gem";
    public const string RewardMythicalStone = "mythical_stone";
    public const string RewardDoubleAdsReward = "double_ads_reward";
    public const string RewardIceStone = "ice_stone";
    public const string RewardFireStone = "fire_stone";
    public const string RewardLightningStone = "lightning_stone";
    public const string RewardCharmStone = "charm_stone";
    public const string RewardFishStone = "fish_stone";
    public const string RewardSuperMythicalStone = "super_mythical_stone";
    public const string NoAds = "no_ads";
    /// <summary>
    /// The word is shorter than the constant's name, so words cannot be derived from names.
    /// </summary>
    public const string UnlockBonusWeeklyAchievement = "unlock_bonus_weekly_ach";
    public const string RewardCommonStar = "common_star";
    public const string RewardEpicStar = "epic_star";
    public const string RewardRareStar = "rare_star";
    public const string RewardLegendaryStar = "legendary_star";
    public const string RewardUltraStar = "ultra_star";
    public const string RewardMythicalStar = "mythical_star";
    public const string PvpUpgradeCoin = "pvp_upgrade_coin";
    public const string PvpShopCoin = "pvp_shop_coin";
    public const string PvpRecycleToken = "pvp_recycle_token";
    public const string DoubleOfflineCoin = "double_offline_coin";
    public const string DoubleGemAchReward = "double_gem_ach_reward";
    public const string PvpVip = "pvp_vip";
    public const string ZodiacUpgradeCoin = "zodiac_upgrade_coin";
    public const string ZodiacShopCoin = "zodiac_shop_coin";
    public const string ZodiacGoldPass = "zodiac_gold_pass";
    public const string RewardCharmCoin = "charm_coin";
    public const string RewardArmorCoin = "armor_coin";
    public const string RewardWeaponCoin = "weapon_coin";
    public const string RewardBundle = "reward_bundle";
}
