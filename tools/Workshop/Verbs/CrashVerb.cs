/*
 * Tests that a save survives the sudden end of its game. One verb plays both sides: with --child
 * it is the game that plays on a folder, and otherwise it is the test that has games killed and
 * judges what they leave. The default test goes through a range of seeds, and --earnings goes
 * through the kinds of earning instead. Both delete the folders of runs that passed and keep those
 * that failed.
 */
namespace Velgrith.Workshop;

/// <summary>Kills a playing game again and again, in its commits and restores too, and checks the save it leaves.</summary>
internal sealed class CrashVerb : IVerb
{
    public Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many games to start and kill.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Seeds the first run; each next run takes the next seed.", DefaultValueFactory = _ => 1 };
        var earnings = new Option<bool>("--earnings")
        {
            Description = "Instead, kill a game right after a mail claim, a reward code and a won map; each save must hold it.",
        };
        var child = new Option<string?>("--child") { Description = "Plays on this save folder until killed (the test's own child).", Hidden = true };
        var earning = new Option<Earning?>("--earning") { Description = "What the child earns before its kill.", Hidden = true };
        var command = new Command(
            "crash",
            "Start a game that commits all the time, kill it at a random moment, often inside a commit or a restore, and check "
            + "that its save passes SQLite's integrity check, starts, and holds everything up to the last finished commit.")
            { runs, seed, earnings, child, earning };
        // The child option is tested first, because a child is also given a seed and perhaps an
        // earning. With --earnings, --runs has no effect.
        command.SetAction(line => line.GetValue(child) is { } folder
            ? PlayUntilKilled(folder, line.GetValue(seed), line.GetValue(earning))
            : line.GetValue(earnings)
                ? KillAfterEarnings(line.GetValue(seed))
                : Run(line.GetValue(runs), line.GetValue(seed)));
        return command;
    }

    private static int PlayUntilKilled(string folder, int seed, Earning? earning)
    {
        // An earning given to the child selects the player for that earning, and without one the
        // general crash player takes the same folder and seed.
        if (earning is { } what)
            new EarningPlayer(folder, seed, what).Play();
        else
            new CrashPlayer(folder, seed).Play();
        return 0;
    }

    private static int KillAfterEarnings(int seed)
    {
        var root = Directory.CreateTempSubdirectory("velgrith-earnings-").FullName;
        var findings = new List<string>();
        // The loop follows the enum, so a new kind of earning is tested without a change here.
        // Each has its own folder, which keeps one save from touching the next.
        foreach (var earning in Enum.GetValues<Earning>())
        {
            var folder = Path.Combine(root, earning.ToString());
            if (EarningKills.Play(earning, seed, folder) is { } failure)
                findings.Add($"killed after a {earning}: {failure} (save kept in {folder})");
            else
                Directory.Delete(folder, recursive: true);
        }

        // The root goes only when nothing failed, because the findings name folders inside it.
        if (findings.Count == 0)
            Directory.Delete(root, recursive: true);
        return Verdict.Give($"crash --earnings: {Enum.GetValues<Earning>().Length} kills, each right after an earning", findings);
    }

    private static int Run(int runs, int firstSeed)
    {
        var root = Directory.CreateTempSubdirectory("velgrith-crash-").FullName;
        var kills = new Dictionary<KillMoment, int>();
        var findings = new List<string>();
        // Seeds run on from the first: --seed 5 --runs 3 plays 5, 6 and 7. The seed that a finding
        // names can be played alone with --seed and --runs 1.
        for (var seed = firstSeed; seed < firstSeed + runs; seed++)
        {
            var folder = Path.Combine(root, seed.ToString());
            var run = new CrashRun(seed, folder);
            var failure = run.Play();
            // The moment is read after Play has returned, and counts whether or not the run
            // failed, so the table shows how often each kind of kill was reached.
            kills[run.Moment] = kills.GetValueOrDefault(run.Moment) + 1;
            if (failure != null)
                findings.Add($"seed {seed}, killed {run.Moment}: {failure} (save kept in {folder})");
            else
                Directory.Delete(folder, recursive: true);
        }

        if (findings.Count == 0)
            Directory.Delete(root, recursive: true);
        Console.WriteLine("| Runs | Kills in commit | Kills in restore | Kills elsewhere | Failures |");
        // This row makes the output a Markdown table. A moment that no kill reached has no entry
        // in the dictionary and prints as 0.
        Console.WriteLine("|---|---|---|---|---|");
        Console.WriteLine($"| {runs} | {kills.GetValueOrDefault(KillMoment.InCommit)} | {kills.GetValueOrDefault(KillMoment.InRestore)} "
            + $"| {kills.GetValueOrDefault(KillMoment.Elsewhere)} | {findings.Count} |");
        return Verdict.Give($"crash: {runs} runs from seed {firstSeed}", findings);
    }
}
