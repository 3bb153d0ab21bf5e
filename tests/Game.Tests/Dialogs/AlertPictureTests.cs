/*
 * Runs one case for each entry of Tellings, which pairs an action that raises an alert with the
 * sprite name expected in it. The case performs the action on a newly started game, steps once and
 * searches the images of the top panel.
 */
using Quarn.Data;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

/// <summary>The one-button alert shows a picture of what it tells, not the lantern that it shows by default.</summary>
public sealed class AlertPictureTests : IDisposable
{
    /// <summary>What is told, how the game comes to tell it, and the picture that it shows.</summary>
    private static readonly Dictionary<string, (Action<HeadlessGame> Tell, string Picture)> Tellings = new()
    {
        ["a purchase that failed"] = (game => game.Views.ShowPurchaseFailPopup(null, IAPService.NoNetworkReason), "icon_purchase_failed"),
        ["a purchase"] = (game => game.Views.ShowPurchaseSuccessPopUp(game.Player.StoreProductList[0].StoreProductId, null), "icon_thanks"),
        ["a link that nothing opened"] = (
            game =>
            {
                OnlineSettings.Set("link.page", "https://velgrith.example/page");
                // Makes opening the link fail, which is what brings up the alert.
                LocalPlatform.Current.Device.CanOpenLinks = false;
                game.Views.OpenFacebookLink();
            },
            "icon_link_broken"),
        ["a deletion before signing in"] = (game => game.Views.SettingPanelView.OnDeleteAccountButtonClick(), "icon_player"),
        ["a full disk"] = (
            game =>
            {
                game.ExpectError("until there is room");
                UnsavedProgress.Failed(SQLite.SQLiteException.New(SQLite.SQLite3.Result.Full, "The disk is full"));
            },
            "icon_save_failed"),
    };

    /// <summary>
    /// Only the keys are handed to the theory; the test looks up the action and the picture by key,
    /// and the key names the case.
    /// </summary>
    public static TheoryData<string> Told => [.. Tellings.Keys];

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Told))]
    public void AnAlertShowsAPictureOfWhatItTells(string told)
    {
        var (tell, picture) = Tellings[told];
        tell(game);

        game.Step();
        var alert = Assert.IsAssignableFrom<AlertPanelView>(game.Views.TopPanel);
        var pictures = alert.FindAll<Image>().Select(image => image.Sprite?.Name).ToList();
        Assert.Contains(picture, pictures);
        // Finding the right picture is not enough, since the lantern could still be shown beside
        // it.
        Assert.DoesNotContain("icon_lantern", pictures);
    }
}
