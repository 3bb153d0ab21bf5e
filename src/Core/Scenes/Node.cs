namespace Velgrith.Core;

/// <summary>A place in the scene tree. Derive from it for things with behaviour of their own, or attach components.</summary>
public partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public Node() => Name = GetType().Name;

    public Node(string name) => Name = name;

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Walk it by index in per-frame code: its enumerator allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. <see cref="SceneObject.IsLive"/> also takes its ancestors into account.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshLiveness();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal bool IsSceneRoot { get; init; }

    private bool ShouldBeLive => active && !IsDestroyed && (Parent?.IsLive ?? IsSceneRoot);

    /// <summary>Makes the node the last child of this one. It keeps its local position.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        var position = keepWorldPosition ? Position : default;
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        InvalidateTransform();
        OnParentChanged();
        if (keepWorldPosition)
            Position = position;
        RefreshLiveness();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Removes the branch for good, at once. Old references can tell by <see cref="SceneObject.IsDestroyed"/>.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLiveness();
        DestroyChildren();
        while (components.Count > 0)
        {
            var component = components[^1];
            components.RemoveAt(components.Count - 1);
            component.Destroy();
        }

        AnnounceDestruction();
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is { IsSceneRoot: false } ? $"{Parent}/{Name}" : Name;

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void RefreshLiveness()
    {
        // A hook may move a node that was marked with its old branch but has not been told yet.
        if (MarkBranch() || AwaitsAnnouncement)
            AnnounceBranch();
    }

    private bool MarkBranch()
    {
        if (!MarkLive(ShouldBeLive))
            return false;
        foreach (var component in components)
            component.MarkLive(component.ShouldBeLive);
        foreach (var child in children)
            child.MarkBranch();
        return true;
    }

    private void AnnounceBranch()
    {
        AnnounceLiveness();
        for (var i = 0; i < components.Count; i++)
            components[i].AnnounceLiveness();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.active)
                child.AnnounceBranch();

            // A hook may have moved nodes away. Announcing twice does nothing, so starting over is safe.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
