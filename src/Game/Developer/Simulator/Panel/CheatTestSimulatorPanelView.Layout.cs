/*
 * Builds the simulator panel's widgets and keeps the ones that the panel's handlers read or
 * change. Build puts a tab bar above two stacked scroll lists, one for the automatic test and one
 * for the summon test, and the section methods it calls assign further properties while they nest
 * their controls. A property declared with null! therefore holds nothing until Build has run, and
 * code such as Init may touch it only afterwards. The small helpers at the end give rows, amounts
 * and reports a common shape.
 */
namespace KRV.Views;

public partial class CheatTestSimulatorPanelView
{
    private const float LabelWidth = 196;
    private const float ResultHeight = 420;
    /// <summary>
    /// Padding beside a report's text, needed because Nested lets the scrollbar run inside the
    /// report instead of next to it.
    /// </summary>
    private const float ScrollbarRoom = 16;

    public TabBar Tabs { get; private set; } = null!;

    public TabButton AutoTestTabButton { get; private set; } = null!;

    public TabButton SummonTestTabButton { get; private set; } = null!;

    public Widget AutoTestContainer { get; private set; } = null!;

    public Widget SummonTestContainer { get; private set; } = null!;

    public TextInput InputTestNameField { get; } = TextField();

    public Button ResetNameButton { get; private set; } = null!;

    public Dropdown TestGroupDropdown { get; private set; } = null!;

    public Dropdown TestTypeDropdown { get; private set; } = null!;

    public Dropdown MapListDropdown { get; private set; } = null!;

    /// <summary>
    /// Created in the initializer because it takes no handler. A dropdown or button that passes an
    /// instance method has to wait for Build, since C# initializers cannot refer to the instance.
    /// </summary>
    public Dropdown MapWaveDropdown { get; } = Picker();

    public Dropdown TestTeamDropdown { get; } = Picker();

    public Button LoadTeamButton { get; private set; } = null!;

    public Dropdown OverrideSlotDropdown { get; private set; } = null!;

    public Dropdown TowerGroupDropdown { get; private set; } = null!;

    public TextInput TestTroopIdListField { get; } = TextField(isMultiline: true);

    /// <summary>
    /// Filled by UpgradeGrid in slot order, so index 0 is slot 1 and index 8 is slot 9. The stored
    /// flags and the list given to StartAutoTest rely on the same order.
    /// </summary>
    public List<Toggle> UpgradeToggleArray { get; } = [];

    public Toggle RetryWaveToggle { get; } = Checkbox("SimulatorRetryWaveText");

    public Toggle DisableBonusManToggle { get; } = Checkbox("SimulatorNoBonusmanText");

    public Toggle DoubleOfflineCoinToggle { get; } = Checkbox("SimulatorDoubleOfflineText");

    public TextInput InputGameSpeedField { get; } = NumberField("4");

    public TextInput MapMaxAttemptField { get; } = NumberField("100");

    public TextInput InputInitialCoinSpend { get; } = NumberField("0");

    /// <summary>
    /// The row is kept, not just its field, so that OnTestTypeChanged can hide the label together
    /// with the input.
    /// </summary>
    public Widget MapMaxAttemptRow { get; private set; } = null!;

    public Widget InitialCoinSpendRow { get; private set; } = null!;

    public TextInput InputCurrentDataListIndexField { get; } = Shown();

    public TextInput InputCurrentTowerListIndexField { get; } = Shown();

    public TextInput InputCurrentMapAttemptField { get; } = Shown();

    public Widget ResumeContainer { get; private set; } = null!;

    public Button ResumeButton { get; private set; } = null!;

    public Button ResetButton { get; private set; } = null!;

    public Button StartTestButton { get; private set; } = null!;

    public KeyedLabel DisplayTestResultField { get; } = Report();

    /// <summary>
    /// Held, like IncomeSection, StoredTestSection and StartTestButton, because PutResultsFirst
    /// moves them within the column.
    /// </summary>
    public Box ResultsSection { get; private set; } = null!;

    public Box IncomeSection { get; private set; } = null!;

    public Box StoredTestSection { get; private set; } = null!;

    public KeyedLabel WaveIncomeResultField { get; } = Report();

    public TextInput OrbSummonCountField { get; } = NumberField("0");

    public TextInput GemSummonCountField { get; } = NumberField("0");

    public TextInput MythicalStoneCountField { get; } = NumberField("0");

    public TextInput RareOrbSummonCountField { get; } = NumberField("0");

    public TextInput RepeatTestField { get; } = NumberField("1");

    public Toggle SummonPityToggle { get; private set; } = null!;

