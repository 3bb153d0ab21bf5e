/*
 * Presses the back key on a headless game and checks what is left open: a menu page gives way to
 * the battle in one press, a page inside the settings closes before the settings do, and some
 * panels ignore the key. The tests compare PanelStack, which lists the open panels from bottom to
 * top, and Clock.TimeScale, which is 0 while the battle is paused.
 */
using KRV.Managers;
using KRV.Views;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

/// <summary>Escape as the player presses it, on the screens where it must close the front panel and no more.</summary>
public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts from its own
    /// game, which Dispose ends.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private ViewManager Views => game.Views;

    private MainMenuView Menu => Views.MainMenuView;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(nameof(MainMenuView.PlayerTab))]
    [InlineData(nameof(MainMenuView.CharmTab))]
    [InlineData(nameof(MainMenuView.StoreTab))]
    public void OnePressLeavesTheMenuForTheBattle(string tab)
    {
        game.Tap(Menu.OpenMenuButton);
        // The tab arrives as a property name, since attribute arguments must be constants and
        // cannot hold a widget.
        game.Tap((Widget)typeof(MainMenuView).GetProperty(tab)!.GetValue(Menu)!);
        Assert.True(Views.IsShowing<TopCurrencyView>());

        game.Back();
        game.Run(0.5f);
        Assert.Equal(MenuType.HUD, Menu.CurrentMenuType);
        Assert.Null(Views.GetCurrentTogglePanel());
        Assert.Empty(Views.PanelStack);
        Assert.True(Menu.HUDContainer.IsLive);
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
        // This opens the recovery panel over the mail page, so the next two presses have two
        // layers to close, one each.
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
        OnlineSettings.Set("mail.support", "help@velgrith.example");
        LocalPlatform.Current.Device.CanOpenLinks = false;
        var news = Views.WhatsNewPanelView.Shown();
        news.Init(null);
        news.OnFacebookButtonClick();
        news.OnSuggestionClick();
        game.Step();
        // The order counts: the alert is on top of the reward, and both are above the news, so the
        // two presses that follow leave the news alone.
        Assert.Equal([news, Views.EarnPanelView, Views.AlertPanelView], Views.PanelStack);

        game.Back();
        game.Back();
        Assert.Equal([news], Views.PanelStack);
        game.Back();
        Assert.Empty(Views.PanelStack);
    }

    [Fact]
    public void TheReelsAndTheCloseUpTakeNoBackKey()
    {
        Views.ChooseSkillPanelView.Shown().Init(ElementType.Fire, _ => { });
        game.Back();
        Assert.Equal([Views.ChooseSkillPanelView], Views.PanelStack);

        // The second panel opens over the first, and the press must reach neither of them.
        Views.ElementEffectPanelView.Shown().Init(ElementEffectPanelView.PlayIndex.Player, null);
        game.Back();
        Assert.Equal([Views.ChooseSkillPanelView, Views.ElementEffectPanelView], Views.PanelStack);
    }
}
