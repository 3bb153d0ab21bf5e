namespace Velgrith.Core;

// Positions are two-dimensional with y up; angles are degrees, anticlockwise.
public partial class Node
{
    private Matrix3x2 localToWorld;
    private bool transformIsStale = true;

    public virtual Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales down to this node, leaving rotation aside.</summary>
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (transformIsStale)
            {
                localToWorld = Parent == null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                transformIsStale = false;
            }

            return localToWorld;
        }
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside, so every point maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    protected void InvalidateTransform()
    {
        // Reading a transform refreshes its ancestors, so a stale node never has a fresh descendant.
        if (transformIsStale)
            return;
        transformIsStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
