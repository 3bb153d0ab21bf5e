/*
 * Lays out the reward dialog, where RewardTower shows the card that Init fills and the button
 * closes through OnBtnClick.
 */
namespace KRV.Views;

public partial class MapRewardPanelView
{
    public TowerCollectionElementView RewardTower { get; } = new();

    public KeyedLabel TextCompletionReward { get; } = Message();

    protected override Node Build() => Dialog("MapRewardTitleText", OnCloseButtonClick,
        Showcase(Tone.Gold, 260, RewardTower.Size(176, 220)),
        TextCompletionReward,
        Button.Primary("OkText", OnBtnClick).Width(280));
}
