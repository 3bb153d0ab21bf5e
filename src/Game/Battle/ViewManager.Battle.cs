/*
 * Looks up the battle's panels by type; the map and the tower list are asked for on the Map layer.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public MapView MapView => Panel<MapView>(UiLayer.Map);
    public CosmicWaveAnimationView CosmicWaveAnimationView => Panel<CosmicWaveAnimationView>();
    public TowerListView TowerListView => Panel<TowerListView>(UiLayer.Map);
}
