/*
 * Draws one discount pack on a card and starts its purchase. Init stores the record and calls
 * UpdateUI, which works out price, pictures and amount and can be called again alone to redraw the
 * same record. A tap swaps the buy button for the pending block before the purchase is asked for,
 * and OnPurchaseFinish later sets the block to what the store reports. ResetUI drops the sprites
 * and stops the glitter.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>A discount pack, which gives twice its amount the first time it is bought.</summary>
public class DiscountPackElementView : BaseElementView
{
    private UserDiscountPack? _userDiscountPack;

    public UserDiscountPack? UserDiscountPack => _userDiscountPack;

    public PackCard Card { get; private set; } = null!;

    public IReadOnlyList<Image> GlitterList => Card.GlitterAnimation.ImageGlitterList;

    public Widget DoubleContainer { get; private set; } = null!;

    public Image ImageDoubleCurrencyIcon { get; } = Icon(size: 34);

    public KeyedLabel TextDoubleCurrencyAmount { get; } = Outlined(size: 22);

    public Widget NormalContainer { get; private set; } = null!;

    public Image ImageCurrencyIcon { get; } = Icon(size: 34);

    public KeyedLabel TextCurrencyAmount { get; } = Outlined(size: 24);

    public void Init(UserDiscountPack? userDiscountPack)
    {
        _userDiscountPack = userDiscountPack;
        RefreshLanguage();
        UpdateUI();
        RestartAnimation();
    }

    public void UpdateUI()
    {
        // Without a record or its pack nothing is redrawn, and the card keeps what it showed
        // before.
        if (_userDiscountPack is not { DiscountPack: { } pack } record)
            return;
        var bought = record.BoughtCount != 0;
        var product = UserService.GetStoreProduct(pack.StoreProductId);
        if (product != null)
            Card.TextPrice.Text = ViewManager.GetIapText(product);
        var value = UserService.GetDiscountPackValue(pack.DiscountPackId);
        var text = pack.DiscountPackType == DiscountPackType.Coin
            ? Converters.ShortenNumberText(value, 0)
            : value.ToString(CultureInfo.InvariantCulture);
        // An unlisted type leaves the currency null, so the icon and amount styling further down
        // is skipped.
        var (kind, currency) = pack.DiscountPackType switch
        {
            DiscountPackType.Mythical => ("mythical", CurrencyType.MythicalStone),
            DiscountPackType.Gem => ("gem", CurrencyType.Gem),
            DiscountPackType.Coin => ("coin", CurrencyType.Coin),
            _ => ("", (string?)null),
        };
        var atlas = ViewManager.DiscountPackAtlas;
        // A gem pack with Order 2 asks for "discountpack_icon_gem2"; an unlisted type asks for the
        // bare prefix, without the order.
        Card.ImageIcon.Sprite = atlas.GetSprite(kind == "" ? "discountpack_icon_" : $"discountpack_icon_{kind}{pack.Order}");
        Card.ImageBg.Sprite = atlas.GetSprite("discountpack_frame_" + FrameColour(pack));
        Card.TextPackName.Text = product == null ? "" : UserService.GetOtherText(OtherTextType.StoreProductName, product.StoreProductId);
        if (currency != null)
        {
            // Only the icon and label in the container about to be shown are styled.
            var (icon, amount) = bought ? (ImageCurrencyIcon, TextCurrencyAmount) : (ImageDoubleCurrencyIcon, TextDoubleCurrencyAmount);
            CurrencyLook.Of(currency).Apply(icon, amount);
        }

        (DoubleContainer.Active, NormalContainer.Active) = (!bought, bought);
        // A value of 100 reads "100 + 100" before the first purchase and "100" after it.
        if (bought)
            TextCurrencyAmount.Text = text;
        else
            TextDoubleCurrencyAmount.Text = text + " + " + text;
        OnPurchaseFinish();
    }

    public void OnBtnBuyClick()
    {
        SoundManager.PlayButtonGeneral();
        if (Product() is not { } product)
            return;
        PendingOn(true);
        Purchase(product);
    }

    /// <summary>
    /// A tap on the pending block asks for the purchase again instead of being ignored.
    /// </summary>
    public void OnPendingClick() => OnBtnBuyClick();

    public void OnPurchaseFinish()
    {
        if (Product() is { } product)
            PendingOn(IapService.IsStoreProductPending(product));
    }

    public void PendingOn(bool on) => Card.PendingOn(on);

    public void RestartAnimation() => Card.GlitterAnimation.StartAnimation();

    public void StopAllAnimation() => Card.GlitterAnimation.StopAnimation();

    public void ResetUI()
    {
        StopAllAnimation();
        Card.Clear();
        (ImageDoubleCurrencyIcon.Sprite, ImageCurrencyIcon.Sprite) = (null, null);
    }

    /// <summary>
    /// Card is created here, so Build must have run before Init or the other methods that use it.
    /// The normal container starts hidden, which matches a pack not yet bought.
    /// </summary>
    protected override Node Build() => (Card = new PackCard(OnBtnBuyClick, OnPendingClick,
        Stack(
            DoubleContainer = Column(2, Chip("FirstBuyDoubleText", Tone.Red), Row(4, ImageDoubleCurrencyIcon, TextDoubleCurrencyAmount)),
            NormalContainer = Row(4, ImageCurrencyIcon, TextCurrencyAmount).Hidden()).Height(72))).Root;

    /// <summary>
    /// Null when the record, its pack or the product is missing; the buy click then stops after its
    /// sound, and OnPurchaseFinish leaves the pending block as it is.
    /// </summary>
    private StoreProduct? Product() =>
        _userDiscountPack?.DiscountPack is { } pack ? UserService.GetStoreProduct(pack.StoreProductId) : null;

    // The third and grandest pack is gold for coins and purple for the others.
    private static string FrameColour(DiscountPack pack) => pack.Order switch
    {
        1 => "green",
        2 => "blue",
        3 => pack.DiscountPackType == DiscountPackType.Coin ? "yellow" : "purple",
        _ => "",
    };
}
