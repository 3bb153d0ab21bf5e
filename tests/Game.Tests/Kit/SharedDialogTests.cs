/*
 * Exercises the dialogs, currency bar and prompts that many screens share, on a new player's game.
 * Views and Player are resolved from the container at each use, so they rely on the game field
 * having been started first. The tests watch three things in particular: how often a callback
 * runs, whether the clock is paused when it should be, and whether a panel is left open.
 */
using Velgrith.Composition;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class SharedDialogTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.New);

    private static ViewManager Views => SC.Resolve<ViewManager>();

    private static IUserService Player => SC.Resolve<IUserService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRewardPopupGrantsOnceAtInitAndCallsBackAfterResuming()
    {
        var (popup, gems, timeScales) = (Views.EarnPanelView, Player.UserData.UserGem, new List<float>());
        popup.Show();
        // The display-only call must grant nothing, and the Init after it takes over its callback:
        // the balance below rises by 123,456, without the 7.
        popup.Init(CurrencyType.Gem, 7, false, () => Assert.Fail("A replaced callback ran."), forDisplayOnly: true);
        popup.Init(CurrencyType.Gem, 123_456, true, () => timeScales.Add(Clock.TimeScale));
        Assert.Equal((gems + 123_456, "x123K", 0), (Player.UserData.UserGem, popup.CurrencyAmountText.Text, Clock.TimeScale));

        game.Tap(popup.ConfirmButton);
        // A second confirmation, after the tap has closed the popup, must neither call back nor
        // pay again.
        popup.OnConfirmButtonClick();
        // The one recorded value is 1, so the clock was already running again when the callback
        // was called.
        Assert.Equal([1], timeScales);
        Assert.Equal(gems + 123_456, Player.UserData.UserGem);
        Assert.False(Views.HavePanelPopup());
    }

    // The back key confirms the front alert, so it answers to the same rule as the button.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoPausingAlertsOnScreenKeepTheBattlePausedUntilTheLastIsConfirmed(bool byBackKey)
    {
        var (thanked, running) = (0, Clock.TimeScale);
        Views.ShowPurchaseSuccessPopUp(Player.StoreProductList[0].StoreProductId, () => thanked++);
        Views.ShowPurchaseFailPopup(null, IAPService.NoNetworkReason);

        Confirm(Views.PurchaseFailedPanelView);
        // Closing the front alert may not restart the clock, because the one beneath still needs
        // the pause.
        Assert.Equal((false, true, 0f),
            (Views.PurchaseFailedPanelView.IsShowing, Views.PurchaseThanksPanelView.IsShowing, Clock.TimeScale));
        Confirm(Views.PurchaseThanksPanelView);
        Assert.Equal((1, running), (thanked, Clock.TimeScale));
        // Without this check the comparison above would also pass if the clock had been stopped
        // from the start.
        Assert.NotEqual(0f, running);

        void Confirm(AlertPanelView front)
        {
            if (byBackKey)
                game.Back();
            else
                front.OnConfirmButtonClick();
        }
    }

    [Fact]
    public void AnAnswerMayAskTheNextQuestionOnTheSameDialog()
    {
        var answers = new List<bool>();
        // The second question is asked from within the first one's callback. A dialog that hid
        // itself after calling back would take the new question down with it.
        Ask(first =>
        {
            answers.Add(first);
            Ask(answers.Add);
        });
        game.TapText("No");
        game.TapText("Yes");
        Assert.Equal([false, true], answers);
        Assert.False(Views.HavePanelPopup());

        static void Ask(Action<bool> answered)
        {
            Views.YesNoAlertPanelView.Show();
            Views.YesNoAlertPanelView.Init("", "Sure?", "Yes", "No", answered, needResume: false);
        }
    }

    [Fact]
    public void TheCurrencyBarFollowsBalancesAndShowsTheCountersOfItsMode()
    {
        var bar = Views.CurrencyView;
        // Earning the difference brings the balance to exactly 1,500,000, which the bar writes in
        // thousands.
        Player.EarnCoin(1_500_000 - Player.UserData.UserCoin);
        Assert.Equal("1500K", bar.CoinContainer.Value.Text);

        bar.ShowCurrency(ShowCurrencyEnum.Menu);
        Assert.Empty(bar.FindAll<CurrencyPill>().Where(pill => pill.IsLive).ToList());
        bar.ShowCurrency(ShowCurrencyEnum.TowerSetup);
        bar.ShowSuitableEqCoin(CharmTypeEnum.Weapon);
        Assert.Empty(bar.FindAll<CurrencyPill>());
        bar.ShowCurrency(ShowCurrencyEnum.Map);
        Assert.Equal([bar.CoinContainer, bar.GemContainer], bar.FindAll<CurrencyPill>());
    }

    [Fact]
    public void APromptTakesTheBackKeyAndAnAdCannotBeLeftByIt()
    {
        var (prompts, answers, rewards) = (new DialogPrompts(), new List<int>(), 0);
        // Answers are numbered from 0 in the order of the labels, so the back key's 2 stands for
        // "No", the last of the three.
        prompts.Ask(new Prompt(PromptKind.Purchase, "Store", "Buy?", "Yes", "Later", "No"), answers.Add);
        game.Back();
        Assert.Equal([2], answers);

        new PlaceholderAd(prompts, failsToOpen: false).Show((_, _) => rewards++);
        // The back key is pressed while the ad plays; the reward must still come once, after the
        // full duration and the tap on "Collect".
        game.Back();
        game.Run(PlaceholderAd.Duration);
        game.TapText("Collect");
        Assert.Equal(1, rewards);
        // Nothing may go on holding the back key once the prompt and the ad are over, or later
        // screens would not receive it.
        Assert.Null(Input.BackCatcher);
        Assert.False(Views.HavePanelPopup());
    }
}
