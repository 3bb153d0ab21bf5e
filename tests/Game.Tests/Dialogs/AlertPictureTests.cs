using Quarn.Data;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

/// <summary>The one-button alert shows a picture of what it tells, not the lantern that it shows by default.</summary>
public sealed class AlertPictureTests : IDisposable
{
    private static readonly Dictionary<string, Action<HeadlessGame>> Tellings = new()
    {
        ["a purchase that failed"] = game => game.Views.ShowPurchaseFailPopup(null, IAPService.NoNetworkReason),
        ["a purchase"] = game => game.Views.ShowPurchaseSuccessPopUp(game.Player.StoreProductList[0].StoreProductId, null),
        ["a link that nothing opened"] = game =>
        {
            OnlineSettings.Set("link.page", "https://velgrith.example/page");
            LocalPlatform.Current.Device.CanOpenLinks = false;
            game.Views.OpenFacebookLink();
        },
        ["a deletion before signing in"] = game => game.Views.SettingPanelView.OnDeleteAccountButtonClick(),
        ["a full disk"] = game =>
        {
            game.ExpectError("until there is room");
            UnsavedProgress.Failed(SQLite.SQLiteException.New(SQLite.SQLite3.Result.Full, "The disk is full"));
        },
    };

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a purchase that failed", "icon_purchase_failed")]
    [InlineData("a purchase", "icon_thanks")]
    [InlineData("a link that nothing opened", "icon_link_broken")]
    [InlineData("a deletion before signing in", "icon_player")]
    [InlineData("a full disk", "icon_save_failed")]
    public void AnAlertShowsAPictureOfWhatItTells(string told, string picture)
    {
        Tellings[told](game);

        game.Step();
        var alert = Assert.IsAssignableFrom<AlertPanelView>(game.Views.TopPanel);
        var pictures = alert.FindAll<Image>().Select(image => image.Sprite?.Name).ToList();
        Assert.Contains(picture, pictures);
        Assert.DoesNotContain("icon_lantern", pictures);
    }
}
