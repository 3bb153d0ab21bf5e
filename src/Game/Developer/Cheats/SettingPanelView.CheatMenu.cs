/*
 * Opens the developer container after a quick run of taps and keeps its labels in step with the
 * flags behind them. InitCheatMenu clears the half-done reset, writes the labels and hides the
 * container, and `_init` limits the button pictures to its first run. After that, a handler
 * typically changes a flag or index and calls the refresh method that writes its text. The flags
 * live in static classes, UserService or user data, so a new switch needs both its handler and a
 * line in a refresh method.
 */
namespace KRV.Views;

// The developer section of the settings: how it is prepared and opened, and the switches of the developer flags.
public partial class SettingPanelView
{
    private const int TapsToOpen = 4;
    /// <summary>
    /// The gap is measured from the previous tap, not from the first, so four taps may together
    /// take almost three times this value.
    /// </summary>
    private const float TapSeries = 0.5f;

    /// <summary>
    /// Event ids that `_eventIndex` walks through; OnCheatShowEndEvent looks up the user's event by
    /// the chosen id. The list must not be empty, because its length is the divisor when the index
    /// wraps.
    /// </summary>
    public static readonly int[] EventId = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 201, 202, 203, 204, 205, 206, 207, 208, 209, 210];

    /// <summary>
    /// Zero means the next tap on reset only asks for confirmation; one means the next tap resets
    /// the game.
    /// </summary>
    private int _resetCount;
    private int _eventIndex;
    private int _cheatClickCount;
    /// <summary>
    /// Time of the last counted tap; zero means that no series is running, so the next tap starts
    /// one whatever the time.
    /// </summary>
    private float _lastCheatClick;
    /// <summary>
    /// Set at the end of InitCheatMenu, after both blocks that test it; setting it between them
    /// would leave the second group without pictures.
    /// </summary>
    private bool _init;

    public void OnCheatShowCheatPanel()
    {
        var now = (float)Clock.RealTime;
        // Taps at 10.0, 10.3, 10.6 and 10.9 open the container on the fourth. Taps at 10.0 and
        // 10.7 break the series: the late tap clears both fields and is not counted itself, so
        // four more are needed.
        if (_lastCheatClick <= 0 || now - _lastCheatClick < TapSeries)
        {
            (_lastCheatClick, _cheatClickCount) = (now, _cheatClickCount + 1);
            if (_cheatClickCount < TapsToOpen)
                return;
            (_lastCheatClick, _cheatClickCount) = (0, 0);
            Open(CheatContainer);
            // Read at each opening, so a change of the developer tables shows on this button only
            // when the container is opened again.
            CheatTestSimulatorButton.Active = Common.IsEnableDevDB();
            return;
        }

        (_lastCheatClick, _cheatClickCount) = (0, 0);
    }

    public void OnCheatCloseCheatPanel() => CheatContainer.Active = false;

    public void OnToggleHUDCheatButtonClick()
    {
        UserService.MarkUsedCheat();
        var hud = ViewManager.HUDView;
        // The new state comes from one button and is given to all three, so they end up equal even
        // if they differed: on, off, off becomes off for all.
        var shown = !hud.WaveProgressButton.Active;
        hud.WaveProgressButton.Active = hud.LoseWaveButton.Active = hud.CompleteWaveButton.Active = shown;
        RefreshHUDCheatText();
    }

    public void OnForceNpcButtonClick()
    {
        UserService.MarkUsedCheat();
        UserService.ToggleForceNpcNextWave();
        RefreshForceButtonText();
    }

    public void OnForceSalesmanBundleButtonClick()
    {
        UserService.MarkUsedCheat();
        UserService.ToggleForceSalesmanBundleNextWave();
        RefreshForceButtonText();
    }

    public void OnForceTinkinsButtonClick()
    {
        UserService.MarkUsedCheat();
        UserService.ToggleForceTinkinsNextWave();
        RefreshForceButtonText();
    }

    public void OnCheatSkillInfiniteRange()
    {
        CommonMarketingParameter.SkillInfiniteRangeOn = !CommonMarketingParameter.SkillInfiniteRangeOn;
        ShowFlagStates();
    }

    public void OnCheatTowerTrigger()
    {
        // Cycles None, Attack, Skill and back to None; a value outside these three is kept, so the
        // button then changes nothing.
        CommonMarketingParameter.TriggerState = CommonMarketingParameter.TriggerState switch
        {
            CommonMarketingParameter.Trigger.None => CommonMarketingParameter.Trigger.Attack,
            CommonMarketingParameter.Trigger.Attack => CommonMarketingParameter.Trigger.Skill,
            CommonMarketingParameter.Trigger.Skill => CommonMarketingParameter.Trigger.None,
            var other => other,
        };
        ShowFlagStates();
    }

    public void OnCheatHKDOnOff()
    {
        Common.HKDCheatOn = !Common.HKDCheatOn;
        ShowFlagStates();
    }

    public void OnCheatZodiacColor()
    {
        ZodiacCalendar.CheatColor = Next(ZodiacCalendar.CheatColor);
        ShowFlagStates();
    }

    public void OnCheatZodiacDaily()
    {
        ZodiacCalendar.CheatDailyPlanet = Next(ZodiacCalendar.CheatDailyPlanet);
        ShowFlagStates();
    }

    public void OnCheatZodiacMoonPhase()
    {
        ZodiacCalendar.CheatMoonPhase = Next(ZodiacCalendar.CheatMoonPhase);
        ShowFlagStates();
    }

    public void OnCheatOnOffWednesday()
    {
        CommonCheat.ForceWednesday = !CommonCheat.ForceWednesday;
        RefreshSwitchTexts();
    }

    public void OnCheatOnOffSummonNow()
    {
        CommonCheat.ShowSummonNowInDetail = !CommonCheat.ShowSummonNowInDetail;
        RefreshSwitchTexts();
    }

    public void OnCheatStopFish()
    {
        CommonCheat.CheatStopFish = !CommonCheat.CheatStopFish;
        RefreshSwitchTexts();
    }

    public void OnCheatChangeLevel()
    {
        CommonCheat.CheatPlayLevel = !CommonCheat.CheatPlayLevel;
        RefreshSwitchTexts();
    }

    public void OnCheatIgnorWhiteList()
    {
        UserService.CheatTriggerIgnorWhiteList();
        ShowFlagStates();
    }

    public void OnUpdateTextIgnorWhiteListOnOff() => TextIgnorWhiteListOnOff.Text = UserService.IgnorWhiteList ? "on" : "off";

    public void OnCheatEnableMythicalGachaSeed()
    {
        // Unlike the static switches, this flag belongs to the user data and is saved at once.
        UserService.UserData.EnableNewMythicalGacha = !UserService.UserData.EnableNewMythicalGacha;
        UserDataDao.Save(UserService.UserData);
        RefreshSwitchTexts();
    }

    /// <summary>The developer tables are chosen when the game starts, so the game closes for the change to count.</summary>
    public void OnCheatOnOffEnableDev()
    {
        Common.SetEnableDevDB(!Common.IsEnableDevDB());
        RefreshSwitchTexts();
        ViewManager.AlertPanelView.Shown().Init("Click ok to quit the app.", false, AppLifecycle.RequestQuit);
    }

    public void OnCheatShowDamagePanel()
    {
        // The label is refreshed inside the callback because the number arrives only there; a
        // refresh after Init could still show the old damage.
        ViewManager.CheatNumberInputPanelView.Shown().Init(number =>
        {
            CommonCheat.MaxDamage = number;
            RefreshDamageText();
        });
    }

    public void OnCheatChangeEndEvent()
    {
        // With 21 ids, index 20 gives 21 % 21 = 0, so 210 is followed by 1.
        _eventIndex = (_eventIndex + 1) % EventId.Length;
        RefreshEventIdText();
    }

    /// <summary>The way back lies over the hidden interface, on the canvas itself.</summary>
    public void OnCheatHiddenUI()
    {
        // Only the first call needs to move the button; later calls find it on the canvas already
        // and just switch it on.
        if (HiddenButton.Parent != ViewManager.CanvasUI)
            ViewManager.CanvasUI.Add(HiddenButton.Order(short.MaxValue));
        ViewManager.SafeRegion.Active = false;
        HiddenButton.Active = true;
        CommonMarketingParameter.UIHidden = true;
        Close();
    }

    /// <summary>
    /// Undoes the three changes of OnCheatHiddenUI but does not reopen the settings page that it
    /// closed.
    /// </summary>
    public void OnCheatShowUI()
    {
        ViewManager.SafeRegion.Active = true;
        HiddenButton.Active = false;
        CommonMarketingParameter.UIHidden = false;
    }

    public void OnCheatUseNewBalancing()
    {
        // Kept for the button that the old balancing switch had; the switch itself is gone.
    }

    public void OnResetButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The first tap only changes the text and arms the reset; the second one carries it out.
        // InitCheatMenu disarms it again.
        if (_resetCount == 0)
        {
            _resetCount = 1;
            ResetText.Text = "Tap again to Reset!";
            return;
        }

        ProjectRoot.Current.ResetGame();
    }

    public void RefreshForceButtonText()
    {
        // The first flag that is set wins, so with Bonusman and Salesman both on the text names
        // only Bonusman.
        ForceBonusmanText.Text = UserService.CheatForceBonusman ? "Force Bonusman Next Wave"
            : UserService.CheatForceSalesman ? "Force Salesman Next Wave"
            : UserService.CheatForceKeySeller ? "Force KeySeller Next Wave"
            : "No Npc Next Wave";
        ForceTinkinsText.Text = "Force Tinkins: " + (UserService.CheatForceTinkins ? "on" : "off");
        ForceSalesmanBundleText.Text = "Force Salesman Bundle: " + (UserService.CheatForceSalemanBundle ? "on" : "off");
    }

    /// <summary>Prepares the developer section each time the page opens; a release build shows none of it.</summary>
    private void InitCheatMenu()
    {
        // A first tap from an earlier visit must not count as confirmation, so the counter and its
        // text go back together.
        _resetCount = 0;
        ResetText.Text = "Reset Game!";
        if (IsDeveloperBuild && ViewManager.CheatNumberInputPanelView.IsShowing)
            ViewManager.CheatNumberInputPanelView.Close();
        // Runs in release builds too, since that is where the buttons have to be switched off.
        foreach (var button in QuickCheatButtons)
            button.Active = IsDeveloperBuild;
        // AddCheatBg adds a new picture on each call without looking for an old one; without
        // `_init` they would pile up each time the page opens.
        if (IsDeveloperBuild && !_init)
        {
            foreach (var button in (ReadOnlySpan<Widget>)[EarnCoinButton, EarnGemButton, EarnOrbButton, UnlockAllButton, TowerLevelUpButton, GachaLevelUpButton])
                AddCheatBg(button);
        }

        RefreshHUDCheatText();
        RefreshForceButtonText();
        if (IsDeveloperBuild)
        {
            if (!_init)
            {
                foreach (var cheat in CheatObjects)
                    AddCheatBg(cheat);
            }

            RefreshEventIdText();
            RefreshDamageText();
        }

        RefreshSwitchTexts();
        ShowFlagStates();
        BtnShowCheat.Active = IsDeveloperBuild;
        CheatContainer.Active = false;
        _init = true;
    }

    /// <summary>The switches that the page does not refresh show where they stand when the menu is built.</summary>
    private void ShowFlagStates()
    {
        SkillInfiniteRangeText.Text = "Skill Infinite Range:" + (CommonMarketingParameter.SkillInfiniteRangeOn ? "On" : "Off");
        TowerTriggerText.Text = "Trigger:" + CommonMarketingParameter.TriggerState;
        CheatHKDOnOffText.Text = "HKD:" + TrueFalse(Common.HKDCheatOn);
        CheatZodiacColor.Text = ZodiacCalendar.CheatColor.ToString();
        CheatZodiacDaily.Text = ZodiacCalendar.CheatDailyPlanet.ToString();
        CheatZodiacMoonPahse.Text = ZodiacCalendar.CheatMoonPhase.ToString();
        OnUpdateTextIgnorWhiteListOnOff();
    }

    /// <summary>
    /// The HUD button's own state is the flag here; no separate value is stored that could drift
    /// from it.
    /// </summary>
    private void RefreshHUDCheatText() =>
        ToggleHUDCheatText.Text = "HUD Cheat Button: " + (ViewManager.HUDView.WaveProgressButton.Active ? "on" : "off");

    private void RefreshEventIdText() => TextEventId.Text = EventId[_eventIndex].ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void RefreshDamageText() => CheatDamageText.Text = Converters.ShortDamageNumber(CommonCheat.MaxDamage);

    private void RefreshSwitchTexts()
    {
        CheatOnOffWednesadayText.Text = TrueFalse(CommonCheat.ForceWednesday);
        CheatOnOffSummonNowText.Text = TrueFalse(CommonCheat.ShowSummonNowInDetail);
        CheatDevDBOnOffText.Text = TrueFalse(Common.IsEnableDevDB());
        // The two marks are written as opposites, so exactly one of them is active after each
        // refresh.
        EnableMythicalGachaOn.Active = UserService.UserData.EnableNewMythicalGacha;
        EnableMythicalGachaOff.Active = !UserService.UserData.EnableNewMythicalGacha;
        TextShopFish.Text = CommonCheat.CheatStopFish ? "Stop Fish" : "Show Fish";
        TextChangeLevel.Text = CommonCheat.CheatPlayLevel ? "Can Change Map Level" : "Normal Map Level";
    }

    private static string TrueFalse(bool value) => value ? "True" : "False";

    /// <summary>The next value of a zodiac override, back to none after the last.</summary>
    private static T Next<T>(T value) where T : struct, Enum
    {
        // IndexOf gives -1 for a value that the enum does not declare, and adding one turns that
        // into 0, the first value. With three values, index 2 gives 3 % 3 = 0 and the cycle starts
        // over. T needs at least one member, or the remainder divides by zero.
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }
}
