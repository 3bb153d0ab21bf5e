/*
 * Covers the friend invitation panel: its progress bar, the rows that can be claimed, what a claim
 * pays and how often the backend is asked. Accepted invitations are added through the account
 * service's cheat before Open, which shows and initialises the panel and runs half a second. The
 * tests then find the rows among the grid's children.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class InvitationTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(
        options: new HeadlessOptions { Prompts = new ScriptedPrompts(), IsDeveloperBuild = true });

    private FBInviteFriendPanelView Panel => game.Views.FBInviteFriendPanelView;

    private static KrvFacebookService Account => SC.Resolve<KrvFacebookService>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bar's total is the number of rows, not the highest milestone. Five accepted against
    /// twenty rows give 5/20, or 0.25. With five rows kept, seven accepted reach the milestones 1,
    /// 3 and 5, and the count stops at 5/5.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, 5, 0.25f, "5/20")]
    [InlineData(new[] { 1, 3, 5, 10, 20 }, 7, 3, 1f, "5/5")]
    public void TheBarCountsAcceptedInvitationsAgainstTheRows(int[] kept, int accepted, int claimable, float fill, string text)
    {
        if (kept.Length > 0)
        {
            foreach (var milestone in game.Player.FriendInviteDictionary.Keys.Except(kept).ToList())
                game.Player.UserFriendInviteDictionary.Remove(milestone);
        }

        for (var i = 0; i < accepted; i++)
            Account.CheatAddInviteExtraCount();
        Open();

        var rows = Panel.GridLayout.Children.OfType<FBInviteFriendElementView>().ToList();
        Assert.Equal(kept.Length > 0 ? kept.Length : 20, rows.Count);
        Assert.Equal(claimable, rows.Count(row => row.BtnClaim.Active));
        // The right number of claimable rows could still be the wrong rows, so each must also ask
        // for no more than was accepted.
        Assert.True(rows.Where(row => row.BtnClaim.Active).All(row => row.InviteAmount <= accepted));
        Assert.Equal(fill, Panel.ImageInviteBar.Filling.FillAmount, 3);
        Assert.Equal(text, Panel.TextInvitedCount.Text);
    }

    [Fact]
    public void ClaimingATowerHidesTheScreenForTheOverlayAndMarksTheMilestone()
    {
        for (var i = 0; i < 5; i++)
            Account.CheatAddInviteExtraCount();
        Open();
        var tower = Panel.GridLayout.Children.OfType<FBInviteFriendElementView>().First(row => row.InviteAmount == 5);
        game.Tap(tower.BtnClaim);
        Assert.False(Panel.Active);
        Assert.True(game.Views.IsShowing<EarnTowerOverlayView>());

        // The overlay is confirmed on each frame in which it shows, until the panel is back; the
        // limit of 1000 frames keeps a panel that never returns from hanging the test.
        for (var frames = 0; !Panel.Active && frames < 1000; frames++)
        {
            game.Views.Showing<EarnTowerOverlayView>()?.OnConfirmButtonClick();
            game.Step();
        }

        Assert.True(tower.Claimed && tower.ImageCollectedMask.Active && !tower.BtnClaim.Active);
        Assert.Equal((false, true), (Panel.MiddleMarker.Count.Active, Panel.MiddleMarker.Collected.Active));
    }

    [Fact]
    public void ACurrencyMilestonePaysOnceThroughThePopup()
    {
        Account.CheatAddInviteExtraCount();
        Open();
        var gems = game.Player.UserData.UserGem;
        var first = Panel.GridLayout.Children.OfType<FBInviteFriendElementView>().First();
        // The same row is claimed twice by direct calls, and the gems may rise by one reward only.
        Panel.ClaimCB(first);
        Panel.ClaimCB(first);
        Assert.Equal(gems + first.UserFriendInvite!.FriendInvite.RewardAmount, game.Player.UserData.UserGem);
        Assert.Equal(InviteState.Claimed, game.Player.GetUserFriendInvite(1)?.State);
    }

    [Fact]
    public void TheBackendIsAskedAtMostOnceInFiveMinutes()
    {
        var loggedIn = false;
        Account.Login(ok => loggedIn = ok);
        game.RunUntil(() => loggedIn);
        var checks = 0;
        // The hook only counts invitation checks; returning null supplies no answer of its own.
        LocalPlatform.Current.Backend.Intercept = request =>
        {
            checks += request.Service == BackendServices.CheckInvite ? 1 : 0;
            return null;
        };
        // 301 seconds is just over five minutes, so a check made at the login has lapsed and the
        // first opening is due one. The second opening follows at once and must add none.
        game.Run(301);
        Open();
        Panel.Close();
        Open();
        Assert.Equal(1, checks);
    }

    private void Open()
    {
        Panel.Show();
        Panel.Init();
        game.Run(0.5f);
    }
}
