/*
 * Covers the leaderboard of one map, with and without a login, and the loading of profile
 * pictures. The panel tests prepare the account or the backend first and then call Open, which
 * initialises the panel with the map and runs half a second for the answer; Rows reads the result
 * from the grid. The picture test leaves the panel out and calls the loader directly, with an
 * interceptor choosing the reply.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private const int ElementMap = 7;

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { Prompts = new ScriptedPrompts() });

    private LeaderboardPanelView Panel => game.Views.LeaderboardPanelView;

    private static LocalBackend Backend => LocalPlatform.Current.Backend;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutALogInTheOwnTabAsksForOneAndTheTopTabStillShowsTheBoard()
    {
        Open();
        Assert.Equal((true, false), (Panel.BtnFacebook.Active, Panel.ScrollList.Active));
        Assert.False(game.Views.IsShowing<ServerLoadingPanelView>());

        game.Tap(Panel.TopRankTab);
        Assert.Equal((false, true), (Panel.BtnFacebook.Active, Panel.ScrollList.Active));
        // The ranks must run from 1 to 30 in the grid's own order, so a gap, a repeat or a swap
        // fails.
        Assert.Equal(Enumerable.Range(1, 30), Rows().Select(row => int.Parse(row.RankText.Text)));
    }

    [Fact]
    public void ThePlayersOwnRowIsMarkedAndRowsAreReusedAtTheNextOpening()
    {
        var loggedIn = false;
        SC.Resolve<KrvFacebookService>().Login(ok => loggedIn = ok);
        game.RunUntil(() => loggedIn);
        SC.Resolve<KrvFacebookService>().SubmitScore(1, 2_000_000, null);
        Open();
        var own = Assert.Single(Rows(), row => row.IsPlayer);
        Assert.Equal(LeaderboardElementView.OwnRowSprite, own.ImageBg.Sprite?.Name);
        // Inactive rows count too, since a row kept for reuse need not be showing.
        var made = Panel.FindAll<LeaderboardElementView>(includeInactive: true).ToHashSet();

        Panel.Close();
        Open();
        // Subset takes the larger set first: a row found now that the first opening had not made
        // fails the test.
        Assert.Subset(made, Panel.FindAll<LeaderboardElementView>(includeInactive: true).ToHashSet());
        Assert.NotEmpty(Rows());
    }

    [Fact]
    public void AFailedRankRequestLeavesAnEmptyBoardAndNoLoadingText()
    {
        Backend.Fault = BackendFault.Unreachable;
        game.ExpectError("");
        Open();
        Assert.Empty(Rows());
        Assert.False(game.Views.IsShowing<ServerLoadingPanelView>());
    }

    /// <summary>
    /// A null reply marks an address that must be refused before any request is made. The others
    /// are asked for once: an empty body, text that merely begins like a picture and a body one
    /// byte over the limit give no picture, and only "portrait" does.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hosts", null)]
    [InlineData("ftp://pictures.example/me.png", null)]
    [InlineData("not an address", null)]
    [InlineData("http://backend.invalid/pictures/7/picture", "")]
    [InlineData("http://backend.invalid/pictures/7/picture", "GIF89a, or so it says")]
    [InlineData("http://backend.invalid/pictures/7/picture", "huge")]
    [InlineData("http://backend.invalid/pictures/7/picture", "portrait")]
    public void OnlyASmallPictureFromTheWebBecomesAPicture(string address, string? reply)
    {
        var asked = 0;
        Backend.Intercept = request =>
        {
            asked++;
            // Null lets the local backend answer for itself, which is how "portrait" gets a real
            // picture.
            return reply switch
            {
                "portrait" => null,
                "huge" => new string('x', ProfilePicture.MaxBytes + 1),
                _ => reply,
            };
        };
        Sprite? picture = null;
        var answered = false;
        ProfilePicture.Load(address, sprite => (picture, answered) = (sprite, true));
        game.RunUntil(() => answered);

        Assert.Equal(reply == null ? 0 : 1, asked);
        Assert.Equal(reply == "portrait", picture != null);
    }

    private IEnumerable<LeaderboardElementView> Rows() => Panel.Grid.Children.OfType<LeaderboardElementView>();

    private void Open()
    {
        Panel.Show();
        Panel.Init(game.Player.GetMap(ElementMap)!);
        game.Run(0.5f);
    }
}
