/*
 * A drag moves the content directly and leaves a velocity behind, while the wheel only leaves a
 * distance to cover. Coast, run on late updates when the view is neither locked nor dragged,
 * spends both and pulls the content back into range. Grabbing the content or jumping to an offset
 * clears both.
 */
namespace Velgrith.Engine;

// Dragging, the wheel, and the coasting and springing back that follow them; all on real time.
public partial class ScrollView
{
    private const float WheelStep = 110;
    private const float WheelRate = 18;
    private const float Friction = 2.6f;
    private const float SpringRate = 14;
    private const float OverscrollGive = 0.35f;
    private const float RestingSpeed = 6;

    private Vector2 velocity;
    private Vector2 wheelRemainder;
    private Vector2 grabbedAt;
    private Vector2 offsetAtGrab;

    public bool IsDragging { get; private set; }

    public void StopMovement() => (velocity, wheelRemainder) = (Vector2.Zero, Vector2.Zero);

    internal bool TakesDrag(Axis axis) => !IsLocked && IsInteractable && Scrolls(axis);

    internal void BeginDrag(Vector2 worldPoint)
    {
        StopMovement();
        (IsDragging, grabbedAt, offsetAtGrab) = (true, ToLocal(worldPoint), Offset);
    }

    /// <summary>Called in every frame of a drag, so that a pointer that has come to rest throws nothing.</summary>
    internal void Drag(Vector2 worldPoint)
    {
        // Measured from the grab and not from the last frame, so the damping below does not pile
        // up. Local y grows upwards but the offset downwards, hence the flip.
        var wanted = offsetAtGrab + (ToLocal(worldPoint) - grabbedAt) * new Vector2(-1, 1) * AxisMask;
        // Inside the range both ends are equal and nothing is damped; 100 beyond the end shows as
        // 35.
        var next = Vector2.Lerp(InRange(wanted), wanted, OverscrollGive);
        // Guards the division. A resting pointer halves the velocity in each frame: 800, 400, 200.
        if (Clock.RealDeltaTime > 0)
            velocity = Vector2.Lerp(velocity, (next - Offset) / Clock.RealDeltaTime, 0.5f);
        Offset = next;
    }

    internal void EndDrag() => IsDragging = false;

    /// <summary>Notches count upwards and rightwards. A list that only goes sideways follows the ordinary wheel too.</summary>
    internal bool TakeWheel(Vector2 notches)
    {
        if (IsLocked || !IsInteractable || MaxOffset == Vector2.Zero)
            return false;
        // The wheel turned down has a negative Y, which becomes a positive step. What is left of
        // earlier notches is added before clamping: at 950 of 1000, one notch leaves 50 to go, not
        // 110.
        var step = Axes == ScrollAxes.Horizontal ? new Vector2(notches.X - notches.Y, 0) : notches.WithY(-notches.Y);
        (velocity, wheelRemainder) = (Vector2.Zero, InRange(Offset + wheelRemainder + step * WheelStep) - Offset);
        return true;
    }

    private void Coast(float seconds)
    {
        // The exponential makes the pace independent of the frame rate: at 60 frames a second,
        // about 28 of 110 go in the first. Under half a unit the rest goes at once, or it would
        // never quite end.
        var wheelStep = wheelRemainder.Length() < 0.5f ? wheelRemainder : wheelRemainder * (1 - MathF.Exp(-WheelRate * seconds));
        wheelRemainder -= wheelStep;
        var next = Offset + velocity * seconds + wheelStep;
        var beyond = (next - InRange(next)) * AxisMask;
        var spring = MathF.Exp(-SpringRate * seconds);
        next -= beyond.Length() < 0.5f ? beyond : beyond * (1 - spring);

        var friction = MathF.Exp(-Friction * seconds);
        // Speed dies faster on an axis that is out of range, so the spring soon wins over the
        // throw.
        velocity *= new Vector2(beyond.X == 0 ? friction : spring * spring, beyond.Y == 0 ? friction : spring * spring);
        if (velocity.Length() < RestingSpeed)
            velocity = Vector2.Zero;
        if (next == Offset)
            return;
        Offset = next;
        StillCollection.PutOff();
    }
}
