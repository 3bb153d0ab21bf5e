namespace KRV.Views;

/// <summary>A timed bundle of coins, gems and a spirit, with the opening animation of its picture where it has one.</summary>
public partial class StoreProductBundlePanelView : OfferPanelView
{
    public const string BgKey = "starter_pack";

    private OfferPicture _bg = null!;
    private OfferPicture _productPicture = null!;
    private string _lastPopupPath = "";
    private Node? _popup;

    /// <summary>False while the opening animation plays: the back key waits for it, the close button does not.</summary>
    public bool CanClose { get; private set; } = true;

    public string LastSpritePath => _productPicture.LastSpritePath;

    public override KeyedLabel RemainTimeText => RemainTime.Caption;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        var product = userStoreProductBundle.StoreProduct;
        var id = userStoreProductBundle.StoreProductId;
        BundleNameText.Text = ProductName(id);
        if (UserService.GetStoreProductBundle(id) is { } contents)
        {
            CoinText.Text = Coins(BundleCoins(product, contents));
            GemText.Text = Gems(contents.GemAmount);
            Tower.Show(UserService, ViewManager, contents.TowerId);
        }

        _bg.Show(AddressableManager, BgKey);
        _productPicture.Show(AddressableManager, $"starter_pack_{id}");
        CanClose = true;
        BtnBuy.SetPrice(ViewManager.GetIapText(product));
        BundleValueText.Text = ViewManager.GetIapText(product, true);
        BundleDiscountText.Text = Format("StoreProductBundlePanelText2", product.BundleDiscount);
        Offer(userStoreProductBundle);
        OnRemainTimeChanged();
        if (!IsShowing)
            return;
        RefreshLanguage();
        PlayOpening(product);
    }

    public override void Close()
    {
        EndOpening();
        base.Close();
    }

    private void PlayOpening(StoreProduct product)
    {
        if (!product.HavePopup)
            return;
        _lastPopupPath = $"StarterPack{product.StoreProductId}Popup";
        AddressableManager.GetData<Template>(_lastPopupPath, template =>
        {
            if (!IsShowing || template?.Instantiate(Content) is not { } copy)
                return;
            _popup = copy;
            StoreProductSprite.Active = false;
            if (copy is not StarterPackPopup popup)
                return;
            CanClose = false;
            popup.SkeletonAnimator.Init();
            popup.SkeletonAnimator.PlayAnimation(StarterPackPopupAnimationType.Animation, loop: false, EndOpening);
        });
    }

    // The clean-up of a finished animation, which closing also needs: the copy goes and the picture comes back.
    private void EndOpening()
    {
        StoreProductSprite.Active = true;
        CanClose = true;
        if (_popup != null)
        {
            _popup.SetParent(null);
            _popup.Destroy();
            _popup = null;
        }

        if (_lastPopupPath == "")
            return;
        AddressableManager.Release(_lastPopupPath);
        _lastPopupPath = "";
    }
}
