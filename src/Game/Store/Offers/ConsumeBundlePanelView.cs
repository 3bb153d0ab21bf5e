namespace KRV.Views;

/// <summary>A bundle that holds stones of the running event, bought as often as the player likes.</summary>
public partial class ConsumeBundlePanelView : OfferPanelView
{
    protected OfferPicture Bg { get; private set; } = null!;

    public virtual void Init(int storeProductId, Action? cb, bool needResumeGame)
    {
        HoldOpener(cb, needResumeGame);
        if (UserService.GetStoreProduct(storeProductId) is not { } product)
        {
            Close();
            return;
        }

        ShowsUltraTower(false);
        if (ImageBg.Sprite == null)
            Bg.Show(AddressableManager, UltraStoneConsumeBundlePanelView.BgKey);

        // The grant of the stones credits the event that the product names.
        product.EventId = ServerEventService.EventId;
        TitleText.Text = ProductName(storeProductId);
        var contents = UserService.GetStoreProductBundle(storeProductId);
        Show(CoinContainer, CoinText, contents?.CoinAmount ?? 0);
        Show(OrbContainer, OrbText, contents?.OrbAmount ?? 0);
        Show(GemContainer, GemText, contents?.GemAmount ?? 0);
        Show(StoneContainer, StoneText, contents?.Stone ?? 0);
        if (StoneContainer.Active)
            ImageStone.Sprite = ViewManager.DynamicAtlas.GetSprite(UserService.GetUserEvent(product.EventId)?.UltraStoneSpriteName);

        // The stones stand on the picture's altar, unless a spirit takes their place.
        ImageTower.Sprite = ImageStone.Sprite;
        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        Glitter.StartAnimation();
        Offer(product);
        RefreshLanguage();
    }

    /// <summary>Either the spirit that the stones are for, or the general words on what event stones do.</summary>
    protected void ShowsUltraTower(bool on)
    {
        (InstantSummonSpecialText.Active, IncreaseStarLevelText.Active, StarGrid.Active) = (!on, !on, !on);
        (UltraTowerText.Active, UltraContainer.Active) = (on, on);
    }

    private static void Show(Widget container, KeyedLabel text, long amount)
    {
        container.Active = amount > 0;
        text.Text = Short(amount);
    }
}
