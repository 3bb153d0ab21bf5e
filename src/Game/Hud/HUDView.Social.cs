/*
 * Decides when the invite button and the link gift button are shown, and opens their panels when
 * they are clicked. Both buttons stay hidden until the tutorial is over, and both clicks are
 * ignored while the wave is lost. HUDView runs the two updates again at each tutorial change, and
 * the gift's also when CodeReceive changes.
 */
namespace KRV.Views;

// The invitation of friends, and the gift of a link that the player followed into the game.
public partial class HUDView
{
    public OfferButton BtnFBInvite { get; private set; } = null!;

    public OfferButton DeepLinkGiftContainer { get; private set; } = null!;

    public Image DeepLinkGiftRotateBg => DeepLinkGiftContainer.RotateBg;

    public void UpdateFBInviteButton()
    {
        BtnFBInvite.SetShown(IsTutorialOver && !UserService.IsFinishInvite());
        BtnFBInvite.StopHalo();
    }

    public void OnBtnInviteClick()
    {
        if (!IsWaveLost)
            ViewManager.FBInviteFriendPanelView.Shown().Init();
    }

    public void OnDeepLinkGiftChanged()
    {
        var codes = ServerUrlRewardService;
        if (codes == null || !IsTutorialOver)
        {
            DeepLinkGiftContainer.SetShown(false);
            return;
        }

        codes.GetUrlReward(rewards =>
        {
            // One claimable reward is enough; an empty list gives false and hides the button.
            var canCollect = rewards.Any(reward => IsUrlRewardClaimable(reward.RewardList));
            DeepLinkGiftContainer.SetShown(canCollect);
            if (canCollect)
                BuildAheadOffWave(ViewManager.DeepLinkGiftPanelView, () => ViewManager.DeepLinkGiftPanelView.PrepareAhead(rewards));
            if (codes.CodeReceive)
                Log.Info($"OnDeepLinkGiftChanged: can collect:{canCollect}");
        });
    }

    public void OnBtnDeepLinkGiftClick()
    {
        if (IsWaveLost)
            return;
        // Comes before the panel is shown, since OnDeepLinkGiftChanged may have queued the same
        // panel to be built ahead.
        ForgoBuildingAhead(ViewManager.DeepLinkGiftPanelView);
        ViewManager.DeepLinkGiftPanelView.Shown().Init();
    }

    /// <summary>The gift panel's own rule, so the button never promises a gift that the panel refuses.</summary>
    public bool IsUrlRewardClaimable(List<UrlRewardData> rewards) => ViewManager.DeepLinkGiftPanelView.IsUrlRewardClaimable(rewards);
}
