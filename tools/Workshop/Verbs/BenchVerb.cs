/*
 * Runs named measures of speed and memory and judges their figures against goals. The parent
 * process starts one child of the same program for each run, with the hidden --child option, and
 * the child looks its measure up in the same table of names. A child's figures come back only as
 * lines on its standard output, which the parent reads into that run's results. Runs follow one
 * another, and when the last has ended the table of goals is printed and the verdict given, with
 * failed runs beside missed goals.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>
/// Measures the game against its speed and memory goals and prints each figure beside its goal. Every measuring run is
/// a process of its own, so that a first opening is a first and memory is the run's alone.
/// </summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>
    /// A key is the name taken by --only, listed in its help and passed to the child, so a new
    /// entry needs no other change to be run by default. Measures that need a screen get one
    /// through OnScreen, and the rest set up their own.
    /// </summary>
    private static readonly Dictionary<string, Action<BenchResults>> Measures = new()
    {
        ["battle"] = results => OnScreen(screen => BattleBench.Measure(screen, results)),
        ["crowd"] = results => OnScreen(screen => CrowdBench.Measure(screen, results)),
        ["wave"] = WaveBench.Measure,
        ["panels"] = results => OnScreen(screen => PanelBench.Measure(screen, results)),
        ["launch"] = LaunchBench.Measure,
        ["bare"] = results => OnScreen(screen => BareWindowBench.Measure(screen, results)),
        ["engine"] = EngineBudgets.Measure,
        ["news"] = results => WindowBench.Measure(results, plays: false),
        ["window"] = results => WindowBench.Measure(results, plays: true),
        ["mailbox"] = MailboxBench.Measure,
    };

    public Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = $"Measures to run, separated by commas: {string.Join(", ", Measures.Keys)}.",
        };
        var runs = new Option<int>("--runs") { Description = "Runs of each measure.", DefaultValueFactory = _ => 3 };
        var rank = new Option<bool>("--rank") { Description = "Ranks the towers by their cost alone against the crowd." };
        var child = new Option<string>("--child") { Hidden = true };
        var command = new Command("bench", "Measures the game's speed and memory, and prints each figure beside its goal.")
        {
            only, runs, rank, child,
        };
        // The child option wins over --rank, and --rank over --only and --runs. Without --only,
        // the ten measures at three runs each make 30 processes. The names are split at commas and
        // not trimmed, so a space after a comma becomes part of the name.
        command.SetAction(line => line.GetValue(child) is { } measure ? RunChild(measure)
            : line.GetValue(rank) ? Rank()
            : Run(line.GetValue(only)?.Split(',') ?? [.. Measures.Keys], line.GetValue(runs)));
        return command;
    }

    private static int Run(IReadOnlyList<string> measures, int runs)
    {
        // Names are checked before the first process starts, so a misspelt last name does not cost
        // the runs before it.
        if (measures.FirstOrDefault(measure => !Measures.ContainsKey(measure)) is { } unknown)
            return Verdict.Give("nothing measured", $"There is no measure \"{unknown}\".");
        if (!BenchScreen.HasDisplay)
            Console.WriteLine("No display: the window's figures are drawn in memory instead.");

        var taken = new List<BenchRun>();
        foreach (var measure in measures)
        {
            // Start returns only when its child has ended, so two measures do not compete for the
            // machine.
            for (var run = 1; run <= runs; run++)
            {
                var done = BenchRun.Start(measure, run);
                Console.WriteLine(done.Summary);
                taken.Add(done);
            }
        }

        var table = new GoalTable(taken);
        table.Print();
        // A failed run may have no figure to judge, so its reason joins the misses and still shows
        // in the verdict.
        var failed = taken.Where(run => run.Failure != null).Select(run => $"{run.Measure} run {run.Number}: {run.Failure}");
        return Verdict.Give($"{table.MetCount} goals met of {table.JudgedCount}", [.. table.Misses, .. failed]);
    }

    private static int RunChild(string measure)
    {
        // The object is dropped here because the parent fills its own from this process's output.
        // An exception in the measure keeps the zero below from being returned.
        Measures[measure](new BenchResults());
        return 0;
    }

    private static int Rank()
    {
        using var screen = new BenchScreen(BenchScreen.HasDisplay);
        // Ranking runs in this process, with no child and no goals, and shows the first 20 entries
        // in the order the ranking gives.
        foreach (var (tower, milliseconds) in HeavyBattle.Rank(screen.Present).Take(20))
            Console.WriteLine($"{tower,4} {milliseconds,6:0.00} ms");
        return 0;
    }

    private static void OnScreen(Action<BenchScreen> measure)
    {
        using var screen = new BenchScreen(BenchScreen.HasDisplay);
        measure(screen);
    }
}

/// <summary>The engine's own budgets: little cost over bare drawing, and no garbage in a steady frame.</summary>
internal static class EngineBudgets
{
    public static void Measure(BenchResults results)
    {
        // The surface lies in memory at the design size, so these budgets need no display.
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y));
        var (scene, bare) = SpriteBench.Measure(draw => draw(surface.Canvas));
        // The figure is a ratio, which depends less on the machine than a time does: a scene at 3
        // over bare drawing at 2 gives 1.5.
        results.Add("engine.sprites", scene / bare);
        results.Add("engine.steady-bytes", SteadyFrameBench.AllocatedBytes(frames: 200));
        var many = CharmScrollBench.Measure(CharmScrollBench.Many, draw => draw(surface.Canvas));
        var few = CharmScrollBench.Measure(CharmScrollBench.Few, draw => draw(surface.Canvas));
        // This ratio shows how the cost of a frame grows with the number of charms. The note keeps
        // the two times, which the ratio alone would hide.
        results.Add("engine.charms", many.Frame / few.Frame);
        results.Note("engine.charms", $"{many.Frame:0.00} ms a frame with {CharmScrollBench.Many}, {few.Frame:0.00} with {CharmScrollBench.Few}");
    }
}

/// <summary>One measuring process, with the load the machine had as it started.</summary>
internal sealed record BenchRun(string Measure, int Number, double Load, BenchResults Results, string? Failure)
{
    // Twice the longest, the real window's ten minutes of play: a run that hangs on its display, its GL or its game is ended.
    private static readonly TimeSpan MostPerRun = TimeSpan.FromMinutes(20);

    public static BenchRun Start(string measure, int number)
    {
        // The first field of the file is Linux's load average over one minute, so "0.42 0.50 0.61"
        // gives 0.42. It is read before the child starts, so the child's own work is not in it.
        var load = double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        // When the program runs under the dotnet host, the process path is the host's, and the
        // assembly must come first among the arguments. A program with its own executable needs
        // only the arguments below.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(BenchVerb).Assembly.Location);
        foreach (var argument in (string[])["bench", "--child", measure])
            start.ArgumentList.Add(argument);

        var results = new BenchResults();
        using var child = Process.Start(start)!;
        // Both outputs are drained while the child runs. A pipe left unread would fill, and the
        // child would block on its next write and never end.
        var errors = child.StandardError.ReadToEndAsync();
        var reading = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
                results.Read(line);
        });
        var inTime = child.WaitForExit(MostPerRun);
        // The whole tree is ended, because a game started by the child could outlive it and hold
        // the pipes open.
        if (!inTime)
            child.Kill(entireProcessTree: true);
        child.WaitForExit();
        // The results are complete only when the reader has met the end of the output, so they are
        // not handed on before that.
        reading.Wait();
        var said = string.Join('\n', errors.Result.Split('\n').Take(12));
        // The time limit is tested first, since a killed child also has an exit code other than
        // zero. A null failure means that the run ended in time with code 0.
        var failure = !inTime ? $"it did not end within {MostPerRun.TotalMinutes:0} minutes, and was ended. {said}"
            : child.ExitCode == 0 ? null
            : said;
        return new BenchRun(measure, number, load, results, failure);
    }

    public string Summary =>
        $"{Measure} run {Number} (load {Load:0.0}): "
        + (Failure != null ? "failed" : string.Join(", ", Results.Values.Select(value => $"{value.Key} {value.Value:0.###}")
            .Concat(Results.Notes.Select(note => $"{note.Key}: {note.Value}"))));
}
