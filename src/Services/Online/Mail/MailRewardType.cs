namespace Quarn;

/// <summary>The reward words that the mail service has for every game.</summary>
public class MailRewardType
{
    public const string RewardCoin = "coin";
    public const string RewardGem = "gem";
    public const string RewardGemNoAds = "gem_no_ads";
    public const string RewardLearning = "learning";
    public const string RewardDecoration = "deco";
    public const string RewardPlayerCustom = "ps";
    public const string RewardToken = "token";
    public const string RewardTrader = "trader";
    public const string RewardJailTrader = "jail_trader";
}
