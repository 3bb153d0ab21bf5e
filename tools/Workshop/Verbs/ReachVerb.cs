namespace Velgrith.Workshop;

/// <summary>
/// Lists the screens that no road of the scripted player opened, from the lists that <c>play --seen</c> wrote; the screens
/// nothing in the game opens are named apart, with their reasons.
/// </summary>
internal sealed class ReachVerb : IVerb
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where play --seen wrote its lists." };
        var command = new Command("reach", "List the screens that no road played so far has opened.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        var played = PlayVerb.Scenarios.Select(scenario => scenario.Name)
            .Where(name => File.Exists(PanelsSeen.FileOf(folder, name)))
            .ToList();
        var reached = played.SelectMany(name => File.ReadAllLines(PanelsSeen.FileOf(folder, name))).ToHashSet();
        foreach (var (panel, reason) in GalleryOnly.Screens)
            Console.WriteLine($"{panel}: only in the gallery ({reason})");
        var findings = PanelsSeen.All
            .Where(panel => !reached.Contains(panel) && !GalleryOnly.Screens.ContainsKey(panel))
            .Select(panel => $"{panel}: no road opened it")
            .ToList();
        // A stale entry would hide a screen that a road is meant to reach.
        findings.AddRange(GalleryOnly.Screens.Keys
            .Where(panel => reached.Contains(panel) || !PanelsSeen.All.Contains(panel))
            .Select(panel => $"{panel}: listed as only in the gallery, but "
                + (reached.Contains(panel) ? "a road opened it" : "the game has no such screen")));
        var notPlayed = PlayVerb.Scenarios.Select(scenario => scenario.Name).Except(played).ToList();
        if (notPlayed.Count > 0)
            findings.Add($"Not played yet: {string.Join(", ", notPlayed)}");
        return Verdict.Give(
            $"{PanelsSeen.All.Count(reached.Contains)} of {PanelsSeen.All.Count} screens opened by {played.Count} roads, "
            + $"{GalleryOnly.Screens.Count} only in the gallery", findings);
    }
}
