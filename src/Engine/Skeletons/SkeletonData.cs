namespace Velgrith.Engine;

/// <summary>One form of a figure: its bones, skins and clips, shared by every skeleton that shows it.</summary>
public sealed class SkeletonData
{
    public const string DefaultSkin = "normal";

    private const string AskingBone = "self";

    private readonly OrderedDictionary<string, List<FigureLayer>> skins;
    private readonly OrderedDictionary<string, Clip> clips;
    private readonly Dictionary<string, BoneTrack[]> boundClips = [];

    internal SkeletonData(string name, Bone[] bones, OrderedDictionary<string, List<FigureLayer>> skins, Rig rig)
    {
        (Name, Bones, this.skins, clips, IsMirrored) = (name, bones, skins, rig.Clips, rig.IsMirrored);
        Motions = [.. rig.Motions.Values.SelectMany(Bind), .. bones.SelectMany(bone => BindAskedMotion(bone, rig))];
    }

    public string Name { get; }
    public IReadOnlyList<string> Skins => skins.Keys;
    public IReadOnlyList<Clip> Clips => clips.Values;

    /// <summary>Creatures are drawn facing right, but an unflipped skeleton shows them facing left.</summary>
    public bool IsMirrored { get; }

    /// <summary>World units for each unit of the drawing.</summary>
    public float Scale { get; internal init; }

    /// <summary>The box around the unflipped figure at rest, y up.</summary>
    public Rect Bounds => DrawnBox.Transformed(DrawingToLocal);

    /// <summary>Where shots leave the unflipped figure, y up.</summary>
    public Vector2 FirePoint => Vector2.Transform(DrawnFirePoint, DrawingToLocal);

    /// <summary>Where they leave it when it aims up the map.</summary>
    public Vector2 BackFirePoint => Vector2.Transform(DrawnBackFirePoint, DrawingToLocal);

    internal Bone[] Bones { get; }
    internal BoneTrack[] Motions { get; }
    internal Rect DrawnBox { get; init; }
    internal Vector2 DrawnFirePoint { get; init; }
    internal Vector2 DrawnBackFirePoint { get; init; }

    private Matrix3x2 DrawingToLocal => Matrix3x2.CreateScale(IsMirrored ? -Scale : Scale, -Scale);

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public bool HasSkin(string? name) => name != null && skins.ContainsKey(name);

    internal List<FigureLayer> LayersOf(string? skin) => skins[HasSkin(skin) ? skin! : DefaultSkin];

    internal BoneTrack[] TracksOf(Clip clip)
    {
        if (!boundClips.TryGetValue(clip.Name, out var tracks))
            boundClips[clip.Name] = tracks = [.. Bind(clip)];
        return tracks;
    }

    // Every track of every motion is tried on every bone when a figure is read, on several workers at once: loops cost
    // no closure for each pair.
    private IEnumerable<BoneTrack> Bind(Clip clip)
    {
        foreach (var track in clip.Tracks)
        {
            var index = 0;
            foreach (var bone in Bones)
            {
                if (Moves(track, bone))
                    yield return new BoneTrack(bone, track, clip.Duration, index++ * track.Stagger);
            }
        }
    }

    private static bool Moves(Track track, Bone bone)
    {
        foreach (var pattern in track.Bones)
        {
            if (RigLine.Matches(pattern, bone.Name))
                return true;
        }

        return false;
    }

    /// <summary>Reads data-motion="name [seconds [lag]]", the lag being the percent by which each copy trails the last.</summary>
    private static IEnumerable<BoneTrack> BindAskedMotion(Bone bone, Rig rig)
    {
        if (bone.Source.Words("data-motion") is not [var name, ..])
            return [];
        var motion = rig.Motions.GetValueOrDefault(name) ?? throw bone.Source.Fault($"there is no motion {name}");
        var numbers = bone.Source.Floats("data-motion");
        var seconds = numbers is [not 0, ..] ? numbers[0] : motion.Duration;
        var lag = numbers.ElementAtOrDefault(1) / 100 * (bone.Copy + 1);
        return motion.Tracks
            .Where(track => track.Bones.Contains(AskingBone))
            .Select(track => new BoneTrack(bone, track, seconds, lag));
    }
}
