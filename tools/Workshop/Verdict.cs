namespace Velgrith.Workshop;

/// <summary>
/// How every verb ends: its findings, a one-line summary, and an exit code that tells whether it found anything.
/// </summary>
public static class Verdict
{
    public static int Give(string summary, params IReadOnlyCollection<string> findings)
    {
        foreach (var finding in findings)
            Console.WriteLine(finding);
        Console.WriteLine($"{summary}; {findings.Count} {(findings.Count == 1 ? "finding" : "findings")}");
        return findings.Count == 0 ? 0 : 1;
    }
}
