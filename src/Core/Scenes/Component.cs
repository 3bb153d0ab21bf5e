namespace Velgrith.Core;

/// <summary>A behaviour attached to a node. It is live while it is enabled and its node is live.</summary>
public abstract class Component : SceneObject
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool ShouldBeLive => Enabled && !IsDestroyed && Node is { IsLive: true };

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        AnnounceDestruction();
        Node.RemoveComponent(this);
    }

    internal void Refresh()
    {
        if (MarkLive(ShouldBeLive))
            AnnounceLiveness();
    }
}
