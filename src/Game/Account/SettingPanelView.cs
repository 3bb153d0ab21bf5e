/*
 * Gives the settings panel an Init that does nothing.
 */
namespace KRV.Views;

/// <summary>The settings.</summary>
public partial class SettingPanelView : BasePausePanelView
{
    public void Init() { }
}
