namespace KRV.Views;

/// <summary>Darkens the battle for the length of an effect, and so in game time.</summary>
internal static class QuickDim
{
    private const float FadeSeconds = 0.1f;

    public static void Play(Widget black, float alpha, float during, Action onEnded)
    {
        black.Alpha = 0;
        Tweens.Sequence()
            .Append(black.FadeTo(alpha, FadeSeconds))
            .AppendInterval(MathF.Max(0, during - 2 * FadeSeconds))
            .Append(black.FadeTo(0, FadeSeconds))
            .OnComplete(onEnded);
    }
}
