/*
 * Shows a spinner with a loading text whose dots keep changing. The animation has no end of its
 * own, so Init stops the running one before it starts another.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>Covers the screen while the backend is being asked.</summary>
public class ServerLoadingPanelView : BasePanelView
{
    private const int Frames = 4;
    private static readonly Wait FrameTime = Wait.RealSeconds(0.5f);

    public KeyedLabel LoadingText { get; } = Outlined(size: 32);

    public void Init()
    {
        StopRoutines();
        Run(Animate(UserService.GetUIText("LoadingText")));
    }

    protected override Node Build() => Stack(Dim(), Column(Metrics.Gap,
        Stack(Spinner(144), Icon("icon_lantern", 88)), LoadingText).At(0, 0));

    private IEnumerator Animate(string text)
    {
        // The frame goes 0, 1, 2, 3 and back to 0, so the text has none to three dots and a round
        // takes four waits of 0.5 seconds.
        for (var frame = 0; ; frame = (frame + 1) % Frames)
        {
            LoadingText.Text = text + new string('.', frame);
            yield return FrameTime;
        }
    }
}
