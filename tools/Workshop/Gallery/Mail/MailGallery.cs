/*
 * Builds the entries that show the server mail panel with different contents. Each one first
 * shapes what the backend holds or answers, by sending mails, intercepting a request or going
 * offline, and then calls Open, which shows the panel and starts it. The setup has to come first,
 * so that the panel starts with it in place.
 */
using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace Velgrith.Workshop;

/// <summary>The mailbox, full, empty and out of reach.</summary>
internal sealed class MailGallery : IGallerySection
{
    /// <summary>
    /// Replaces the default wait of 0.6 seconds, so the check and the picture come 1.5 seconds
    /// after the opening.
    /// </summary>
    private const float Arrival = 1.5f;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("mail.box", PlayerState.Middle, stage =>
        {
            var backend = stage.Platform.Backend;
            backend.SendMail("A spirit for you", "Cinder Fox heard you were short of help.", new Gift(RewardTower, 33));
            backend.SendMail("Forager's thanks", "A hamper from the pedlars, for keeping the road safe.", new Gift(RewardBundle, 501));
            backend.SendMail("Two for one", "Stones and coins, to mend what the storm broke.",
                new Gift(RewardPowerStone, 30), new Gift(RewardCoin, 5000));
            backend.SendMail("Swift feet", "The battle runs twice as fast whenever you like.", new Gift(RewardDoubleSpeed, 1));
            Open(stage);
        }) { Seconds = Arrival },
        new("mail.many-rewards", PlayerState.Middle, stage =>
        {
            // One mail with 10,001 separate gifts, not one gift of 10,000 coins: the length of the
            // reward list is the point.
            stage.Platform.Backend.SendMail("A jar of pennies", "Every child of the glade gave one.",
                [.. Enumerable.Repeat(new Gift(RewardCoin, 1), 10_000), new Gift(RewardGem, 5)]);
            Open(stage);
        }) { Seconds = Arrival },
        new("mail.empty", PlayerState.Middle, stage =>
        {
            // Answers the list request with a success that holds no mails; for other services the
            // function returns null.
            stage.Platform.Backend.Intercept = request => request.Service == BackendServices.MailList
                ? """{"error_code":0,"data":[]}"""
                : null;
            Open(stage);
        }) { Seconds = Arrival },
        new("mail.offline", PlayerState.Middle, stage =>
        {
            stage.Game.ExpectError("unreachable");
            stage.Platform.SetOffline(true);
            Open(stage);
        }) { Seconds = Arrival },
    ];

    private static void Open(Stage stage) => stage.Show(stage.Views.ServerMailPanelView).Init(null);
}
