namespace KRV.Views;

/// <summary>A stop on the summon road that pays a currency.</summary>
public class SummonRoadCurrencyElementView : SummonRoadPrizeElementView
{
    public override SRElementType GetElementType() => SRElementType.Currency;

    public override void Init(UserEventSummoningReward step, EventSummoningRewardGroup road, int index)
    {
        base.Init(step, road, index);
        ImageRewardIcon.Sprite = ViewManager.GetCurrencySprite(Reward.RewardType);
        TextRewardValue.Text = $"{Reward.RewardValue}";
    }
}
