/*
 * Lays out the dialog whose texts and pictures Init fills. BtnGo and ImageLock share one place in
 * the Stack, and ShowLock keeps just one of them active. Both are null until Build has run, so
 * Init has to come after it.
 */
namespace KRV.Views;

public partial class NotEnoughEvoPanelView
{
    public KeyedLabel TextTitle { get; } = Title();

    public Image ImageCurrency { get; } = Icon(size: 96);

    public Image MainBg { get; } = Icon();

    public KeyedLabel TextGetMore { get; } = Message();

    public KeyedLabel TextCompleteMapX { get; } = Note();

    public GameButton BtnGo { get; private set; } = null!;

    public Widget ImageLock { get; private set; } = null!;

    protected override Node Build() => Dialog(TextTitle, OnCloseButtonClick,
        Showcase(Tone.Violet, 220, MainBg.At(-70, 0), ImageCurrency.At(96, -20).With(PositionObject.Bob())),
        TextGetMore,
        Stack(
            BtnGo = Button.Primary("GoToMapText", OnBtnGoClick, "icon_map").Width(320),
            ImageLock = new Box(Tone.Grey.Plate, Row(Metrics.SmallGap, Icon("icon_lock", 44), TextCompleteMapX.Grow()))
                .MinSize(height: Metrics.ButtonHeight).Padding(16, 8)));
}
