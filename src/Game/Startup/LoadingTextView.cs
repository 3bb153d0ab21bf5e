/*
 * Shows a loading word in the game's language, followed by one to three dots that change every
 * half second of real time. Init needs the panel to be built, since its routine writes to the
 * label that Build makes.
 */
using System.Collections;

namespace KRV.Views;

/// <summary>The loading word with running dots.</summary>
public sealed class LoadingTextView : BasePanelView
{
    private const int MostDots = 3;
    private const float DotSeconds = 0.5f;

    public Label LoadingText { get; private set; } = null!;

    public void Init()
    {
        // Ends the earlier loop, so that a second Init doesn't leave two routines writing to one
        // label.
        StopRoutines();
        Run(AnimateDots(CommonUIFunction.GetLanguage() switch
        {
            Language.zhTW => "載入中",
            Language.zhCN => "载入中",
            _ => "Loading",
        }));
    }

    protected override Node Build() => Stack(
        new Box(Palette.Dim).Bleed(),
        new Image("loading").Size(200).At(0, 80),
        LoadingText = new Label("", NightForest.Caption).At(0, -60));

    private IEnumerator AnimateDots(string word)
    {
        var wait = Wait.RealSeconds(DotSeconds);
        // The count runs 1, 2, 3 and back to 1 (3 % 3 + 1), so the word always has a dot.
        for (var dots = 1; ; dots = dots % MostDots + 1)
        {
            LoadingText.Text = word + new string('.', dots);
            yield return wait;
        }
    }
}
