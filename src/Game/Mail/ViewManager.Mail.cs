namespace KRV.Managers;

public sealed partial class ViewManager
{
    public ServerMailPanelView ServerMailPanelView => Panel<ServerMailPanelView>();
}
