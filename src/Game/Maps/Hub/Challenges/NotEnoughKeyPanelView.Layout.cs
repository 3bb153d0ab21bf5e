/*
 * Shows a crossed-out key above a countdown row, where Init gives ImageBigKey and ImageKey the
 * same sprite and CountDown rewrites TextKeyRemainTime about once a second while the panel is
 * updated.
 */
namespace KRV.Views;

public partial class NotEnoughKeyPanelView
{
    public KeyedLabel TextNotEnough { get; } = Title();

    public Image ImageBigKey { get; } = Icon(size: 160);

    public Image ImageKey { get; } = Icon(size: 36);

    public KeyedLabel TextKeyRemainTime { get; } = Outlined(size: 30).Tint(Palette.Gold);

    protected override Node Build() => Dialog(TextNotEnough, OnCloseButtonClick,
        Showcase(Tone.Blue, 220, ImageBigKey.At(0, 0).Rotated(-12), Icon("icon_cross", 72).At(64, -52)),
        Message("KeyRefillNoteText"),
        new Box(Tone.Night.Plate, Row(Metrics.SmallGap, ImageKey, Icon("icon_clock", 36), TextKeyRemainTime)).Height(64).Padding(16, 0),
        Button.Primary("OkText", OnBtnOK).Width(280));
}
