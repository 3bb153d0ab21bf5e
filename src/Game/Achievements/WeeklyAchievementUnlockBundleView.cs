namespace KRV.Views;

/// <summary>The offer of the week's bonus goals. The HUD closes it once the bundle is bought.</summary>
public partial class WeeklyAchievementUnlockBundleView : OfferPanelView
{
    /// <summary>The bundle that unlocks the bonus goals for good.</summary>
    public const int BonusProductId = 915;

    private OfferPicture _bg = null!;

    public OfferPicture Background => _bg;

    public void Init(int storeProductId)
    {
        var product = UserService.GetStoreProduct(storeProductId);
        if (product != null)
            BtnBuy.SetPrice(ViewManager.GetIapText(product));
        BuyButtonText.Text = BtnBuy.Price.Value.Text;
        _bg.Show(AddressableManager, $"shop_{storeProductId}_bg");
        Offer(product);
        RefreshLanguage();
    }
}
