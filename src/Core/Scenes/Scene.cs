namespace Velgrith.Core;

/// <summary>The one tree of live objects, and the phases in which a frame visits it.</summary>
public static class Scene
{
    private static readonly FrameList Starts = new(static target => target.StartOnce());
    private static readonly FrameList FixedUpdates = new(static target => target.OnFixedUpdate());
    private static readonly FrameList Updates = new(static target => target.OnUpdate());
    private static readonly FrameList LateUpdates = new(static target => target.OnLateUpdate());
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static string? requested;

    static Scene() => Statics.OnReset(() =>
    {
        Builders.Clear();
        requested = null;
    });

    /// <summary>Raised after the old scene's objects are destroyed, for caches that pointed into it.</summary>
    public static event Action? Unloaded;

    public static Node Root { get; private set; } = CreateRoot();

    public static string Name { get; private set; } = "";

    /// <summary>A scene that is about to be replaced gets no more updates: the services it uses may be gone already.</summary>
    internal static bool IsLeaving => requested != null;

    public static void Register(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame, so the caller can finish what it is doing.</summary>
    public static void Load(string name) => requested = name;

    public static void Unload()
    {
        Root.Destroy();
        Starts.Clear();
        FixedUpdates.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        Routines.Clear();
        Name = "";
        Root = CreateRoot();
        Unloaded?.Invoke();
    }

    public static Node? Find(string name) => Root.Find(name);

    public static Node? FindByTag(string tag) => Root.Branch().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Advances the clocks, loads a requested scene, runs queued work and starts new objects.</summary>
    public static void BeginFrame(float realSeconds)
    {
        if (requested is { } name)
        {
            requested = null;
            Unload();
            Name = name;
            Builders[name](Root);
        }

        Clock.Advance(realSeconds);
        MainThread.RunQueued();
        Starts.Drain();
    }

    /// <summary>Fixed updates, then updates, then routines.</summary>
    public static void Update()
    {
        while (Clock.TakeFixedStep())
            FixedUpdates.Walk();
        Updates.Walk();
        Routines.Resume(endOfFrame: false);
    }

    public static void LateUpdate() => LateUpdates.Walk();

    public static void EndFrame() => Routines.Resume(endOfFrame: true);

    /// <summary>A whole frame for code that has no engine around it.</summary>
    public static void Step(float realSeconds)
    {
        BeginFrame(realSeconds);
        Update();
        LateUpdate();
        EndFrame();
    }

    internal static void Enlist(SceneObject target, bool started)
    {
        if ((target.Hooks & FrameHooks.Start) != 0 && !started)
            Starts.Add(target);
        if ((target.Hooks & FrameHooks.FixedUpdate) != 0)
            FixedUpdates.Add(target);
        if ((target.Hooks & FrameHooks.Update) != 0)
            Updates.Add(target);
        if ((target.Hooks & FrameHooks.LateUpdate) != 0)
            LateUpdates.Add(target);
    }

    private static Node CreateRoot()
    {
        var root = new Node("Root") { IsSceneRoot = true };
        root.RefreshLiveness();
        return root;
    }
}
