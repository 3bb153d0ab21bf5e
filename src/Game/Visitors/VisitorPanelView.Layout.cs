namespace KRV.Views;

public abstract partial class VisitorPanelView
{
    protected const float FigureSize = 208;

    private readonly ProgressBar countdown = new(Tone.Orange, 24);

    public Box CountdownBar => countdown.Filling;

    public KeyedLabel DialogText { get; } = Body();

    public Widget DialogContainer { get; } = Stack().Size(FigureSize);

    public DialogPanelAnimation DialogPanelAnimation { get; private set; } = null!;

    public DialogAnimator? DialogAnimator => DialogPanelAnimation.DialogAnimator;

    public Image? RotateBg { get; private set; }

    /// <summary>The dialog, with the visitor and his speech bubble standing on top of it.</summary>
    protected DialogFrame VisitorDialog(string? figure, Words title, Tone tone, params ReadOnlySpan<Node?> content)
    {
        var bubble = SpeechBubble(Anchor.Left, 0, DialogText).Width(304);
        var dialog = Dialog(title, null, content).Toned(tone);
        dialog.Window.Add(Row(24, DialogContainer, bubble).Pin(Anchor.Top, 0, 152)).SendToBack();
        dialog.Window.AnchoredPosition = new Vector2(0, -104);
        var figureAnimator = figure == null ? null : DialogContainer.Add(new DialogAnimator(figure).Size(FigureSize));
        TransitionInAnimation = DialogPanelAnimation = Attach(Entrance(dialog.Window, bubble, figureAnimator));
        return dialog;
    }

    /// <summary>How the dialog comes in: the panel, then the visitor, then his speech.</summary>
    protected virtual DialogPanelAnimation Entrance(Widget panel, Widget bubble, DialogAnimator? figure) =>
        new() { Panel = panel, DialogBubble = bubble, DialogAnimator = figure };

    protected Widget CountdownRow() => Row(Metrics.SmallGap, Icon("icon_hourglass", 40), countdown.Grow());

    /// <summary>A stage for the offer, with the light that turns behind it.</summary>
    protected Widget OfferStage(Tone tone, params ReadOnlySpan<Node?> offer) =>
        Showcase(tone, 216, [RotateBg = Icon("kit_rays", 320).Tint(Palette.Gold).At(0, 16), .. offer]);
}
