namespace KRV.Views;

/// <summary>
/// A bundle of coins, orbs and gems opened with a callback, sparkling on its picture. It closes once bought, and pauses
/// the battle only when its opener asks.
/// </summary>
public abstract partial class SupplyBundlePanelView : OfferPanelView
{
    private OfferPicture _bg = null!;

    protected override bool ClosesWhenBought => true;

    public virtual void Init(int storeProductId, Action? cb, bool needResumeGame)
    {
        HoldOpener(cb, needResumeGame);
        if (UserService.GetStoreProduct(storeProductId) is not { } product)
        {
            Close();
            return;
        }

        ShowMore(product);
        if (NameAndContents(storeProductId, TitleText) is { } contents)
            (CoinText.Text, OrbText.Text, GemText.Text) = (Short(contents.CoinAmount), Short(contents.OrbAmount), Short(contents.GemAmount));
        ShowPrice(product);
        if (ImageBg.Sprite == null)
            _bg.Show(AddressableManager, PictureKey(product));
        Glitter.StartAnimation();
        SellProductOrRecord(product);
    }

    protected abstract string PictureKey(StoreProduct product);

    /// <summary>The popup's own lines.</summary>
    protected virtual void ShowMore(StoreProduct product)
    {
    }
}
