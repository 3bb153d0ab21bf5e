/*
 * Shows one key with its name and gem price, and reports a tap to the panel through the callback
 * given to Init. It decides nothing about the sale: the panel reads KeyType and CurrencyValue back
 * from the element it receives.
 */
namespace KRV.Views;

/// <summary>One of the key seller's two keys.</summary>
public class KeySellerElementView : BaseElementView
{
    private readonly List<Tween> tweenerList = [];
    private Action<KeySellerElementView>? cb;

    public KeyType KeyType { get; private set; }

    /// <summary>
    /// Read from the config at each access and independent of KeyType, so both keys cost the same.
    /// </summary>
    public int CurrencyValue => UserService.GetConfigInt(GeneralConfigKey.KeySellerGem);

    public Image ImageKey { get; } = Icon(size: 120);

    public Image ImageGlow { get; } = Icon("kit_rays", 240).Tint(Palette.Gold).At(0, 0);

    public KeyedLabel TextKeyName { get; } = Heading();

    public PriceButton ConfirmButton { get; private set; } = null!;

    public void Init(KeyType kind, Action<KeySellerElementView> onChosen)
    {
        (KeyType, cb) = (kind, onChosen);
        ImageKey.Sprite = ViewManager.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(kind));
        TextKeyName.Key = KeyFunction.GetKeyText(kind);
        ConfirmButton.SetPrice(CurrencyType.Gem, CurrencyValue);
        // Kept in the list so that StopAllAnimation, which the panel calls on closing, can end the
        // turning rays.
        tweenerList.Add(Spin.Start(ImageGlow));
    }

    public void OnBtnConfirmClick()
    {
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this);
    }

    public void StopAllAnimation() => Spin.StopAll(tweenerList);

    protected override Node Build() => Column(Metrics.SmallGap,
        Showcase(Tone.Night, 184, ImageGlow, ImageKey),
        TextKeyName,
        ConfirmButton = Button.Price(null, OnBtnConfirmClick, CurrencyType.Gem));
}
