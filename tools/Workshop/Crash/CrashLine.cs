namespace Velgrith.Workshop;

/// <summary>What the playing child tells the crash test on its output, one line each, before and after every commit.</summary>
internal static class CrashLine
{
    public const string Prefix = "crash:";
    public const string BeginCommit = "begin-commit";
    public const string BeginRestore = "begin-restore";
    public const string Done = "done";

    /// <summary>A commit or restore that is about to start, with what it is to make true.</summary>
    public static void Begin(string kind, SaveFacts target) => Console.WriteLine($"{Prefix} {kind} {target.Encode()}");

    /// <summary>What the files hold now that the commit has finished.</summary>
    public static void Finished(SaveFacts facts) => Console.WriteLine($"{Prefix} {Done} {facts.Encode()}");

    public static bool TryParse(string? line, out string kind, out SaveFacts facts)
    {
        (kind, facts) = ("", null!);
        if (line == null || !line.StartsWith(Prefix, StringComparison.Ordinal))
            return false;
        var parts = line[Prefix.Length..].Trim().Split(' ', 2);
        if (parts.Length != 2)
            return false;
        (kind, facts) = (parts[0], SaveFacts.Decode(parts[1]));
        return true;
    }
}
