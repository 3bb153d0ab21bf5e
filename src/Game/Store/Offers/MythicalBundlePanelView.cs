namespace KRV.Views;

/// <summary>A pack of coins and mythical stones, on the picture of its own product.</summary>
public abstract partial class MythicalBundlePanelView : OfferPanelView
{
    private OfferPicture _bg = null!;

    /// <summary>What the pack is worth, where the popup says so.</summary>
    protected virtual KeyedLabel? Worth => null;

    /// <summary>Draws the pack and sells it; the popup may have closed by the end, on an offer that is over.</summary>
    protected void DrawPack(UserStoreProductBundle bundle)
    {
        var product = bundle.StoreProduct;
        if (NameAndContents(bundle.StoreProductId, TitleText) is { } contents)
        {
            CoinText.Text = Short(BundleCoins(product, contents));
            MythicalText.Text = Short(contents.MythicalAmount);
            ShowContents(contents);
        }

        ShowPrice(product, Worth);
        ShowDiscount(product);
        _bg.Show(AddressableManager, $"shop_{bundle.StoreProductId}_bg");
        Sell(bundle);
    }

    /// <summary>What the pack holds besides its coins and mythical stones.</summary>
    protected virtual void ShowContents(StoreProductBundle contents)
    {
    }

    protected virtual void ShowDiscount(StoreProduct product)
    {
    }
}
