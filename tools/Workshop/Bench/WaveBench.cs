using System.Diagnostics;

namespace Velgrith.Workshop;

/// <summary>An ordinary wave of the first map with an ordinary team, played with no window as fast as it goes.</summary>
public static class WaveBench
{
    private const int Wave = 7;
    private const int TowerLevel = 10;
    private const float MostSeconds = 300;
    private const int FramesOfAKeyPress = 2;
    private static readonly int[] Team = [1, 16, 3, 9, 23];

    public static void Measure(BenchResults results)
    {
        using var game = HeadlessGame.AtMainScreen();
        game.StartBattle(new BattleSetup(Wave: Wave) { Towers = Team, TowerLevel = TowerLevel });
        var fullCollections = GC.CollectionCount(2);
        var clock = Stopwatch.StartNew();
        var frames = 0;
        for (; game.Player.UserData.CurrentWave == Wave && game.Player.UserData.ActionType != GameActionType.WaveLose; frames++)
        {
            if (frames * HeadlessGame.FrameSeconds > MostSeconds)
                throw new HarnessException($"Wave {Wave} has not ended after {MostSeconds} s.");
            game.Step();

            // Whatever asks the player something on the way, such as for a rating, he backs out of as a player may.
            // Closing it outright would drop the way on that it holds, and the wave would never end.
            if (game.Views.TopPanel != null)
            {
                game.Back();
                frames += FramesOfAKeyPress;
            }
        }

        var seconds = frames * HeadlessGame.FrameSeconds;
        results.Add("wave.speed", seconds / clock.Elapsed.TotalSeconds);
        results.Add("wave.gen2", GC.CollectionCount(2) - fullCollections);
        results.Note("wave.length", $"wave {Wave} of map 1 lasted {seconds:0} s of game time, {clock.Elapsed.TotalSeconds:0.00} s of real time");
    }
}
