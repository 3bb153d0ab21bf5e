/*
 * Drives a whole headless game to check the weekly goals panel and the notice shown before the
 * goals open. Each test brings the game to its main screen, and the panel tests then change goal
 * data, call `Open`, and read the grid back through `Rows` and `Kinds`. Goal data is mostly
 * altered before the panel builds its rows, since the tests look at the order and state that the
 * build gives them. The game lives as long as one test and is disposed after it.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class WeeklyAchievementTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private WeeklyAchievementPanelView Panel => game.Views.WeeklyAchievementPanelView;

    private ServerEventService Events => SC.Resolve<ServerEventService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstOpeningWithoutTheClockStillSaysSoAndBuildsOnceTheWeekArrives()
    {
        // Set before the game starts, so that no server time has arrived when the panel first
        // opens.
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen();
        Open();
        Assert.Equal([WeeklyAchievementElementType.Header, WeeklyAchievementElementType.NoNetwork], Kinds());

        // Two goals of one order, and a goal that is not to be shown, as the game data may have them.
        var (first, second, hidden) =
            (game.Player.GetWeeklyAchievement(2)!, game.Player.GetWeeklyAchievement(1)!, game.Player.GetWeeklyAchievement(3)!);
        // The tie leaves the sort no order of its own for these two, so the result shows how equal
        // goals are placed.
        second.Order = first.Order;
        hidden.DisplayDisable = true;

        LocalPlatform.Current.SetOffline(false);
        // Element 0 is the header and element 1 the no-network row, whose only button asks again.
        // `Single` throws if the row has no button or several.
        game.Tap(Panel.List[1].FindAll<Button>().Single());
        game.RunUntil(() => Events.IsServerTimeSynced);
        game.Run(0.2f);

        var goals = Rows().Select(row => row.UserWeeklyAchievement!.WeeklyAchievement!).ToList();
        Assert.Equal(WeeklyAchievementElementType.Header, Kinds()[0]);
        Assert.DoesNotContain(hidden, goals);
        // `OrderBy` is stable, so this holds for any list whose orders never fall: 1, 2, 2 passes
        // whichever of the equal two comes first. The check on `first` and `second` below settles
        // the tie.
        Assert.Equal(goals.OrderBy(goal => goal.Order), goals);
        var listed = game.Player.UserWeeklyAchievementList.Select(goal => goal.WeeklyAchievement).ToList();
        // Goals of equal order must keep the sequence they have in the player's own list.
        Assert.Equal(listed.IndexOf(first) < listed.IndexOf(second), goals.IndexOf(first) < goals.IndexOf(second));
        // Fails if the second build added its rows to those of an earlier one.
        Assert.Equal(goals.Count, goals.Distinct().Count());
    }

    [Fact]
    public void ClaimableGoalsComeFirstThenThoseInProgressThenTheClaimedAndEachPaysOnce()
    {
        game.RunToMainScreen();
        var goals = game.Player.UserWeeklyAchievementList
            .Where(goal => goal.WeeklyAchievement!.DisplayType != WeeklyAchievementDisplayType.Bonus && goal.WeeklyAchievement.UnlockType == 0)
            .OrderBy(goal => goal.WeeklyAchievement!.Order).ToList();
        // The lowest order is claimed and the highest completed, so sorting by order alone would
        // give exactly the reverse of what is expected.
        var (claimed, done) = (goals[0], goals[^1]);
        claimed.Claimed = true;
        done.Amount = done.WeeklyAchievement!.Amount;
        Open();

        var shown = Rows().Select(row => row.UserWeeklyAchievement).ToList();
        Assert.Equal(done, shown[0]);
        Assert.Equal(claimed, shown[^1]);
        var list = Panel.ListScroll;
        // Y grows upwards, so the distance below the list's top edge is the edge's Y minus that of
        // the row's middle.
        var rowMiddle = list.LocalRect.Max.Y - list.ToLocal(Rows()[0].WorldRect.Center).Y;
        // Either the first row lies within the limit, with one unit to spare, or the list has not
        // been scrolled at all.
        Assert.True(rowMiddle <= ListNearTop.RowMiddleBelowTop + 1 || list.Offset.Y == 0, $"{rowMiddle} {list.Offset.Y}");
        Assert.InRange(rowMiddle, 0, list.Size.Y);

        var stones = game.Player.UserData.UserMythicalStone;
        var row = Rows().First();
        game.Tap(row.RewardButton);
        Assert.True(done.Claimed);
        Assert.False(row.RewardButton.Active);
        // Calls the handler directly, because a tap could not reach the inactive button. The
        // balance below must have grown by one reward, not two.
        row.OnRewardButtonClick();
        Assert.Equal(stones + done.WeeklyAchievement.RewardCurrencyAmount, game.Player.UserData.UserMythicalStone);

        game.Tap(Panel.AchievementsButton);
        Assert.True(game.Views.IsShowing<AchievementPanelView>());
    }

    /// <summary>The notice is the shared alert under the goals' own picture: a ribbon over one button, which is the only way out besides the back key.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BeforeTheGoalsOpenTheirButtonPausesForANoticeUnderTheirRibbonThatItsOneButtonEnds(bool byBackKey)
    {
        game.RunToPlayer();
        game.FinishTutorial();
        game.RunToMainScreen();
        game.Tap(game.Views.HUDView.WeeklyAchievementButton);
        game.Run(0.5f);

        var notice = game.Views.WeeklyAchievementNoticePanelView;
        var frame = notice.FindAll<DialogFrame>().Single();
        Assert.True(notice.IsShowing);
        Assert.Equal(game.Player.GetUIText("MythicalAchievementsUnlockText"), notice.AlertText!.Text);
        Assert.Contains(notice.FindAll<Image>(), image => image.Sprite?.Name == "icon_weekly_goals");
        // A time scale of 0 is the pause, and the hidden close button leaves only the two ways out
        // that the theory tries.
        Assert.Equal((true, "Weekly Goals", false, 0f),
            (frame.ShowsRibbon, frame.TitleText.Text, frame.CloseButton.IsLive, Clock.TimeScale));

        if (byBackKey)
            game.Back();
        else
            game.Tap(notice.ConfirmButton);
        game.Run(0.5f);
        Assert.False(notice.IsShowing);
        Assert.True(Clock.TimeScale > 0);
    }

    /// <summary>
    /// Shows the panel before `Init` fills it, then steps one frame so that rows and layout can be
    /// read.
    /// </summary>
    private void Open()
    {
        game.Views.WeeklyAchievementPanelView.Show();
        Panel.Init();
        game.Step(1);
    }

    /// <summary>
    /// Leaves out inactive rows, which can still be children of the grid, along with headers and
    /// notices.
    /// </summary>
    private List<WeeklyAchievementElementView> Rows() => Panel.WeeklyAchievementElementGrid.Children
        .OfType<WeeklyAchievementElementView>().Where(row => row.ElementType == WeeklyAchievementElementType.Normal && row.Active).ToList();

    /// <summary>
    /// Unlike `Rows`, this counts inactive elements too, so an exact match also rules out
    /// leftovers.
    /// </summary>
    private List<string> Kinds() => [.. Panel.WeeklyAchievementElementGrid.Children.OfType<WeeklyAchievementElementView>().Select(row => row.ElementType)];
}
