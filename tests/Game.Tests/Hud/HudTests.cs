namespace Velgrith.Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    private HUDView Hud => game.Views.HUDView;

    private MainMenuView Menu => game.Views.MainMenuView;

    private UserData UserData => game.Player.UserData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ConfirmingTheSetupStartsTheWave()
    {
        game.Player.SelectMap(2);
        Menu.EnterTowerSetupMode();
        game.Run(0.5f);
        Assert.Equal((0, false), (Clock.TimeScale, Hud.UIContainer.Active));

        game.Tap(Menu.TowerSetupConfirmButton);
        game.RunUntil(() => game.Map.EnemyViewList.Count > 0);
        Assert.Equal((MenuType.HUD, "banner_wave_hard", "1"),
            (Menu.CurrentMenuType, Hud.CurrentWaveBg.Sprite!.Name, Hud.CurrentWaveText.Text));
    }

    [Theory]
    [InlineData(1, false, MenuType.HUD)]
    [InlineData(2, false, MenuType.Edit)]
    [InlineData(2, true, MenuType.HUD)]
    public void AHardElementMapAsksForItsTowersAgain(int wave, bool isAuto, string mode)
    {
        (UserData.CurrentMapId, UserData.CurrentWave, UserData.EnableAuto) = (8, wave, isAuto);
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        Assert.Equal((mode, mode == MenuType.Edit, true), (Menu.CurrentMenuType, Clock.TimeScale == 0, Hud.DamageButton.Active));
    }

    [Fact]
    public void AMapWithoutARecordIsShownAsAPlainOne()
    {
        UserData.CurrentMapId = 2;
        Hud.UpdateCurrentWaveText();
        (UserData.CurrentMapId, UserData.CurrentWave) = (999, 2);
        game.Player.UpdateGameAction(GameActionType.WaitForNpc);
        Assert.Equal(("banner_wave", true), (Hud.CurrentWaveBg.Sprite!.Name, Hud.NormalMapContainer.Active));
        Assert.Contains(game.Logged, line => line.Message.Contains("no map 999"));

        game.Player.UpdateGameAction(GameActionType.WaveActive);
        Assert.Equal(("2", false, MenuType.HUD), (Hud.CurrentWaveText.Text, Hud.DamageButton.Active, Menu.CurrentMenuType));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void ABonusThatEndsIsHiddenEvenWhileItFadesIn(float seconds)
    {
        (Hud.DamageBuff.Amount, Hud.DamageBuff.RemainWave) = (0.3f, 2);
        game.Run(seconds);
        Assert.Equal((true, "+30%"), (Hud.DamageBuffContainer.Active, Hud.DamageBuffContainer.Caption.Text));
        Hud.DamageBuff.RemainWave = 0;
        game.Run(0.3f);
        Assert.False(Hud.DamageBuffContainer.Active);
    }

    [Fact]
    public void EditingAndTheMenuPauseUntilTheyAreClosedOrTheRunIsLost()
    {
        game.Tap(Menu.OpenEditButton);
        Assert.Equal((MenuType.Edit, 0), (Menu.CurrentMenuType, Clock.TimeScale));
        game.Tap(Menu.CloseEditButton);
        game.Run(0.3f);
        Assert.Equal(1, Clock.TimeScale);

        game.Tap(Menu.OpenMenuButton);
        game.Run(0.5f);
        game.Tap(Menu.StoreTab);
        var bar = game.Views.TopCurrencyView;
        game.Player.EarnOrb(100);
        Assert.Equal((0, false, true), (Clock.TimeScale, game.Views.IsShowing<PlayerSkillPanelView>(), bar.BackgroundContainerShop.IsLive));
        Assert.Equal($"{UserData.UserOrb}", bar.ShopCounters[CurrencyType.Orb].Value.Text);

        game.Player.UpdateGameAction(GameActionType.WaveLose);
        Menu.OnOpenMenuButtonClick();
        Menu.OnOpenEditButtonClick();
        Assert.Equal((MenuType.HUD, false), (Menu.CurrentMenuType, game.Views.HavePanelPopup()));
    }

    // Building a page unseen takes a frame several milliseconds longer, which a frame of the menu's slide has not got.
    [Fact]
    public void TheMenuBuildsItsPagesUnseenOnlyOnceItHasSlidInAndOneAFrame()
    {
        var (codex, towers) = (game.Views.EnemyCollectionPanelView, game.Views.TowerCollectionPanelView);
        var slide = (TranslateAnimation)Menu.MenuInAnimation;
        game.Tap(Menu.OpenMenuButton);
        for (var frame = 0; frame < slide.Duration / HeadlessGame.FrameSeconds; frame++)
        {
            Assert.Equal((0, 0), (codex.CommonEnemyList.Count, towers.CommonTowerList.Count));
            game.Step();
        }

        Assert.Equal(Vector2.Zero, slide.Content.AnchoredPosition);
        var built = new List<(bool Codex, bool Towers)>();
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
            built.Add((codex.CommonEnemyList.Count > 0, towers.CommonTowerList.Count > 0));
        }

        Assert.Equal((true, true), built[^1]);
        Assert.Contains((true, false), built);
    }

    // So is building the screens that a returning player meets early, in a frame of the loading screen's fade: the hub, a
    // summon result's stage and, while the news shows, the mailbox that it leads to are built on the first frame that the
    // fade has left; for a player back in a wave by then, as a failed log-in to a cloud save sends him, once the wave is
    // over, and a hub that he has opened meanwhile is left to its opening.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadingScreenHasTheFirstScreensBuiltUnseenOnlyOnceItHasFaded(bool inAWave)
    {
        game.Restart();
        game.RunToPlayer();
        game.RunUntil(() => game.Views.HasLoaded);
        if (inAWave)
            game.Views.WhatsNewPanelView.OnCloseButtonClick();
        while (game.Views.IsShowing<LoadingScreenView>())
        {
            Assert.Equal((false, false, false), Prepared());
            game.Step();
        }

        if (!inAWave)
        {
            Assert.Equal((true, true, true), Prepared());
            return;
        }

        game.RunToMainScreen();
        game.Step(3);
        string[] ahead = [nameof(SelectMap2PanelView), nameof(EarnTowerOverlayView), nameof(ServerMailPanelView)];
        Assert.Equal((0, true), (game.Views.BuiltViews.Count(view => ahead.Contains(view.Name)), game.Map.RemainEnemyCount > 0));
        // A tap opens the hub before its turn, and the run leaves the wave while it shows.
        game.Tap(Hud.CurrentWaveButton);
        game.Player.UpdateGameAction(GameActionType.WaitForNpc);
        game.Step(2);
        Assert.Equal(((true, true, false), true, true),
            (Prepared(), game.Views.IsShowing<SelectMap2PanelView>(), game.Views.SelectMapAtlas.IsSpriteLoaded));
    }

    // So is building the charm collection, which the charm page leads to, in a frame of that page's fade; a tap on the way
    // there before then builds it as it opens, and once only.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCharmPageBuildsItsCollectionUnseenOnlyOnceItHasFadedIn(bool tappedDuringTheFade)
    {
        var (page, collection) = (game.Views.CharmCollectionPanelView, game.Views.CharmEqCollectionPanelView);
        var fade = (FadeInAnimation)page.TransitionInAnimation!;
        game.Tap(Menu.OpenMenuButton);
        game.Run(0.5f);
        game.Tap(Menu.CharmTab);
        for (var frame = 0; frame < fade.Duration / HeadlessGame.FrameSeconds; frame++)
        {
            if (tappedDuringTheFade && frame == 3)
                game.Tap(page.BtnSeeCollection);
            Assert.Equal(tappedDuringTheFade && frame >= 3, collection.BossRows.Count > 0);
            game.Step();
        }

        Assert.Equal((1, tappedDuringTheFade), (fade.Content.Alpha, collection.IsShowing));
        game.Step(2);
        var designs = game.Player.BossEqCharmMythicalList.Count;
        Assert.Equal((designs + CharmEqContainerElementView.MaxCharmEq - 1) / CharmEqContainerElementView.MaxCharmEq, collection.BossRows.Count);
    }

    [Fact]
    public void TheSetupOverlayDoesNotOutstayAVisitToEditMode()
    {
        Menu.EnterTowerSetupMode();
        game.Run(0.3f);
        Menu.OnOpenEditButtonClick();
        game.Tap(Menu.CloseEditButton);
        game.Run(0.3f);
        Assert.Equal((0, 0), (Menu.TowerSetupOverlay.Alpha, Menu.EditOverlay.Alpha));
    }

    // The hub with its rows, the stage with its own scenery and the mailbox, each built unseen.
    private (bool Hub, bool Stage, bool Mailbox) Prepared()
    {
        var built = game.Views.BuiltViews;
        return (built.OfType<SelectMap2PanelView>().Any(hub => hub.ClassicRows.Count > 0),
            built.OfType<EarnTowerOverlayView>().Any(stage =>
                stage.FindAll<Image>(includeInactive: true).Any(image => image.Sprite?.Name == SummonArt.Scenery)),
            built.OfType<ServerMailPanelView>().Any());
    }
}
