/*
 * Gives the supply dialog its message, with nothing laid on the picture.
 */
namespace KRV.Views;

public partial class DailyConsumeBundlePanelView
{
    protected override Node Build() => SupplyDialog([], Message("DailyConsumeBundleText")).Toned(Tone.Orange);
}
