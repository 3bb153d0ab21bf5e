using System.Diagnostics;

namespace Velgrith.Workshop;

/// <summary>An X server of the verb's own, which it can take away from the game that it shows.</summary>
internal sealed class OwnDisplay : IDisposable
{
    private readonly Process server;

    public OwnDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display.");
        Environment = new Dictionary<string, string> { ["DISPLAY"] = ":" + number.Trim() };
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
