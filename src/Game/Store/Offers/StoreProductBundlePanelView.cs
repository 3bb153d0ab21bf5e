namespace KRV.Views;

/// <summary>A timed bundle of coins, gems and a spirit, with the opening animation of its picture where it has one.</summary>
public partial class StoreProductBundlePanelView : TimedBundlePanelView
{
    public const string BgKey = "starter_pack";

    private OfferPicture _bg = null!;
    private OfferPicture _productPicture = null!;
    private string _lastPopupPath = "";
    private Node? _popup;

    /// <summary>False while the opening animation plays: the back key waits for it, the close button does not.</summary>
    public bool CanClose { get; private set; } = true;

    public string LastSpritePath => _productPicture.LastSpritePath;

    protected override bool PausesWhileShown => true;

    public void Init(UserStoreProductBundle userStoreProductBundle)
    {
        CanClose = true;
        DrawBundle(userStoreProductBundle);
        if (IsShowing)
            PlayOpening(userStoreProductBundle.StoreProduct);
    }

    public override void Close()
    {
        EndOpening();
        base.Close();
    }

    protected override void ShowContents(StoreProductBundle contents) => Tower.Show(UserService, ViewManager, contents.TowerId);

    protected override void ShowPictures(int storeProductId)
    {
        _bg.Show(AddressableManager, BgKey);
        _productPicture.Show(AddressableManager, $"starter_pack_{storeProductId}");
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
