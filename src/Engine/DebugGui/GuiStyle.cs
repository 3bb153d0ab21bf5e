namespace Velgrith.Engine;

/// <summary>How one state of a control looks: its text colour and its background, a flat colour or a texture.</summary>
public sealed class GuiStyleState
{
    public Color TextColor { get; set; } = Color.White;

    public Color? Background { get; set; }

    public GuiTexture? BackgroundTexture { get; set; }

    public GuiStyleState Copy() => (GuiStyleState)MemberwiseClone();
}

/// <summary>How a control of the overlay looks and how large its content makes it.</summary>
public sealed class GuiStyle
{
    public GuiStyleState Normal { get; set; } = new();

    public GuiStyleState Hover { get; set; } = new();

    public GuiStyleState Active { get; set; } = new();

    /// <summary>The look of a toggle that is on, or of a field that has the keyboard.</summary>
    public GuiStyleState OnNormal { get; set; } = new();

    public int FontSize { get; set; } = 13;

    public bool Bold { get; set; }

    public Insets Padding { get; set; } = Insets.Symmetric(6, 3);

    public Insets Margin { get; set; } = Insets.All(2);

    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.Clear;

    /// <summary>Fractions of the content rectangle from its top left.</summary>
    public Vector2 Alignment { get; set; } = new(0, 0.5f);

    public float FixedWidth { get; set; }

    public float FixedHeight { get; set; }

    public bool StretchWidth { get; set; }

    public GuiStyle Copy() => new()
    {
        Normal = Normal.Copy(),
        Hover = Hover.Copy(),
        Active = Active.Copy(),
        OnNormal = OnNormal.Copy(),
        FontSize = FontSize,
        Bold = Bold,
        Padding = Padding,
        Margin = Margin,
        Border = Border,
        BorderColor = BorderColor,
        Alignment = Alignment,
        FixedWidth = FixedWidth,
        FixedHeight = FixedHeight,
        StretchWidth = StretchWidth,
    };

    /// <summary>The size that this text needs, padding included.</summary>
    public Vector2 CalcSize(string text)
    {
        var content = GuiText.Measure(text, FontSize, Bold);
        return new Vector2(
            FixedWidth > 0 ? FixedWidth : content.X + Padding.Left + Padding.Right,
            FixedHeight > 0 ? FixedHeight : content.Y + Padding.Top + Padding.Bottom);
    }

    public float CalcHeight(string text, float width) => CalcSize(text).Y;
}
