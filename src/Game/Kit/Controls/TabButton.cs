namespace KRV.Views;

/// <summary>One tab of a <see cref="TabBar"/>: gold and raised while it is the chosen one.</summary>
public sealed class TabButton : GameButton
{
    public TabButton(Words? words, Action? onClick, string? icon = null) : base(Tone.Wood, words, onClick, icon) =>
        this.Small().MinSize().Padding(Metrics.SmallGap, 2).Grow();

    public bool IsSelected
    {
        get => Tone == Tone.Gold;
        set => (Tone, Face.Alpha) = value ? (Tone.Gold, 1) : (Tone.Wood, 0.85f);
    }

    /// <summary>Puts a large icon over the caption, as in a bar at the foot of the screen.</summary>
    public TabButton Upright()
    {
        Face.Add(Icon.Size(56)).SendToBack();
        Caption.FontSize = 20;
        return this.Height(104);
    }
}
