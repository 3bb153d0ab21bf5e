/*
 * Exercises the Facebook account, friends, invites and score boards against the local backend.
 * KrvFacebookService is the game's account and works through the FacebookService component in the
 * scene, which StartAccount hands to Init. Log-in goes through a scripted prompt, and the session
 * has to outlive a Launch in the same user folder. Wall-clock time is moved through Now to let
 * invited friends arrive.
 */
using SkiaSharp;
using Velgrith.StandIns;

namespace Velgrith.Services.Tests.Online;

public sealed class SocialTests : OnlineTest
{
    private static FacebookService Client => InScene<FacebookService>();

    [Fact]
    public void ALogInSurvivesARestartWithoutADialogUntilTheLogOut()
    {
        Prompts.Choose = prompt => prompt.Decline;
        var account = StartAccount();
        Assert.False(Answer<bool>(account.Login));
        Prompts.Choose = _ => Prompt.Accept;
        Assert.True(Answer<bool>(account.Login));

        // Launch resets the static state, so the settings have to be written out before it for the
        // log-in to be found again.
        Settings.Flush();
        Launch("first");
        account = StartAccount();
        // Prompts is kept across Launch. The count of 2 is the declined and the accepted log-in,
        // so a third would mean that the restart asked again.
        Assert.Equal((true, "Lantern Keeper", 2), (account.IsLoggedIn, Client.Name, Prompts.Asked.Count));
        Assert.True(Answer<bool>(account.Logout));
        Assert.Equal((false, false, ""), (account.IsLoggedIn, account.IsFBHadLogined, account.FBId));
    }

    [Fact]
    public void FriendsArePagedAndAnInviteLinkNamesItsSender()
    {
        Assert.Null(Answer<List<string>?>(done => Client.GetFriendsList(done)));
        Assert.Equal("", Client.GetInviteLink("https://example.test", null));
        LogIn(SaveIndex.FB);

        var friends = Answer<List<string>?>(done => Client.GetFriendsList(done, forceUpdate: true))!;
        Assert.Equal((20, "Hazel"), (friends.Count, Client.GetFriendInfo(friends[0])!.FirstName));
        // The code after the marker must decode to the sender's own id, while a text that is no
        // such code gives null.
        var code = Client.GetInviteLink("https://example.test", null).Split("?icode=")[1];
        Assert.Equal(Client.GetFBId(), Client.GetFBIDFromiCodeData(code));
        Assert.Null(Client.GetFBIDFromiCodeData("abc"));
    }

    [Fact]
    public void InvitedFriendsArriveOverTimeAndAreReportedOnce()
    {
        SC.RegisterSingleton(InScene<AppsFlyerService>());
        var account = (KrvFacebookService)LogIn(SaveIndex.FB);
        Assert.True(Answer<bool>(done => account.InviteFriend("Join", "Come and play", done)));
        // The clock moves on by one arrival period after each check, so the count climbs by one
        // until it stops at 3.
        foreach (var expected in new[] { 0, 1, 2, 3, 3 })
        {
            Assert.Equal(expected, Answer<int>(done => account.CheckInviteSuccess(() => done(account.AcceptedInviteCount))));
            Now = Now.AddSeconds(LocalBackend.SecondsPerArrival);
        }

        // The count rose three times, yet invite_success is sent once.
        Assert.Equal(["facebook_login", "invite_success"], StandIns.Attribution.SentEvents);
    }

    [Fact]
    public void ABoardKeepsThePlayersBestAmongTheNeighbours()
    {
        var account = StartAccount();
        var visitor = Board(1);
        // Without a log-in the board is still readable: the request carries "none" as the user id
        // and the rank is 0.
        Assert.Equal((30, 0, "none"), (visitor.Top.Count, visitor.Rank, Requests[^1].Body.Text("user_id")));

        Answer<bool>(account.Login);
        Answer<bool>(done => account.SubmitScore(1, 123_456.9, done));
        // A lower score must not replace the best one. The fraction of the first is dropped, so
        // 123456 remains.
        Answer<bool>(done => account.SubmitScore(1, 5, done));
        var (_, nearby, rank) = Board(1);
        var own = nearby.Single(row => row.Rank == rank);
        Assert.Equal(("Lantern Keeper", 123_456), (own.Name, own.Score));
        // OrderByDescending keeps equal scores in place, so this holds exactly when the rows are
        // already in falling order.
        Assert.Equal(nearby.OrderByDescending(row => row.Score), nearby);
        Assert.Equal(0, Board(2).Rank);

        var portrait = Answer<HttpReply>(done => Http.Get(own.ProfileUrl, Timeouts.Short, ReplySizes.Listing, done));
        using var picture = SKBitmap.Decode(portrait.Body);
        Assert.Equal(96, picture.Width);

        (List<FacebookService.FBRankInfo> Top, List<FacebookService.FBRankInfo> Nearby, int Rank) Board(int id) =>
            Answer<(List<FacebookService.FBRankInfo>, List<FacebookService.FBRankInfo>, int)>(done =>
                account.GetRank(id, (_, top, current, currentRank) => done((top!, current!, currentRank))));
    }

    private static KrvFacebookService StartAccount()
    {
        var account = new KrvFacebookService();
        Assert.True(Answer<bool>(done => account.Init(Client, done)));
        return account;
    }
}
