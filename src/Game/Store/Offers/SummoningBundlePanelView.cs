namespace KRV.Views;

/// <summary>A one-time bundle for summoning, offered by the summon screen. It closes once bought.</summary>
public partial class SummoningBundlePanelView : OfferPanelView
{
    private OfferPicture _bg = null!;

    protected override bool ClosesWhenBought => true;

    public virtual void Init(int storeProductId, Action? cb, bool needResumeGame)
    {
        HoldOpener(cb, needResumeGame);
        var product = UserService.GetStoreProduct(storeProductId);
        if (product == null)
        {
            Close();
            return;
        }

        TitleText.Text = ProductName(storeProductId);
        TextSummon.Text = UserService.GetOtherText(OtherTextType.StoreProductSummonCount, storeProductId);
        if (UserService.GetStoreProductBundle(storeProductId) is { } contents)
            (CoinText.Text, OrbText.Text, GemText.Text) = (Short(contents.CoinAmount), Short(contents.OrbAmount), Short(contents.GemAmount));
        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        if (ImageBg.Sprite == null)
            _bg.Show(AddressableManager, product.Background);
        Glitter.StartAnimation();
        OfferProductOrRecord(product);
        if (IsShowing)
            RefreshLanguage();
    }
}
