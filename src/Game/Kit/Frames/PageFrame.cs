namespace KRV.Views;

/// <summary>
/// A whole screen: scenery that reaches the sides of the window, a header, and a column that starts at the top.
/// </summary>
public sealed class PageFrame : Widget
{
    private static readonly Color SceneryTint = Color.Rgb(0x6f6496);

    private readonly FlowLayout body;
    private readonly FlowLayout titles;

    public PageFrame(Words? title, Action? onClose, ReadOnlySpan<Node?> content)
    {
        Backdrop = new Image("kit_night").Fit(ImageFit.Cover).Bleed();
        TitleText = Words.Outlined(title, 40, Palette.Ink).Left();
        CloseButton = Button.Close(onClose);
        titles = Column(TitleText).Padding(8, 0).Grow();
        Header = Row(Metrics.Gap, titles, CloseButton).MinSize(height: 80);
        (Header.Active, CloseButton.Active) = (title != null || onClose != null, onClose != null);
        Content = Column(Metrics.Gap, content).Justify(Align.Start).Grow();
        body = Column(Metrics.SmallGap, Header, Content).Padding(Metrics.Gap);
        AddAll(Backdrop, body);
        Attach(new Surface(isLight: false));
        Attach(new FadeInAnimation { Content = body });
    }

    public Image Backdrop { get; }

    public FlowLayout Header { get; }

    public FlowLayout Content { get; }

    public KeyedLabel TitleText { get; }

    public Button CloseButton { get; }

    public PageFrame Subtitle(Label line) => this.With(it => it.titles.Add(line.Left()));

    /// <summary>Puts buttons or counters in the header, before the close button.</summary>
    public PageFrame Actions(params ReadOnlySpan<Node?> actions)
    {
        Header.AddAll(actions);
        CloseButton.BringToFront();
        return this;
    }

    /// <summary>An arrow before the title, for a page that lies inside another.</summary>
    public PageFrame Back(Action onBack) => this.With(it => it.Header.Add(Button.Back(onBack)).SendToBack());

    /// <summary>Another picture behind the page, such as a map's, shaded to dusk so that text reads on it.</summary>
    public PageFrame Scenery(string key) =>
        this.With(it => (it.Backdrop.Sprite, it.Backdrop.Color) = (Assets.Sprite(key), SceneryTint));

    /// <summary>Keeps the header and the content clear of bars that lie over the page.</summary>
    public PageFrame BetweenBars(float top, float bottom = Metrics.Gap) =>
        this.With(it => it.body.Padding(Metrics.Gap, top, Metrics.Gap, bottom));
}
