namespace KRV.Views;

/// <summary>A one-time bundle for summoning, offered by the summon screen. It closes once bought.</summary>
public partial class SummoningBundlePanelView : SupplyBundlePanelView
{
    protected override string PictureKey(StoreProduct product) => product.Background;

    protected override void ShowMore(StoreProduct product) =>
        TextSummon.Text = UserService.GetOtherText(OtherTextType.StoreProductSummonCount, product.StoreProductId);
}
