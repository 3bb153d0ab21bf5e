namespace Velgrith.Workshop;

// From wherever the monkey left the game, a player who knows it finds the hub, and from there a battle, with taps and the
// back key alone.
internal sealed partial class Monkey
{
    private const int MostSteps = 60;
    private const float StepSeconds = 1;

    private readonly Dictionary<string, int> pressesOn = [];
    private int stepsTaken;

    private void FindWayBack()
    {
        Note("find the way back to the hub and into a battle");
        Timed(() =>
        {
            stepsTaken = 0;
            WaitForReload();
            // Until the first map is won, the battle is all there is, and the census is taken there.
            var hasHub = game.Player.IsFinishedFirstMap();
            if (hasHub)
            {
                WalkUntil(() => Views.PanelStack is [SelectMap2PanelView], "the hub", TowardsHub);
                TakeCensusAfterBanner();
            }

            WalkUntil(IsInBattle, "a battle", TowardsBattle);
            if (!hasHub)
                TakeCensusAfterBanner();
        });
    }

    /// <summary>A wave's banner plays its own tweens for a moment, on real time, so also over the hub.</summary>
    private void TakeCensusAfterBanner()
    {
        WalkUntil(() => !IsBannerPlaying, "a moment without a wave's banner", () => Note("way back: watch the banner"));
        TakeCensus();
    }

    private static bool IsBannerPlaying =>
        Tweens.Active.Any(tween => tween.Target is Node node && node.GetInAncestors<TransitionOverlayView>() != null);

    private bool IsInBattle() => game.Player.UserData.ActionType == GameActionType.WaveActive && Views.FrontPanel == null
        && Views.MainMenuView.CurrentMenuType is MenuType.HUD or MenuType.HUDMaster;

    private void WalkUntil(Func<bool> arrived, string where, Action step)
    {
        pressesOn.Clear();
        while (true)
        {
            // Asked after the last step too: a quit that the monkey's next action found would pass for one of his own.
            if (AppLifecycle.IsQuitRequested)
                throw new MonkeyFault($"The game quit on the way to {where}.");
            if (arrived())
                return;
            if (++stepsTaken > MostSteps)
                throw new MonkeyFault($"{where} is not reached in {MostSteps} taps and back presses. {WhatIsOnScreen()}");
            if (!FollowedLesson())
                step();
            game.Run(StepSeconds);
            WaitForReload();
        }
    }

    /// <summary>A button may have reloaded the whole game.</summary>
    private void WaitForReload()
    {
        if (!SC.TryResolve(out ViewManager? views) || !views.HasLoaded)
            game.RunToFirstScreen();
    }

    private void TowardsHub()
    {
        var menu = Views.MainMenuView;
        if (Views.FrontPanel is { } top)
            LeavePanel(top);
        else if (!LeftMenuMode(menu))
            LeaveBattle(menu);
    }

    /// <summary>The battle's own way to the hub is the wave plaque; the back key over it would only ask to quit.</summary>
    private void LeaveBattle(MainMenuView menu)
    {
        if (game.Player.UserData.ActionType == GameActionType.WaveLose)
            Note("way back: wait for the lost wave's panel");
        else if (HeadlessGame.TapPointOf(Views.HUDView.CurrentWaveButton) != null)
            Press(Views.HUDView.CurrentWaveButton);
        else if (menu.CurrentMenuType == MenuType.TowerSetup)
            Press(menu.TowerSetupConfirmButton);
        else
            Note("way back: wait for the battle's buttons");
    }

    private void TowardsBattle()
    {
        var menu = Views.MainMenuView;
        if (Views.FrontPanel is SelectMap2PanelView hub)
            EnterMap(hub);
        else if (Views.FrontPanel is SelectTowerPanelView picker && FreeSpirit(picker) is { } card)
            Press(card.SelectButton);
        else if (Views.FrontPanel is { } top)
            LeavePanel(top);
        else if (menu.CurrentMenuType == MenuType.TowerSetup)
            SetUpTowers(menu);
        else if (!LeftMenuMode(menu))
            Note("wait for the wave");
    }

    /// <summary>
    /// The bottom menu's own ways out of the menu and of edit mode. Over a bare battle the back key asks to quit, and on a
    /// master challenge it does so in edit mode too.
    /// </summary>
    private bool LeftMenuMode(MainMenuView menu)
    {
        if (menu.CurrentMenuType == MenuType.Menu)
            Press(menu.CloseMenuButton);
        else if (menu.CurrentMenuType != MenuType.Edit)
            return false;
        else if (game.Player.SelectedMasterChallengeUserTower == null)
            Press(menu.CloseEditButton);
        else if (FreePlot() is { } plot)
            TapOnto(plot);
        else
            Note("way back: no free plot for the chosen spirit");
        return true;
    }

