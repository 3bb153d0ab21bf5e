namespace KRV.Views;

/// <summary>The HUD's pack of coins, orbs and gems for the day. It closes once bought.</summary>
public partial class DailyConsumeBundlePanelView : OfferPanelView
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

        TitleText.Text = ProductName(storeProductId);
        if (UserService.GetStoreProductBundle(storeProductId) is { } contents)
            (CoinText.Text, OrbText.Text, GemText.Text) = (Short(contents.CoinAmount), Short(contents.OrbAmount), Short(contents.GemAmount));
        BtnBuy.SetPrice(ViewManager.GetIapText(product));

        // The later packs of the day share the first one's picture.
        var pictureId = CommonValue.CoinPack.Contains(storeProductId) ? CommonValue.CoinPack[0] : storeProductId;
        if (ImageBg.Sprite == null)
            _bg.Show(AddressableManager, $"shop_{pictureId}_bg");
        Glitter.StartAnimation();
        OfferProductOrRecord(product);
        if (IsShowing)
            RefreshLanguage();
    }
}
