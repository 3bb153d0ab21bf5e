/*
 * Draws contact sheets of chosen figures and filmstrips of their clips. The content root is set
 * first, then the library's figures are filtered by name, their clips by a second filter, and both
 * sets are written to the folder. The library's own problems are reported with the result, even
 * those of figures that were not chosen.
 */
using System.IO.Enumeration;

namespace Velgrith.Workshop;

/// <summary>Draws figures and their clips straight from the working tree's content, so that artists need no rebuild.</summary>
internal sealed class FiguresVerb : IVerb
{
    private const string CreatureClips = "Walk,Attack,SkillAttack";

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the sheets go." };
        var only = new Option<string>("--only")
        {
            Description = "Globs, separated by commas, for figure names or file names.",
            DefaultValueFactory = _ => "*",
        };
        var clips = new Option<string>("--clips")
        {
            Description = $"Globs for the clips to film. By default a creature's {CreatureClips}, and all of an effect's.",
        };
        var command = new Command("figures", "Write contact sheets of figures and filmstrips of clips.") { folder, only, clips };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(only), line.GetValue(clips)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, string? clips)
    {
        ContentFolder.Root = WorkingTree.Content;
        var library = Figures.Library;
        SkeletonData[] figures =
        [
            .. library.Names
                .Where(name => Matches(only, name, library.FileOf(name), Path.GetFileNameWithoutExtension(library.FileOf(name))))
                .Select(library.Find)
                .OfType<SkeletonData>(),
        ];

        // A figure with an IdleUI clip counts as a creature and gets only the default clips, while
        // one without it counts as an effect and gets all of its own. A given --clips replaces
        // both defaults.
        var strips = figures.SelectMany(figure => figure.Clips
            .Where(clip => Matches(clips ?? (figure.FindClip("IdleUI") == null ? "*" : CreatureClips), clip.Name))
            .Select(clip => (figure, clip)));
        string[] sheets = [.. ContactSheets.Write(folder, "figures", figures), .. Filmstrips.Write(folder, "clips", strips)];
        // A filter that matches nothing becomes a finding, so a mistyped name does not look like a
        // good run.
        return Verdict.Give(
            $"{figures.Length} figures on {string.Join(' ', sheets)}",
            figures.Length == 0 ? [.. library.Problems, $"No figure matches {only}"] : library.Problems);
    }

    /// <summary>
    /// One match of any glob with any name is enough. The star and the question mark are wildcards,
    /// and case is ignored, so "walk" finds "Walk".
    /// </summary>
    private static bool Matches(string globs, params string[] names) =>
        globs.Split(',').Any(glob => names.Any(name => FileSystemName.MatchesSimpleExpression(glob, name)));
}
