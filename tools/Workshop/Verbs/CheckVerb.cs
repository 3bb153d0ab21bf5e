/*
 * Loads the working tree's content, runs the chosen checks on it and reports their findings with a
 * count for each area. Content that does not load ends the run early with the loader's errors,
 * since the checks need a loaded whole.
 */
namespace Velgrith.Workshop;

/// <summary>Checks the working tree's content for the gaps that would pass unnoticed in play.</summary>
internal sealed class CheckVerb : IVerb
{
    public Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Areas or groups of rules.",
            AllowMultipleArgumentsPerToken = true,
        };
        // The accepted words come from the checks themselves, so a new check's names are accepted
        // without a change here.
        only.AcceptOnlyFromAmong([.. ContentCheck.CreateAll().SelectMany(check => check.Names).Distinct().Order()]);
        var command = new Command("check", "Find broken references, broken rules and missing assets in the content.") { only };
        command.SetAction(line => Run(line.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string[] only)
    {
        GameContent content;
        try
        {
            content = ContentLoader.Load(WorkingTree.Content);
        }
        catch (ContentException exception)
        {
            return Verdict.Give("The content does not build", [.. exception.Errors.Select(error => error.ToString())]);
        }

        // Starting the game registers the assets that are made in code.
        using var game = new HeadlessGame();
        ContentFolder.Root = WorkingTree.Content;
        // ToList runs each chosen check once, while the game is alive. Left lazy, the tally and
        // the verdict would each run them again.
        var results = ContentCheck.CreateAll()
            .Where(check => only.Length == 0 || only.Intersect(check.Names).Any())
            .Select(check => (check.Area, Findings: check.Run(content)))
            .ToList();
        // Checks that share an area are summed, so findings of 2 and 0 show as 2, and an area
        // without findings still shows its 0.
        var tally = results.GroupBy(result => result.Area).Select(area => $"{area.Key} {area.Sum(each => each.Findings.Count)}");
        return Verdict.Give(string.Join(", ", tally), [.. results.SelectMany(result => result.Findings)]);
    }
}
