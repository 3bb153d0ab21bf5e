namespace KRV.Views;

/// <summary>A pack of recycle tokens, which pay for a reset of the league levels. Its opener hears of every close.</summary>
public partial class PvpRecycleBundlePanelView : OfferPanelView
{
    private const int RecycleProductId = 919;

    public void Init(Action? callback)
    {
        HoldOpener(callback);
        var product = UserService.GetStoreProduct(RecycleProductId);
        if (product != null)
        {
            BtnBuy.SetPrice(ViewManager.GetIapText(product));
            TextAmount.Text = $"x{product.Amount}";
        }

        Offer(product);
        RefreshLanguage();
    }

    public void OnBtnBuyClick() => OnBuyButtonClick();
}
