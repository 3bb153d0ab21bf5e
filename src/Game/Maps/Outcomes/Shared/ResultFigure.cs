namespace KRV.Views;

/// <summary>A figure of a screen that keeps playing one clip, on real time, while the battle is paused.</summary>
public sealed class ResultFigure(string figure, string clip) : ScreenAnimator(figure)
{
    protected override void OnStart()
    {
        Init();
        PlayAnimation(clip, loop: true);
    }
}
