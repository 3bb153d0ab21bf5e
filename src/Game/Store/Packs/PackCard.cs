namespace KRV.Views;

/// <summary>
/// The card of a pack that is sold a few times a period: its frame, picture and sparkles, what it holds, the price,
/// the pending block while the store works, and a cover once it is used up.
/// </summary>
public sealed class PackCard
{
    public const float Width = 160, Height = 372;

    public Image ImageBg { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Image ImageIcon { get; } = Icon().Size(104);

    public KeyedLabel TextPackName { get; } = Outlined(size: 20).Wrap();

    public KeyedLabel TextPrice { get; } = Outlined(size: 22);

    public GameButton BtnBuy { get; }

    public Button PendingBlock { get; }

    public Widget BoughtContainer { get; }

    public GlitterAnimation GlitterAnimation { get; }

    public Widget Root { get; }

    /// <param name="holds">What the pack holds, between its picture and its price.</param>
    public PackCard(Action onBuy, Action onPending, Widget holds)
    {
        var glitter = Glitter(startsItself: false);
        GlitterAnimation = glitter.Get<GlitterAnimation>()!;
        BtnBuy = Button.Primary(TextPrice, onBuy).Small();
        PendingBlock = PendingButton(onPending);
        BoughtContainer = new Box(Palette.Ink.WithAlpha(0.72f), Metrics.Radius)
                .Containing(Column(Metrics.SmallGap, Icon("icon_tick", 72), Outlined("SoldOutText", 24)))
            .Fill().Tagged(CoverTag).Hidden();
        Root = Stack(
            ImageBg,
            Column(6,
                TextPackName.Height(52),
                Stack(Glow(132, Color.White).Faded(0.5f).At(0, 0), ImageIcon, glitter).Height(112),
                holds,
                Stack(BtnBuy, PendingBlock)).Padding(10, 12),
            BoughtContainer).Size(Width, Height);
    }

    public void PendingOn(bool on) => (BtnBuy.Active, PendingBlock.Active) = (!on, on);

    /// <summary>Draws the pending state of the record's product, as the store holds it now.</summary>
    public void OnPurchaseFinish(IAPService store, UserStoreProductBundle? record)
    {
        if (record != null)
            PendingOn(store.IsStoreProductPending(record.StoreProduct));
    }

    /// <summary>Frame and picture from the pack atlas; the cover shows while the record is used up.</summary>
    public void Show(Atlas atlas, StoreProduct product, bool purchased)
    {
        ImageBg.Sprite = atlas.GetSprite(product.Background);
        ImageIcon.Sprite = atlas.GetSprite(product.Icon);
        BoughtContainer.Active = purchased;
        GlitterAnimation.StartAnimation();
    }

    /// <summary>What a closing panel leaves: no pictures and no running sparkles.</summary>
    public void Clear()
    {
        (ImageBg.Sprite, ImageIcon.Sprite) = (null, null);
        GlitterAnimation.StopAnimation();
    }

    /// <summary>"(2/3)": the purchases left of the period, of the most there are.</summary>
    public static string PurchasesLeft(UserStoreProductBundle record) =>
        record.StoreProduct.MaxBuy > 0 ? $"({record.StoreProduct.MaxBuy - record.PurchaseCount}/{record.StoreProduct.MaxBuy})" : "";
}
