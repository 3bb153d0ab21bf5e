namespace Velgrith.Engine;

/// <summary>Text. It is as large as its text unless it is given less room; then it shrinks, and wraps if it must.</summary>
public partial class Label : Drawable
{
    private const float DefaultMinFontSize = 12;

    private readonly TextLayout layout = new();
    private bool lettersAreStale = true;
    private Vector2? fittedTo;

    // Counts the changes to what is written and how, which its look carries.
    private long edits;

    public Label(string? text = "", TextStyle? style = null)
    {
        Text = text;
        SetStyle(style ?? TextStyle.Default);
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => ChangeText(ref field, value ?? ""); } = "";

    public float FontSize { get; set => ChangeText(ref field, value); }

    /// <summary>How small the text may get in order to fit.</summary>
    public float MinFontSize { get; set => ChangeText(ref field, value); } = DefaultMinFontSize;

    public FontWeight Weight { get; set => ChangeText(ref field, value); }

    /// <summary>Wraps before it shrinks, as running text should.</summary>
    public bool Wraps { get; set => ChangeText(ref field, value); }

    public bool ReadsTags { get; set => ChangeText(ref field, value); } = true;

    /// <summary>Where the text lies in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => ChangeText(ref field, value); } = Anchor.Center;

    public float OutlineWidth { get; set => ChangeText(ref field, value); }

    public Color OutlineColor { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Fitted.FontSize;

    public int LineCount => Fitted.Lines.Count;

    /// <summary>The letters of each line as it is drawn.</summary>
    public IEnumerable<string> ShownLines => Fitted.Lines.Select(line => string.Concat(Fitted.Letters[line.Start..line.End]
        .Select(letter => char.ConvertFromUtf32(letter.Character))));

    /// <summary>The height that the whole text needs at the present width and its full size.</summary>
    public float PreferredHeight => FitTo(new Vector2(TextArea.Width, float.PositiveInfinity)).Size.Y;

    /// <summary>Even at its smallest the text runs over the rectangle. It is still drawn whole.</summary>
    public bool Overflows =>
        Text != "" && !Fitted.FitsIn(TextArea.Size + new Vector2(1, ShownFontSize * (TextLayout.LineHeight - 1)));

    /// <summary>The characters that no font on this machine has.</summary>
    public string MissingGlyphs =>
        string.Concat(
            Fitted.Letters.Where(letter => letter.Glyph.IsMissing).Select(letter => char.ConvertFromUtf32(letter.Character)));

    /// <summary>Around the painted letters and their outline.</summary>
    public override Rect LocalBounds
    {
        get
        {
            PlaceLetters();
            return ink;
        }
    }

    protected internal override bool PaintsNothing => LocalBounds.Width <= 0;

    protected override Insets Frame => Insets.Symmetric(OutlineWidth, 0);

    private Rect TextArea => (Padding + Frame).Inside(LocalRect);

    private TextLayout Fitted => FitTo(TextArea.Size);

    public void SetStyle(TextStyle style) =>
        (FontSize, Color, Weight, OutlineColor, OutlineWidth) =
            (style.Size, style.Color, style.Weight, style.OutlineColor, style.OutlineWidth);

    protected internal override Look? Looks => new(null, 0, edits << 32 | OutlineColor.Argb);

    protected internal override bool CanShrink(Axis axis) => true;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = FitTo(new Vector2(maxWidth, FixedHeight - Padding.Size.Y ?? float.PositiveInfinity)).Size;

        // A line that had to shrink keeps its height, so that its neighbours do not move with the language.
        return size.WithY(MathF.Max(size.Y, FontSize * TextLayout.LineHeight));
    }

    private TextLayout FitTo(Vector2 box)
    {
        if (lettersAreStale)
            RichText.Read(Text, Weight, ReadsTags, layout.Letters);
        if (lettersAreStale || fittedTo != box)
            layout.Fit(box, FontSize, MathF.Min(MinFontSize, FontSize), Wraps);
        (lettersAreStale, fittedTo) = (false, box);
        return layout;
    }

    private void ChangeText<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        (field, lettersAreStale, placedIn) = (value, true, null);
        edits++;
        InvalidateLayout();
    }
}