    public TextInput SummonPityField { get; } = NumberField("0");

    public KeyedLabel BeforeSummonTestResultField { get; } = Report("SimulatorNoSummonText");

    public KeyedLabel AfterSummonTestResultField { get; } = Report("SimulatorNoSummonText");

    /// <summary>
    /// Both containers fill the same stack, and ShowTab leaves one of them active. The order of the
    /// first column here is the one for entering a new test; PutResultsFirst changes it when a test
    /// is stored. The two reports of the summon tab stay in place, so their sections are not kept
    /// in properties.
    /// </summary>
    protected override Node Build() => Page("SimulatorTitleText", OnCloseButtonClick,
        Tabs = new TabBar(
            AutoTestTabButton = new TabButton("SimulatorAutoTestTabText", OnAutoTestTabClick, "icon_map"),
            SummonTestTabButton = new TabButton("SimulatorSummonTabText", OnSummonTestTabClick, "icon_orb")),
        Stack(
            AutoTestContainer = ScrollList(Column(Metrics.Gap, TestSection(), TeamSection(), OptionsSection(),
                StoredTestSection = StoredSection(),
                StartTestButton = Button.Primary("SimulatorStartText", OnAutoTestStartClick, "icon_play"),
                ResultsSection = ResultSection("SimulatorResultsText", Tone.Gold, DisplayTestResultField),
                IncomeSection = ResultSection("SimulatorWaveIncomeText", Tone.Orange, WaveIncomeResultField))).Fill(),
            SummonTestContainer = ScrollList(Column(Metrics.Gap, SummonSection(),
                ResultSection("SimulatorBeforeSummonText", Tone.Grey, BeforeSummonTestResultField),
                ResultSection("SimulatorAfterSummonText", Tone.Gold, AfterSummonTestResultField))).Fill()).Grow());

    /// <summary>
    /// The options of the test kind come from the enum and are set here once. Group, map and wave
    /// depend on the simulator's data, so Init and the change handlers fill them; MapWaveDropdown
    /// needs no handler because its value is read when the test starts.
    /// </summary>
    private Box TestSection() => Section(SectionHeader("SimulatorTestSectionText", Tone.Blue),
        Labelled("SimulatorNameText", Row(Metrics.SmallGap, InputTestNameField.Grow(),
            ResetNameButton = Button.Square("icon_refresh", OnResetNameClick))),
        Labelled("SimulatorGroupText", TestGroupDropdown = Picker(OnTestGroupDropdownChanged)),
        Labelled("SimulatorKindText", TestTypeDropdown = Picker(OnTestTypeChanged).With(it => it.Options = TestTypeNames)),
        Labelled("SimulatorStartMapText", MapListDropdown = Picker(_ => OnMapListDropdownChanged())),
        Labelled("SimulatorStartWaveText", MapWaveDropdown));

    /// <summary>
    /// The override options run from 0 to 9, so an option's position equals its number and Value
    /// can be used directly as the slot; 0 means that no slot is overridden. UpgradeGrid is called
    /// here, which makes this the place where UpgradeToggleArray gets its toggles.
    /// </summary>
    private Box TeamSection() => Section(SectionHeader("SimulatorTeamSectionText", Tone.Green),
        Labelled("SimulatorTeamText", Row(Metrics.SmallGap, TestTeamDropdown.Grow(),
            LoadTeamButton = Button.Secondary("SimulatorLoadTeamText", OnLoadTeamClick).Small())),
        Labelled("SimulatorOverrideSlotText",
            OverrideSlotDropdown = Picker(OnOverrideSlotDropdownChanged).With(it => it.Options = [.. Enumerable.Range(0, 10).Select(slot => $"{slot}")])),
        Labelled("SimulatorTowerGroupText", TowerGroupDropdown = Picker(OnTowerGroupDropdownChanged)),
        Labelled("SimulatorTowerListText", TestTroopIdListField),
        Labelled("SimulatorUpgradableText", UpgradeGrid()));

    private Box OptionsSection() => Section(SectionHeader("SimulatorOptionsSectionText", Tone.Violet),
        RetryWaveToggle, DisableBonusManToggle, DoubleOfflineCoinToggle,
        Labelled("SimulatorSpeedText", InputGameSpeedField),
        MapMaxAttemptRow = Labelled("SimulatorAttemptLimitText", MapMaxAttemptField),
        InitialCoinSpendRow = Labelled("SimulatorInitialSpendText", InputInitialCoinSpend));

