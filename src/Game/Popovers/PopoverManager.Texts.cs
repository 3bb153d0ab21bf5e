namespace KRV.Managers;

// Numbers and words over enemies. They run on game time, and so freeze with the battle.
public sealed partial class PopoverManager
{
    private const float FadeInSeconds = 0.3f;
    private const float TextLift = 12;
    private const float PlainRise = 4;
    private const float StressedRise = 5;

    private static readonly Color WeakColor = new(1, 0, 0);
    private static readonly Color StrongColor = new(0, 1, 0);
    private static readonly Color CriticalColor = new(1, 0.92f, 0.016f);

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
        label.FadeTo(1, FadeInSeconds);
        if (stress is { } color)
        {
            label.Color = color;
            label.ScaleTo(1.3f, 0.2f).From(0.5f).Ease(Ease.OutBack, overshoot: 10);
        }

        Tweens.Sequence(effect)
            .Append(Rise(effect, stress == null ? PlainRise : StressedRise, 0.5f))
            .AppendInterval(0.2f)
            .OnKill(() =>
            {
                Despawn(effect);
                callback?.Invoke();
            });
    }
}
