/*
 * Plays out the question that stands between a video button and its reward, once from a lost
 * wave's retry and once from the bonus man. Each test brings the game to the offer with
 * OpenVideoRetry or OpenBonusman, taps the video button, and lets Give close, watch or buy. It
 * then compares the run's state, the gems and the panels still showing. The scripted prompts are
 * shared with the game, so Give can decide whether an ad is skipped just before it answers.
 */
using System.Globalization;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

/// <summary>The question before the ad of a retry or of the bonus man's gift: watch it, or buy the end of ads.</summary>
public sealed class AdQuestionTests : IDisposable
{
    /// <summary>
    /// The time a panel gets after it opens, before a test reads it or taps its buttons.
    /// </summary>
    private const float Entrance = 1.5f;
    private const int Gems = 15;

    private readonly ScriptedPrompts prompts = new();
    private readonly HeadlessGame game;

    /// <summary>
    /// The game gets the same prompts object that the test keeps, so a change to SkipsAds later on
    /// reaches the running game.
    /// </summary>
    public AdQuestionTests() => game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { Prompts = prompts });

    public enum Answer
    {
        Close,
        Watch,
        Buy,
    }

    private IUserService Player => game.Player;

    private UserData Run => Player.UserData;

    private WatchAdsPopupPanelView Question => game.Views.WatchAdsPopupPanelView;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Answer.Close, false)]
    [InlineData(Answer.Watch, true)]
    [InlineData(Answer.Buy, true)]
    public void TheRetryForAVideoAsksFirstAndFollowsTheAnswer(Answer answer, bool retried)
    {
        var retry = OpenVideoRetry();
        game.Tap(retry.TryAgainVideoButton);
        game.Run(Entrance);
        Assert.Equal((true, false, string.Format(CultureInfo.InvariantCulture, Player.GetUIText("WaveText"), Run.CurrentWave)),
            (Question.RetryContainer.Active, Question.CurrencyContainer.Active, Question.TextWave.Text));

        Give(answer);
        // Closing the question leads back to the retry panel with the wave still lost; the other
        // two answers start the wave and leave neither panel open.
        Assert.Equal(
            (retried ? GameActionType.WaveActive : GameActionType.WaveLose, !retried, false),
            (Run.ActionType, retry.IsShowing, Question.IsShowing));
        // Bought or watched, it was the video's retry, which starts the video's cooldown.
        Assert.Equal(retried, !Player.IsFinishTimeout(UserTimeoutParameter.TryAgainKey));
    }

    [Theory]
    [InlineData(Answer.Close, 0)]
    [InlineData(Answer.Watch, Gems)]
    [InlineData(Answer.Buy, Gems)]
    public void TheBonusManAsksFirstAndFollowsTheAnswer(Answer answer, int gemsGiven)
    {
        var bonusman = OpenBonusman();
        var gems = Run.UserGem;
        game.Tap(bonusman.BtnWatchAds);
        game.Run(Entrance);
        Assert.Equal((false, true, $"x{Gems}"), (Question.RetryContainer.Active, Question.CurrencyContainer.Active, Question.TextReward.Text));

        // Only an ad holds his countdown, not the question.
        var left = bonusman.CountdownBar.FillAmount;
        game.Run(2);
        Assert.True(bonusman.CountdownBar.FillAmount < left);

        Give(answer);
        game.Run(0.5f);
        // Closing gives 0 gems and keeps the bonus man waiting; watching or buying gives 15 and
        // sends him off.
        Assert.Equal(gems + gemsGiven, Run.UserGem);
        Assert.Equal(answer == Answer.Close, bonusman.IsShowing);
    }

    [Fact]
    public void WhenTheBonusMansTimeRunsOutHisQuestionGoesWithHim()
    {
        var bonusman = OpenBonusman();
        var gems = Run.UserGem;
        game.Tap(bonusman.BtnWatchAds);
        // Long enough for his countdown to run out while the question stays unanswered. Both
        // panels must then be gone and the gems unchanged.
        game.Run(25);
        Assert.Equal((NpcActionType.LeaveSadly, false, false, gems),
            (Player.UserBonusman.ActionType, bonusman.IsShowing, Question.IsShowing, Run.UserGem));
    }

    [Fact]
    public void APlayerWithoutAdsIsNeverAsked()
    {
        Run.NoAds = true;
        var bonusman = OpenBonusman();
        var gems = Run.UserGem;
        game.Tap(bonusman.BtnWatchAds);
        // Checked right after the tap, with no frames run in between: the gift comes at once,
        // without a question.
        Assert.Equal((gems + Gems, false), (Run.UserGem, Question.IsShowing));

        var retry = OpenVideoRetry();
        game.Tap(retry.TryAgainVideoButton);
        Assert.Equal((GameActionType.WaveActive, false), (Run.ActionType, Question.IsShowing));
    }

    /// <summary>An ad that is skipped pays nothing, so a purchase that pays has paid without one.</summary>
    private void Give(Answer answer)
    {
        prompts.SkipsAds = answer == Answer.Buy;
        switch (answer)
        {
            case Answer.Close:
                game.Back();
                break;
            case Answer.Watch:
                game.Tap(Question.BtnWatchAds);
                break;
            case Answer.Buy:
                game.Tap(Question.WatchAdsPopupElementViewList[0].BtnBuy);
                // The purchase ends in an alert on top of the other panels. Going back closes it,
                // so that it does not cover what the test looks at next.
                game.RunUntil(() => game.Views.TopPanel is AlertPanelView);
                Assert.True(Player.NoAds);
                game.Back();
                break;
        }

        game.Run(0.3f);
    }

    /// <summary>A lost first wave whose free retry is cooling down, so that the video is on offer.</summary>
    private TryAgainPanelView OpenVideoRetry()
    {
        // Closes panels from the top until none is left, because a test may come here with the
        // bonus man's panels still open.
        while (game.Views.TopPanel is { } panel)
            panel.Close();
        game.StartBattle(BattleSetup.Against(game.EnemyRow(1)));
        game.RunUntil(() => game.Views.TopPanel is LoseWavePanelView, 120);
        // Set before the retry panel opens, so that its free retry is still cooling down.
        Run.FreeRetryRemainTime = 600;
        var lost = (LoseWavePanelView)game.Views.TopPanel!;
        game.Run(4.5f);
        game.Tap(lost.TryAgainButton);
        game.Run(Entrance);
        return game.Views.TryAgainPanelView;
    }

    private BonusmanPanelView OpenBonusman()
    {
        // The visit is put together by hand: the game waits for a visitor, the gift is set to 15
        // gems, and he is made active. All of it comes before Init, which fills the panel from
        // this state.
        Player.UpdateGameAction(GameActionType.WaitForNpc);
        (Player.UserBonusman.Bonus, Player.UserBonusman.Amount) = (new Bonus { BonusId = 2, BonusType = BonusType.Gem }, Gems);
        Player.UserBonusman.ActionType = NpcActionType.Active;
        var panel = game.Views.BonusmanPanelView.Shown();
        panel.Init();
        game.Run(Entrance);
        return panel;
    }
}
