namespace KRV.Views;

/// <summary>How the battle's controls appear: with a short fade that also plays in a paused game. They go at once.</summary>
public static class Reveals
{
    public const float Seconds = 0.2f;

    /// <summary>Changes only the opacity.</summary>
    public static void FadeInIf(this Widget widget, bool isShown)
    {
        widget.KillTweens();
        if (isShown)
            widget.FadeTo(1, Seconds).RealTime();
        else
            widget.Alpha = 0;
    }

    /// <summary>Also switches the widget on or off.</summary>
    public static void Reveal(this Widget widget, bool isShown)
    {
        if (!widget.Active)
            widget.Alpha = 0;
        widget.Active = isShown;
        widget.FadeInIf(isShown);
    }
}
