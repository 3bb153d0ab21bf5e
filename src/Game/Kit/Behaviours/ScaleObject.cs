/*
 * Each pass takes two periods, 0.4 seconds by default: one to reach size and one to return to 1.
 */
namespace KRV.Views;

/// <summary>Swells and shrinks back, again and again.</summary>
public sealed class ScaleObject(float size = 1.1f, float period = 0.2f) : LoopingMotion
{
    protected override void Compose(Sequence pass)
    {
        Rest();
        pass.Append(Node.ScaleTo(size, period).Ease(Ease.Linear)).Append(Node.ScaleTo(1, period).Ease(Ease.Linear));
    }

    protected override void Rest() => Node.LocalScale = Vector2.One;
}
