/*
 * Shows one timed bundle as a button with an icon, rays and the time left, and hides it when the
 * bundle is bought or runs out. Init binds the bundle and subscribes to its Purchased and
 * RemainTime, whose handlers refresh the text and the visibility. The rays turn one step per call
 * of DoRotation while _bundleRotateBg is true.
 */
namespace KRV.Views;

/// <summary>The summon screen's button for one timed map bundle.</summary>
public class BundleButtonElementView : BaseElementView
{
    private const float TurnPerFrame = -0.5f;

    private bool _bundleRotateBg;
    private Action<BundleButtonElementView>? _cb;

    public UserStoreProductBundle? UserStoreProductBundle { get; private set; }

    public Image ImageBundleIcon { get; } = Icon(size: 60).At(0, 4);

    public Image ImageBundleRotateBg { get; } = Icon("kit_rays", 120).Tint(Palette.Gold).At(0, 4);

    public KeyedLabel TextBundleRemainTime { get; } = Outlined(size: 16).Pin(Anchor.Bottom, 0, 10);

    public void Init(UserStoreProductBundle? uspb, Action<BundleButtonElementView>? cb)
    {
        // Drops the subscriptions to the previous bundle, which could otherwise still change this
        // button.
        ClearDisposables();
        (UserStoreProductBundle, _cb, _bundleRotateBg) = (uspb, cb, true);
        // With null, the icon, the text and the visibility stay as they were.
        if (uspb == null)
            return;
        ImageBundleIcon.Sprite = ViewManager.DynamicAtlas.GetSprite($"icon_starter_pack_{uspb.StoreProductId}");
        AddDisposable(uspb.Subscribe(() => uspb.Purchased, OnUpdateBundle));
        AddDisposable(uspb.Subscribe(() => uspb.RemainTime, OnBundleRemainTimeChanged));
        OnBundleRemainTimeChanged();
    }

    public void OnBundleRemainTimeChanged()
    {
        if (UserStoreProductBundle is not { } bundle)
            return;
        TextBundleRemainTime.Text = Converters.UnitTimerText(bundle.RemainTime, true, 2);
        if (bundle.RemainTime <= 0)
            OnUpdateBundle();
    }

    public void OnUpdateBundle() =>
        Active = ImageBundleRotateBg.Active = _bundleRotateBg = UserStoreProductBundle is { Purchased: false, RemainTime: > 0 };

    public void OnBundleButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Stops and hides the rays before the callback runs; the button itself stays visible.
        ImageBundleRotateBg.Active = _bundleRotateBg = false;
        _cb?.Invoke(this);
    }

    public void DoRotation()
    {
        // A full turn takes 720 calls. The remainder keeps its sign, so the angle falls from 0 to
        // -359.5 and then returns to 0.
        if (_bundleRotateBg)
            ImageBundleRotateBg.LocalRotation = (ImageBundleRotateBg.LocalRotation + TurnPerFrame) % 360;
    }

    protected override Node Build() =>
        Button.Bare(OnBundleButtonClick, ImageBundleRotateBg, ImageBundleIcon, TextBundleRemainTime).Size(88, 68);
}
