namespace KRV.Views;

/// <summary>A button with a lip that it sinks into. It plays no sound: that is its handler's first line.</summary>
public class GameButton : Button
{
    public GameButton(Tone tone, Words? words, Action? onClick, string? icon = null) : base(tone.Button, onClick)
    {
        Icon = Ui.Icon(icon, 48);
        Caption = Words.Outlined(words, 30, tone.TextOutline);
        Line = Row(Metrics.SmallGap, Icon, Caption);
        (Icon.Active, Caption.Active) = (icon != null, words != null);
        Face = Add(Column(-4, Line));
        (Tone, DisabledStyle) = (tone, Tone.Grey.Button);
        this.Height(Metrics.ButtonHeight).MinSize(width: 128).Padding(Metrics.Gap, 4).With(Surface.Of(tone));
    }

    public KeyedLabel Caption { get; }

    public Image Icon { get; }

    /// <summary>The icon and the caption, side by side.</summary>
    public FlowLayout Line { get; }

    /// <summary>The lines of the button, from the top.</summary>
    public FlowLayout Face { get; }

    /// <summary>The face and the outline of its texts. Grey here only looks disabled: the button still clicks.</summary>
    public Tone Tone
    {
        get;
        set
        {
            (field, Style) = (value, value.Button);
            OutlineTexts();
        }
    }

    /// <summary>Adds a smaller line under the caption.</summary>
    public void AddLine(Widget line)
    {
        Caption.FontSize = MathF.Min(Caption.FontSize, 24);
        Icon.Size = new Vector2(32);
        Face.Add(line);
        OutlineTexts();
    }

    protected override void OnInteractableChanged() => OutlineTexts();

    private void OutlineTexts()
    {
        foreach (var label in Face.FindAll<Label>(includeInactive: true))
            label.OutlineColor = (Interactable ? Tone : Tone.Grey).TextOutline;
    }
}
