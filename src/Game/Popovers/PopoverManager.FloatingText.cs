namespace KRV.Managers;

public sealed partial class PopoverManager
{
    /// <summary>
    /// One number or word rising over an enemy: it fades in, a stressed one grows, it rises, holds and goes, and it is
    /// pushed up by newer ones below it. Each motion is timed and eased exactly as a tween of its own would be.
    /// </summary>
    private sealed class FloatingText
    {
        private const float GrowSeconds = 0.2f;
        private const float RiseSeconds = 0.5f;
        private const float HoldSeconds = 0.2f;
        private const float PushSeconds = 0.12f;
        private const float ShownSeconds = RiseSeconds + HoldSeconds;
        private const float GrownScale = 1.3f;
        private const float FirstScale = 0.5f;
        private const float GrowOvershoot = 10;

        /// <summary>A stressed text pops in well past its grown scale, for a moment.</summary>
        public static readonly float PeakScale =
            FirstScale + (GrownScale - FirstScale) * Enumerable.Range(0, 101).Max(step => Ease.OutBack.At(step / 100f, GrowOvershoot));

        private int firstPass;
        private double played;
        private bool fading;
        private bool growing;
        private bool rising;
        private float fadeFrom;
        private float riseFrom;
        private float riseTo;

        private int pushFirstPass;
        private double pushPlayed;
        private bool pushing;
        private bool pushStarted;
        private float pushFrom;

        public Node Effect { get; private set; } = null!;

        public Label Label { get; private set; } = null!;

        /// <summary>Where it appeared, before any push.</summary>
        public Vector2 Start { get; private set; }

        /// <summary>In world units.</summary>
        public float Rise { get; private set; }

        /// <summary>In world units, once it has grown.</summary>
        public Vector2 Size { get; private set; }

        /// <summary>False once it has been found hidden: it is pushed no more.</summary>
        public bool IsStacked { get; set; }

        private float Lift { get; set; }

        private Action? Finished { get; set; }

        public void Show(Node effect, Label label, Vector2 start, float rise, bool stressed, Action? finished)
        {
            Finished = finished;
            Effect = effect;
            Label = label;
            Start = start;
            Rise = rise;
            Size = label.Bounds.Size * (stressed ? GrownScale : 1);
            IsStacked = true;
            Lift = 0;
            firstPass = Tweens.Passes + 1;
            played = 0;
            fading = true;
            growing = stressed;
            rising = true;
            pushing = false;
            riseTo = effect.Position.Y + rise;
            if (stressed)
                label.LocalScale = new Vector2(FirstScale);
        }

        /// <summary>
        /// How far above its start a column of texts this high may reach: the pushes of the ones above, the rise of the
        /// top one and the half of it that stands over its middle as it pops in.
        /// </summary>
        public static float ColumnReach(float height, int length) =>
            StressedRise + PeakScale * height / 2 + (length - 1) * (GrownScale * height * LineShare + StressedRise - PlainRise);

        /// <summary>What the caller wanted run once it has gone, handed over once.</summary>
        public Action? TakeCallback()
        {
            var finished = Finished;
            Finished = null;
            return finished;
        }

        /// <summary>Whether the two started so close that they would be drawn over each other.</summary>
        public bool Covers(FloatingText other) =>
            MathF.Abs(other.Start.X - Start.X) < (other.Size.X + Size.X) / 2
            && MathF.Abs(other.Start.Y - Start.Y) < (other.Size.Y + Size.Y) / 2 * LineShare;

        /// <summary>Moves it up by that much more, from wherever it is now.</summary>
        public void PushUp(float distance)
        {
            Lift += distance;
            pushFirstPass = Tweens.Passes + 1;
            pushPlayed = 0;
            pushing = true;
            pushStarted = false;
        }

        /// <summary>Hides it at once for good; it still goes, and calls back, only when its time is up.</summary>
        public void Leave()
        {
            (fading, IsStacked) = (false, false);
            Label.Alpha = 0;
        }

        /// <summary>Returns true once it has gone.</summary>
        public bool Move(float seconds)
        {
            if (Tweens.Passes < firstPass)
                return false;
            if (played == 0)
            {
                fadeFrom = Label.Alpha;
                riseFrom = Effect.Position.Y;
            }

            played += seconds;
            if (fading)
                fading = !Show(played, FadeInSeconds, Ease.OutQuad, fadeFrom, 1, static (text, alpha) => text.Label.Alpha = alpha);
            if (growing)
                growing = !Grow();

            var gone = TweenTiming.HasEnded(played, ShownSeconds);
            if (rising)
            {
                // The rise and the hold play as one sequence, which hands the rise its time as a float.
                var time = gone ? double.MaxValue : (float)played;
                rising = !Show(time, RiseSeconds, Ease.OutCubic, riseFrom, riseTo,
                    static (text, y) => text.Effect.Position = text.Effect.Position.WithY(y));
            }

            if (!gone && pushing && Tweens.Passes >= pushFirstPass)
                MovePush(seconds);
            return gone;
        }

        private bool Grow()
        {
            var ended = TweenTiming.HasEnded(played, GrowSeconds);
            Label.LocalScale = TweenTiming.At(new Vector2(FirstScale), new Vector2(GrownScale), ended ? GrowSeconds : (float)played,
                GrowSeconds, Ease.OutBack, GrowOvershoot);
            return ended;
        }

        private void MovePush(float seconds)
        {
            if (!pushStarted)
            {
                pushFrom = Label.LocalPosition.Y;
                pushStarted = true;
            }

            pushPlayed += seconds;
            pushing = !Show(pushPlayed, PushSeconds, Ease.OutCubic, pushFrom, Lift,
                static (text, y) => text.Label.LocalPosition = text.Label.LocalPosition.WithY(y));
        }

        /// <summary>Shows one motion at its time and returns whether it has ended.</summary>
        private bool Show(double time, float seconds, Ease curve, float from, float to, Action<FloatingText, float> write)
        {
            var ended = TweenTiming.HasEnded(time, seconds);
            write(this, TweenTiming.At(from, to, ended ? seconds : (float)time, seconds, curve));
            return ended;
        }
    }
}
