/*
 * Checks how panels stack, pause the battle and answer the back key, on a headless game that each
 * test starts at the main screen. Panels are opened by taps, by handlers called directly or by
 * Show, then time is moved with Run or Step, and the result is read from PanelStack, TopPanel and
 * Clock.TimeScale. Much of it concerns resumes that come due late, from a fade, a lesson or a held
 * wave, while a panel still holds the pause. StartTheLastLesson and Take drive those orders; the
 * last tests cover links, the community notice, summons and descriptions.
 */
using KRV.Managers;
using KRV.Services;
using KRV.Views;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// xUnit makes one instance of the class per test, so panels, clock and player data start
    /// afresh each time, and Dispose ends the game afterwards.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private ViewManager Views => game.Views;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APanelIsBuiltOnlyWhenReadAndCoversThoseShownBefore()
    {
        Views.CheckResumeGame();
        Assert.False(Views.IsShowing<ZodiacLobbyPanelView>());
        // Asking whether a panel shows must not build it. Inactive nodes are searched too, because
        // a panel that was built but is hidden would otherwise go unnoticed.
        Assert.Empty(Scene.Root.FindAll<ZodiacLobbyPanelView>(includeInactive: true));

        // Reading the properties builds the panels, in this order. They are then shown in the
        // opposite order, so the check can tell that the last one shown is in front, whatever the
        // order of building.
        var (built, builtLater) = (Views.YesNoAlertPanelView, Views.YesNoAlertPanel2View);
        builtLater.Show(true);
        built.Show(true);
        Assert.True(built.SiblingIndex > builtLater.SiblingIndex);
        Assert.Same(built, Views.TopPanel);
    }

    [Fact]
    public void APanelThatOpensUntouchedPutsOffTheCollectionOfAStillScreen()
    {
        game.Run(1);
        Views.YesNoAlertPanelView.Show();
        game.Run(0.3f);
        // The count is taken after the panel has opened, so only a collection caused by the lines
        // below can change it.
        var made = StillCollection.Made;
        for (var i = 0; i < 64; i++)
            GC.KeepAlive(new byte[4 << 10]);
        // The loop has allocated 64 blocks of 4 KB, or 256 KB, four times the 64 KB given here.
        // Were the screen still counted as untouched, that would be the moment to collect.
        StillCollection.AfterFrame(64 << 10);
        Assert.Equal(made, StillCollection.Made);
    }

    [Fact]
    public void OnlyTheTopPanelDimsTheScreen()
    {
        var (under, over) = (Views.YesNoAlertPanel2View, Views.NoNetworkPanelView);
        under.Show(true);
        over.Show(true);
        // Distinct keeps values in the order they are first met, and the lower panel is listed
        // first. Two covered dims below and one open above give true, true, false, which shrinks
        // to true, false.
        Assert.Equal([true, false], DimsCovered(under).Concat(DimsCovered(over)).Distinct());

        over.Close();
        Assert.All(DimsCovered(under), Assert.False);

        static IEnumerable<bool> DimsCovered(BasePanelView panel)
        {
            // Assert.All passes on an empty list, so the helper first makes sure that the panel
            // has a dim at all.
            var dims = panel.FindAll<ScreenDim>().ToList();
            Assert.NotEmpty(dims);
            return dims.Select(dim => dim.IsCovered);
        }
    }

    [Fact]
    public void OnlySomePanelsHoldThePause()
    {
        var sound = SC.Resolve<SoundManager>();
        // A speed other than 1 shows that closing the panel brings back the chosen speed and not a
        // fixed one.
        Views.GameSpeed = 2;
        Views.OfflineCoinPanelView.Show(true);
        Views.RateUsPanelView.Show(true);
        Views.CheckResumeGame();
        Assert.Equal((0, 0.5f), (Clock.TimeScale, sound.MusicVolume));

        // The RateUs panel is still open at this point, yet time and music return to full. Only
        // the offline coins held the pause and lowered the volume.
        Views.OfflineCoinPanelView.Close();
        Assert.Equal((2, 1), (Clock.TimeScale, sound.MusicVolume));
    }

    /// <summary>
    /// A resume that waits for the end of a fade, a banner or a lesson cannot take back the pause of a panel opened
    /// meanwhile. A lesson's end starts the next wave, whether it runs out or its bubble is tapped over the panel.
    /// </summary>
    [Theory]
    [InlineData("edit", 0f)]
    [InlineData("edit", 0.1f)]
    [InlineData("edit", 0.5f)]
    [InlineData("hero", 1f)]
    [InlineData("simulator", 0.2f)]
    [InlineData("lesson", 1f)]
    [InlineData("tapped lesson", 1f)]
    public void APanelOpenedWhileTheBattleIsAboutToGoOnHoldsItsPauseUntilItCloses(string before, float delay)
    {
        // The simulator holds a new wave until the last wave's orbs have reached their counter.
        var orbs = before == "simulator" ? Scene.Root.Add(new Node("EarnOrbEffect")) : null;
        // The simulator is added just for its own case and before the wave becomes active, so that
        // it is there to hold the wave while the orb node exists.
        if (orbs != null)
            Scene.Root.Add(new Node(TestSimulator.RuntimeName)).Attach(new TestSimulatorRuntime()).Init((UserService)game.Player, Views);
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        if (before == "edit")
        {
            game.Tap(Views.MainMenuView.OpenEditButton);
            game.Tap(Views.MainMenuView.CloseEditButton);
        }
        else if (before == "hero")
        {
            Views.TransitionOverlayView.ShowHeroAttackOverlay(1);
        }
        else if (before.EndsWith("lesson", StringComparison.Ordinal))
        {
            StartTheLastLesson();
        }

        // The delay moves the opening of the settings to different moments of the pending resume:
        // at once, part of the way through, or later.
        game.Run(delay);
        // The lesson's cover keeps the settings button from a tap, but a panel can still come up over it.
        if (HeadlessGame.TapPointOf(Views.HUDView.SettingButton) == null)
            Views.SettingPanelView.Shown().Init();
        else
            game.Tap(Views.HUDView.SettingButton);
        // The bubble is tapped while the settings are already open over it. The lesson ends and
        // calls for the next wave, which must not lift the pause.
        if (before == "tapped lesson")
            game.Tap(Views.TutorialListView.GetInBranch<TutorialView>()!.ContinueButton!);
        // Only now may the held wave go on, with the settings already open. In the other cases
        // there is no orb node and nothing happens.
        orbs?.Destroy();
        // Long enough for the pending resumes to come due, so a pause that was going to be taken
        // back has been by now.
        game.Run(5);
        Assert.Equal((true, 0f), (Views.SettingPanelView.IsShowing, Clock.TimeScale));

        game.Back();
        // Closing the settings must set the battle going at once, because the resume that came due
        // in the meantime was held back and nothing else will start it.
        Assert.Equal(Views.GameSpeed, Clock.TimeScale);
    }

    [Fact]
    public void ALessonThatOutlastsAClosedPanelStillSetsTheBattleGoing()
    {
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        StartTheLastLesson();
        game.Run(1);
        Views.SettingPanelView.Shown().Init();
        // Closed while the lesson still runs, so the end of the lesson is the only thing left that
        // can start the battle.
        Views.SettingPanelView.Close();

        game.Tap(Views.TutorialListView.GetInBranch<TutorialView>()!.ContinueButton!);
        game.Run(5);
        Assert.Equal(Views.GameSpeed, Clock.TimeScale);
    }

    /// <summary>
    /// The settings opened, closed and opened again around a lesson that starts the next wave, which may begin as edit
    /// mode ends, and around the fade out of edit mode, which resumes the battle: whatever the order, the battle waits
    /// while the settings are open and goes on once everything is closed and the lesson is over.
    /// </summary>
    [Theory]
    [InlineData("lesson open end close")]
    [InlineData("lesson open close end")]
    [InlineData("lesson open close open end close")]
    [InlineData("lesson open close open close end")]
    [InlineData("lesson open wait close")]
    [InlineData("lesson open close wait")]
    [InlineData("lesson open end close edit done")]
    [InlineData("edit done lesson open end close")]
    [InlineData("edit done lesson open close end")]
    [InlineData("edit done lesson open wait close")]
    [InlineData("edit done lesson wait open close")]
    [InlineData("edit done open wait close")]
    [InlineData("edit done open close edit done")]
    public void TheSettingsHoldThePauseInAnyOrderOfLessonAndEditMode(string order)
    {
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        foreach (var step in order.Split(' '))
        {
            Take(step);
            // A short run after each step lets it take effect but leaves fades and lessons
            // unfinished, so that the next step falls in the middle of them.
            game.Run(0.05f);
            if (Views.SettingPanelView.IsShowing)
                Assert.True(Clock.TimeScale == 0, $"The battle went on behind the settings after \"{step}\" in \"{order}\".");
        }

        // Gives whatever is still fading or waiting after the last step time to finish before the
        // end state is judged.
        game.Run(5);
        // Every order must end alike: no panel open, the lesson finished, the wave active and time
        // at the chosen speed. The orders without a lesson rely on it being finished from the
        // start.
        Assert.Equal(
            (false, true, GameActionType.WaveActive, Views.GameSpeed),
            (Views.HavePanelPopup(), game.Player.IsTutorialFinished(Tutorial.UpgradeSkillLikeBubble),
                game.Player.UserData.ActionType, Clock.TimeScale));
    }

    // The lesson whose end starts the wave that waited for it, shown afresh.
    private void StartTheLastLesson()
    {
        // Taking the lesson back to None makes it count as unfinished, so that it can start again
        // and its end can be checked.
        game.Player.GetUserTutorial(Tutorial.UpgradeSkillLikeBubble)!.ActionType = TutorialActionType.None;
        // The old subscriptions are dropped before new ones are made, so the list does not react
        // twice, and the lesson is started last, when the list is listening.
        Views.TutorialListView.ClearDisposables();
        Views.TutorialListView.Subscribe();
        game.Player.CheckStartTutorial(Tutorial.UpgradeSkillLikeBubble);
    }

    /// <summary>
    /// Carries out one word of an order. Apart from "wait" and "end", which run the game, a step
    /// returns without letting time pass; the caller does that.
    /// </summary>
    private void Take(string step)
    {
        var menu = Views.MainMenuView;
        switch (step)
        {
            case "lesson":
                StartTheLastLesson();
                break;
            // This guarded case has to stand above the plain "open", which matches the same word
            // and would leave it nothing to catch.
            case "open" when HeadlessGame.TapPointOf(Views.HUDView.SettingButton) == null:
                // The lesson's cover and edit mode keep the settings button from a tap, but a panel can still come up.
                Views.SettingPanelView.Shown().Init();
                break;
            case "open":
                game.Tap(Views.HUDView.SettingButton);
                break;
            case "close":
                // The back key asks to quit while a lesson shows, so the player closes the settings with their button.
                Views.SettingPanelView.OnCloseButtonClick();
                break;
            case "end":
                // The bubble takes a tap once the lesson's opening has let go of the screen.
                var bubble = Views.TutorialListView.GetInBranch<TutorialView>()!.ContinueButton!;
                game.RunUntil(() => HeadlessGame.TapPointOf(bubble) != null);
                game.Tap(bubble);
                break;
            case "edit":
                game.Tap(menu.OpenEditButton);
                break;
            case "done":
                game.Tap(menu.CloseEditButton);
                break;
            // Leaves a lesson or a fade to run on by itself, where "end" cuts the lesson short
            // with a tap.
            case "wait":
                game.Run(4);
                break;
            // A misspelt word in a row fails loudly instead of being passed over, which would let
            // the order pass without testing what it says.
            default:
                throw new ArgumentException($"No such step: {step}", nameof(step));
        }
    }

    [Fact]
    public void OnePageOfTheMenuIsOpenAtATime()
    {
        Assert.True(Views.ToggleShow(Views.TowerCollectionPanelView));
        Assert.True(Views.ToggleShow(Views.StorePanelView));
        // Asking again for the page that is already open gives false but does not close it, as the
        // stack below still holds the store.
        Assert.False(Views.ToggleShow(Views.StorePanelView));
        // The tower collection already gave way when the store opened, so closing it now must
        // change nothing: the store stays and so does the pause.
        Views.ToggleClose(Views.TowerCollectionPanelView);
        Assert.Equal([Views.StorePanelView], Views.PanelStack);
        Assert.Equal(0, Clock.TimeScale);
    }

    [Fact]
    public void TheBackKeyOpensTheQuitDialogOverWhatItMayNotDismiss()
    {
        // Puts up the ServerLoadingPanelView, which the back key may not close. The first press
        // therefore opens the quit dialog over it, and the second answers only that dialog.
        Views.ShowLoadingText(true);
        game.Back();
        Assert.IsType<QuitGamePanelView>(Views.TopPanel);
        game.Back();
        Assert.IsType<ServerLoadingPanelView>(Views.TopPanel);
    }

    [Theory]
    [InlineData(MapType.Normal, MenuType.HUD, false)]
    [InlineData(MapType.MasterChallenge, MenuType.Edit, true)]
    public void TheBackKeyEndsEditingExceptOnAMasterChallengeWhereItAsksToQuit(string mapType, string mode, bool asks)
    {
        // The map is found by its type, not by a fixed id. First throws if the list holds no map
        // of that type.
        game.Player.SelectMap(game.Player.MapList.First(map => map.MapType == mapType).MapId);
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        Views.MainMenuView.OnOpenEditButtonClick();
        game.Back();
        // On a normal map the press returns to the HUD without a question. On a master challenge
        // the mode stays Edit and the quit dialog comes up over it.
        Assert.Equal((mode, asks), (Views.MainMenuView.CurrentMenuType, Views.IsShowing<QuitGamePanelView>()));
    }

    [Fact]
    public void TheBackKeyAnswersTheQuitDialogThatStillCoversAPanelShownAfterIt()
    {
        game.Back();
        // Although it is shown second, this panel goes beneath the quit dialog, so the next press
        // closes the dialog and leaves this one as the only panel.
        Views.RateUsPanelView.Show(true);
        Assert.True(Views.IsShowing<QuitGamePanelView>());
        game.Back();
        Assert.Equal([Views.RateUsPanelView], Views.PanelStack);
    }

    [Theory]
    [InlineData(MenuType.HUD, 1)]
    [InlineData(MenuType.Menu, 0)]
    public void TheBackKeyConfirmsTheAlertAndTheRewardAndDeclinesAQuestion(string menuType, float timeScale)
    {
        // The row decides what the clock must show at the end. With the menu open the battle stays
        // paused even after the last panel has gone; on the HUD it runs again at 1.
        Views.MainMenuView.ToggleMenuContainer(menuType);
        var answers = new List<string>();
        Views.ShowPurchaseFailPopup(() => answers.Add("alert"), IAPService.NoNetworkReason);
        Views.EarnPanelView.Show(true);
        Views.EarnPanelView.Init(CurrencyType.Gem, 1, false, () => answers.Add("reward"));
        Views.YesNoAlertPanel2View.Show(true);
        // The callback receives the answer as a bool, so a declined question is noted as "False".
        Views.YesNoAlertPanel2View.Init("", "", "", "", yes => answers.Add($"{yes}"), false);

        // One press for each of the three panels, from the top down. The answers therefore come in
        // the reverse of the order in which the panels were opened.
        for (var i = 0; i < 3; i++)
            game.Back();
        Assert.Equal(["False", "reward", "alert"], answers);
        Assert.Equal(timeScale, Clock.TimeScale);
    }

    [Theory]
    [InlineData(nameof(MainMenuView.PlayerTab))]
    [InlineData(nameof(MainMenuView.CharmTab))]
    [InlineData(nameof(MainMenuView.StoreTab))]
    public void OnePressLeavesTheMenuForTheBattle(string tab)
    {
        game.Tap(Views.MainMenuView.OpenMenuButton);
        // The row names the tab as text, because an attribute can hold only constants; the cast
        // fails if the property is no widget.
        game.Tap((Widget)typeof(MainMenuView).GetProperty(tab)!.GetValue(Views.MainMenuView)!);
        Assert.True(Views.IsShowing<TopCurrencyView>());

        // One press must leave both the page and the menu around it. The short run after it lets
        // the HUD come back before its container is tested for being live.
        game.Back();
        game.Run(0.5f);
        Assert.Equal(MenuType.HUD, Views.MainMenuView.CurrentMenuType);
        Assert.Null(Views.GetCurrentTogglePanel());
        Assert.Empty(Views.PanelStack);
        Assert.True(Views.MainMenuView.HUDContainer.IsLive);
        Assert.Equal(Views.GameSpeed, Clock.TimeScale);
    }

    [Fact]
    public void APageOfTheSettingsClosesAloneAndTheBattleStaysPaused()
    {
        var settings = Views.SettingPanelView;
        game.Tap(Views.HUDView.SettingButton);
        game.Tap(settings.LanguageButton);
        game.Back();
        Assert.Equal((false, true, 0f), (settings.LanguageContainer.Active, settings.IsShowing, Clock.TimeScale));

        settings.OnMailButtonClick();
        // Brings the recovery panel up over the mail page. The first press then closes only the
        // recovery panel, the second the mail page, and the third the settings themselves.
        settings.OnEmailUsSubButtonClick(-1);
        game.Back();
        Assert.Equal((false, true), (settings.CloudSaveRecoveryPanel.Active, settings.EmailUsPanel.Active));
        game.Back();
        Assert.Equal((false, true, 0f), (settings.EmailUsPanel.Active, settings.IsShowing, Clock.TimeScale));

        game.Back();
        Assert.False(settings.IsShowing);
    }

    [Fact]
    public void WhatStandsOverTheNewsIsAnsweredBeforeTheNews()
    {
        WithoutBrowser("mail.support", "help@velgrith.example");
        var news = Views.WhatsNewPanelView.Shown();
        news.Init(null);
        news.OnFacebookButtonClick();
        news.OnSuggestionClick();
        game.Step();
        // Two links failed, but there is only one LinkNotOpenedPanelView in the stack, so the
        // second message has to wait for its turn.
        Assert.Equal([news, Views.EarnPanelView, Views.LinkNotOpenedPanelView], Views.PanelStack);

        // The community page has no address here, and says so before the mail says that it did not open.
        game.Back();
        game.Step(3);
        // The stack looks as it did before the press because the same panel has come back for the
        // second link; only its text tells the two apart.
        Assert.Equal([news, Views.EarnPanelView, Views.LinkNotOpenedPanelView], Views.PanelStack);
        Assert.Contains("help@velgrith.example", Views.LinkNotOpenedPanelView.AlertText?.Text);
        // The first of these presses closes the second message and the other closes the reward,
        // which leaves the news for last.
        game.Back();
        game.Back();
        Assert.Equal([news], Views.PanelStack);
        game.Back();
        Assert.Empty(Views.PanelStack);
    }

    [Fact]
    public void ALinkThatDidNotOpenWaitsForTheAlertThatIsShowing()
    {
        WithoutBrowser("link.page", "https://velgrith.example/page");
        var answered = 0;
        // The purchase alert is up first and has a callback, so the test can tell that the link
        // neither covered it nor answered it.
        Views.ShowPurchaseFailPopup(() => answered++, IAPService.NoNetworkReason);
        Views.OpenFacebookLink();
        game.Step(3);
        Assert.Equal((true, false), (Views.PurchaseFailedPanelView.IsShowing, Views.LinkNotOpenedPanelView.IsShowing));

        game.Back();
        // A few steps pass before the waiting message appears, since it comes up only after the
        // alert has closed.
        game.Step(3);
        Assert.Equal(1, answered);
        Assert.EndsWith("https://velgrith.example/page", Views.LinkNotOpenedPanelView.AlertText?.Text);
        game.Back();
        // Both alerts are gone and nothing more is waiting, so the battle runs again.
        Assert.Equal((0, 1f), (Views.PanelStack.Count, Clock.TimeScale));
    }

    [Theory]
    [InlineData(nameof(SettingPanelView.OnRateUsButtonClick), "link.store_page")]
    [InlineData(nameof(SettingPanelView.OnFollowUsButtonClick), "link.page")]
    [InlineData(nameof(SettingPanelView.OnQuarnButtonClick), "link.maker")]
    [InlineData(nameof(SettingPanelView.OnEmailUsSubButtonClick), "mail.support")]
    public void ASettingsLinkWithNoAddressSaysThatItLeadsNowhere(string row, string setting)
    {
        OnlineSettings.Set(setting, "");
        var settings = Views.SettingPanelView;
        game.Tap(Views.HUDView.SettingButton);
        // The handler is looked up by name, as each row presses a different button. GetMethod
        // throws if a second overload of that name is ever added.
        var handler = typeof(SettingPanelView).GetMethod(row)!;
        // A handler without parameters gets an empty list; the mail handler takes one number and
        // gets 0 here, not the -1 that opens the recovery panel.
        handler.Invoke(settings, handler.GetParameters().Length == 0 ? [] : [0]);
        game.Step(3);

        Assert.True(Views.LinkNotOpenedPanelView.IsShowing);
        Assert.Equal(game.Player.GetUIText("LinkMissingText"), Views.LinkNotOpenedPanelView.AlertText?.Text);
        game.Back();
        Assert.Same(settings, Views.TopPanel);
    }

    /// <summary>The boss's reels and its close-up, the master bonus man and the found save are left only by their buttons.</summary>
    [Theory]
    [InlineData(nameof(ViewManager.ChooseSkillPanelView))]
    [InlineData(nameof(ViewManager.ElementEffectPanelView))]
    [InlineData(nameof(ViewManager.MasterBonusmanPanelView))]
    [InlineData(nameof(ViewManager.FBSaveFoundPanelView))]
    public void SomePanelsTakeNoBackKey(string panelName)
    {
        // Reading the property is what builds the panel. It is then shown directly, without Init,
        // as only its answer to the key matters.
        var panel = (BasePanelView)typeof(ViewManager).GetProperty(panelName)!.GetValue(Views)!;
        panel.Show(true);
        game.Back();
        game.Step();
        Assert.Equal([panel], Views.PanelStack);
    }

    [Fact]
    public void EveryThirdLossBringsTheCommunityNoticeUntilItIsFollowed()
    {
        // The query is lazy, so the nine losses are played while the assertion below reads it.
        // Reading it a second time would count nine more.
        var shown = Enumerable.Range(1, 9).Where(loss =>
        {
            // The notice counts as followed from the seventh loss on, so losses 3 and 6 bring it
            // and the ninth, which would be next, does not.
            game.Player.UserStats.JoinCommunityClicked = loss > 6;
            Views.CheckShowJoinCommunityNotice();
            var notice = Views.Showing<JoinCommunityNoticePanelView>();
            // Closed at once, so that the following loss is judged by its own notice and not by
            // one left open.
            notice?.Close();
            return notice != null;
        });
        Assert.Equal([3, 6], shown);
    }

    [Fact]
    public void ASummonIsPaidInFullOrNotAtAll()
    {
        var (currency, cost) = Views.GetGachaPrice(TowerGachaType.OrbGacha)!.Value;
        game.Player.SpendCurrency(currency, game.Player.GetCurrencyAmount(currency));
        // The purse is emptied first, so the balance is exactly one short of ten summons whatever
        // the player began with.
        game.Player.EarnCurrency(currency, 10 * cost - 1);

        Assert.False(Views.GachaTowerPieceMultiple(TowerGachaType.OrbGacha, false, 10, null));
        Assert.Null(Views.TopPanel);
        // A count of 13 ends in an exception, unlike the ten that could not be paid, which only
        // gave false.
        Assert.Throws<InvalidOperationException>(() => Views.GachaTowerPieceMultiple(TowerGachaType.OrbGacha, false, 13, null));
        Assert.True(Views.GachaTowerPieceMultiple(TowerGachaType.OrbGacha, false, 9, null));
        // Nine summons take 9 * cost from 10 * cost - 1, which leaves cost - 1. The sum also
        // proves that the two refused calls took nothing.
        Assert.Equal(cost - 1, game.Player.GetCurrencyAmount(currency));
        Assert.True(Views.IsShowing<EarnTowerOverlayView>());
    }

    [Fact]
    public void EveryDescriptionIsFilledIn()
    {
        var towers = game.Player.UserTowerGroupDictionary.Values;
        // Gathers the descriptions of all the player's towers, skills and maps, so a new entry is
        // covered without a change to the test.
        string[] texts =
        [
            .. towers.Select(tower => Views.GetTowerAttackDescription(tower)),
            .. towers.Select(tower => Views.GetTowerSkillDescription(tower)),
            .. game.Player.UserPlayerSkillList.Select(Views.GetPlayerSkillDescription),
            .. game.Player.UserMapList.Select(Views.GetMapUnlockRequirementStr),
        ];
        // Looks for traces of a template that was not filled in: an opening bracket or brace, an s
        // or a percent sign left behind a closing colour tag, or a number that came out as NaN or
        // Infinity.
        Assert.All(texts, text => Assert.DoesNotMatch(@"[\[{]|</color>[s%]|NaN|Infinity", text));
        // Makes sure that percentages occur at all, with their sign inside the coloured part;
        // otherwise the check above could pass on texts that hold none.
        Assert.Contains(texts, text => text.Contains("%</color>"));
    }

    /// <summary>A computer where no program opens the link that the setting holds.</summary>
    private static void WithoutBrowser(string setting, string link)
    {
        OnlineSettings.Set(setting, link);
        LocalPlatform.Current.Device.CanOpenLinks = false;
    }
}
