namespace KRV.Views;

/// <summary>Parchment in a wood frame under a ribbon, over a dimmed screen. It is as high as its content, and pops in.</summary>
public sealed class DialogFrame : Widget
{
    private const float FrameWidth = 16;
    private const float Inset = 24;
    private const float UnderRibbon = 52;

    private static readonly BoxStyle Wood = Tone.Wood.Plate with { Radius = 40, Shadow = 12, Rim = Color.Rgb(0xd9a066, 0.6f) };
    private static readonly BoxStyle Parchment = Surface.Paper with { Radius = 26, Shadow = 0, Rim = Color.Rgb(0xc99a5b, 0.4f) };

    public DialogFrame(Words? title, Action? onClose, ReadOnlySpan<Node?> content)
    {
        Content = Column(Metrics.Gap, content);
        Ribbon = new Ribbon(title).Size(472, 88).Pin(Anchor.Top, 0, -12);
        CloseButton = Button.Close(onClose).Pin(Anchor.TopRight, -14, -10);
        Sheet = new Box(Parchment, Content);
        (ShowsRibbon, CloseButton.Active) = (title != null, onClose != null);
        Window = new Box(Wood,
                Icon("kit_grain").Fit(ImageFit.Stretch).Fill(),
                Sheet.With(new Surface(isLight: true)),
                Vine(Anchor.BottomLeft),
                Vine(Anchor.BottomRight),
                Vine(Anchor.TopLeft),
                onClose == null ? Vine(Anchor.TopRight) : null,
                Ribbon,
                CloseButton)
            .Width(Metrics.DialogWidth).MaxHeight(Metrics.TallestDialog).Padding(FrameWidth).Hug();
        AddAll(Backdrop = Dim(), Window);
        Attach(new PanelScaleAnimation { Content = Window });
    }

    public Box Backdrop { get; }

    /// <summary>The wood frame with everything in it: size it, move it, or pin things to it.</summary>
    public Box Window { get; }

    public Box Sheet { get; }

    public FlowLayout Content { get; }

    public Ribbon Ribbon { get; }

    public KeyedLabel TitleText => Ribbon.Caption;

    public Button CloseButton { get; }

    public bool ShowsRibbon
    {
        get => Ribbon.Active;
        set => (Ribbon.Active, Sheet.Padding) = (value, Insets.All(Inset) with { Top = value ? UnderRibbon : Inset });
    }

    public DialogFrame Toned(Tone tone) => this.With(it => it.Ribbon.Tone = tone);

    /// <summary>A fixed height, for a list that should not change the dialog's size.</summary>
    public DialogFrame Tall(float height = Metrics.TallestDialog) => this.With(it => it.Window.Height = height);

    /// <summary>Stands a picture or a figure on the top edge, behind the ribbon.</summary>
    public DialogFrame Crest(Widget picture)
    {
        Window.Add(picture.Pivot(Anchor.Bottom).Pin(Anchor.Top, 0, 0).PassInput()).SendToBack();
        Window.AnchoredPosition = new Vector2(0, -picture.Height / 2);
        return this;
    }

    private static Image Vine(Vector2 corner)
    {
        var inwards = Vector2.One - 2 * corner;
        return Icon("kit_vine").Pin(corner, 34 * inwards.X, 34 * inwards.Y).With(vine => vine.LocalScale = inwards);
    }
}
