namespace KRV.Views;

/// <summary>A figure on a screen. It plays in real time, because screens pause the game.</summary>
public abstract class ScreenAnimator : SkeletonAnimator
{
    protected ScreenAnimator(string? figure) : base(figure) => RealTime = true;
}

/// <summary>The talking character of a visitor's dialog.</summary>
public sealed class DialogAnimator(string? figure = null) : ScreenAnimator(figure)
{
    public void Init(bool explain2)
    {
        base.Init();
        PlayAnimation(DialogAnimationType.None, loop: true);
        PlayAnimation(DialogAnimationType.ExplainStart, loop: false);
        AppendAnimation(explain2 ? DialogAnimationType.Explain2 : DialogAnimationType.Explain, loop: true);
    }
}

/// <summary>The story that opens a first run.</summary>
public sealed class IntroAnimator() : ScreenAnimator(null);

/// <summary>The moving picture of a starter pack.</summary>
public sealed class StarterPackPopupAnimator(string? figure = null) : ScreenAnimator(figure);
