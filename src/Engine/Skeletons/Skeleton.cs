namespace Velgrith.Engine;

/// <summary>
/// An animated figure, in the world or in the UI. It stands on its origin or, when given a size, fills that rectangle.
/// Clips, events and bounds all work without drawing; <see cref="Drawable.Color"/> is the tint.
/// </summary>
public partial class Skeleton : Drawable
{
    private const float LongestMotionLead = 10;

    private static readonly List<Skeleton> Running = [];

    private Pose? pose;
    private bool isListed;
    private long enabledFrame;

    // Starts anywhere, so that a row of equal figures does not blink and flicker in step.
    private double motionTime = CosmeticRng.Range(0, LongestMotionLead);

    static Skeleton() => Statics.OnReset(Running.Clear);

    public Skeleton(SkeletonData? data = null) => Data = data;

    /// <summary>By a figure's name, such as "tower_16".</summary>
    public Skeleton(string figure) : this(Figures.Load(figure)) { }

    /// <summary>Setting it drops the clips and the skin without a notice. Handlers stay subscribed.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            (field, pose, Skin) = (value, null, SkeletonData.DefaultSkin);
            State.Clear();
        }
    }

    public AnimationState State { get; } = new();

    public string? CurrentAnimation => State.Current?.Name;

    /// <summary>A skin that the figure lacks is ignored.</summary>
    public string Skin { get; set => field = Data?.HasSkin(value) == true ? value : field; } = SkeletonData.DefaultSkin;

    public bool FlipX { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Ignores the game's time scale, so that it plays while the game is paused.</summary>
    public bool RealTime { get; set; }

    public bool Has(string clip) => Data?.FindClip(clip) != null;

    /// <summary>0 for a clip that the figure lacks.</summary>
    public float DurationOf(string clip) => Data?.FindClip(clip)?.Duration ?? 0;

    /// <summary>Starts a clip at once. One that the figure lacks is logged as an error and changes nothing.</summary>
    public Skeleton Play(string clip, bool loop = false)
    {
        if (Require(clip) is { } found)
            State.Play(found, loop);
        return this;
    }

    public Skeleton Queue(string clip, bool loop = false)
    {
        if (Require(clip) is { } found)
            State.Queue(found, loop);
        return this;
    }

    public void Stop() => State.Stop();

    /// <summary>Moves on by hand, as well as by the clock. <see cref="TimeScale"/> applies.</summary>
    public void Advance(float seconds)
    {
        seconds *= TimeScale;
        if (seconds <= 0)
            return;
        motionTime += seconds;
        State.Advance(seconds);
    }

    internal static void AdvanceAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var skeleton = Running[i];
            if (skeleton.IsLive && skeleton.enabledFrame != Clock.Frame)
                skeleton.Advance(skeleton.RealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
        }

        Running.RemoveAll(static skeleton => !(skeleton.isListed = skeleton.IsLive));
    }

    protected override void OnEnable()
    {
        enabledFrame = Clock.Frame;
        if (!isListed)
            Running.Add(this);
        isListed = true;
    }

    // Whatever switched it off, a return to its pool for one, wants no more of this step's notices.
    protected override void OnDisable() => State.Interrupt();

    private Clip? Require(string name)
    {
        var clip = Data?.FindClip(name);
        if (clip == null && Data != null)
            Log.Error($"{Data.Name} has no animation {name}");
        return clip;
    }
}
