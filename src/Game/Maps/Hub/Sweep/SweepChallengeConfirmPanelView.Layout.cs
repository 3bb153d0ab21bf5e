/*
 * Lays out the sweep confirmation: a showcase of key, broom and level, then the map's name, the
 * question, the owned keys beside the sweep button, and the bundle offer. Labels and key images
 * come from initialisers, while the bundle offer is assigned only when Build runs.
 */
namespace KRV.Views;

public partial class SweepChallengeConfirmPanelView
{
    /// <summary>
    /// Order matters: entry 0 is the large showcase key and entry 1 the small one beside the owned
    /// count; Init gives both the same sprite.
    /// </summary>
    public List<Image> ImageKeyList { get; } = [Icon(size: 120), Icon(size: 36)];

    public KeyedLabel TextMapName { get; } = Heading();

    public KeyedLabel TextLevel { get; } = Outlined(size: 30).Tint(Palette.Gold);

    public KeyedLabel TextKey { get; } = Outlined(size: 26);

    public KeyBundleOffer KeyBundleContainer { get; private set; } = null!;

    /// <summary>
    /// Forwards to the offer, so it can be read only after Build.
    /// </summary>
    public KeyedLabel TextPrice => KeyBundleContainer.TextPrice;

    public KeyedLabel TextKeyBundleTitle => KeyBundleContainer.TextKeyBundleTitle;

    public KeyedLabel TextKeyAmount => KeyBundleContainer.TextKeyAmount;

    protected override Node Build() => Dialog("SweepConfirmTitleText", OnCloseButtonClick,
        Showcase(Tone.Blue, 220,
            ImageKeyList[0].At(-40, 10).Rotated(-10),
            Icon("icon_broom", 110).At(70, -10).Rotated(14),
            TextLevel.Pin(Anchor.Bottom, 0, 34)),
        TextMapName,
        Message("SweepConfirmText"),
        ButtonRow(
            new Box(Tone.Night.Plate, Row(6, Outlined("SweepOwnedText", 20), ImageKeyList[1], TextKey)).Height(Metrics.ButtonHeight),
            Button.Primary("SweepText", OnBtnSweepClick, "icon_broom")),
        KeyBundleContainer = new KeyBundleOffer(OnBtnKeyBundleClick));
}
