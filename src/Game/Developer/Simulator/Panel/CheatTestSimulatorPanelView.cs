/*
 * Connects the simulator panel's form to TestSimulator. Init loads the latest stored test, fills
 * the dropdowns and calls the change handlers in turn; the dropdowns call them again as the user
 * picks. Whether _lastTestData is null decides between a form for a new test and a locked one that
 * shows stored values and results. Selections are set without notice, so code that changes one
 * must call the handler for what depends on it. Starting or resuming closes the panel and hands
 * over to the simulator, while summon tests report back into the panel.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>
/// The developer's control panel of the balance simulator: configures and starts a test, resumes or forgets the stored one
/// and shows its results; and runs the summon-rate and summon-distribution tests.
/// </summary>
public partial class CheatTestSimulatorPanelView : BasePanelView
{
    private const float DefaultGameSpeed = 4;
    /// <summary>
    /// Height of the tower list: 4 ids need 4 * 36 + 48 = 192 and get the minimum of 200, 5 ids get
    /// 228.
    /// </summary>
    private const float TowerListMinHeight = 200;
    private const float TowerListLineHeight = 36;
    private const float TowerListPadding = 48;

    private static readonly string[] TestTypeNames = Enum.GetNames<TestTypeEnum>();

    /// <summary>
    /// Runs parallel to the options of TestGroupDropdown, so that its Value is an index into this
    /// list.
    /// </summary>
    private readonly List<int> _testGroupIdList = [];
    private readonly List<int> _towerGroupIdList = [];
    /// <summary>
    /// Not parallel to TestTeamDropdown, whose first option is the text for no team; SelectedTeamId
    /// therefore reads the id from the option's text.
    /// </summary>
    private readonly List<int> _teamIdList = [];
    /// <summary>
    /// Null when no test is stored; Init and OnTestGroupDropdownChanged prefer its values to those
    /// of the group's first row.
    /// </summary>
    private TestSimulator.MapTestInfoListWrapper? _lastTestData;

    private static TestSimulator Simulator => TestSimulator.Instance;

    private TestSimulator.TestRuntime ActiveTest => Simulator.ActiveTest;

    /// <summary>
    /// A position outside the list looks up id 0, and an unknown id gives an empty list, so callers
    /// need no null check.
    /// </summary>
    private List<TestSimulatorData> GroupRows =>
        Simulator.TestGroupDict.GetValueOrDefault(_testGroupIdList.ElementAtOrDefault(TestGroupDropdown.Value)) ?? [];

    private TestSimulatorData? FirstRow => GroupRows.FirstOrDefault();

    /// <param name="cb">Taken for the callers that pass one; the panel reports nothing back.</param>
    public void Init(Action<double>? cb = null)
    {
        Simulator.Init((KRV.Services.UserService)UserService, ViewManager);
        Refill(_testGroupIdList, Simulator.TestGroupDict.Keys);
        Refill(_towerGroupIdList, [0, .. Simulator.TowerGroupDict.Keys]);
        Refill(_teamIdList, Simulator.TestTeamDict.Keys);
        _lastTestData = MapTestInfoUtility.LoadMapTestInfo(Settings.GetString(MapTestInfoUtility.LatestNameKey));

        if (_lastTestData is { } stored)
        {
            // Resume and forget are offered when a test is stored but none is running.
            // StartTestButton.Active also serves as the form's lock, which
            // OnTestGroupDropdownChanged reads, so it has to be set before that call below.
            ResumeContainer.Active = !ActiveTest.IsTestStarted;
            StartTestButton.Active = false;
            TakeStoredUpgradeToggles(stored.UpgradableList);
            var kind = ActiveTest.IsTestStarted ? ActiveTest.TestType : stored.Kind;
            DisplayTestResultField.Text = ResultText(stored, kind);
            InputCurrentDataListIndexField.Text = Text(stored.CurrentSimulatorDataIndex);
            InputCurrentTowerListIndexField.Text = Text(stored.CurrentTestTowerIndex);
            InputCurrentMapAttemptField.Text = Text(stored.CurrentMapAttempt);
            InputInitialCoinSpend.Text = Text(stored.IntitalCoinSpend);
            InputGameSpeedField.Text = stored.GameSpeed.ToString(CultureInfo.InvariantCulture);
            // Income comes from the active test in memory, not from the stored document. With no
            // results the text is empty and the field shows its no-income message instead.
            if (WaveIncomeText(ActiveTest) is { Length: > 0 } income)
                WaveIncomeResultField.Text = income;
            else
                WaveIncomeResultField.Key = "SimulatorNoIncomeText";
            DisableBonusManToggle.SetWithoutNotice(stored.DisableBonusMan);
            DoubleOfflineCoinToggle.SetWithoutNotice(stored.DoubleOfflineCoin);
        }
        else
        {
            ResumeContainer.Active = false;
            DisplayTestResultField.Key = "SimulatorNoResultsText";
            WaveIncomeResultField.Key = "SimulatorNoIncomeText";
            StartTestButton.Active = !ActiveTest.IsTestStarted;
            foreach (var field in (ReadOnlySpan<TextInput>)[InputCurrentDataListIndexField, InputCurrentTowerListIndexField, InputCurrentMapAttemptField])
                field.Text = "0";
        }
        DisableBonusManToggle.Interactable = DoubleOfflineCoinToggle.Interactable = _lastTestData == null;

        TestGroupDropdown.Options = [.. _testGroupIdList.Select(Text)];
        // A stored group that is not listed gives -1 and so falls to position 0. The inner Max
        // keeps the upper bound at 0 for an empty list, since Math.Clamp throws when it lies below
        // the lower one.
        TestGroupDropdown.SetWithoutNotice(Math.Clamp(_testGroupIdList.IndexOf(_lastTestData?.TestGroup ?? 0), 0, Math.Max(0, _testGroupIdList.Count - 1)));
        TowerGroupDropdown.Options = [.. _towerGroupIdList.Select(Text)];
        TowerGroupDropdown.SetWithoutNotice(0);
        TestTeamDropdown.Options = [UserService.GetUIText("SimulatorNoTeamText"), .. _teamIdList.Select(Text)];
        TestTeamDropdown.SetWithoutNotice(0);
        MapMaxAttemptField.Text = Text(TestSimulator.DefaultMapMaxAttempts);

        // Group comes first, as it selects the tower group and test kind that the next two calls
        // work from. The handlers ignore their index and read the dropdowns, so 0 is merely a
        // filler.
        OnTestGroupDropdownChanged(0);
        OnTowerGroupDropdownChanged(0);
        OnTestTypeChanged(0);
        if (_lastTestData == null)
        {
            var team = SelectedTeamId();
            SetUpgradeToggles(slot => team == 0 || TeamMemberUpgradable(team, slot));
        }
        PutResultsFirst(_lastTestData != null);
        OnAutoTestTabClick();
        RefreshLanguage();
    }

    public void OnTestGroupDropdownChanged(int index)
    {
        var stored = _lastTestData;
        var first = FirstRow;
        // The stored test wins over the group's first row, and 0 stands in if neither exists. The
        // clamp keeps the slot within the listed options.
        OverrideSlotDropdown.SetWithoutNotice(Math.Clamp(stored?.OverrideSlot ?? first?.OverrideSlot ?? 0, 0, OverrideSlotDropdown.Options.Count - 1));
        if (first != null)
            SelectOption(TowerGroupDropdown, Text(first.DefaultTowerGroup));
        SelectOption(TestTypeDropdown, (stored?.Kind ?? first?.TestType ?? TestTypeEnum.None).ToString());
        var team = stored?.TestTeamId ?? first?.TestTeamId ?? 0;
        // If the team is not among the options, as when 0 stands for no team and is not listed,
        // the selection and the toggles stay as they are.
        if (SelectOption(TestTeamDropdown, Text(team)))
        {
            if (stored != null)
                TakeStoredUpgradeToggles(stored.UpgradableList);
            else
                SetUpgradeToggles(slot => TeamMemberUpgradable(team, slot));
        }
        OnResetNameClick();
        MapListDropdown.Options = [.. GroupRows.Select((row, position) => Format("SimulatorMapOptionText", position + 1, row.MapId))];
        MapListDropdown.SetWithoutNotice(0);
        OnMapListDropdownChanged();
        var canStart = StartTestButton.Active;
        foreach (var control in (ReadOnlySpan<Widget>)
            [MapWaveDropdown, MapListDropdown, TestTypeDropdown, TestGroupDropdown, ResetNameButton, InputTestNameField, LoadTeamButton, TestTeamDropdown, RetryWaveToggle])
            control.Interactable = canStart;
        // Has to come after the kind and the toggles are set, because a repeat kind switches the
        // toggles off again.
        OnTestTypeChanged(0);
    }

    public void OnTowerGroupDropdownChanged(int index)
    {
        if (TowerGroupDropdown.Options.Count == 0 || !int.TryParse(Selected(TowerGroupDropdown), out var towerGroup))
            return;
        TestTroopIdListField.Text = Simulator.TowerGroupDict.TryGetValue(towerGroup, out var towers)
            ? string.Concat(towers.Select(id => id + "\n"))
            : "";
        FitTowerList(towers?.Count ?? 0);
    }

    /// <summary>
    /// The repeat kinds take no upgrades: their toggles are turned off and locked. Going back to
    /// another kind unlocks them but does not bring back what was ticked.
    /// </summary>
    public void OnTestTypeChanged(int index)
    {
        var isRepeat = SelectedTestType() is TestTypeEnum.RepeatMap or TestTypeEnum.RepeatMapCustom;
        InitialCoinSpendRow.Active = MapMaxAttemptRow.Active = isRepeat;
        foreach (var toggle in UpgradeToggleArray)
        {
            toggle.Interactable = !isRepeat;
            if (isRepeat)
                toggle.SetWithoutNotice(false);
        }
    }

    public void OnResetNameClick() => InputTestNameField.Text =
        $"{Clock.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture)}_{Selected(TestGroupDropdown)}_01";

    public void OnMapListDropdownChanged()
    {
        var row = GroupRows.ElementAtOrDefault(MapListDropdown.Value);
        // DefaultIfEmpty turns a map without waves into 0, where Max would throw on an empty
        // sequence; the dropdown is then empty.
        var lastWave = row == null ? 0 : UserService.WaveConfigList.Where(wave => wave.MapId == row.MapId).Select(wave => wave.Wave).DefaultIfEmpty().Max();
        MapWaveDropdown.Options = [.. Enumerable.Range(1, Math.Max(0, lastWave)).Select(wave => Format("SimulatorWaveOptionText", wave))];
        // The start wave is found by its text, so both texts have to come from the same key. One
        // that is not listed gives -1 and falls to the first wave.
        var preselected = Format("SimulatorWaveOptionText", FirstRow?.StartWave ?? 0);
        MapWaveDropdown.SetWithoutNotice(Math.Max(0, MapWaveDropdown.Options.ToList().IndexOf(preselected)));
    }

    public void OnOverrideSlotDropdownChanged(int index)
    {
        // Slot 0 means no override, so the tower inputs are cleared and locked; another slot fills
        // the list from the chosen group.
        var overrides = OverrideSlotDropdown.Value > 0;
        TowerGroupDropdown.Interactable = TestTroopIdListField.Interactable = overrides;
        if (overrides)
        {
            OnTowerGroupDropdownChanged(0);
            return;
        }
        TowerGroupDropdown.SetWithoutNotice(0);
        TestTroopIdListField.Text = "";
        FitTowerList(0);
    }

    public void OnAutoTestStartClick()
    {
        SoundManager.PlayButtonGeneral();
        var overrideSlot = OverrideSlotDropdown.Value;
        var towers = overrideSlot == 0 ? [] : TowerList(TestTroopIdListField.Text);
        ViewManager.HUDView.NewStarterPackBundle = new UserStoreProductBundle();
        Close();
        // The map is passed as a position from 0 and the wave as a number from 1: third map and
        // third wave give 2 and 3. Unreadable numbers fall back to their defaults instead of
        // stopping the start.
        Simulator.StartAutoTest(
            InputTestNameField.Text, _testGroupIdList.ElementAtOrDefault(TestGroupDropdown.Value), SelectedTeamId(), SelectedTestType(),
            ReadLong(InputInitialCoinSpend.Text, 0), overrideSlot, towers,
            ReadInt(MapMaxAttemptField.Text, TestSimulator.DefaultMapMaxAttempts), RetryWaveToggle.IsOn,
            [.. UpgradeToggleArray.Select(toggle => toggle.IsOn)], ReadFloat(InputGameSpeedField.Text, DefaultGameSpeed),
            DisableBonusManToggle.IsOn, DoubleOfflineCoinToggle.IsOn, MapListDropdown.Value, 0, 0, MapWaveDropdown.Value + 1);
    }

    public void OnResumeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Loaded afresh, so the test resumes from what is stored now and not from what Init read.
        // If nothing is found the panel still closes.
        var stored = MapTestInfoUtility.LoadMapTestInfo(Settings.GetString(MapTestInfoUtility.LatestNameKey));
        if (stored != null)
            Simulator.ResumeTest(stored);
        Close();
        ViewManager.Showing<SettingPanelView>()?.Close();
    }

    /// <summary>Forgets the stored test; its document stays under its own name.</summary>
    public void OnResetButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The key goes before Init runs, because Init would otherwise load the same test again and
        // lock the form.
        Settings.Delete(MapTestInfoUtility.LatestNameKey);
        Settings.Flush();
        _lastTestData = null;
        Simulator.Reset();
        Init();
    }

    public void OnLoadTeamClick()
    {
        SoundManager.PlayButtonGeneral();
        var team = SelectedTeamId();
        if (team <= 0)
            return;
        UserService.RemoveAllTower();
        Simulator.InitTowerLevelArray(team);
        Simulator.AssignTestTeam(team, 0, 0, reloadTowerLevels: true);
    }

    public void OnAutoTestTabClick() => ShowTab(AutoTestTabButton);

    public void OnSummonTestTabClick() => ShowTab(SummonTestTabButton);

    public void OnPityToggleClick(bool isOn) => SummonPityField.Interactable = SummonPityToggle.IsOn;

    public void OnSummonRateTestClick() => RunSummonTest(SummonTestService.SummonTestType.RateTest);

    public void OnSummonDistributionTestClick() => RunSummonTest(SummonTestService.SummonTestType.DistributionTest);

    public void OnResetSummonClick()
    {
        SoundManager.PlayButtonGeneral();
        Simulator.ResetSummonCount();
        BeforeSummonTestResultField.Key = AfterSummonTestResultField.Key = "SimulatorNoSummonText";
    }

    /// <summary>The tower ids of a list with one per line; blank and unreadable lines are left out.</summary>
    internal static List<int> TowerList(string lines) =>
        [.. lines.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(line => ReadInt(line, int.MinValue)).Where(id => id != int.MinValue)];

    /// <summary>
    /// The fallback also covers numbers too large for an int. TowerList passes int.MinValue to mark
    /// lines it drops: 12, blank, abc, 7 gives 12 and 7.
    /// </summary>
    internal static int ReadInt(string text, int fallback) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static long ReadLong(string text, long fallback) =>
        long.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static float ReadFloat(string text, float fallback) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static string Text(int number) => Text((long)number);

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>With a test stored the form is locked, so what the test measured comes first.</summary>
    private void PutResultsFirst(bool isStored)
    {
        if (isStored)
        {
            // Each section sent back goes ahead of those sent before, so the list runs in reverse:
            // the stored section ends up first, then results, then income. BringToFront below puts
            // its sections at the end in the order listed.
            foreach (var section in (ReadOnlySpan<Widget>)[IncomeSection, ResultsSection, StoredTestSection])
                section.SendToBack();
        }
        else
        {
            foreach (var section in (ReadOnlySpan<Widget>)[StoredTestSection, StartTestButton, ResultsSection, IncomeSection])
                section.BringToFront();
        }
        AutoTestContainer.Get<ScrollView>()!.VerticalPosition = 1;
    }

    /// <summary>The list grows with the group, so that every id stays readable.</summary>
    private void FitTowerList(int lines) =>
        TestTroopIdListField.Height(Math.Max(TowerListMinHeight, lines * TowerListLineHeight + TowerListPadding));

    private static void Refill(List<int> list, IEnumerable<int> ids)
    {
        list.Clear();
        list.AddRange(ids);
    }

    private static string Selected(Dropdown dropdown) => dropdown.Options.ElementAtOrDefault(dropdown.Value) ?? "";

    /// <summary>
    /// Returns false and keeps the selection if the option is missing. Dependent controls are the
    /// caller's concern, as the choice is set without notice.
    /// </summary>
    private static bool SelectOption(Dropdown dropdown, string option)
    {
        var position = dropdown.Options.ToList().IndexOf(option);
        if (position < 0)
            return false;
        dropdown.SetWithoutNotice(position);
        return true;
    }

    private void RunSummonTest(SummonTestService.SummonTestType kind)
    {
        SoundManager.PlayButtonGeneral();
        // The pity must be a number even with its switch off; otherwise both reports show an error
        // and no test runs. The other fields fall back to 0.
        if (!int.TryParse(SummonPityField.Text.Trim(), out var pity))
        {
            BeforeSummonTestResultField.Key = AfterSummonTestResultField.Key = "SimulatorErrorText";
            return;
        }
        var result = Simulator.SummonTest(
            kind, ReadInt(OrbSummonCountField.Text, 0), ReadInt(GemSummonCountField.Text, 0), ReadInt(MythicalStoneCountField.Text, 0),
            ReadInt(RareOrbSummonCountField.Text, 0), 0, SummonPityToggle.IsOn, pity, ReadInt(RepeatTestField.Text, 0));
        BeforeSummonTestResultField.Text = result.GetBeforeLogMessage();
        AfterSummonTestResultField.Text = result.GetAfterLogMessage();
    }

    private void ShowTab(TabButton tab)
    {
        var isAutoTest = tab == AutoTestTabButton;
        AutoTestContainer.Active = isAutoTest;
        SummonTestContainer.Active = !isAutoTest;
        Tabs.Select(tab);
    }

    private TestTypeEnum SelectedTestType() =>
        Enum.TryParse<TestTypeEnum>(Selected(TestTypeDropdown), out var kind) ? kind : TestTypeEnum.None;

    private int SelectedTeamId() => ReadInt(Selected(TestTeamDropdown), 0);

    /// <summary>
    /// The toggle index counts from 0 and the team's slots from 1, so index 0 looks for slot 1. A
    /// missing team or member counts as not upgradable.
    /// </summary>
    private bool TeamMemberUpgradable(int team, int slot) =>
        Simulator.TestTeamDict.GetValueOrDefault(team)?.FirstOrDefault(member => member.Slot == slot + 1)?.Upgradable ?? false;

    /// <summary>A stored list shorter than the team leaves the other toggles as they are.</summary>
    private void TakeStoredUpgradeToggles(List<bool> stored)
    {
        for (var slot = 0; slot < Math.Min(stored.Count, UpgradeToggleArray.Count); slot++)
            UpgradeToggleArray[slot].SetWithoutNotice(stored[slot]);
    }

    private void SetUpgradeToggles(Func<int, bool> isOn)
    {
        for (var slot = 0; slot < UpgradeToggleArray.Count; slot++)
            UpgradeToggleArray[slot].SetWithoutNotice(isOn(slot));
    }
}
