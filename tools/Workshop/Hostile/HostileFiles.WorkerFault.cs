using System.Diagnostics;

namespace Velgrith.Workshop;

// A fault on a worker thread while the game plays: its box is up, and the frame no longer comes round.
public static partial class HostileFiles
{
    private const string WorkerFaultName = "a worker's fault, its box ended by a termination signal";

    /// <summary>The game must end at once, as a crash ends, and not wait with the box for the player.</summary>
    private static List<string> TryWorkerFault(string data)
    {
        var signal = Path.Combine(data, "fault-now");
        var hook = new Dictionary<string, string>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            [StartupHook.FaultWhen] = signal,
        };
        Process game;
        try
        {
            (game, _) = BuiltGame.Start(data, hook);
        }
        catch (Exception refused) when (refused is InvalidOperationException or GameExited)
        {
            return [$"{WorkerFaultName}: {refused.Message}"];
        }

        var crashLog = Path.Combine(data, "Velgrith", "crash.log");
        using (game)
        {
            File.WriteAllText(signal, "");
            var told = Stopwatch.StartNew();
            while (!File.Exists(crashLog) && told.Elapsed < MostTimeToQuit && !game.HasExited)
                Thread.Sleep(100);
            // The box is shown once the crash is written down.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            if (game.HasExited)
                return [$"{WorkerFaultName}: the game showed no box, and ended with exit code {game.ExitCode}"];
            var clock = Stopwatch.StartNew();
            BuiltGame.Quit(game);
            if (clock.Elapsed > MostTimeToQuit || game.ExitCode != Desktop.Program.Failure)
                return [$"{WorkerFaultName}: the game ended after {clock.Elapsed.TotalSeconds:0.0} s with exit code {game.ExitCode}"];
        }

        return CrashIsLogged(Path.Combine(data, "Velgrith")) is { } wrong ? [$"{WorkerFaultName}: {wrong}"] : [];
    }
}
