/*
 * Fills the starter pack popup from either of two sources. Each Init first registers the product
 * with the base class through Offer, which also draws the pending state, then reduces its source
 * to a currency, a picture and an amount for Draw. Draw writes the texts, pictures and price, and
 * Close gives the atlas back.
 */
namespace KRV.Views;

/// <summary>
/// A starter pack of gems or orbs: from the player's offer record, or, for the pack of a hard map, from the product alone.
/// </summary>
public partial class NewStarterPackPanelView : OfferPanelView
{
    private const string OrbPicture = "icon_starter_pack_213_2";
    private const string GemPicture = "icon_starter_pack_214_2";

    public Atlas NewStarterPackPanelAtlas { get; } = new("store");

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        Offer(userStoreProductBundle);
        var contents = UserService.GetStoreProductBundle(userStoreProductBundle.StoreProductId);
        // Gems are tried before orbs, so a pack with 50 gems and 20 orbs shows only "x50" with the
        // gem picture. A missing bundle, or one with neither, gives null and hides the currency
        // line.
        Draw(userStoreProductBundle.StoreProduct, contents switch
        {
            { GemAmount: > 0 } => (CurrencyType.Gem, GemPicture, contents.GemAmount),
            { OrbAmount: > 0 } => (CurrencyType.Orb, OrbPicture, contents.OrbAmount),
            _ => null,
        });
    }

    /// <summary>The product form keeps no record: the pending state and the purchase ask the product.</summary>
    public void Init(StoreProduct storeProduct)
    {
        Offer(storeProduct);
        var amount = (long)storeProduct.Amount;
        // The amount is the product's own, not that of a bundle. Coins use the orb picture, and a
        // type other than gems or coins has no picture name.
        Draw(storeProduct, storeProduct.ProductType switch
        {
            CurrencyType.Gem => (CurrencyType.Gem, GemPicture, amount),
            CurrencyType.Coin => (CurrencyType.Coin, OrbPicture, amount),
            _ => (storeProduct.ProductType, null, amount),
        });
    }

    /// <summary>
    /// The images let go of their sprites before the atlas that supplied them is released.
    /// </summary>
    public override void Close()
    {
        (ImageBg.Sprite, ImageMain.Sprite) = (null, null);
        NewStarterPackPanelAtlas.Release();
        base.Close();
    }

    private void Draw(StoreProduct product, (string Currency, string? Picture, long Amount)? line)
    {
        // Close releases the atlas, so it is initialised again on each drawing, before the first
        // GetSprite below.
        NewStarterPackPanelAtlas.Init(force: true);
        var id = product.StoreProductId;
        // Only the product configured as MapStarterBundle has a map placeholder in its name; it is
        // filled with the name of the player's current map.
        TextTitle.Text = id == (int)UserService.GetGeneralConfig("MapStarterBundle")
            ? ProductName(id).Replace("[MAPNAME]", MapName(UserService.UserData.CurrentMapId))
            : ProductName(id);
        TextDetail.Text = UserService.GetOtherText(OtherTextType.StoreProductDetail, id);
        TextDesciption.Text = UserService.GetOtherText(OtherTextType.StoreProductDescription, id);
        ImageBg.Sprite = NewStarterPackPanelAtlas.GetSprite("summonroad_bg_yellow");
        CurrencyLine.Active = line != null;
        if (line is var (currency, picture, amount))
        {
            ImageMain.Sprite = NewStarterPackPanelAtlas.GetSprite(picture);
            TextCurrencyValue.Text = "x" + Short(amount);
            CurrencyLook.Of(currency).Apply(ImageCurrencyIcon, TextCurrencyValue);
        }

        DiscountBg.Active = product.BundleDiscount != "";
        TextDiscount.Text = product.BundleDiscount;
        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        RefreshLanguage();
    }

    private string MapName(int mapId) => UserService.GetOtherText(OtherTextType.MapName, mapId);
}
