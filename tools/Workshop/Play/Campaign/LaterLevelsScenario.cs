namespace Velgrith.Workshop;

/// <summary>
/// The harder levels of the first three campaigns, each played by the balance simulator with the team that its test names:
/// the spirits a player has by then, at the level the map's card suggests. Each test retries a lost wave from its block of ten,
/// as a player warps back, up to a few times; every level must be won.
/// </summary>
internal sealed class LaterLevelsScenario : IScenario
{
    /// <summary>The simulator's tests of the Hard, Nightmare and Insane levels, one map each.</summary>
    private static readonly int[] TestGroups = [10, 11, 12, 13, 14, 15, 16];

    private const int Attempts = 5;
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
            panel.MapMaxAttemptField.Text = $"{Attempts}";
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
                // A retry test counts the waves it lost on; the attempt that reached the last wave is the one not among them.
                // The attempt past the limit is not counted either, so a test that ran out of attempts counts as lost.
                var losses = record.FailWaveCountDict.Where(pair => pair.Key != TestSimulator.MapTestInfo.ReachedWave).ToList();
                var won = record.Attempts > losses.Sum(pair => pair.Value) && record.Attempts <= Attempts;
                var levels = record.TowerLevelArray.Where(level => level > 0).DefaultIfEmpty().ToList();
                var line = $"{name}: {(won ? "won" : "not won")} in {record.Attempts} attempts, the team ending at levels {levels.Min()} to "
                    + $"{levels.Max()}" + (losses.Count == 0 ? "" : $", lost at {string.Join(", ", losses.Select(pair => $"wave {pair.Key}"))}");
                Console.WriteLine(line);
                lines.Add(line);
                if (!won)
                    lost.Add(name);
            }
        }

        if (lost.Count > 0)
            throw new PlayStall($"Not won by the simulator: {string.Join(", ", lost)}.");
        return $"the simulator won all {lines.Count} harder levels of the first three campaigns";
    }
}
