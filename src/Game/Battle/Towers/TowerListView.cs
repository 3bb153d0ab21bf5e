namespace KRV.Views;

/// <summary>The nine tower slots.</summary>
public partial class TowerListView : BaseView
{
    public List<TowerView> TowerViewList { get; } = [];

    public void Init() { }
}
