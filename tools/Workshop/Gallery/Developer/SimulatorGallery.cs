/*
 * Stages the balance simulator's panel on its automatic test tab and its summon tab. Entries with
 * results first store a finished or unfinished test through SimulatorRecords and only then call
 * Open, because the panel takes up stored data when it is initialised. The rest open the panel and
 * fill its fields or press its buttons as a tester would. Where an entry scrolls, it waits before,
 * so that the layout is ready, and often after, so that the new position is drawn.
 */
namespace Velgrith.Workshop;

/// <summary>The balance simulator's panel on its two tabs, with no stored test, with the results of each kind, and running.</summary>
internal sealed class SimulatorGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("simulator.auto-test", PlayerState.Middle, stage => Open(stage)),
        new("simulator.auto-options", PlayerState.Middle, stage =>
        {
            var panel = Open(stage);
            stage.Wait(0.2f);
            // Without the wait above, the toggle might not have its final place yet and the scroll
            // could stop short.
            panel.AutoTestContainer.Get<ScrollView>()!.ScrollTo(panel.UpgradeToggleArray[0]);
            stage.Wait(0.2f);
        }),
        new("simulator.auto-repeat", PlayerState.Middle, stage =>
        {
            var panel = Open(stage);
            // The dropdown takes an index, so the name is looked up among the enum's names; its
            // options must therefore stand in the same order as Enum.GetNames returns them.
            panel.TestTypeDropdown.Value = Array.IndexOf(Enum.GetNames<TestTypeEnum>(), nameof(TestTypeEnum.RepeatMap));
            panel.OverrideSlotDropdown.Value = 0;
        }),
        new("simulator.auto-stored", PlayerState.Middle, stage =>
        {
            SimulatorRecords.StoreRetryTest(stage.Game);
            Open(stage);
        }),
        new("simulator.auto-stored-form", PlayerState.Middle, stage =>
        {
            SimulatorRecords.StoreRetryTest(stage.Game);
            var panel = Open(stage);
            stage.Wait(0.2f);
            // Returns to the top, where the form is, after the panel has had time to lay out the
            // stored test.
            panel.AutoTestContainer.Get<ScrollView>()!.VerticalPosition = 0;
        }),
        new("simulator.auto-repeat-results", PlayerState.Middle, stage =>
        {
            SimulatorRecords.StoreRepeatMapTest(stage.Game);
            Open(stage);
        }),
        new("simulator.auto-split-results", PlayerState.Middle, stage =>
        {
            SimulatorRecords.StoreSplitMapTest(stage.Game);
            Open(stage);
        }),
        new("simulator.auto-running", PlayerState.Middle, stage =>
        {
            // Open is evaluated as an argument, so the panel is up before the test starts, and the
            // test then plays for 12 seconds of game time.
            SimulatorRecords.PlayQuickTest(stage.Game, Open(stage), seconds: 12);
            // Open initialises the panel again, which lets it pick up the progress made by the
            // running test before it is scrolled to the results.
            ScrollToResults(Open(stage), stage);
        }) { Tolerates = ["target wave met!"] },
        new("simulator.auto-income", PlayerState.Middle, stage =>
        {
            SimulatorRecords.StoreRetryTest(stage.Game);
            // Needs the test stored on the line before, as it loads the latest stored one and
            // marks it as started.
            SimulatorRecords.RunStoredTest();
            var panel = Open(stage);
            stage.Wait(0.2f);
            panel.AutoTestContainer.Get<ScrollView>()!.ScrollTo(panel.IncomeSection);
            stage.Wait(0.2f);
        }),
        new("simulator.summon", PlayerState.Middle, stage => Open(stage).OnSummonTestTabClick()),
        new("simulator.summon-results", PlayerState.Middle, stage =>
        {
            var panel = Open(stage);
            panel.OnSummonTestTabClick();
            // Counts are typed into text fields, as a tester would do, and read when the test
            // button is clicked, so they must be set first.
            panel.OrbSummonCountField.Text = "10";
            panel.GemSummonCountField.Text = "10";
            panel.RepeatTestField.Text = "2";
            panel.OnSummonRateTestClick();
        }),
        new("simulator.summon-results-after", PlayerState.Middle, stage =>
        {
            var panel = Open(stage);
            panel.OnSummonTestTabClick();
            panel.OrbSummonCountField.Text = "10";
            panel.RepeatTestField.Text = "3";
            panel.OnSummonDistributionTestClick();
            stage.Wait(0.2f);
            panel.SummonTestContainer.Get<ScrollView>()!.VerticalPosition = 0;
        }),
        new("simulator.summon-error", PlayerState.Middle, stage =>
        {
            var panel = Open(stage);
            panel.OnSummonTestTabClick();
            panel.SummonPityToggle.IsOn = true;
            // Not a number, and with the pity toggle on the field is in use, so the click below
            // leads to the error the entry shows.
            panel.SummonPityField.Text = "ten";
            panel.OnSummonRateTestClick();
        }),
    ];

    /// <summary>
    /// Initialises the panel on each call, so a second call in the same entry refreshes it.
    /// </summary>
    private static CheatTestSimulatorPanelView Open(Stage stage) => stage.Show(stage.Views.CheatTestSimulatorPanelView).With(panel => panel.Init());

    private static void ScrollToResults(CheatTestSimulatorPanelView panel, Stage stage)
    {
        stage.Wait(0.2f);
        panel.AutoTestContainer.Get<ScrollView>()!.ScrollTo(panel.ResultsSection);
        stage.Wait(0.2f);
    }
}
