namespace KRV.Managers;

// Price labels, and what the player is told after a purchase.
public sealed partial class ViewManager
{
    private static IAPService IapService => SC.Resolve<IAPService>();

    /// <summary>The store's own price, else that of the player's country, else the price in dollars.</summary>
    /// <param name="discount">Labels what the bundle is worth instead of what it costs.</param>
    public string GetIapText(StoreProduct product, bool discount = false)
    {
        if (Registered<IAPService>()?.GetIapLocalePriceString(discount ? product.BonusSku : product.Sku) is { Length: > 0 } price)
            return price;
        var costId = discount ? product.DiscountCostId : product.PurchaseCostId;
        if (Common.CountryCode is { Length: > 0 } country && UserService.GetIapDictionary(country, costId) is { } local)
            return FormattableString.Invariant($"{local.Sign}{local.DisplayPrice} {local.Currency}");
        return FormatText("USDText", discount ? product.BundleValue : product.PurchaseCost);
    }

    /// <summary>Tells of the purchases that arrived while no screen was waiting for them.</summary>
    public void ShowPendingPurchaseSuccessPopUp(Action? callback)
    {
        var purchased = IapService.PurchasedSpIdSet;
        if (purchased.Count == 0)
        {
            callback?.Invoke();
            return;
        }

        var names = string.Join(",", purchased.Select(ProductName));
        purchased.Clear();
        AnnouncePurchase(names, callback);
    }

    public void ShowPurchaseSuccessPopUp(int storeProductId, Action? callback) =>
        AnnouncePurchase(ProductName(storeProductId), callback);

    /// <summary>Names the failed products when there are any, else gives the reason when there is one.</summary>
    public void ShowPurchaseFailPopup(Action? callback, string? reasonKey = null)
    {
        if (IapService.FailSkuSet.Count > 0)
        {
            var products = IapService.FailSkuSet.Select(IapService.GetPurchasedSp);
            var names = string.Join(",", products.Select(product => product == null ? "" : ProductName(product.StoreProductId)));
            IapService.RemoveAllFailSku();
            ShowPausingAlert(PurchaseFailedPanelView, FormatText("PurchaseFailWithProducrNameAndNoSignInText", names), callback);
        }
        else if (!string.IsNullOrEmpty(reasonKey))
        {
            ShowPausingAlert(PurchaseFailedPanelView, Text(reasonKey), callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Offers the key's bundle while it can be bought today.</summary>
    public void ShowNoKeyPanel(KeyType keyType)
    {
        var bundle = UserService.GetKeyStoreProduct(keyType);
        if (bundle != null)
            UserService.ResetKeyBundle(bundle);
        if (bundle is { Purchased: false })
            Shown(KeyBundlePanelView).Init(keyType);
        else
            Shown(NotEnoughKeyPanelView).Init(keyType);
    }

    private string ProductName(int storeProductId) => UserService.GetOtherText(OtherTextType.StoreProductName, storeProductId);

    private void AnnouncePurchase(string productNames, Action? callback) =>
        ShowPausingAlert(PurchaseThanksPanelView, FormatText("BundlePurchaseSuccessWithProductNameText", productNames), callback);

    private static void ShowPausingAlert(AlertPanelView alert, string text, Action? callback) => Shown(alert).Init(text, true, callback);
}
