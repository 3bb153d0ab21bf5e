using System.Globalization;

namespace KRV.Views;

/// <summary>
/// What a row that sells one product shows: the picture with its sparkles and flag, the name, the amount or a
/// description, and the buy button with its price, the pending block in its place while the store works.
/// </summary>
public sealed class ShopProductFace
{
    private const string FallbackGlitter = "Views/UI/StoreProduct/Glitter101";

    public Image ProductIcon { get; } = Icon(size: 112);

    public Widget GlitterParent { get; } = Stack().Fill();

    public KeyedLabel ProductFlagText { get; } = Outlined(size: 18);

    public Box ProductFlag { get; }

    public KeyedLabel StoreProductNameText { get; } = Heading().Left().With(label => label.Wraps = true);

    public Image CurrencyIcon { get; } = Icon(size: 44);

    public KeyedLabel CurrencyText { get; } = Outlined(size: 34);

    public Widget CurrencyContainer { get; }

    public KeyedLabel StoreProductDescriptionText { get; } = Note().Left();

    public Widget DescriptionContainer { get; }

    public KeyedLabel BuyIAPText { get; } = Outlined(size: 24);

    public Image BuyCurrencyIcon { get; } = Icon(size: 34);

    public KeyedLabel BuyCurrencyText { get; } = Outlined(size: 24);

    public Image StoneIcon { get; } = Icon(size: 30).Hidden();

    public GameButton BuyButton { get; }

    public Widget PurchasedBlock { get; } = Chip("OwnedText", Tone.Green).Hidden();

    public Button PendingBlock { get; }

    public Widget Root { get; }

    public ShopProductFace(Action onBuy, Action onPending)
    {
        CurrencyContainer = Row(6, CurrencyIcon, CurrencyText, StoneIcon).Justify(Align.Start);
        DescriptionContainer = Column(StoreProductDescriptionText);
        BuyButton = Button.Primary(null, onBuy).Over(Row(6, BuyCurrencyIcon, BuyCurrencyText, BuyIAPText));
        PendingBlock = PendingButton(onPending);
        ProductFlag = Chip(ProductFlagText).Anchor(Anchor.TopLeft, -8, 8);
        Root = Card(Row(Metrics.Gap,
            Stack(Glow(136, Color.White).Faded(0.7f).At(0, 0), ProductIcon, GlitterParent, ProductFlag).Size(128, 112),
            Column(4, StoreProductNameText, CurrencyContainer, DescriptionContainer).Grow(),
            Stack(BuyButton, PurchasedBlock, PendingBlock).Width(184)));
    }

    public static bool IsStorePurchase(StoreProduct product) => product.PurchaseType == PurchaseType.IAP;

    /// <summary>The picture at its own size, the product's sparkles (or the first product's), and its flag.</summary>
    public void ShowPicture(ViewManager views, StoreProduct product)
    {
        ProductIcon.Sprite = views.DynamicAtlas.GetSprite(product.Icon);
        if (GlitterParent.Children.Count == 0)
        {
            var template = Templates.Find($"Views/UI/StoreProduct/Glitter{product.StoreProductId}") ?? Templates.Find(FallbackGlitter);
            template?.Instantiate(GlitterParent);
        }

        (ProductFlag.Active, ProductFlag.Style) = product.FlagType switch
        {
            DisplayAddOn.BestValue => (true, Tone.Green.Pill),
            DisplayAddOn.Popular => (true, Tone.Gold.Pill),
            _ => (false, ProductFlag.Style),
        };
        ShowFlagWords(product);
    }

    public void ShowFlagWords(StoreProduct product) => ProductFlagText.Key = product.FlagType switch
    {
        DisplayAddOn.BestValue => "BestValueText",
        DisplayAddOn.Popular => "PopularText",
        _ => ProductFlagText.Key,
    };

    /// <summary>A store's price on its own, or a game currency's icon beside the cost.</summary>
    public void ShowPrice(ViewManager views, StoreProduct product)
    {
        var inStore = IsStorePurchase(product);
        (BuyIAPText.Active, BuyCurrencyIcon.Active, BuyCurrencyText.Active) = (inStore, !inStore, !inStore);
        if (inStore)
        {
            BuyIAPText.Text = views.GetIapText(product);
            return;
        }

        BuyCurrencyIcon.Sprite = views.GetCurrencySprite(product.PurchaseType);
        BuyCurrencyText.Text = product.PurchaseCost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The amount of a currency product, in the short form and the currency's colour.</summary>
    public void ShowAmount(string currency, long amount)
    {
        (CurrencyContainer.Active, DescriptionContainer.Active) = (true, false);
        CurrencyLook.Of(currency).Apply(CurrencyIcon, CurrencyText);
        CurrencyText.Text = Converters.ShortenNumberText(amount, 0);
    }

    public void PendingOn(bool on) => (BuyButton.Active, PendingBlock.Active) = (!on, on);
}
