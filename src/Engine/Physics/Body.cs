namespace Velgrith.Engine;

/// <summary>How a push changes a body's motion.</summary>
public enum ForceMode
{
    /// <summary>Mass and time play no part: the push is added to the velocity at once.</summary>
    VelocityChange,

    /// <summary>A push that lasts one fixed step.</summary>
    Force,
}

/// <summary>A node that moves by its velocity, slowed by drag, in the fixed steps. Its rotation can be held still.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Velocity lost per second, as a fraction of itself.</summary>
    public float Drag { get; set; } = 8;

    public float Mass { get; set; } = 1;

    public bool FreezeRotation { get; set; }

    /// <summary>A push along the node's own axes.</summary>
    public void AddRelativeForce(Vector2 force, ForceMode mode)
    {
        var turned = Vector2.Transform(force, Matrix3x2.CreateRotation(FreezeRotation ? 0 : Node.Rotation * MathF.PI / 180));
        Velocity += mode == ForceMode.VelocityChange ? turned : turned * Clock.FixedDeltaTime / Mass;
    }

    protected override void OnFixedUpdate()
    {
        Node.LocalPosition += Velocity * Clock.FixedDeltaTime;
        Velocity *= MathF.Max(0, 1 - (Drag * Clock.FixedDeltaTime));
    }
}
