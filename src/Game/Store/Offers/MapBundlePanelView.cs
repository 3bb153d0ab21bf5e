namespace KRV.Views;

/// <summary>A timed bundle of the current map, with a spirit that the map favours.</summary>
public partial class MapBundlePanelView : OfferPanelView
{
    private OfferPicture _bg = null!;

    /// <summary>This popup has no opening animation, so the back key may always close it.</summary>
    public bool CanClose { get; private set; } = true;

    public override KeyedLabel RemainTimeText => RemainTime.Caption;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        var product = userStoreProductBundle.StoreProduct;
        var id = userStoreProductBundle.StoreProductId;
        BundleNameText.Text = ProductName(id);
        BuffContainer.Active = false;
        if (UserService.GetStoreProductBundle(id) is { } contents)
        {
            CoinText.Text = Coins(BundleCoins(product, contents));
            GemText.Text = Gems(contents.GemAmount);
            Tower.Show(UserService, ViewManager, contents.TowerId);
            ShowBuff(id, contents.TowerId);
        }

        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        BundleValueText.Text = ViewManager.GetIapText(product, true);
        BundleDiscountText.Text = Format("StoreProductBundlePanelText2", product.BundleDiscount);
        _bg.Show(AddressableManager, $"starter_pack_{id}_2");
        Offer(userStoreProductBundle);
        OnRemainTimeChanged();
        if (IsShowing)
            RefreshLanguage();
    }

    // The map's own spirits hit harder there; the line says by how much.
    private void ShowBuff(int storeProductId, int towerId)
    {
        if (UserService.GetTower(towerId) is not { ExtraDamageTargetType: not ExtraDamageTypeEnum.None } tower)
            return;
        var percent = (int)(tower.ExtraDamageMultiplier * 100);
        var mapId = UserService.GetMapByStoreProductId(storeProductId);
        if (percent <= 0 || mapId <= 0)
            return;
        BuffContainer.Active = true;
        TextMapBuff.Text = Format("BuffedForText", percent, UserService.GetOtherText(OtherTextType.MapName, mapId));
    }
}
