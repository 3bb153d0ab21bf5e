using System.IO.Enumeration;
using System.Reflection;

namespace Velgrith.Workshop;

/// <summary>Opens entries one after another in the real game, and collects what is wrong with them.</summary>
public sealed class Gallery(string language = Language.EN)
{
    private readonly HashSet<Type> shownPanels = [];
    private readonly HashSet<string> reportedGaps = [];

    public static IReadOnlyList<GalleryEntry> AllEntries { get; } =
    [
        .. Concrete<IGallerySection>(typeof(Gallery).Assembly)
            .SelectMany(section => ((IGallerySection)Activator.CreateInstance(section)!).Entries),
    ];

    /// <summary>Panel classes that have no layout yet.</summary>
    public static IEnumerable<Type> UnbuiltPanels => Panels.Where(panel => !HasLayout(panel));

    public List<string> Findings { get; } = [];

    /// <summary>Runs an entry's opening, which it is given, in place of the gallery: to time it, say.</summary>
    public Action<GalleryEntry, Stage, Action>? Opening { get; init; }

    /// <summary>The size of the window that each game starts in, as a player's starts in his.</summary>
    public Vector2 WindowSize { get; init; } = Screen.DesignSize;

    /// <summary>What the main screen lacks before any entry is opened.</summary>
    private List<string> StartUpFindings { get; } = [];

    private static IEnumerable<Type> Panels =>
        Concrete<BasePanelView>(typeof(BasePanelView).Assembly)
            .Where(type => !type.Name.StartsWith("Base", StringComparison.Ordinal));

    /// <param name="patterns">Prefixes or globs, separated by commas.</param>
    public static List<GalleryEntry> Matching(string patterns) =>
    [
        .. AllEntries.Where(entry =>
            patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression($"{pattern}*", entry.Name))),
    ];

    /// <param name="whileShown">Called for each entry once it has come to rest, to take its picture.</param>
    public void Run(IEnumerable<GalleryEntry> entries, Action<GalleryEntry>? whileShown = null)
    {
        Stage? stage = null;
        foreach (var entry in entries.OrderBy(entry => entry.State).ThenBy(entry => entry.IsDeveloperBuild))
        {
            if (stage?.State != entry.State || stage.IsDeveloperBuild != entry.IsDeveloperBuild)
            {
                stage?.Dispose();
                stage = new Stage(entry.State, language, entry.IsDeveloperBuild, WindowSize);
                StartUpFindings.AddRange(NewGaps(stage).Select(gap => $"start-up: {gap}"));
            }

            if (Visit(entry, stage, whileShown))
                continue;
            stage.Dispose();
            stage = null;
        }

        stage?.Dispose();
    }

    /// <summary>After a run of every entry: gaps at start-up, names that repeat, and panels that none of them showed.</summary>
    public void CheckCoverage()
    {
        Findings.AddRange(StartUpFindings);
        Findings.AddRange(AllEntries.CountBy(entry => entry.Name).Where(name => name.Value > 1)
            .Select(name => $"{name.Key}: more than one entry has this name"));
        Findings.AddRange(Panels.Where(panel => HasLayout(panel) && !shownPanels.Any(panel.IsAssignableFrom))
            .Select(panel => $"{panel.Name}: no gallery entry shows this panel"));
    }

    private static IEnumerable<Type> Concrete<T>(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract).OrderBy(type => type.Name);

    private static bool HasLayout(Type panel) =>
        panel.GetMethod("Build", BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes)?.DeclaringType != typeof(BaseUIView);

    /// <summary>True when the game can serve the next entry too.</summary>
    private bool Visit(GalleryEntry entry, Stage stage, Action<GalleryEntry>? whileShown)
    {
        try
        {
            var before = Scene.Root.FindAll<BasePanelView>().ToList();
            // An entry that switches the language must not leave the next ones in it.
            stage.Player.SetLanguage(language);
            entry.Prepare?.Invoke(stage);
            if (Opening == null)
                entry.Open(stage);
            else
                Opening(entry, stage, () => entry.Open(stage));
            stage.Wait(entry.Seconds);
            var showing = Scene.Root.FindAll<BasePanelView>().ToList();
            shownPanels.UnionWith(showing.Select(panel => panel.GetType()));
            Report(entry, [.. ScreenCheck.Run(checksTextSize: language == Language.EN), .. NewGaps(stage)]);
            whileShown?.Invoke(entry);
            return stage.TryTidy(showing.Except(before));
        }
        catch (Exception failure)
        {
            Report(entry, [string.Join('\n', failure.ToString().Split('\n').Take(10))]);
            return false;
        }
    }

    private void Report(GalleryEntry entry, IEnumerable<string> findings) => Findings.AddRange(
        findings.Distinct().Where(finding => !entry.Tolerates.Any(finding.Contains))
            .Select(finding => $"{entry.Name}: {finding}"));

    /// <summary>The sprites and texts that were asked for in vain, each reported once.</summary>
    private List<string> NewGaps(Stage stage) =>
    [
        .. Assets.MissingKeys.Select(key => $"no sprite or asset \"{key}\"")
            .Concat(((UserService)stage.Player).MissingTextKeys.Select(key => $"no text \"{key}\""))
            .Where(reportedGaps.Add),
    ];
}
