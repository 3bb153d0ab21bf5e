/*
 * Covers the achievement panel: what a reached goal pays, which rows the list holds and where it
 * is scrolled at opening. The goals' amounts are set on the player first; Open then shows and
 * initialises the panel and steps the game, after which rows and scroll offset can be read.
 */
namespace Velgrith.Game.Tests;

public sealed class AchievementPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private AchievementPanelView Panel => game.Views.AchievementPanelView;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AReachedGoalPaysItsRewardOnceAndCountsAgainFromNothing(bool doubled, int times)
    {
        var goal = game.Player.UserAchievementList.First();
        // Exactly the target amount has to count as reached.
        goal.Amount = goal.Achievement.Amount;
        game.Player.UserData.DoubleGemAchievement = doubled;
        var reward = goal.Achievement.RewardCurrencyAmount * times;
        var before = game.Player.GetCurrencyAmount(goal.Achievement.RewardCurrencyType);
        Open();
        var row = Panel.ElementViewList.Single(each => each.UserAchievement == goal);
        Assert.Equal($"{reward}", row.Reward.Value.Text);
        Assert.Equal(!doubled, Panel.DoubleGemContainer.Active);

        game.Tap(row.RewardButton);
        // This direct call bypasses the button, which the claim has hidden, and must pay nothing
        // more.
        row.OnRewardButtonClick();
        Assert.Equal(before + reward, game.Player.GetCurrencyAmount(goal.Achievement.RewardCurrencyType));
        Assert.Equal((0L, false), (goal.Amount, row.RewardButton.Active));
    }

    [Fact]
    public void TheListHoldsTheVideosAndEveryGoalWithADefinitionInOrder()
    {
        Open();
        Assert.True(Panel.AdsElementView.IsLive);
        var orders = Panel.ElementViewList.Select(row => row.UserAchievement.Achievement.Order).ToList();
        Assert.Equal(orders.Order(), orders);
        // A goal whose definition is missing gets no row.
        Assert.Equal(game.Player.UserAchievementList.Count(goal => game.Player.GetAchievement(goal.AchievementId) != null), orders.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheListOpensWithTheFirstReachedGoalNearItsTopOrElseAtItsStart(bool anyReached)
    {
        var goals = game.Player.UserAchievementList.Where(goal => game.Player.GetAchievement(goal.AchievementId) != null).ToList();
        goals.ForEach(goal => goal.Amount = 0);
        var ordered = goals.OrderBy(goal => goal.Achievement.Order).ToList();
        // The second goal is used because the list must leave its start to bring it near the top.
        var reached = ordered[1];
        if (anyReached)
            reached.Amount = reached.Achievement.Amount;
        Open();
        var list = Panel.ListScroll;
        // A list that fits its view could not scroll, and an offset of 0 would then prove nothing.
        Assert.True(list.MaxOffset.Y > 0);
        if (!anyReached)
        {
            Assert.Equal(0, list.Offset.Y);
            return;
        }

        var row = Panel.ElementViewList.Single(each => each.UserAchievement == reached);
        // Y grows upwards, so the top edge less the row's middle is the distance down to it, in
        // the list's own units.
        var belowTop = list.LocalRect.Max.Y - list.ToLocal(row.WorldRect.Center).Y;
        // An offset inside both ends shows that the position was not cut short by a limit.
        Assert.InRange(list.Offset.Y, 1, list.MaxOffset.Y - 1);
        Assert.Equal(ListNearTop.RowMiddleBelowTop, belowTop, 1f);
    }

    private void Open()
    {
        game.Views.AchievementPanelView.Show();
        Panel.Init();
        game.Step(1);
    }
}
