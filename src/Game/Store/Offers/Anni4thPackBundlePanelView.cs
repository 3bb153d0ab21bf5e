/*
 * Fills the shared mythical pack dialog with this pack's orbs, discount and countdown label
 * through overrides.
 */
namespace KRV.Views;

/// <summary>The timed mythical pack, and the pack that welcomes a player back.</summary>
public partial class Anni4thPackBundlePanelView : MythicalBundlePanelView
{
    public override KeyedLabel RemainTimeText => RemainTime.Caption;

    /// <summary>
    /// PackDialog passes this label to BuyButtons during Build; its initializer has created it by
    /// then.
    /// </summary>
    protected override KeyedLabel Worth => BundleValueText;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle) => DrawPack(userStoreProductBundle);

    protected override void ShowContents(StoreProductBundle contents) => OrbText.Text = Short(contents.OrbAmount);

    protected override void ShowDiscount(StoreProduct product) => BundleDiscountText.Text = "-" + product.BundleDiscount;
}