    /// <summary>
    /// The three numbers are filled by Init from the stored test, or with 0 if there is none. Both
    /// buttons sit in ResumeContainer, so hiding it while a test runs takes away resuming and
    /// forgetting together.
    /// </summary>
    private Box StoredSection() => Section(SectionHeader("SimulatorStoredSectionText", Tone.Teal),
        Row(Metrics.SmallGap,
            StoredNumber("SimulatorMapPositionText", InputCurrentDataListIndexField),
            StoredNumber("SimulatorTowerPositionText", InputCurrentTowerListIndexField),
            StoredNumber("SimulatorAttemptText", InputCurrentMapAttemptField)),
        ResumeContainer = ButtonRow(
            ResetButton = Button.Danger("SimulatorForgetText", OnResetButtonClick, "icon_trash"),
            ResumeButton = Button.Primary("SimulatorResumeText", OnResumeButtonClick, "icon_play")));

    /// <summary>
    /// An empty or unreadable amount counts as 0 when a test is run, but an unreadable pity stops
    /// it, see RunSummonTest.
    /// </summary>
    private Box SummonSection() => Section(SectionHeader("SimulatorSummonSectionText", Tone.Violet),
        Grid(2, Metrics.Gap,
            Amount("icon_orb", "SimulatorOrbSummonsText", OrbSummonCountField),
            Amount("icon_gem", "SimulatorGemSummonsText", GemSummonCountField),
            Amount("icon_mythical", "SimulatorMythicalSummonsText", MythicalStoneCountField),
            Amount("icon_sparkle", "SimulatorRareOrbSummonsText", RareOrbSummonCountField),
            Amount("icon_refresh", "SimulatorRepeatText", RepeatTestField),
            Column(4, Note("SimulatorPityText").Left(),
                Row(Metrics.SmallGap, SummonPityToggle = Switch(OnPityToggleClick), SummonPityField.Grow())).Grow()),
        ButtonRow(
            Button.Secondary("SimulatorResetSummonText", OnResetSummonClick, "icon_refresh"),
            Button.Secondary("SimulatorDistributionTestText", OnSummonDistributionTestClick),
            Button.Primary("SimulatorRateTestText", OnSummonRateTestClick)));

    /// <summary>The nine team slots laid out as they stand on the map, three by three.</summary>
    private GridLayout UpgradeGrid()
    {
        // Each call appends to UpgradeToggleArray, so a second call would leave it with twice as
        // many toggles as slots and break the match between index and slot.
        var grid = Grid(3, Metrics.SmallGap);
        for (var slot = 1; slot <= TestSimulator.MapTestInfo.SlotCount; slot++)
        {
            UpgradeToggleArray.Add(Checkbox(Body().Saying($"{slot}")));
            grid.Add(UpgradeToggleArray[^1]);
        }
        return grid;
    }

    private static FlowLayout Labelled(string key, Widget control) =>
        Row(Metrics.Gap, Body(key).Left().Width(LabelWidth), control.Grow());

    private static FlowLayout Amount(string icon, string key, TextInput field) =>
        Column(4, Note(key).Left(), Row(Metrics.SmallGap, Icon(icon, 48), field.Grow())).Grow();

    private static FlowLayout StoredNumber(string key, TextInput field) =>
        Column(4, Note(key), field).Grow();

    /// <summary>
    /// The fixed height keeps a long report from stretching the page: the text scrolls within its
    /// own list instead.
    /// </summary>
    private static Box ResultSection(string key, Tone tone, KeyedLabel report) =>
        Section(SectionHeader(key, tone), Well(Nested(ScrollList(Column(0, report).Padding(0, 0, ScrollbarRoom, 0))).Height(ResultHeight)));

    /// <summary>
    /// The page scrolls these reports out of sight, so their scrollbar runs inside the report, where the page's clip holds
    /// it, rather than in the margin beside it.
    /// </summary>
    private static ScrollView Nested(ScrollView list)
    {
        list.Scrollbar.Offset(0, 0).IgnoresClip = false;
        return list;
    }

    /// <summary>
    /// Sets just the starting text. Whether it is a number is decided when a test starts, where
    /// ReadInt, ReadLong or ReadFloat replaces unreadable input with a fallback.
    /// </summary>
    private static TextInput NumberField(string text) => TextField().With(field => field.Text = text);

    /// <summary>A field that shows a stored value and takes no typing.</summary>
    private static TextInput Shown() => TextField().With(field => field.Interactable = false);

    /// <summary>A report keeps its size: a long list of names breaks across lines instead.</summary>
    private static KeyedLabel Report(string? key = null) => Note(key).Left().With(label => label.MinFontSize = label.FontSize);
}
