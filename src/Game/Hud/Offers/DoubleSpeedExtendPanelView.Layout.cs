/*
 * Lays out a dialog with a large timer and two ways to get more double speed: the pack button, and
 * the slot from FreeAdSlot, where the ad button and its countdown share one place.
 */
namespace KRV.Views;

public partial class DoubleSpeedExtendPanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public KeyedLabel TimerText { get; } = Outlined(size: 48).Tint(Palette.Gold);

    public KeyedLabel DoubleSpeedDescText { get; } = Message();

    protected override Node Build() => Dialog(BundleNameText, OnCloseButtonClick,
        Showcase(Tone.Teal, 232,
            Icon("icon_speed_2", 150).At(0, 30),
            new Box(Tone.Night.Pill, Row(8, Icon("icon_hourglass", 40), TimerText)).Height(64).Padding(20, 0).Hug().Anchor(Anchor.Bottom, 0, 12)),
        DoubleSpeedDescText,
        ButtonRow(
            Button.Secondary("DoubleSpeedOwnText", OnDoublePackBtnClick),
            FreeAdSlot()));
}
