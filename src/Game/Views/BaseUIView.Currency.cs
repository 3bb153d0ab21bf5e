namespace KRV.Views;

public partial class BaseUIView
{
    /// <summary>
    /// Buys a product priced in a game currency: pays the cost, then the reward popup grants the product's amount.
    /// Says false, and pays nothing, when the player is short.
    /// </summary>
    protected bool BuyWithCurrency(StoreProduct product)
    {
        var cost = (long)product.PurchaseCost;
        if (!Wallet.CanSpendCurrency(product.PurchaseType, cost))
            return false;
        Wallet.SpendCurrency(product.PurchaseType, cost);
        ViewManager.EarnPanelView.Show();
        ViewManager.EarnPanelView.Init(product.ProductType, (long)product.Amount, needResumeGame: false, null);
        return true;
    }
}
