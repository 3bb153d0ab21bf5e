namespace Velgrith.Game.Tests;

/// <summary>The hub builds the sea chart unseen, and has workers paint what its first opening shows.</summary>
public sealed class PirateChartAheadTests : IDisposable
{
    private const int FirstIsland = 1001;

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(player => player.GetUserMap(Common.FirstMapId)!.CompleteCount = 1);

    private ViewManager Views => game.Views;

    private PirateMapPanelView Chart => Views.PirateMapPanelView;

    private UserData Run => game.Player.UserData;

    public void Dispose() => game.Dispose();

    // The intro's bay, the largest picture of the first opening, is painted before the entry is tapped; the intro itself
    // only starts with the tap.
    [Fact]
    public void TheHubHasTheChartBuiltAndTheIntrosBayPaintedOnWorkersBeforeTheVoyageIsEntered()
    {
        OpenHub();
        Assert.False(Chart.IsShowing);
        Assert.NotEmpty(Chart.SectionList);
        Assert.Equal(PirateIntroAnimState.None, (PirateIntroAnimState)Run.UserPirateIntroState);
        var bay = new PaintedPictures([Bay()]);
        Assert.True(bay.ArePaintedBehind(), "the intro's bay was not painted before the voyage's entry was tapped");

        var sections = Chart.SectionList.ToList();
        Views.SelectMap2PanelView.OnEnterPirateMap();
        RunEntry();
        Assert.Equal(sections, Chart.SectionList);
        Assert.Equal(PirateIntroAnimState.ShowVideo, Chart.IntroView!.State);
        bay.AssertEachPaintedOnceOnAWorker();
    }

    // A player who left the hub without sailing has had those pictures let go, and finds them painted again when he is back.
    [Fact]
    public void TheHubOpenedAgainHasTheIntrosBayPaintedAgainBeforeTheVoyageIsEntered()
    {
        OpenHub();
        Views.SelectMap2PanelView.Close();
        var bay = new PaintedPictures([Bay()]);
        OpenHub();
        Assert.True(bay.ArePaintedBehind(), "the intro's bay was not painted again when the hub opened once more");

        Views.SelectMap2PanelView.OnEnterPirateMap();
        RunEntry();
        Assert.Equal(PirateIntroAnimState.ShowVideo, Chart.IntroView!.State);
        bay.AssertEachPaintedOnceOnAWorker();
    }

    // What changed between the hub and the tap is what the chart shows: here the first island won, and the ship on the next.
    [Fact]
    public void AChartBuiltAheadShowsTheVoyageAsItStandsWhenItOpens()
    {
        Run.UserPirateIntroState = (int)PirateIntroAnimState.Finish;
        OpenHub();
        var first = Chart.SectionList[0].LevelBtnList[1];
        Assert.Equal((FirstIsland, true), (first.MapId, first.CanPlayContainer.Active));

        game.Player.GetUserMap(FirstIsland)!.CompleteCount = 1;
        Views.SelectMap2PanelView.OnEnterPirateMap();
        RunEntry();
        Assert.Equal((true, false), (first.PlayedContainer.Active, first.CanPlayContainer.Active));
        Assert.Equal(2, Chart.CurrentMapOrder);
    }

    private Image Bay() => Chart.IntroView!.FindAll<Image>().First(image => image.Sprite?.Name == "win_pirate_bg_back");

    private void OpenHub()
    {
        Views.SelectMap2PanelView.Shown().Init(false);
        game.Step();
        game.Step();
        game.Step();
    }

    private void RunEntry()
    {
        for (var frame = 0; frame < 5; frame++)
        {
            game.Step();
            Picture.OfFrame().Dispose();
        }
    }
}
