namespace KRV.Business;

/// <summary>A step of an event's summon road. The reward is a currency, a tower or a charm.</summary>
public sealed class EventSummoningReward : EventSummoningRewardRow
{
    public const string RewardTower = "Tower";
    public const string RewardCharm = "Charm";
}
