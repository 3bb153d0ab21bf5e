using Quarn.Data;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

/// <summary>The one-button alert shows a picture of what it tells, not the lantern that it shows by default.</summary>
public sealed class AlertPictureTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private ViewManager Views => game.Views;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a purchase that failed", "icon_purchase_failed")]
    [InlineData("a purchase", "icon_thanks")]
    [InlineData("a link that nothing opened", "icon_link_broken")]
    [InlineData("a deletion before signing in", "icon_player")]
    [InlineData("a full disk", "icon_save_failed")]
    public void AnAlertShowsAPictureOfWhatItTells(string told, string picture)
    {
        switch (told)
        {
            case "a purchase that failed":
                Views.ShowPurchaseFailPopup(null, IAPService.NoNetworkReason);
                break;
            case "a purchase":
                Views.ShowPurchaseSuccessPopUp(game.Player.StoreProductList[0].StoreProductId, null);
                break;
            case "a link that nothing opened":
                OnlineSettings.Set("link.page", "https://velgrith.example/page");
                LocalPlatform.Current.Device.CanOpenLinks = false;
                Views.OpenFacebookLink();
                break;
            case "a deletion before signing in":
                Views.SettingPanelView.OnDeleteAccountButtonClick();
                break;
            default:
                game.ExpectError("until there is room");
                UnsavedProgress.Failed(new IOException("The disk is full"));
                break;
        }

        game.Step();
        var alert = Assert.IsAssignableFrom<AlertPanelView>(Views.TopPanel);
        var pictures = alert.FindAll<Image>().Select(image => image.Sprite?.Name).ToList();
        Assert.Contains(picture, pictures);
        Assert.DoesNotContain("icon_lantern", pictures);
    }
}
