namespace Velgrith.Engine;

/// <summary>A box that <see cref="Physics"/> queries find while it is live. It moves, turns and scales with its node.</summary>
public sealed class Collider(Vector2 size, Vector2 offset = default) : Component
{
    public Vector2 Size { get; set; } = size;

    /// <summary>The box's centre in its node's space.</summary>
    public Vector2 Offset { get; set; } = offset;

    public string? Tag => Node.Tag;

    /// <summary>The upright world box around the collider, as of this moment.</summary>
    public Rect Bounds => Rect.FromCenter(Offset, Size).Transformed(Node.LocalToWorld);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