    private Image? FreePlot() =>
        Views.TowerListView.TowerViewList.Select(tower => tower.TowerPopover.EmptySlotFrame).FirstOrDefault(slot => slot.IsLive);

    private static SelectTowerElementView? FreeSpirit(SelectTowerPanelView picker) =>
        picker.FindAll<SelectTowerElementView>()
            .FirstOrDefault(card => card.IsLive && !card.PlacedContainer.Active && !card.CantSelectContainer.Active);

    private void EnterMap(SelectMap2PanelView hub)
    {
        if (hub.CurrentTag != TagMap.Normal)
        {
            Press(hub.MainTag.FindAll<Button>().FirstOrDefault());
            return;
        }

        var row = hub.ClassicRows.OfType<NewSelectMapClassicElementView>().FirstOrDefault();
        Press(row?.NormalContainer.Active == true ? row.NormalMapButton : row?.SNormalMapButton);
    }

    /// <summary>
    /// A plot with nobody on it gets the first spirit in the picker; a team that stands is sent in, and so is none, when a
    /// relaunch has started the lessons over and taken back every spirit.
    /// </summary>
    private void SetUpTowers(MainMenuView menu)
    {
        var plots = Views.TowerListView.TowerViewList.Select(tower => tower.TowerPopover).ToList();
        if (plots.TrueForAll(plot => plot.EmptySlotFrame.IsLive) && game.Player.UserTowerGroupDictionary.Values.Any(line => line.IsOwned))
            TapOnto(plots[0].EmptySlotFrame);
        else
            Press(menu.TowerSetupConfirmButton);
    }

    /// <summary>
    /// The back key, twice; a panel that comes back after that is left by its buttons in turn, the close button first and
    /// the green ones next, as a player would try them.
    /// </summary>
    private void LeavePanel(BasePanelView top)
    {
        if (top is QuitGamePanelView quit)
        {
            Stay(quit);
            return;
        }

        var presses = pressesOn[top.Name] = pressesOn.GetValueOrDefault(top.Name) + 1;
        if (presses <= 2)
        {
            PressBack();
            return;
        }

        var buttons = top.FindAll<Button>()
            .Where(button => button.Enabled && button.IsInteractable && HeadlessGame.TapPointOf(button) != null)
            .OrderBy(button => IsClose(button) ? 0 : button is GameButton { Tone: var tone } && tone == Tone.Green ? 1 : 2)
            .ToList();
        if (buttons.Count == 0)
            PressBack();
        else
            Press(buttons[(presses - 3) % buttons.Count]);
    }

    /// <summary>
    /// A player on his way back means to go on playing: he stays. A panel that the question covers answers the back key with
    /// it, so he turns to that panel's own buttons next.
    /// </summary>
    private void Stay(QuitGamePanelView quit)
    {
        if (Views.PanelStack.LastOrDefault(panel => panel != quit && !panel.BelongsToPageBelow) is { } covered)
            pressesOn[covered.Name] = Math.Max(pressesOn.GetValueOrDefault(covered.Name), 2);
        Press(quit.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green));
    }

    private static bool IsClose(Button button) => button.Children.OfType<Image>().Any(image => image.Sprite?.Name == "kit_close");

    private void PressBack()
    {
        Note($"way back: back over {Views.FrontPanel?.Name ?? "the battle"}");
        game.Back();
    }

    /// <summary>Scrolls a list to the button first, as a player would.</summary>
    private void Press(Button? button)
    {
        if (button is { Enabled: true, IsInteractable: true, IsLive: true } && HeadlessGame.TapPointOf(button) == null
            && button.GetInAncestors<ScrollView>() is { IsLocked: false } list)
        {
            list.ScrollTo(button);
            game.Step();
        }

        if (button is not { Enabled: true, IsInteractable: true } || HeadlessGame.TapPointOf(button) is not { } point)
        {
            Note("way back: nothing to press, so back");
            game.Back();
            return;
        }

        Note($"way back: tap {Describe(button)}");
        game.Tap(point);
    }

    private void TapOnto(Widget place)
    {
        var camera = place.GetInAncestors<UiCanvas>()!.Camera;
        Note($"way back: tap {place}");
        game.Tap(camera.WorldToScreen(place.WorldRect.Center));
    }

    private string WhatIsOnScreen()
    {
        var buttons = HeadlessGame.ReachableButtons().Select(Describe).Distinct().Take(20);
        return $"Lesson {Lesson?.Name ?? "none"}, run {game.Player.UserData.ActionType}, menu {Views.MainMenuView.CurrentMenuType}, panels "
            + $"{string.Join(" > ", Views.PanelStack.Select(panel => panel.Name).DefaultIfEmpty("none"))}; "
            + $"within reach: {string.Join(", ", buttons)}";
    }
}
