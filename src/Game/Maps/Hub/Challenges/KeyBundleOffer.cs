namespace KRV.Views;

/// <summary>The day's bundle of a kind of key, offered beside a challenge while it can still be bought.</summary>
public sealed class KeyBundleOffer : Box
{
    public KeyBundleOffer(Action onBuy) : base(Tone.Teal.Plate)
    {
        BuyButton = Button.Price(TextPrice, onBuy).Small().Width(156);
        this.Containing(Row(Metrics.SmallGap,
                Stack(Glow(96, Color.White).Faded(0.5f).At(0, 0), ImageKey),
                Column(0, TextKeyBundleTitle, TextKeyAmount).Grow(),
                BuyButton))
            .Padding(12, 8).With(Surface.Of(Tone.Teal));
    }

    public Image ImageKey { get; } = Icon(size: 64);

    public KeyedLabel TextKeyBundleTitle { get; } = Outlined(size: 22).Left();

    public KeyedLabel TextKeyAmount { get; } = Outlined(size: 18).Left().Tint(Palette.Gold);

    public KeyedLabel TextPrice { get; } = Outlined();

    public PriceButton BuyButton { get; }

    /// <summary>Names the bundle that sells the kind, and what it holds.</summary>
    public void Describe(IUserService player, ViewManager views, UserStoreProductBundle bundle, KeyType keyType)
    {
        var product = bundle.StoreProduct;
        TextPrice.Text = views.GetIapText(product);
        var keys = player.GetStoreProductBundle(product.StoreProductId)?.GetKeyAmount(keyType) ?? 0;
        TextKeyAmount.Text = $"{player.GetUIText("TextKeyAmount")} x{keys}";
        TextKeyBundleTitle.Text = player.GetOtherText(OtherTextType.StoreProductName, product.StoreProductId);
        ImageKey.Sprite = views.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(keyType));
    }

    /// <summary>Shows the offer while today's bundle is not yet bought.</summary>
    public void Refresh(IUserService player, UserStoreProductBundle bundle)
    {
        player.ResetKeyBundle(bundle);
        Active = !bundle.Purchased;
    }
}
