/*
 * Stages the friend invitations, the share panel and the gift opened from a reward code. Invite
 * feeds the account service a made-up count of accepted friends through the local backend and then
 * opens the panel, on which an entry may claim a row. Gift entries have their code redeemed in
 * Prepare, so that OpenGift only has to show the panel. Requests are followed by half a second of
 * stage time before the next step relies on them.
 */
namespace Velgrith.Workshop;

/// <summary>The invitations with no friend yet, with some, and with a spirit claimed; the share panel; the gift of a link.</summary>
internal sealed class InvitationGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("invite.none-yet", PlayerState.Middle, stage => Invite(stage, accepted: 0)),
        new("invite.claimable", PlayerState.Middle, stage =>
        {
            var panel = Invite(stage, accepted: 6);
            // Six accepted friends cover the milestone of 1. The confirm button is pressed with no
            // wait after the claim.
            panel.ClaimCB(Row(panel, 1));
            stage.Views.EarnPanelView.OnConfirmButtonClick();
        }),
        new("invite.spirit-claimed", PlayerState.Middle, stage =>
        {
            var panel = Invite(stage, accepted: 20);
            panel.ClaimCB(Row(panel, 5));
            stage.Wait(0.5f);
            var overlay = stage.Views.EarnTowerOverlayView;
            overlay.OnSkipAnimation();
            stage.Wait(1.5f);
            overlay.OnConfirmButtonClick();

            panel.FindAll<ScrollView>().First().VerticalPosition = 0;
        }) { Seconds = 2 },
        new("share.share", PlayerState.Middle, stage =>
        {
            LogIn(stage);
            stage.Show(stage.Views.FBSharePanelView).Init(null);
        }),
        new("share.login", PlayerState.Middle, stage =>
        {
            SC.Resolve<KrvFacebookService>().Logout(null);
            stage.Wait(0.5f);
            stage.Show(stage.Views.FBSharePanelView).Init(null);
        }),
        Gift("gift.currency", "GEMS", new Gift("gem", 250)),
        Gift("gift.currency-largest", "HOARD", new Gift("coin", long.MaxValue)),
        Gift("gift.spirit", "SPIRIT", new Gift("tower", 105), new Gift("coin", 5000)),
        new("gift.none", PlayerState.Middle, OpenGift),
    ];

    private static FBInviteFriendPanelView Invite(Stage stage, int accepted)
    {
        // With zero accepted friends there is no login and no check, and the panel opens on the
        // state the stage already has.
        if (accepted > 0)
        {
            LogIn(stage);
            // The accepted-friends check alone gets a canned answer; for 6 friends it is
            // {"error_code":0,"data":{"count":6}}. Other services get null from this hook.
            stage.Platform.Backend.Intercept = request => request.Service == BackendServices.CheckAccepted
                ? $$$"""{"error_code":0,"data":{"count":{{{accepted}}}}}"""
                : null;
            SC.Resolve<KrvFacebookService>().CheckInviteSuccess(null);
            stage.Wait(0.5f);
            // The hook stays through the wait for the check, then goes, so that later requests do
            // not meet it.
            stage.Platform.Backend.Intercept = null;
        }

        return stage.Show(stage.Views.FBInviteFriendPanelView).With(panel => panel.Init());
    }

    /// <summary>
    /// Single throws unless exactly one row has this milestone, so an entry must name an amount the
    /// panel lists.
    /// </summary>
    private static FBInviteFriendElementView Row(FBInviteFriendPanelView panel, int milestone) =>
        panel.GridLayout.Children.OfType<FBInviteFriendElementView>().Single(row => row.InviteAmount == milestone);

    private static void LogIn(Stage stage)
    {
        SC.Resolve<KrvFacebookService>().Login(null);
        stage.Wait(0.5f);
    }

    /// <summary>
    /// The code comes through its link, and its answer shows the gift button, before the player taps that button: the
    /// opening is the tap's.
    /// </summary>
    private static GalleryEntry Gift(string name, string code, params Gift[] gifts) => new(name, PlayerState.Middle, OpenGift)
    {
        Prepare = stage =>
        {
            // The backend has to know the code before the service redeems it on the next line.
            stage.Platform.Backend.AddRewardCode(code, gifts);
            SC.Resolve<ServerUrlRewardService>().ReceiveRewardCode(code, _ => { });
            stage.Wait(0.5f);
        },
    };

    private static void OpenGift(Stage stage) => stage.Show(stage.Views.DeepLinkGiftPanelView).Init();
}
