namespace Velgrith.Workshop;

/// <summary>
/// The Hard and Nightmare levels of every campaign and the Insane glade, each played by the balance simulator with the team
/// that its test names: spirits of the rarities a player holds by then, at the level that the map's card suggests. Each test
/// retries a lost wave from its block of ten, as a player warps back, up to twenty times; every level must be won.
/// </summary>
internal sealed class LaterLevelsScenario : IScenario
{
    /// <summary>
    /// The simulator's tests of the Hard, Nightmare and Insane levels, one map each, by suggested level. The Insane team's
    /// spirits stay evolved after its test, so it comes last.
    /// </summary>
    private static readonly int[] TestGroups = [10, 11, 12, 13, 17, 14, 15, 18, 19, 20, 16];

    /// <summary>Retries a level may take after its first attempt.</summary>
    private const int Retries = 20;
    private const float MostSeconds = 4 * 3600;

    public string Name => "later";

    public bool IsDeveloperBuild => true;

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        SimulatorScenario.StartWithDeveloperTables(game);

        var lines = new List<string>();
        var lost = new List<string>();
        foreach (var group in TestGroups)
        {
            // The last test leaves its map lost or won; the next starts from an ordinary battle on the first map.
            player.CloseAll();
            game.Views.SelectMap2PanelView.EnterMap(game.Player.GetMap(1)!);
            game.Run(1.5f);
            if (HeadlessGame.TapPointOf(game.Views.HUDView.SettingButton) == null)
            {
                game.Tap(game.Views.MainMenuView.TowerSetupConfirmButton);
                game.Run(0.5f);
            }

            var panel = SimulatorScenario.OpenPanel(game);
            // The last test's results stand until they are forgotten, by the button beside them.
            if (!panel.StartTestButton.Active)
            {
                panel.OnResetButtonClick();
                player.CloseAll();
                panel = SimulatorScenario.OpenPanel(game);
            }

            SimulatorScenario.Choose(panel.TestGroupDropdown, $"{group}");
            panel.RetryWaveToggle.IsOn = true;
            panel.InputGameSpeedField.Text = "4";
            panel.MapMaxAttemptField.Text = $"{Retries}";
            player.TapWhenShown(() => panel.StartTestButton, "the simulator's start button");
            var test = TestSimulator.Instance.ActiveTest;
            if (!test.IsTestStarted)
                throw new PlayStall($"The simulator's test {group} did not start.");
            game.RunUntil(() => test.IsTestFinished, MostSeconds, $"the end of test {group}");
            player.CloseAll();

            foreach (var record in test.MapTestInfoDict.Values)
            {
                var map = game.Player.GetMap(record.MapId)!;
                var name = $"{game.Player.GetOtherText(OtherTextType.MapName, map.MapId)} {map.MapLevelType} ({map.MapId})";
                var losses = record.FailWaveCountDict.Where(pair => pair.Key > 0).OrderBy(pair => pair.Key)
                    .Select(pair => pair.Value == 1 ? $"{pair.Key}" : $"{pair.Key} ({pair.Value}x)").ToList();
                var levels = record.TowerLevelArray.Where(level => level > 0).DefaultIfEmpty().ToList();
                var line = $"{name}: {(record.Wins > 0 ? "won" : "not won")} in {record.Attempts} attempts, the team ending at levels "
                    + $"{levels.Min()} to {levels.Max()}" + (losses.Count == 0 ? "" : $", lost at waves {string.Join(", ", losses)}");
                Console.WriteLine(line);
                lines.Add(line);
                if (record.Wins == 0)
                    lost.Add(name);
            }
        }

        if (lost.Count > 0)
            throw new PlayStall($"Not won by the simulator: {string.Join(", ", lost)}.");
        return $"the simulator won all {lines.Count} harder campaign levels";
    }
}
