/*
 * Turns the reward value of a road step into a charm id, which picks the icon and, when the tile
 * is tapped, the charm whose details are opened.
 */
namespace KRV.Views;

/// <summary>A stop on the summon road that gives a mythical charm.</summary>
public class SummonRoadCharmElementView : SummonRoadPrizeElementView
{
    private int MythicalCharmId => (int)Reward.RewardValue;

    public override SRElementType GetElementType() => SRElementType.Charm;

    public override void Init(UserEventSummoningReward step, EventSummoningRewardGroup road, int index)
    {
        // Must run first: it stores the step that Reward, and through it MythicalCharmId, reads on
        // the next line.
        base.Init(step, road, index);
        ImageRewardIcon.Sprite = ViewManager.CharacterAndIconAtlas.GetSprite(CharmMythical.GetMythicalCharmIcon(MythicalCharmId));
    }

    public void OnBtnCharmClick() => ViewManager.CharmMythicalDetailPanelView.Shown().InitMythicalDisplay(MythicalCharmId);

    protected override Widget Framed(Widget rewardTile)
    {
        ImageRewardIcon.Size(88).At(0, 0);
        return Button.Bare(OnBtnCharmClick, rewardTile);
    }
}
