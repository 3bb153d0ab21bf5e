namespace Velgrith.Workshop;

/// <summary>The monkey's last actions, with the game time at which each began, to replay a failure in the head.</summary>
internal sealed class ActionLog(int capacity)
{
    /// <summary>Also writes each action to the console as it begins.</summary>
    public bool Traces { get; init; }

    private readonly LinkedList<(string Line, int Times)> lines = new();

    /// <summary>An action that repeats the one before it is counted on that one's line.</summary>
    public void Add(float gameSeconds, string action)
    {
        if (Traces)
            Console.WriteLine($"{TimeSpan.FromSeconds(gameSeconds):mm\\:ss\\.f} {action}");
        if (lines.Last is { } last && last.Value.Line.EndsWith(action, StringComparison.Ordinal))
        {
            last.Value = (last.Value.Line, last.Value.Times + 1);
            return;
        }

        if (lines.Count == capacity)
            lines.RemoveFirst();
        lines.AddLast(($"{TimeSpan.FromSeconds(gameSeconds):mm\\:ss\\.f} {action}", 1));
    }

    public override string ToString() =>
        string.Join("\n", lines.Select(line => $"    {line.Line}{(line.Times > 1 ? $" ({line.Times} times)" : "")}"));
}
