using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>
/// The game quit while a sound server of its own hangs: before the game has taken its device for a stopped one, and while
/// it lets go of it. The quit must neither wait on the device nor tear it down under the game.
/// </summary>
internal static class HungQuit
{
    // The game takes a device that has pulled nothing for two seconds for a stopped one.
    private static readonly double[] SecondsHung = [0.5, 4];

    // Long enough for the device to have played.
    private const double SecondsPlaying = 3;

    // The quit gives the sound device a second.
    private const double MostSecondsToQuit = 5;

    public static IEnumerable<string> Findings()
    {
        foreach (var seconds in SecondsHung)
        {
            var folder = Directory.CreateTempSubdirectory("velgrith-listen-");
            try
            {
                if (QuitWhileHung(folder, seconds) is { } amiss)
                    yield return amiss;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private static string? QuitWhileHung(DirectoryInfo folder, double seconds)
    {
        using var server = new SoundServer(folder);
        server.Start();
        var (game, _) = BuiltGame.Start(folder.FullName, server.Environment);
        using (game)
        {
            try
            {
                Thread.Sleep(TimeSpan.FromSeconds(SecondsPlaying));
                server.Hang();
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                var clock = Stopwatch.StartNew();
                BuiltGame.Quit(game);
                var took = clock.Elapsed.TotalSeconds;
                // One that would not end was killed.
                game.WaitForExit();
                var figures = string.Create(
                    CultureInfo.InvariantCulture,
                    $"a quit {seconds} s into a hang of the sound server ended the game in {took:0.0} s with exit code {game.ExitCode}");
                Console.WriteLine(figures);
                return took <= MostSecondsToQuit && game.ExitCode == 0 ? null : $"On {figures}: the quit waited on the sound device, or broke it.";
            }
            finally
            {
                BuiltGame.EndIfPlaying(game);
            }
        }
    }
}
