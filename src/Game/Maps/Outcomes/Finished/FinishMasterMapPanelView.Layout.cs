/*
 * Puts the score table and an energy line between the description and the rewards, and replaces
 * the base's single continue button with two, one for choosing a map and one for playing this one
 * again.
 */
namespace KRV.Views;

public partial class FinishMasterMapPanelView
{
    public MasterResultTable ResultTable { get; } = new();

    public KeyedLabel TextEnergy { get; } = Outlined(size: 24);

    protected override Widget Summary() => Column(Metrics.Gap,
        DescriptionText,
        ResultTable.Hug(),
        Row(Metrics.SmallGap, Icon("icon_energy", 44), TextEnergy).AlignItems(Align.Center),
        FinalRewardContainer);

    protected override Widget Buttons() => ButtonRow(
        Button.Secondary("SelectMapText", OnBtnSelectMapClick),
        Button.Primary("TryAgainText", OnBtnTryAgainClick, "icon_refresh"));
}
