namespace Velgrith.Workshop;

/// <summary>A figure that the bench measures, and the goal it is held to.</summary>
/// <param name="Key">The result that holds the figure.</param>
/// <param name="Limit">The goal as a number; null for a figure that is shown only for comparison.</param>
/// <param name="IsFloor">Whether the figure must reach the limit, rather than stay under it.</param>
internal sealed record Goal(string Figure, string Wanted, string Key, double? Limit, string Unit, bool IsFloor = false)
{
    public string Measure => Key[..Key.IndexOf('.')];

    /// <summary>
    /// Whether every run must meet it: a goal of none counts events, such as a pixel drawn visibly otherwise or a full
    /// collection, that no quieter run can excuse, where a timing's median is what a busy machine lets through.
    /// </summary>
    public bool EveryRun => Limit == 0;

    public bool IsMet(double figure) => IsFloor ? figure >= Limit : figure <= Limit;

    /// <summary>The figure that the verdict is given on: the median, or the worst run where every run must meet it.</summary>
    public double Judged(IReadOnlyList<double> figures) =>
        !EveryRun ? Percentile.Of(figures, 50) : IsFloor ? figures.Min() : figures.Max();
}

/// <summary>
/// Each figure's median over the runs, its spread, the load of each run, and whether it meets its goal (by the worst run,
/// for a goal of none).
/// </summary>
internal sealed class GoalTable(IReadOnlyList<BenchRun> runs)
{
    private static readonly Goal[] Goals =
    [
        new("Heavy battle, update only, 99th percentile", "2 ms", "battle.update-p99", 2, "ms"),
        new("Heavy battle, whole frame, 99th percentile", "22 ms (45 a second)", "battle.frame-p99", 22, "ms"),
        new("Draw operations in one heavy-battle frame", "2,500", "battle.operations", 2500, ""),
        new("GL draw calls of a heavy-battle frame, at the median", "(for comparison)", "battle.draw-calls", null, ""),
        new("GL program binds of that frame, at the median", "(for comparison)", "battle.program-binds", null, ""),
        new("Pixels of that frame that differ visibly from it drawn call by call", "none", "battle.pixels-changed", 0, ""),
        new("Drawing, against a bare Skia loop over the same frame", "1.5 times", "battle.draw-ratio", 1.5, "x"),
        new("Update cost with four times the enemies", "5 times", "crowd.ratio", 5, "x"),
        new("Allocation in a steady heavy battle, game thread", "2 KB a frame", "battle.thread-bytes", 2048, "B"),
        new("Allocation in a steady heavy battle, all threads", "2 KB a frame", "battle.all-bytes", 2048, "B"),
        new("Full collections in the heavy battle", "none", "battle.gen2", 0, ""),
        new("Full collections in an ordinary wave", "none", "wave.gen2", 0, ""),
        new("An ordinary wave with no window", "100 times real time", "wave.speed", 100, "x", IsFloor: true),
        new("First opening of the slowest panel", "100 ms", "panels.slowest", 100, "ms"),
        new("The slowest panel's first frame against the same frame drawn again", "3 times", "panels.first-over-again", 3, "x"),
        new("Panels whose first frames link a GL program again", "none", "panels.relinking", 0, ""),
        new("GL programs that the hub for a new player links on its first frame", "none", "panels.hub-links", 0, ""),
        new($"Launch to first input, beyond {LaunchBench.FixedWaitSeconds} s of fixed waits", "1.5 s", "launch.beyond", 1.5, "s"),
        new("Resident memory after opening every panel", "400 MB", "panels.rss-settled", 400, "MB"),
        new("The same before the earlier games' garbage is returned", "(for comparison)", "panels.rss", null, "MB"),
        new("Resident memory of a bare window", "(for comparison)", "bare.rss", null, "MB"),
        new($"The real window made tall, the news open {WindowBench.NewsSeconds} s on a late save: most", "600 MB", "news.rss-peak", 600, "MB"),
        new($"The real window, the news and {WindowBench.PlayMinutes:0} minutes on a late save, resized twice: most", "600 MB", "window.rss-peak", 600, "MB"),
        new("The real window at the start, before a tap", "(for comparison)", "window.rss-start", null, "MB"),
        new("The real window made tall, with the news open", "(for comparison)", "window.rss-news", null, "MB"),
        new("The real window in battle", "(for comparison)", "window.rss-battle", null, "MB"),
        new("The real window on the world map", "(for comparison)", "window.rss-world-map", null, "MB"),
        new("The real window with a reward panel open", "(for comparison)", "window.rss-reward-panel", null, "MB"),
        new("The real window just after a resize", "(for comparison)", "window.rss-resized", null, "MB"),
        new($"The real window, {MailboxBench.Mails:N0} mails: the mailbox's first opening, from the tap to its rows", "1 s", "mailbox.first-open", 1, "s"),
        new("The same, from the start of its process to its first input", "(for comparison)", "mailbox.launch", null, "s"),
        new("The same, then its list scrolled far by the wheel: most", "600 MB", "mailbox.rss-scrolled", 600, "MB"),
        new("The same, with the mailbox just open", "(for comparison)", "mailbox.rss-open", null, "MB"),
        new("The same, quit with the mailbox open", "5 s", "mailbox.quit", 5, "s"),
        new("Engine: 600 sprites through the scene against a bare loop", "1.5 times", "engine.sprites", 1.5, "x"),
        new("Engine: a steady frame of moving widgets", "0 bytes", "engine.steady-bytes", 0, "B"),
        new("Engine: scrolling 1000 charms against 100", "1.3 times", "engine.charms", 1.3, "x"),
    ];

    private readonly List<string> misses = [];

    public int MetCount { get; private set; }

    public int JudgedCount { get; private set; }

    public IReadOnlyList<string> Misses => misses;

    public void Print()
    {
        List<string[]> rows = [["Figure", "Goal", "Median", "Spread", "Load", "Verdict"]];
        foreach (var goal in Goals)
        {
            var taken = runs.Where(run => run.Measure == goal.Measure && run.Results.Values.ContainsKey(goal.Key)).ToList();
            if (taken.Count == 0)
                continue;
            var figures = taken.Select(run => run.Results.Values[goal.Key]).ToList();
            var median = Percentile.Of(figures, 50);
            var judged = goal.Judged(figures);
            var verdict = goal.Limit == null ? "" : goal.IsMet(judged) ? "met" : "MISSED";
            if (goal.Limit != null)
                JudgedCount++;
            if (verdict == "met")
                MetCount++;
            else if (verdict != "")
                misses.Add($"{goal.Figure}: {Shown(judged, goal.Unit)}{(goal.EveryRun ? " in a run" : "")} against {goal.Wanted}");
            rows.Add([goal.Figure, goal.Wanted, Shown(median, goal.Unit),
                $"{Shown(figures.Min(), goal.Unit)} to {Shown(figures.Max(), goal.Unit)}",
                string.Join(" ", taken.Select(run => $"{run.Load:0.0}")), verdict]);
        }

        var widths = Enumerable.Range(0, rows[0].Length).Select(column => rows.Max(row => row[column].Length)).ToArray();
        foreach (var row in rows)
            Console.WriteLine(string.Join(" | ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
        foreach (var note in runs.SelectMany(run => run.Results.Notes).Distinct())
            Console.WriteLine($"{note.Key}: {note.Value}");
    }

    private static string Shown(double figure, string unit) => unit switch
    {
        "B" => $"{figure:0} B",
        "x" => $"{figure:0.00}x",
        "" => $"{figure:0}",
        _ => $"{figure:0.0} {unit}",
    };
}
