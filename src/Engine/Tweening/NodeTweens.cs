/*
 * Builds tweens that read and write a node's position, scale and rotation. The basic methods hand
 * Tweens.Of the node, a getter, a setter, an end value and a length; the sliding, relative and
 * wobbling ones start from those and adjust the tween they get back. The delegates are static and
 * receive the node as an argument, so they capture nothing and need no new closure for each tween.
 */
namespace Velgrith.Engine;

/// <summary>Tweens of a node's place, size and angle. Moves are local unless they say "World".</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween MoveTo(Vector2 end, float seconds) =>
            Tweens.Of(node, static node => Of(node).LocalPosition, static (node, value) => Of(node).LocalPosition = value, end, seconds);

        // Each write reads the position afresh and replaces only X, so a MoveYTo can run at the
        // same time without either undoing the other. A MoveTo alongside would write both
        // coordinates.
        public ValueTween MoveXTo(float end, float seconds) =>
            Tweens.Of(node, static node => Of(node).LocalPosition.X,
                static (node, x) => Of(node).LocalPosition = Of(node).LocalPosition.WithX(x), end, seconds);

        public ValueTween MoveYTo(float end, float seconds) =>
            Tweens.Of(node, static node => Of(node).LocalPosition.Y,
                static (node, y) => Of(node).LocalPosition = Of(node).LocalPosition.WithY(y), end, seconds);

        public ValueTween MoveWorldTo(Vector2 end, float seconds) =>
            Tweens.Of(node, static node => Of(node).Position, static (node, value) => Of(node).Position = value, end, seconds);

        public ValueTween MoveWorldXTo(float end, float seconds) =>
            Tweens.Of(node, static node => Of(node).Position.X, static (node, x) => Of(node).Position = Of(node).Position.WithX(x),
                end, seconds);

        public ValueTween MoveWorldYTo(float end, float seconds) =>
            Tweens.Of(node, static node => Of(node).Position.Y, static (node, y) => Of(node).Position = Of(node).Position.WithY(y),
                end, seconds);

        /// <summary>Jumps aside by the offset now, then moves home.</summary>
        public ValueTween SlideInX(float offset, float seconds) =>
            node.MoveXTo(node.LocalPosition.X, seconds).From(node.LocalPosition.X + offset);

        /// <summary>Jumps up by the offset now, then moves home.</summary>
        public ValueTween SlideInY(float offset, float seconds) =>
            node.MoveYTo(node.LocalPosition.Y, seconds).From(node.LocalPosition.Y + offset);

        // Spreads one number over both axes: 1.5 ends at (1.5, 1.5).
        public ValueTween ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        public ValueTween ScaleTo(Vector2 end, float seconds) =>
            Tweens.Of(node, static node => Of(node).LocalScale, static (node, value) => Of(node).LocalScale = value, end, seconds);

        // Keeps the Y scale found at each write, so that ScaleYTo can run alongside.
        public ValueTween ScaleXTo(float end, float seconds) =>
            Tweens.Of(node, static node => Of(node).LocalScale.X,
                static (node, x) => Of(node).LocalScale = Of(node).LocalScale.WithX(x), end, seconds);

        public ValueTween ScaleYTo(float end, float seconds) =>
            Tweens.Of(node, static node => Of(node).LocalScale.Y,
                static (node, y) => Of(node).LocalScale = Of(node).LocalScale.WithY(y), end, seconds);

        /// <summary>Turns through every angle between, never the short way round.</summary>
        public ValueTween RotateTo(float degrees, float seconds) =>
            Tweens.Of(node, static node => Of(node).LocalRotation, static (node, value) => Of(node).LocalRotation = value, degrees,
                seconds);

        // The degrees are a distance here, not a final angle.
        public ValueTween RotateBy(float degrees, float seconds) => node.RotateTo(degrees, seconds).Relative();

        // The 0 picks the overload for a single number and serves only to build a tween on
        // LocalScale; Along then gives it the wobble. Both calls take the same seconds, so that
        // the wobble is made for the tween's length.
        public ValueTween PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Along(node.ScaleTo(0, seconds), Wobble.Punch(new Vector2(punch), seconds, vibrato, elasticity));

        // Built on MoveTo, so it writes LocalPosition, the same value that a move running on this
        // node would write.
        public ValueTween Shake(Vector2 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Along(node.MoveTo(Vector2.Zero, seconds), Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut));

        // Passes the same node that the methods above give to Tweens.Of as the target, so nobody
        // has to keep the tweens in order to stop them.
        public void KillTweens(bool complete = false) => Tweens.Kill(node, complete);
    }

    /// <summary>
    /// The delegates get their target as a plain object. The cast throws for anything but a Node,
    /// while a null passes it and fails at the property access.
    /// </summary>
    private static Node Of(object? node) => (Node)node!;

    /// <summary>
    /// Linear, because the path already carries its own shape over time, which another ease would
    /// distort.
    /// </summary>
    private static ValueTween Along(ValueTween tween, Func<float, Vector4> path)
    {
        tween.Path = path;
        return tween.Ease(Ease.Linear);
    }
}
