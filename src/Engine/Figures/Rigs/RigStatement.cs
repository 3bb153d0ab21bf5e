/*
 * Groups rig lines into statements for Rig.Apply. A heading with a body stays open and its
 * ClipText takes the lines below it, until the next heading of either kind.
 */
namespace Velgrith.Engine;

/// <summary>A heading of rig text, with the clip lines under it. A number in the heading is the length in seconds.</summary>
internal sealed record RigStatement(RigLine Line, string[] Words, ClipText Body)
{
    private static readonly string[] WithBody = ["clip", "extend", "variant", "motion"];
    private static readonly string[] WithoutBody = ["rig", "use", "scale", "mirror", "parent", "prop", "remove"];

    public static List<RigStatement> Parse(IEnumerable<RigLine> lines)
    {
        var statements = new List<RigStatement>();
        ClipText? open = null;
        foreach (var line in lines)
        {
            if (WithBody.Contains(line.Words[0]))
            {
                var seconds = line.Words.FirstOrDefault(word => float.TryParse(word, out _));
                // Null means that no length was given, so the clip underneath keeps its own; a
                // negative one becomes 0.
                open = new ClipText { Duration = seconds == null ? null : Math.Max(line.Float(seconds), 0) };
                // The length is dropped from Words so that Rig can match names alone: "clip idle
                // 1.2" leaves "clip idle".
                statements.Add(new RigStatement(line, [.. line.Words.Where(word => word != seconds)], open));
            }
            else if (WithoutBody.Contains(line.Words[0]))
            {
                // Closes the last body, so a clip line after this heading is a fault.
                open = null;
                statements.Add(new RigStatement(line, line.Words, new ClipText()));
            }
            else
            {
                (open ?? throw line.Fault($"unknown statement {line.Words[0]}")).Read(line);
            }
        }

        return statements;
    }
}
