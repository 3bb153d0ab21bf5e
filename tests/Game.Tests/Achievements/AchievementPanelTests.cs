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
        goal.Amount = goal.Achievement.Amount;
        game.Player.UserData.DoubleGemAchievement = doubled;
        var reward = goal.Achievement.RewardCurrencyAmount * times;
        var before = game.Player.GetCurrencyAmount(goal.Achievement.RewardCurrencyType);
        Open();
        var row = Panel.ElementViewList.Single(each => each.UserAchievement == goal);
        Assert.Equal($"{reward}", row.Reward.Value.Text);
        Assert.Equal(!doubled, Panel.DoubleGemContainer.Active);

        game.Tap(row.RewardButton);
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
        Assert.Equal(game.Player.UserAchievementList.Count(goal => game.Player.GetAchievement(goal.AchievementId) != null), orders.Count);
    }

    private void Open()
    {
        game.Views.AchievementPanelView.Show();
        Panel.Init();
        game.Step(1);
    }
}
