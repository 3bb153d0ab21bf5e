/*
 * One picture cell of a WishlistRow, bound again by Init on each draw. Init keeps the family,
 * takes the two frames by whether it is mythical, and sets the selection frame and the shade.
 * Build only stacks the four images, so all that changes is set in Init.
 */
namespace KRV.Views;

/// <summary>The family on one slot of a wishlist.</summary>
public class SelectWishlistTowerElementView : BaseElementView
{
    private const float Side = 88;

    public UserTowerGroup? UserTowerGroup { get; private set; }

    public Image ImageBg { get; } = Icon("charm_frame_common", Side);

    public Image ImageTower { get; } = Icon(size: Side - 16);

    /// <summary>
    /// Larger than the cell, 112 against 88, so it reaches past the edge.
    /// </summary>
    public Image ImageSelectedFrame { get; } = Icon(size: Side + 24).At(0, 0).Hidden();

    public Box ImageOverlay { get; } = new Box(Palette.Ink.WithAlpha(0.5f), 14).Size(Side - 2).PassInput().Hidden();

    /// <summary>
    /// A selected cell gets the frame and no shade; another is shaded unless ignorOverlay is true,
    /// as it is when the row is drawn without an edited family.
    /// </summary>
    public void Init(UserTowerGroup userTowerGroup, bool ignorOverlay, bool selected)
    {
        UserTowerGroup = userTowerGroup;
        var isMythical = userTowerGroup.Rarity == TowerRarity.Mythical;
        ImageBg.Sprite = Assets.Sprite(isMythical ? "charm_frame_mythical_frame" : "charm_frame_champion_soul_frame");
        ImageSelectedFrame.Sprite = Assets.Sprite(isMythical ? "charm_frame_mythical_soul" : "charm_frame_champion_soul");
        ImageTower.Sprite = ViewManager.GetTowerSprite(userTowerGroup);
        (ImageSelectedFrame.Active, ImageOverlay.Active) = (selected, !selected && !ignorOverlay);
    }

    protected override Node Build() => Stack(ImageBg, ImageTower, ImageOverlay, ImageSelectedFrame);
}
