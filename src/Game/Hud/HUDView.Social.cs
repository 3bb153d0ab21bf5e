using static KRV.Services.KrvUrlRewardType;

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
            var canCollect = rewards.Any(reward => IsUrlRewardClaimable(reward.RewardList));
            DeepLinkGiftContainer.SetShown(canCollect);
            if (codes.CodeReceive)
                Log.Info($"OnDeepLinkGiftChanged: can collect:{canCollect}");
        });
    }

    public void OnBtnDeepLinkGiftClick()
    {
        if (!IsWaveLost)
            ViewManager.DeepLinkGiftPanelView.Shown().Init();
    }

    /// <summary>Every entry must be one the game can grant: a tower it knows, or a positive amount of a currency.</summary>
    public bool IsUrlRewardClaimable(List<UrlRewardData> rewards) => rewards.Count > 0 && rewards.All(reward => reward.RewardType switch
    {
        RewardTower => UserService.GetTower((int)reward.RewardValue) != null,
        RewardCoin or RewardGem or RewardOrb or RewardEvoGem or RewardMythicalStone or RewardFireStone or RewardIceStone
            or RewardPowerStone => reward.RewardValue > 0,
        _ => false,
    });
}
