namespace KRV.Views;

public partial class TutorialView
{
    /// <summary>Covers the screen wherever the overlay has been moved to.</summary>
    private const float Everywhere = 6000;

    /// <summary>Takes every tap until the step has begun.</summary>
    public Widget PreStartBlocker { get; } = Blocker();

    /// <summary>Stands on the keeper or on a tower slot.</summary>
    public Widget Popover { get; } = new Widget().At(0, 0);

    public KeyedLabel Caption { get; } = Heading().FontSize(24).Wrap().Left();

    public Widget? PopoverBubble { get; private set; }

    public Image? PopoverLightBulb { get; private set; }

    public TutorialPointer? Pointer { get; private set; }

    /// <summary>A tap anywhere hurries the keeper on.</summary>
    public Button? ContinueButton { get; private set; }

    private Widget? Spot { get; set; }

    protected override Node Build()
    {
        if (template.BubblePicture != null)
        {
            // It grows out of its tail, which is over the keeper's hat.
            PopoverBubble = SpeechBubble(Anchor.Bottom, -96, Row(12, Icon(template.BubblePicture, 80), Caption.Grow()))
                .Width(400).Padding(20, 14).Pivot(new Vector2(0.26f, 0)).At(-4, 156).Faded(0).PassInput();
        }

        if (template.HasBulb)
            PopoverLightBulb = Icon(BulbOff).At(4, 204).Faded(0);
        if (template.Ground is { } ground)
            Spot = new Widget().Size(ground.Width, ground.Height).At(ground.Center.X, ground.Center.Y);
        if (template.HasHand)
            Pointer = new TutorialPointer(template.IsSilent ? null : Caption).Faded(0);

        return Stack(
            template.HasHand ? null : Blocker(),
            ContinueButton = PopoverBubble == null ? null : new Button(OnContinueButtonClick).Fill().Tagged(CoverTag),
            Popover.Containing(PopoverBubble, PopoverLightBulb, Spot),
            Pointer,
            PreStartBlocker);
    }

    private static Widget Blocker() => new Widget().Size(Everywhere).At(0, 0).BlockInput().Tagged(CoverTag);
}
