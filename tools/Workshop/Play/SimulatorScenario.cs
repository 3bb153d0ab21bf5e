namespace Velgrith.Workshop;

/// <summary>
/// A developer opens the simulator from the settings' developer menu and starts a short balance test from its panel. It plays the last waves of two real maps, retrying
/// each once; the game is closed in the middle of the second map, and after the restart the panel resumes the stored test,
/// which plays to its end and brings the panel back with the results.
/// </summary>
internal sealed class SimulatorScenario : IScenario
{
    private const int QuickTestGroup = 9;
    private const float MostSeconds = 600;

    public string Name => "simulator";

    public bool IsDeveloperBuild => true;

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        StartWithDeveloperTables(game);
        var panel = OpenPanel(game);
        if (!panel.StartTestButton.IsLive)
            throw new PlayStall("A new game's simulator panel offers no start.");
        Choose(panel.TestGroupDropdown, $"{QuickTestGroup}");
        panel.RetryWaveToggle.IsOn = true;
        panel.InputGameSpeedField.Text = "4";

        // A retry test reads the limit from the field that the repeat kinds show: one retry a map.
        panel.MapMaxAttemptField.Text = "1";
        game.Tap(panel.StartTestButton);

        var simulator = TestSimulator.Instance;
        var test = simulator.ActiveTest;
        if (!test.IsTestStarted || test.IsLoggedResult)
            throw new PlayStall("The start button started no attempt.");
        game.RunUntil(() => test.CurrentSimulatorDataIndex == 1 && test.MapTestInfoDict.Count == 2 && !test.IsLoggedResult,
            MostSeconds, "the second map of the test under way");
        var firstMap = test.MapTestInfoDict[(test.SimulatorDataList[0].MapId, 0)];

        game.Restart();
        game.RunToMainScreen();
        ExpectSimulatorNotes(game);

        // The game comes back at the tower set-up of the map it was closed on, where the corner buttons are away.
        if (HeadlessGame.TapPointOf(game.Views.HUDView.SettingButton) == null)
        {
            game.Tap(game.Views.MainMenuView.TowerSetupConfirmButton);
            game.Run(0.5f);
        }
        panel = OpenPanel(game);
        if (!panel.ResumeContainer.IsLive || panel.StartTestButton.IsLive)
            throw new PlayStall("After the restart the panel offers no resume of the stored test.");
        var storedText = panel.DisplayTestResultField.Text;
        game.Tap(panel.ResumeButton);

        var resumed = TestSimulator.Instance.ActiveTest;
        var placed = game.Player.UserTowerSlotList.Count(slot => slot.UserTowerGroup != null);
        if (placed == 0)
            throw new PlayStall("The resumed test plays with no tower on the map.");
        game.RunUntil(() => resumed.IsTestFinished && game.Views.IsShowing<CheatTestSimulatorPanelView>(), MostSeconds,
            "the resumed test finished and its panel back");

        var results = game.Views.CheatTestSimulatorPanelView.DisplayTestResultField.Text;
        foreach (var (map, _) in resumed.MapTestInfoDict.Keys)
        {
            if (!results.Contains($"MapId: {map}; Attempts:", StringComparison.Ordinal))
                throw new PlayStall($"The finished test's results leave out map {map}:\n{results}");
        }
        if (!results.Contains("(Finished)", StringComparison.Ordinal))
            throw new PlayStall($"The stored results do not say that the test finished:\n{results}");
        var attempts = resumed.MapTestInfoDict.Values.Sum(map => map.Attempts);
        return $"started a test of {resumed.SimulatorDataList.Count} maps from the panel, played {firstMap.Attempts} attempts on map "
            + $"{firstMap.MapId} (ended on waves {string.Join(", ", firstMap.FailWaveCountDict.Keys)}), closed the game on the next "
            + $"map, resumed it with {placed} towers placed ({storedText.Split('\n')[0]}) and finished it after {attempts} attempts";
    }

    /// <summary>A player past the tutorial, at the main screen, with the developer tables on.</summary>
    public static void StartWithDeveloperTables(HeadlessGame game)
    {
        ExpectSimulatorNotes(game);
        game.RunToPlayer();

        // The simulator's button shows once the developer tables are switched on, which takes a start of the game.
        Common.SetEnableDevDB(true);
        game.Restart();
        game.RunToPlayer();
        game.FinishTutorial();
        game.RunToMainScreen();
    }

    /// <summary>What the simulator writes as error lines is its own report of a measurement, not a fault of the game.</summary>
    private static void ExpectSimulatorNotes(HeadlessGame game)
    {
        game.ExpectError("target wave met!");
        game.ExpectError("Test Simulator: Fail to gain any charm");
    }

    /// <summary>From the settings button, four quick taps on the developer menu, then its simulator button.</summary>
    public static CheatTestSimulatorPanelView OpenPanel(HeadlessGame game)
    {
        var settings = game.Views.SettingPanelView;
        game.Tap(game.Views.HUDView.SettingButton);
        game.Run(0.5f);
        for (var tap = 0; tap < 4; tap++)
        {
            game.Tap(settings.BtnShowCheat);
            game.Run(0.1f);
        }
        if (!settings.CheatTestSimulatorButton.IsLive)
            throw new PlayStall("The developer menu shows no simulator button with the developer tables on.");
        game.Tap(settings.CheatTestSimulatorButton);
        game.Run(0.5f);
        return game.Views.CheatTestSimulatorPanelView;
    }

    public static void Choose(Dropdown dropdown, string option)
    {
        var position = dropdown.Options.ToList().IndexOf(option);
        if (position < 0)
            throw new PlayStall($"The simulator offers no option {option}: {string.Join(", ", dropdown.Options)}");
        dropdown.Value = position;
    }
}
