/*
 * Shows or hides the remove-ads banner and holds its picture only while it is shown. Init
 * subscribes to the player's NoAds flag, and OnNoAdsChange sets the visibility and loads or
 * releases the sprite. The shop also calls OnNoAdsChange at each opening.
 */
namespace KRV.Views;

/// <summary>The shop's banner for removing ads, shown while that can still be bought.</summary>
public class StoreNoAdsElementView : BaseElementView
{
    private bool _init;
    private int _storeProductId;
    private string _lastSpritePath = "";

    public Image ImageBg { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public void Init()
    {
        // Keeps a repeated Init from subscribing twice. The product id must be read before
        // OnNoAdsChange builds the sprite path from it.
        if (!_init)
        {
            var user = UserService.UserData;
            AddDisposable(user.Subscribe(() => user.NoAds, OnNoAdsChange));
            _storeProductId = (int)UserService.GetGeneralConfig("NoAdsPack");
            _init = true;
        }

        OnNoAdsChange();
        RefreshLanguage();
    }

    public void OnNoAdsChange()
    {
        Active = UserService.CanShowNoAdsPack();
        if (Active && ImageBg.Sprite == null)
        {
            // Remembered so that the later release names the same asset that was loaded.
            _lastSpritePath = $"shop_frame_{_storeProductId}";
            AddressableManager.GetData<Sprite>(_lastSpritePath, sprite => ImageBg.Sprite = sprite);
        }
        else if (!Active && ImageBg.Sprite != null)
        {
            // The image lets go of the sprite before the asset behind it is released.
            ImageBg.Sprite = null;
            if (_lastSpritePath != "")
                AddressableManager.Release(_lastSpritePath);
            _lastSpritePath = "";
        }
    }

    public void OnButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.NoAdsBundlePanelView.Init();
        ViewManager.NoAdsBundlePanelView.Show();
    }

    protected override Node Build() => Button.Bare(OnButtonClick,
            ImageBg,
            Column(4, Outlined("ShopNoAdsText", 32), Chip("ShopNoAdsTapText", Tone.Blue)).Anchor(Anchor.Left, 20, 0))
        .Height(184);
}
