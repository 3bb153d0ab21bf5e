namespace KRV.Managers;

// Numbers and words over enemies. They run on game time, and so freeze with the battle.
public sealed partial class PopoverManager
{
    private const float FadeInSeconds = 0.3f;
    private const float TextLift = 12;
    private const float PlainRise = 4;
    private const float StressedRise = 5;
    private const float StressedScale = 1.3f;

    /// <summary>How much of a text's height the one before it is pushed up by.</summary>
    private const float LineShare = 0.8f;
    private const float PushSeconds = 0.12f;

    private static readonly Color WeakColor = new(1, 0, 0);
    private static readonly Color StrongColor = new(0, 1, 0);
    private static readonly Color CriticalColor = new(1, 0.92f, 0.016f);

    private readonly List<FloatingText> floatingTexts = [];

    public void DamageEffect(
        Vector2 worldPosition, Vector2 offset, double damage, bool critical, float elementRatio, Action? callback = null)
    {
        Color? stress = elementRatio < 1 ? WeakColor : critical ? CriticalColor : elementRatio > 1 ? StrongColor : null;
        FloatText(worldPosition, offset, Converters.ShortenNumberText(damage), stress, callback);
    }

    public void ShowMessage(Vector2 worldPosition, Vector2 offset, string message, Action? callback = null) =>
        FloatText(worldPosition, offset, message, null, callback);

    private void FloatText(Vector2 worldPosition, Vector2 offset, string text, Color? stress, Action? callback)
    {
        var start = ToUIPosition(worldPosition) + offset + new Vector2(0, TextLift);
        var (effect, label) = SpawnAt<Label>(PopoverTemplates.Damage, enemyLayer, start);
        label.Text = text;
        var rise = stress == null ? PlainRise : StressedRise;
        var floating = PushUpTextsAt(new FloatingText(effect, label, start, rise, stress == null ? 1 : StressedScale));
        label.FadeTo(1, FadeInSeconds);
        if (stress is { } color)
        {
            label.Color = color;
            label.ScaleTo(StressedScale, 0.2f).From(0.5f).Ease(Ease.OutBack, overshoot: 10);
        }

        Tweens.Sequence(effect)
            .Append(Rise(effect, rise, 0.5f))
            .AppendInterval(0.2f)
            .OnKill(() =>
            {
                floatingTexts.Remove(floating);
                Despawn(effect);
                callback?.Invoke();
            });
    }

    /// <summary>
    /// Texts that start on top of others still showing push those up, so that a quick run of hits on one enemy reads
    /// as a column, the newest at the bottom.
    /// </summary>
    private FloatingText PushUpTextsAt(FloatingText floating)
    {
        floatingTexts.RemoveAll(static text => !text.Effect.IsLive);
        if (floatingTexts.FindLast(floating.Covers) is { } newest)
        {
            // One that will rise further must start further below.
            var push = (floating.Size.Y + newest.Size.Y) / 2 * LineShare + Math.Max(0, floating.Rise - newest.Rise);
            foreach (var text in floatingTexts)
            {
                if (!floating.Covers(text))
                    continue;
                text.Lift += push / text.Effect.WorldScale.Y;
                text.Push?.Kill();
                text.Push = text.Label.MoveYTo(text.Lift, PushSeconds).Ease(Ease.OutCubic);
            }
        }

        floatingTexts.Add(floating);
        return floating;
    }

    /// <param name="rise">In world units.</param>
    /// <param name="scale">The size it grows to.</param>
    private sealed class FloatingText(Node effect, Label label, Vector2 start, float rise, float scale)
    {
        public Node Effect { get; } = effect;

        public Label Label { get; } = label;

        /// <summary>Where it appeared, before any push.</summary>
        public Vector2 Start { get; } = start;

        public float Rise { get; } = rise;

        /// <summary>In world units, once it has grown.</summary>
        public Vector2 Size { get; } = label.Bounds.Size * scale;

        public float Lift { get; set; }

        public Tween? Push { get; set; }

        /// <summary>Whether the two started so close that they would be drawn over each other.</summary>
        public bool Covers(FloatingText other) =>
            MathF.Abs(other.Start.X - Start.X) < (other.Size.X + Size.X) / 2
            && MathF.Abs(other.Start.Y - Start.Y) < (other.Size.Y + Size.Y) / 2 * LineShare;
    }
}
