/*
 * Stacks the tab's three faces in one place: pressable, chosen and locked. UpdateElementView and
 * SetOnOff decide which is active.
 */
namespace KRV.Views;

public partial class SelectMap2MTypeBtnElementView
{
    public TabButton Btn { get; private set; } = null!;

    /// <summary>
    /// Has no click handler, so pressing the tab already chosen does nothing.
    /// </summary>
    public TabButton ImageSelected { get; private set; } = null!;

    public Widget ImageLockBg { get; private set; } = null!;

    public KeyedLabel TextCompleteMapX { get; } = Outlined(size: 16).Wrap();

    protected override Node Build() => Stack(
        Btn = new TabButton(textKey, OnBtnClick, icon).Upright(),
        ImageSelected = new TabButton(textKey, null, icon).Upright().With(tab => tab.IsSelected = true),
        ImageLockBg = LockFace()).Grow();

    /// <summary>
    /// Repeats the tab's name under a lock, above the line that ShowEventsState fills with the map
    /// to clear.
    /// </summary>
    private Widget LockFace() => new Box(Tone.Wood.Plate,
            Column(0,
                Row(4, Icon("icon_lock", 30), Outlined(textKey, 20).Tint(Palette.ParchmentShade)),
                TextCompleteMapX))
        .Height(104).Padding(6, 4);
}
