namespace KRV.Views;

/// <summary>The battle map.</summary>
public partial class MapView : BaseView
{
    public void Init() { }

    public void SpawnPlayer() { }

    public void RestoreAllObstacleView(bool animate, bool force) { }
}
