namespace KRV.Views;

/// <summary>The nine tower slots.</summary>
public partial class TowerListView : BaseView
{
    public void Init() { }
}
