/*
 * Dresses the base panel for a pirate level: a teal ribbon, a second picture in front of the
 * scene, the level line above the description, and a button that leads on to the chart in place of
 * the base's continue button.
 */
namespace KRV.Views;

public partial class FinishPirateMapPanelView
{
    public Image ImageFont { get; } = Icon();

    public KeyedLabel FinishedLevelText { get; } = Outlined(size: 36).Tint(Palette.Gold);

    protected override Widget TitleRibbon() => new Ribbon("FinishPirateMapTitleText", Tone.Teal).Width(440);

    protected override Node SceneFront() => ImageFont.Size(ResultLayout.PictureWidth, 150).Anchor(Anchor.Bottom, 0, 15);

    protected override Widget Summary() => Column(Metrics.Gap, FinishedLevelText, DescriptionText, FinalRewardContainer);

    protected override Widget Buttons() => Button.Primary("PirateOnwardText", OnOnwardButtonClick, "icon_map").Width(320);
}
