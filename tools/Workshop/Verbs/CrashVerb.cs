namespace Velgrith.Workshop;

/// <summary>Kills a playing game again and again, in its commits and restores too, and checks the save it leaves.</summary>
internal sealed class CrashVerb : IVerb
{
    public Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many games to start and kill.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Seeds the first run; each next run takes the next seed.", DefaultValueFactory = _ => 1 };
        var child = new Option<string?>("--child") { Description = "Plays on this save folder until killed (the test's own child).", Hidden = true };
        var command = new Command(
            "crash",
            "Start a game that commits all the time, kill it at a random moment, often inside a commit or a restore, and check "
            + "that its save passes SQLite's integrity check, starts, and holds everything up to the last finished commit.")
            { runs, seed, child };
        command.SetAction(line => line.GetValue(child) is { } folder
            ? PlayUntilKilled(folder, line.GetValue(seed))
            : Run(line.GetValue(runs), line.GetValue(seed)));
        return command;
    }

    private static int PlayUntilKilled(string folder, int seed)
    {
        new CrashPlayer(folder, seed).Play();
        return 0;
    }

    private static int Run(int runs, int firstSeed)
    {
        var root = Directory.CreateTempSubdirectory("velgrith-crash-").FullName;
        var kills = new Dictionary<KillMoment, int>();
        var findings = new List<string>();
        for (var seed = firstSeed; seed < firstSeed + runs; seed++)
        {
            var folder = Path.Combine(root, seed.ToString());
            var run = new CrashRun(seed, folder);
            var failure = run.Play();
            kills[run.Moment] = kills.GetValueOrDefault(run.Moment) + 1;
            if (failure != null)
                findings.Add($"seed {seed}, killed {run.Moment}: {failure} (save kept in {folder})");
            else
                Directory.Delete(folder, recursive: true);
        }

        if (findings.Count == 0)
            Directory.Delete(root, recursive: true);
        Console.WriteLine("| Runs | Kills in commit | Kills in restore | Kills elsewhere | Failures |");
        Console.WriteLine("|---|---|---|---|---|");
        Console.WriteLine($"| {runs} | {kills.GetValueOrDefault(KillMoment.InCommit)} | {kills.GetValueOrDefault(KillMoment.InRestore)} "
            + $"| {kills.GetValueOrDefault(KillMoment.Elsewhere)} | {findings.Count} |");
        return Verdict.Give($"crash: {runs} runs from seed {firstSeed}", findings);
    }
}
