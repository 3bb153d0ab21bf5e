namespace KRV.Views;

/// <summary>
/// A timed bundle of coins and gems: its name, picture, countdown, discount, worth and price. It closes when its time
/// runs out, which a purchase also brings about.
/// </summary>
public abstract partial class TimedBundlePanelView : OfferPanelView
{
    public override KeyedLabel RemainTimeText => RemainTime.Caption;

    /// <summary>Draws the bundle and sells it; the popup may have closed by the end, on an offer whose time is up.</summary>
    protected void DrawBundle(UserStoreProductBundle bundle)
    {
        var product = bundle.StoreProduct;
        if (NameAndContents(bundle.StoreProductId, BundleNameText) is { } contents)
        {
            CoinText.Text = Coins(CoinsOf(product, contents));
            GemText.Text = Gems(contents.GemAmount);
            ShowContents(contents);
        }

        ShowPictures(bundle.StoreProductId);
        ShowPrice(product, BundleValueText);
        BundleDiscountText.Text = DiscountText(product);
        Sell(bundle);
    }

    protected virtual long CoinsOf(StoreProduct product, StoreProductBundle contents) => BundleCoins(product, contents);

    /// <summary>What the bundle holds besides its coins and gems.</summary>
    protected virtual void ShowContents(StoreProductBundle contents)
    {
    }

    protected abstract void ShowPictures(int storeProductId);
}
