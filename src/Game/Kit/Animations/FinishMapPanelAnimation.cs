/*
 * Hides the parts, then builds one real-time tween sequence that brings them back in turn and
 * calls the callback at its end. Append puts a part after the last one and Join runs it beside the
 * last one, so the order of the calls is the order on the screen. With the default Duration the
 * whole takes 5.1 seconds.
 */
namespace KRV.Views;

/// <summary>
/// After a finished map: the banner, the reward piece by piece, then the buttons. It ends even if the panel is hidden.
/// </summary>
public sealed class FinishMapPanelAnimation : UIAnimation
{
    private const float Step = Entrances.Seconds;
    private const float Pause = 0.5f;

    private Action? _callback;

    public required Widget TopBanner { get; init; }

    public required Widget BottomCanvasGroup { get; init; }

    public required Drawable ImageRewardBg { get; init; }

    public required Widget ImageBar { get; init; }

    public required Widget ImageIcon { get; init; }

    public required Label YourRewardText { get; init; }

    public Widget? CharmContainer { get; init; }

    /// <summary>
    /// The wait before the banner appears, not the length of the animation.
    /// </summary>
    public float Duration { get; init; } = 1.8f;

    public override void Play(Action? callback = null)
    {
        _callback = callback;
        (TopBanner.Alpha, BottomCanvasGroup.Alpha, ImageIcon.Alpha, YourRewardText.Alpha) = (0, 0, 0, 0);
        (ImageRewardBg.Color, ImageBar.LocalScale) = (Color.White.WithAlpha(0), Entrances.Flat);
        CharmContainer?.LocalScale = Entrances.Flat;

        var sequence = Tweens.Sequence().RealTime().OnComplete(() => _callback?.Invoke())
            .AppendInterval(Duration).Append(Entrances.FadeAndSlideY(TopBanner, Entrances.Rise))
            .AppendInterval(Pause).Append(ImageRewardBg.FadeColorTo(1, Step)).Append(ImageBar.ScaleYTo(1, Step))
            .Append(Entrances.FadeAndSlideY(YourRewardText, 28));
        // Joins the reward text's entrance, so it has to come before the icon is appended.
        if (CharmContainer != null)
            sequence.Join(CharmContainer.ScaleYTo(1, Step));
        sequence.Append(ImageIcon.FadeTo(1, Step)).Join(ImageIcon.SlideInX(-30, Step))
            .AppendInterval(Pause).Append(Entrances.FadeAndSlideY(BottomCanvasGroup, Entrances.Rise))
            .AppendInterval(Pause);
    }
}
