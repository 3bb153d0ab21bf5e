/*
 * Draws one tower over the tile of its rarity. Init keeps the group as well as the pictures,
 * because SummonChancePanelView reads it back later to decide whether the cell shows.
 */
namespace KRV.Views;

/// <summary>A tower that a summon may give.</summary>
public class SummonChanceTowerElementView : BaseElementView
{
    public UserTowerGroup UserTowerGroup { get; private set; } = null!;

    public Image ImageRarityBg { get; } = Icon(size: 88);

    public Image ImageTower { get; } = Icon(size: 72);

    public void Init(UserTowerGroup utg)
    {
        UserTowerGroup = utg;
        ImageTower.Sprite = ViewManager.GetTowerSprite(utg);
        ImageRarityBg.Sprite = SummonArt.Tile(utg.Rarity);
    }

    protected override Node Build() => Stack(ImageRarityBg, ImageTower);
}
