/*
 * Lays out the try-again dialog with its picture, gem balance, retry buttons and countdown. Build
 * creates every choice at once, and RefreshButton later decides which are active. The video button
 * and the countdown block sit in the same row beside the gem button, and at most one of the two is
 * active.
 */
namespace KRV.Views;

public partial class TryAgainPanelView
{
    public Image RotateBg { get; } = LightRays(520, Color.Rgb(0xffb0a0));

    public Image ImageBg { get; } = Icon(size: 230);

    public KeyedLabel GemText { get; } = Outlined(size: 24);

    /// <summary>The gem balance, beside the gem price; a free retry has no price to set it against.</summary>
    public Widget GemContainer { get; private set; } = null!;

    public KeyedLabel? TryAgainBonusText { get; } = Message();

    public GameButton TryAgainFreeButton { get; private set; } = null!;

    public GameButton TryAgainVideoButton { get; private set; } = null!;

    public KeyedLabel? TryAgainVideoText { get; } = Outlined();

    public PriceButton TryAgainGemButton { get; private set; } = null!;

    /// <summary>
    /// Belongs to the gem button, so it can be read only after Build has assigned that button.
    /// </summary>
    public KeyedLabel TryAgainGemCostText => TryAgainGemButton.Price.Value;

    /// <summary>
    /// Has the height of a button, so the row stays level when the countdown stands in for the
    /// video button.
    /// </summary>
    public Widget TryAgainFreeBlock { get; private set; } = null!;

    public KeyedLabel TryAgainFreeRemainTimeText => FreeCountdown.Caption;

    public Countdown FreeCountdown { get; } = new("TryAgainNextVideoText");

    /// <summary>
    /// The assignments inside the arguments keep hold of the widgets that Init and RefreshButton
    /// change later; drop one and its property stays null.
    /// </summary>
    protected override Node Build() => Dialog("TryAgainTitleText", OnCloseButtonClick,
        Showcase(Tone.Red, 250, RotateBg, Glow(300, Palette.Gold), ImageBg, Glitter(),
            GemContainer = Plate(Tone.Night, Row(6, Icon(CurrencyIcon.GetIconName(CurrencyType.Gem), 32), GemText))
                .Padding(12, 4).Pin(Anchor.TopRight, -12, -12)),
        TryAgainBonusText,
        TryAgainFreeButton = Button.Primary("TryAgainFreeText", OnTryAgainFreeButtonClick, "icon_refresh"),
        Row(Metrics.Gap,
            TryAgainGemButton = Button.Price("TryAgainGemText", OnTryAgainGemButtonClick, CurrencyType.Gem).Grow(),
            TryAgainVideoButton = Button.WatchAd(TryAgainVideoText!, OnTryAgainVideoButtonClick).Grow(),
            TryAgainFreeBlock = Stack(FreeCountdown).Height(Metrics.ButtonHeight).Grow()));
}
