/*
 * Checks the life of scene nodes: the order of their hooks, moves between parents, world positions
 * and scene loading. Frames pass only when a test calls Scene.Step, and Probe writes its hooks to
 * the shared calls list, so a test can compare exact sequences.
 */
namespace Velgrith.Core.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    public SceneTests() => Statics.Reset();

    [Fact]
    public void HooksRunInOrderAndANewObjectFirstUpdatesInTheNextFrame()
    {
        var probe = new Probe(calls);
        // Posting makes the node join during the step, so awake and enable come in that frame, but
        // start and update wait for the next.
        MainThread.Post(() => Scene.Root.Add(probe));
        Scene.Step(0.01f);
        Assert.Equal(["awake", "enable"], calls);

        Scene.Step(0.01f);
        probe.Destroy();
        Scene.Step(0.01f);
        Assert.Equal(["awake", "enable", "start", "update", "disable", "destroy"], calls);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void MovingUnderAnInactiveHolderStopsUpdatesAndMovingOutRestartsThemOnce()
    {
        var holder = Scene.Root.Add(new Node { Active = false });
        var probe = Scene.Root.Add(new Probe(calls));
        Scene.Step(0.01f);
        // Drops the awake, enable, start and update of the first frame, leaving only what the
        // moves cause.
        calls.Clear();

        holder.Add(probe);
        // Active is the node's own flag and stays true; IsLive also depends on the holder above
        // it.
        Assert.True(probe.Active);
        Assert.False(probe.IsLive);
        Scene.Root.Add(probe);
        Scene.Step(0.01f);
        Assert.Equal(["disable", "enable", "update"], calls);
    }

    [Fact]
    public void EverySiblingIsDisabledEvenWhenOneLeavesDuringTheWalk()
    {
        var parent = Scene.Root.Add(new Node());
        // The first probe removes itself while its parent's children are being walked, which must
        // not make the walk miss the second.
        parent.Add(new Probe(calls) { Disabled = probe => probe.SetParent(null) });
        parent.Add(new Probe(calls));
        parent.Active = false;
        Assert.Equal(2, calls.Count(call => call == "disable"));
    }

    [Fact]
    public void WorldPositionsFollowScaledAndTurnedParents()
    {
        var parent = Scene.Root.Add(new Node { LocalScale = new Vector2(2), LocalRotation = 90 });
        var child = parent.Add(new Node { LocalPosition = Vector2.UnitX });
        // (1, 0) doubled is (2, 0), and a quarter turn brings it to (0, 2).
        Assert.Equal(new Vector2(0, 2), child.Position);

        parent.LocalPosition = new Vector2(10, 0);
        Assert.Equal(new Vector2(10, 2), child.Position);
        child.Position = new Vector2(6, 0);
        // The setter works backwards: (6, 0) less (10, 0) is (-4, 0), turned back it is (0, 4),
        // and halved (0, 2).
        Assert.Equal(new Vector2(0, 2), child.LocalPosition);
    }

    [Fact]
    public void LoadingReplacesTheSceneAtTheNextFrame()
    {
        Scene.Register("Main", root => root.Add(new Node("Fresh")));
        var old = Scene.Root.Add(new Node());
        Scene.Load("Main");
        // Load only makes the request; the old nodes live until the next step.
        Assert.False(old.IsDestroyed);

        Scene.Step(0.01f);
        Assert.True(old.IsDestroyed);
        Assert.NotNull(Scene.Find("Fresh"));
    }

    private sealed class Probe(List<string> calls) : Node
    {
        public Action<Probe>? Disabled { get; init; }

        protected override void OnAwake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnDisable()
        {
            // Recorded before the callback, which may move the node.
            calls.Add("disable");
            Disabled?.Invoke(this);
        }
    }
}
