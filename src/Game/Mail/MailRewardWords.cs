using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace KRV.Views;

/// <summary>The reward words of the mailbox: which of them the game can hand out, and with which currency or picture.</summary>
public static class MailRewardWords
{
    /// <summary>Words that pay a currency through the reward popup.</summary>
    public static readonly IReadOnlyDictionary<string, string> Currencies = new Dictionary<string, string>
    {
        [RewardCoin] = CurrencyType.Coin,
        [RewardGem] = CurrencyType.Gem,
        [RewardGemNoAds] = CurrencyType.Gem,
        [RewardLearning] = CurrencyType.Orb,
        [RewardPowerStone] = CurrencyType.PowerStone,
        [RewardPowerStone2] = CurrencyType.PowerStone2,
        [RewardEvoGem] = CurrencyType.EvoGem,
        [RewardIceStone] = CurrencyType.EvoGemIce,
        [RewardFireStone] = CurrencyType.EvoGemFire,
        [RewardLightningStone] = CurrencyType.EvoGemLightning,
        [RewardMythicalStone] = CurrencyType.MythicalStone,
        [RewardCharmStone] = CurrencyType.SmithingStone,
        [RewardCharmCoin] = CurrencyType.CharmCoin,
        [RewardArmorCoin] = CurrencyType.ArmorCoin,
        [RewardWeaponCoin] = CurrencyType.WeaponCoin,
        [RewardFishStone] = CurrencyType.FishStone,
        [RewardCommonStar] = CurrencyType.CommonStar,
        [RewardRareStar] = CurrencyType.RareStar,
        [RewardEpicStar] = CurrencyType.EpicStar,
        [RewardLegendaryStar] = CurrencyType.LegendaryStar,
        [RewardUltraStar] = CurrencyType.UltraStar,
        [RewardMythicalStar] = CurrencyType.MythicalStar,
        [PvpShopCoin] = CurrencyType.PvpShopCoin,
        [PvpUpgradeCoin] = CurrencyType.PvpUpgradeCoin,
        [PvpRecycleToken] = CurrencyType.RecycleToken,
        [ZodiacShopCoin] = CurrencyType.ZodiacShopCoin,
        [ZodiacUpgradeCoin] = CurrencyType.ZodiacUpgradeCoin,
    };

    // The four that a row can show but the mailbox never lists.
    private static readonly HashSet<string> Withheld = [RewardPowerStone2, RewardCharmCoin, RewardArmorCoin, RewardWeaponCoin];

    private static readonly HashSet<string> Perks =
    [
        RewardSuperMythicalStone, RewardDoubleSpeed, DoubleOfflineCoin, DoubleGemAchReward, NoAds,
        UnlockBonusWeeklyAchievement, PvpVip,
    ];

    /// <summary>
    /// Whether the word can be handed out now. A tower, a product or a gold pass that the game cannot find keeps its mail
    /// waiting, for a later version of the game data or a later season, rather than spending it on nothing.
    /// </summary>
    public static bool CanGrant(IUserService player, MailRewardInfo reward) => reward.RewardType switch
    {
        RewardTower => player.GetTower((int)reward.RewardValue) != null,
        RewardBundle => player.GetStoreProduct((int)reward.RewardValue) != null,
        RewardDoubleAdsReward => player.ForceGetAdsRewardBundle()?.StoreProduct != null,
        ZodiacGoldPass => player.GetCurrentPlayingZodiacSeason() != null,
        var word => Perks.Contains(word) || (Currencies.ContainsKey(word) && !Withheld.Contains(word)),
    };

    /// <summary>
    /// The rewards with those of one currency added up into the first of them: what a claim grants and shows, and so
    /// what the mail's row shows.
    /// </summary>
    public static List<MailRewardInfo> OneForEachCurrency(IReadOnlyList<MailRewardInfo> rewards)
    {
        List<MailRewardInfo> merged = [];
        foreach (var reward in rewards)
        {
            var same = Currencies.ContainsKey(reward.RewardType)
                ? merged.FindIndex(other => other.RewardType == reward.RewardType)
                : -1;
            if (same < 0)
                merged.Add(reward);
            else
                merged[same] = merged[same] with
                {
                    RewardValue = Numbers.AddWithoutWrapping(merged[same].RewardValue, reward.RewardValue),
                };
        }

        return merged;
    }
}
