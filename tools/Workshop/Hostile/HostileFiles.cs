using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>
/// Starts the built game, once for each, on a user folder where a file the game reads at its start is something a hostile
/// user or program could leave there: a pipe that no one writes, a file far larger than its use, nulls and bytes that no
/// stored value holds, a remembered save path that leads to a device, another database's journal beside the save, an
/// inbox of links whose codes go to a backend of its own on the loopback address; and ends games as a closed terminal, a
/// lost display and low limits on files and memory end them, and as a termination signal ends one whose worker thread failed.
/// </summary>
public static partial class HostileFiles
{
    private const long MostBytes = 600_000_000;
    private const int AtOnce = 3;

    /// <summary>One code asked about, and those that may wait their turn meanwhile.</summary>
    private const int MostCodeRequests = 1 + UrlRewardService.MaxWaitingCodes;

    private static readonly TimeSpan MostTimeToQuit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan TimeOfPlay = TimeSpan.FromSeconds(5);

    /// <summary>How a case's game is ended, once it has played.</summary>
    private enum Ending
    {
        Terminate,
        HangUp,
        LoseDisplay,
    }

    /// <summary>The findings: each case in which the game did not take input, grew too large or did not quit in order.</summary>
    public static List<string> Play(out string summary)
    {
        var root = Directory.CreateTempSubdirectory("velgrith-hostile-");
        try
        {
            return Play(root.FullName, out summary);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static List<string> Play(string root, out string summary)
    {
        using var backend = new CountingServer();
        var played = PlayedSave(Path.Combine(root, "played"));
        List<Case> cases =
        [
            new("a pipe for settings.json", folder => MakePipe(folder, "settings.json")),
            new("a pipe for online.json", folder => MakePipe(folder, "online.json")),
            new("a pipe for device.id", folder => MakePipe(folder, "device.id")),
            new("100,000 links in deep-links.txt", folder => Flood(folder, backend.Address)),
            new("300 MB in each of settings.json, online.json and deep-links.txt", LayHugeFiles, Check: HugeFilesAreAside),
            new("nulls in settings.json", folder => LayNulls(folder, played), Check: NullsKeptTheRest),
            new("a stored date that is no UTF-8", folder => LayBadDate(folder, played), Check: BadDateIsGone),
            new("the remembered save path on /dev/zero", folder => LayRemembered(folder, "/dev/zero"), Check: NewSaveIsWhole),
            new("the remembered save path on a pipe", folder => LayRemembered(folder, MakePipe(folder, "elsewhere")), Check: NewSaveIsWhole),
            new("a hang-up signal", folder => CopySave(played, folder), Ending.HangUp, SignedOut),
            new("a lost display", folder => CopySave(played, folder), Ending.LoseDisplay, SignedOut),
            new("a limit of 4 GB of address space", _ => { }, Limits: ["--as=4000000000"]),
        ];
        List<Refusal> refusals =
        [
            new("another database's journal beside the save", folder => LayStrangersJournal(folder, played), "cannot open your saved game",
                folder => JournalIsAside(folder, played)),
            new("a limit of 128 open files", _ => { }, "has to close", CrashIsLogged, ["--nofile=128:128"]),
        ];

        // The cases, the refusals, and last the worker's fault.
        var findings = new List<string>[cases.Count + refusals.Count + 1];
        var readiness = new string[cases.Count];
        Parallel.For(0, findings.Length, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, index =>
        {
            var data = Path.Combine(root, $"case-{index}");
            var folder = Directory.CreateDirectory(Path.Combine(data, "Velgrith")).FullName;
            if (index < cases.Count)
            {
                cases[index].Lay(folder);
                findings[index] = Try(cases[index], data, out var ready);
                readiness[index] = ready.ToString("0.0 s", CultureInfo.InvariantCulture);
            }
            else if (index < cases.Count + refusals.Count)
            {
                var refusal = refusals[index - cases.Count];
                refusal.Lay(folder);
                findings[index] = Try(refusal, data);
            }
            else
            {
                CopySave(played, folder);
                findings[index] = TryWorkerFault(data);
            }
        });

        var all = findings.SelectMany(found => found).ToList();
        if (backend.Requests > MostCodeRequests)
            all.Add($"100,000 links in deep-links.txt: {backend.Requests} codes were sent, where at most {MostCodeRequests} may be");
        summary = $"{cases.Count} starts, ready after {string.Join(", ", readiness)}; {refusals.Count} refusals; a worker's fault; "
            + $"{backend.Requests} codes sent";
        return all;
    }

    private static List<string> Try(Case trial, string data, out double readySeconds)
    {
        readySeconds = double.NaN;
        using var display = trial.End == Ending.LoseDisplay ? new OwnDisplay() : null;
        Process game;
        try
        {
            (game, readySeconds) = BuiltGame.Start(data, display?.Environment, trial.Limits);
        }
        catch (Exception refused) when (refused is InvalidOperationException or GameExited)
        {
            return [$"{trial.Name}: {refused.Message}"];
        }

        var folder = Path.Combine(data, "Velgrith");
        List<string> findings = [];
        using (game)
        {
            // A game that ends by itself as it plays has no size to read and nothing to quit: that is the finding.
            if (game.WaitForExit(TimeOfPlay))
                return [$"{trial.Name}: the game ended by itself within {TimeOfPlay.TotalSeconds} s of play, with exit code {game.ExitCode}"];
            game.Refresh();
            var bytes = game.WorkingSet64;
            var ended = DateTime.Now;
            var clock = Stopwatch.StartNew();
            if (display is null)
                BuiltGame.Quit(game, trial.End == Ending.HangUp ? "-HUP" : "-TERM");
            else
                display.Lose(game);
            if (clock.Elapsed > MostTimeToQuit || game.ExitCode != 0)
                findings.Add($"{trial.Name}: the game ended after {clock.Elapsed.TotalSeconds:0.0} s with exit code {game.ExitCode}");
            if (bytes > MostBytes)
                findings.Add($"{trial.Name}: the game held {bytes / 1e6:0} MB after {TimeOfPlay.TotalSeconds} s");
            if (trial.Check?.Invoke(folder, ended) is { } wrong)
                findings.Add($"{trial.Name}: {wrong}");
        }

        return findings;
    }

    private static List<string> Try(Refusal trial, string data)
    {
        using var game = BuiltGame.StartUntilSaid(data, trial.Said, trial.Limits);
        if (game is null)
            return [$"{trial.Name}: the game did not say \"{trial.Said}\" on its standard error"];
        // It has said it, and shows the box that waits for the player.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var stillThere = !game.HasExited;
        if (stillThere)
            game.Kill();
        game.WaitForExit();
        List<string> findings = stillThere ? [] : [$"{trial.Name}: the game showed no box, and ended with exit code {game.ExitCode}"];
        if (trial.Check(Path.Combine(data, "Velgrith")) is { } wrong)
            findings.Add($"{trial.Name}: {wrong}");
        return findings;
    }

    /// <summary>A case that must start, play and quit in order, and then leave its folder as the check wants it.</summary>
    private sealed record Case(
        string Name,
        Action<string> Lay,
        Ending End = Ending.Terminate,
        Func<string, DateTime, string?>? Check = null,
        IReadOnlyList<string>? Limits = null);

    /// <summary>A case in which the game must tell the player, in its box, why it cannot go on, and leave the folder as the check wants it.</summary>
    private sealed record Refusal(string Name, Action<string> Lay, string Said, Func<string, string?> Check, IReadOnlyList<string>? Limits = null);
}
