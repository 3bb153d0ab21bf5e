namespace KRV.Views;

/// <summary>A bonus that is running, as an icon and a few signs on a pill. It starts hidden.</summary>
public sealed class BuffChip : Box
{
    public BuffChip(string icon, Tone tone, string? key = null) : base(tone.Pill)
    {
        Caption = Words.Outlined(key, 18, tone.TextOutline);
        Add(Row(4, Icon(icon, 36), Caption));
        this.Height(36).Padding(0, 0, 12, 0).PassInput().Hidden();
    }

    public KeyedLabel Caption { get; }

    /// <summary>Fades in or out, from wherever an earlier fade has come to.</summary>
    public void SetRunning(bool isRunning)
    {
        this.KillTweens();
        if (isRunning)
            this.Reveal(true);
        else if (Active)
            this.FadeTo(0, Reveals.Seconds).RealTime().OnComplete(() => Active = false);
    }
}
