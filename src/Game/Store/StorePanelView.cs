/*
 * Gives the shop a toggle panel whose Init needs nothing from the caller.
 */
namespace KRV.Views;

/// <summary>The shop.</summary>
public partial class StorePanelView : BaseTogglePanelView
{
    public void Init() { }
}
