namespace KRV.Views;

/// <summary>A stop on the summon road that gives a tower, shown as its card. Its prize is shown by the result overlay.</summary>
public class SummonRoadTowerElementView : SummonRoadElementView
{
    private const float CardScale = 0.78f;

    public TowerCollectionElementView TowerCollectionElementView { get; } = new();

    public override SRElementType GetElementType() => SRElementType.Tower;

    public override void Init(UserEventSummoningReward step, EventSummoningRewardGroup road, int index)
    {
        base.Init(step, road, index);
        if (UserService.GetUserTowerGroupByTowerId((int)Reward.RewardValue) is { } line)
        {
            TowerCollectionElementView.Init(line, null);
            TowerCollectionElementView.ShowUnlockedState();
        }
    }

    protected override Widget BuildReward() =>
        Stack(TowerCollectionElementView.With(card => card.LocalScale = new Vector2(CardScale))).Size(TileSide);
}
