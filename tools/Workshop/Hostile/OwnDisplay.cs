using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>An X server of the verb's own, which it can take away from the game that it shows.</summary>
internal sealed class OwnDisplay : IDisposable
{
    private static readonly TimeSpan MostToStart = TimeSpan.FromSeconds(20);

    private readonly Process server;

    public OwnDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        var said = new ConcurrentQueue<string>();
        server.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                said.Enqueue(text);
        };
        server.BeginErrorReadLine();
        // It writes the display's number once it serves it; one that hangs as it starts would hold the verb for good.
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(MostToStart) || number.Result is null)
        {
            var why = server.WaitForExit(TimeSpan.FromSeconds(1))
                ? $" and ended with exit code {server.ExitCode}"
                : string.Create(CultureInfo.InvariantCulture, $" within {MostToStart.TotalSeconds:0} s");
            Dispose();
            throw new InvalidOperationException(
                $"Xvfb gave no display{why}" + (said.IsEmpty ? ", saying nothing on stderr." : ": " + string.Join('\n', said)));
        }

        Environment = new Dictionary<string, string> { ["DISPLAY"] = ":" + number.Result.Trim() };
    }

    /// <summary>For the game's process.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    /// <summary>Ends the server under the game, as a session's end or a broken connection does, and waits for the game to go.</summary>
    public void Lose(Process game)
    {
        server.Kill();
        BuiltGame.EndWithin(game);
    }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.Dispose();
    }
}
