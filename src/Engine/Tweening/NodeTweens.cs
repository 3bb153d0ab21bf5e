namespace Velgrith.Engine;

/// <summary>Tweens of a node's place, size and angle. Moves are local unless they say "World".</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween MoveTo(Vector2 end, float seconds) =>
            Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

        public ValueTween MoveXTo(float end, float seconds) =>
            Tweens.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), end, seconds);

        public ValueTween MoveYTo(float end, float seconds) =>
            Tweens.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), end, seconds);

        public ValueTween MoveWorldTo(Vector2 end, float seconds) =>
            Tweens.To(node, () => node.Position, value => node.Position = value, end, seconds);

        public ValueTween MoveWorldXTo(float end, float seconds) =>
            Tweens.To(node, () => node.Position.X, x => node.Position = node.Position.WithX(x), end, seconds);

        public ValueTween MoveWorldYTo(float end, float seconds) =>
            Tweens.To(node, () => node.Position.Y, y => node.Position = node.Position.WithY(y), end, seconds);

        /// <summary>Jumps aside by the offset now, then moves home.</summary>
        public ValueTween SlideInX(float offset, float seconds) =>
            node.MoveXTo(node.LocalPosition.X, seconds).From(node.LocalPosition.X + offset);

        /// <summary>Jumps up by the offset now, then moves home.</summary>
        public ValueTween SlideInY(float offset, float seconds) =>
            node.MoveYTo(node.LocalPosition.Y, seconds).From(node.LocalPosition.Y + offset);

        public ValueTween ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        public ValueTween ScaleTo(Vector2 end, float seconds) =>
            Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

        public ValueTween ScaleXTo(float end, float seconds) =>
            Tweens.To(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x), end, seconds);

        public ValueTween ScaleYTo(float end, float seconds) =>
            Tweens.To(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y), end, seconds);

        /// <summary>Turns through every angle between, never the short way round.</summary>
        public ValueTween RotateTo(float degrees, float seconds) =>
            Tweens.To(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds);

        public ValueTween RotateBy(float degrees, float seconds) => node.RotateTo(degrees, seconds).Relative();

        public ValueTween PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Along(node.ScaleTo(0, seconds), Wobble.Punch(new Vector2(punch), seconds, vibrato, elasticity));

        public ValueTween Shake(Vector2 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Along(node.MoveTo(Vector2.Zero, seconds), Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut));

        public void KillTweens(bool complete = false) => Tweens.Kill(node, complete);
    }

    private static ValueTween Along(ValueTween tween, Func<float, Vector4> path)
    {
        tween.Path = path;
        return tween.Ease(Ease.Linear);
    }
}
