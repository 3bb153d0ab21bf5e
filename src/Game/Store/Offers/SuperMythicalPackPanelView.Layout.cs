/*
 * Builds the pack's dialog through PackDialog, passing it an empty list.
 */
namespace KRV.Views;

public partial class SuperMythicalPackPanelView
{
    protected override Node Build() => PackDialog([]);
}
