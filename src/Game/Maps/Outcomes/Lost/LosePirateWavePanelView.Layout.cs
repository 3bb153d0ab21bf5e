/*
 * Stacks the way back to the chart under the base row, whose call also assigns the warp and retry
 * buttons.
 */
namespace KRV.Views;

public partial class LosePirateWavePanelView
{
    protected override Widget Buttons() => Column(Metrics.SmallGap,
        base.Buttons(),
        Button.Secondary("PirateBackToMapText", OnBackToMapButtonClick, "icon_map").Toned(Tone.Teal));
}
