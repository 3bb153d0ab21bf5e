namespace Velgrith.Engine;

/// <summary>What the lines under one heading say, to be laid over a clip.</summary>
internal sealed class ClipText
{
    private readonly List<Track> tracks = [];
    private List<ClipEvent>? events;
    private string? skin;
    private bool still;
    private bool unmirrored;

    public float? Duration { get; init; }

    public void Read(RigLine line)
    {
        switch (line.Words)
        {
            case ["event", "none"]:
                events = [];
                break;
            case ["event", var name, .. { Length: > 0 } times]:
                events ??= [];
                events.AddRange(times.Select(time => new ClipEvent(name, Math.Clamp(line.Float(time) / 100, 0, 1))));
                break;
            case ["skin", var name]:
                skin = name;
                break;
            case ["still"]:
                still = true;
                break;
            case ["unmirrored"]:
                unmirrored = true;
                break;
            default:
                tracks.Add(new Track(line));
                break;
        }
    }

    /// <summary>Its tracks replace those of the same bones and channel; its events replace all others.</summary>
    public Clip Over(Clip clip) => clip with
    {
        Duration = Duration ?? clip.Duration,
        Events = events == null ? clip.Events : [.. events.OrderBy(moment => moment.Progress)],
        Skin = skin ?? clip.Skin,
        Tracks = [.. clip.Tracks.Where(IsKept), .. tracks],
        IsStill = still || clip.IsStill,
        IsUnmirrored = unmirrored || clip.IsUnmirrored,
    };

    // Each figure builds every clip of its rigs: a loop costs no closure for each track of each layer.
    private bool IsKept(Track old)
    {
        foreach (var track in tracks)
        {
            if (track.Replaces(old))
                return false;
        }

        return true;
    }
}
