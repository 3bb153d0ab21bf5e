using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// A new player on the first map gives the game fewer than five stars when it asks at wave 10 and is thanked with a way to
/// write to the makers; he looks at the friends he could invite and at the makers' other games, and, with the network gone
/// at his next launch, taps the vault and is told that its coins wait for a connection.
/// </summary>
internal sealed class SocialScenario : IScenario
{
    private const int MakersGames = 5;

    public string Name => "social";

    public string Play(ScriptedPlayer player)
    {
        player.Game.RunToFirstScreen();
        return string.Join("; ", RateBelowFive(player), Invitations(player), MoreGames(player), VaultWithoutTheServer(player));
    }

    private static string RateBelowFive(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.PlayUntil(() => views.IsShowing<RateUsPanelView>(), "the rating question after wave 10");
        player.Answer(player.Text("OneToFourText"), () => views.IsShowing<ThankForRatingPanelView>(), "four stars or fewer");
        var thanks = views.ThankForRatingPanelView;
        if (Wording.ButtonSaying(thanks, player.Text("SendFeedbackText")) is not { IsLive: true })
            throw new PlayStall("The thanks for a rating below five stars offer no way to write to the makers.");
        player.CloseWithItsButton(thanks, "the thanks for a rating");
        return "rated below five stars and was thanked";
    }

    private static string Invitations(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.RunErrand("the invite button", () => views.IsShowing<FBInviteFriendPanelView>(), () => views.HUDView.BtnFBInvite);
        var page = views.FBInviteFriendPanelView;
        player.Game.Run(1);
        if (page.TextInvitedCount.Text == "" || page.GridLayout.Children.Count == 0)
            throw new PlayStall("The invitation page shows no count of invited friends, or no milestones.");
        var milestones = page.GridLayout.Children.Count;
        player.CloseWithItsButton(page, "the invitation page");
        return $"saw {milestones} invitation milestones at {page.TextInvitedCount.Text}";
    }

    private static string MoreGames(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.RunErrand("the settings page", () => views.IsShowing<SettingPanelView>(), () => views.HUDView.SettingButton);
        var row = player.Text("MoreGamesRowText");
        player.RunErrand(
            "the more games row", () => views.IsShowing<MoreGamePanelView>(), () => Wording.ButtonSaying(views.SettingPanelView, row));
        var page = views.MoreGamePanelView;
        player.Game.Run(1);
        var banners = page.FindAll<Image>().Count(image => image.Sprite?.Name.StartsWith("whatsnew_moregames_", StringComparison.Ordinal) == true);
        if (banners != MakersGames)
            throw new PlayStall($"The makers' other games show {banners} banners, not {MakersGames}.");
        player.CloseWithItsButton(page, "the makers' other games");
        player.Leave(() => !views.IsShowing<SettingPanelView>(), "the settings page");
        return $"saw the banners of the makers' {banners} other games";
    }

    /// <summary>Before the backend has told the time, the vault cannot count what it holds.</summary>
    private static string VaultWithoutTheServer(ScriptedPlayer player)
    {
        var game = player.Game;
        game.Restart();
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen();
        var views = game.Views;
        player.TapWhenShown(() => views.HUDView.OfflineVaultButton, "the vault while offline");
        var notice = views.NoNetworkPanelView;
        if (!notice.IsShowing || notice.DescText.Text != player.Text("NoNetworkIdleCoinText"))
            throw new PlayStall("The vault without a connection does not say that its coins wait for one.");
        player.Answer(player.Text("OkText"), () => !notice.IsShowing, "the notice's OK");
        LocalPlatform.Current.SetOffline(false);
        return "the vault said offline that its coins wait for a connection";
    }
}
