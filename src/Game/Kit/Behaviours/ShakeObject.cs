/*
 * Builds a pass of four swings to alternating sides, each going out and back in half a period, and
 * ends it with a pause.
 */
namespace KRV.Views;

/// <summary>Rings like a bell, twice to each side, then waits.</summary>
public sealed class ShakeObject(float period = 0.2f, float amplitude = 10, float delay = 1.5f) : LoopingMotion
{
    private Vector2 _originalPosition;

    protected override void OnAwake() => _originalPosition = Widget.AnchoredPosition;

    protected override void Compose(Sequence pass)
    {
        Widget.AnchoredPosition = _originalPosition;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1, -1, 1])
        {
            pass.Append(Node.RotateTo(side * amplitude, period / 4).Ease(Ease.OutCirc));
            pass.Append(Node.RotateTo(0, period / 4).Ease(Ease.InCirc));
        }

        // Part of the pass, so it recurs in each loop: by default 0.4 seconds of ringing, then 1.5
        // of rest.
        pass.AppendInterval(delay);
    }

    protected override void Rest() => Node.LocalRotation = 0;
}
