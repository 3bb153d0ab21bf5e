/*
 * Lays out the bundle popup. Build ties the banner and the product picture to the holders that
 * ShowPictures fills, then lays the product picture, the tower animation and Content, which
 * receives the opening animation, over the banner.
 */
namespace KRV.Views;

public partial class StoreProductBundlePanelView
{
    public Image StoreProductSprite { get; } = Icon().Anchor(Anchor.Right, -48, -8);

    public Widget Content { get; } = Stack().Fill();

    public BundleTowerPlate Tower { get; } = new();

    public TowerAnimator TowerAnimator => Tower.TowerAnimator;

    public KeyedLabel TowerNameText => Tower.TowerNameText;

    public KeyedLabel TowerRarityText => Tower.TowerRarityText;

    protected override Node Build()
    {
        (_bg, _productPicture) = (Picture(ImageBg), Picture(StoreProductSprite));
        return BundleDialog([StoreProductSprite, TowerAnimator, Content], Tower.Plate);
    }
}
