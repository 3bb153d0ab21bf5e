/*
 * Builds the overlay for the gains: a dimming background, a picture with its amount on either
 * side, and two light-ray glows that are moved onto the targets later. Over must be called before
 * the animation starts, because TextLevel and ImageExpBar are not created here but lent by the
 * screen, and the animation writes straight into them. The bar also serves as the target of the
 * experience icon.
 */
namespace KRV.Views;

public partial class ZodiacLevelAnimationElementView
{
    /// <summary>
    /// Applied once to the left and once to the right, so the two gains stand 240 apart.
    /// </summary>
    private const float Spacing = 120;

    public Box ImageBg { get; } = Dim();

    public Image ImageExpRotate { get; } = LightRays(260);

    public Image ImageShopCoinRotate { get; } = LightRays(260);

    public Image ImageExp { get; } = Icon("icon_sparkle", 120);

    public Image ImageShopCoin { get; } = Icon(CurrencyIcon.IconZodiacShopCoin, 120);

    public KeyedLabel TextExpValue { get; } = Outlined(size: 40).Tint(Palette.Gold);

    public KeyedLabel TextShopCoinValue { get; } = Outlined(size: 40).Tint(Palette.Gold);

    public Widget ExpAlphaGroup { get; private set; } = null!;

    public Widget ShopCoinAlphaGroup { get; private set; } = null!;

    public Widget ExpContainer { get; private set; } = null!;

    public Widget ShopCoinContainer { get; private set; } = null!;

    public Widget? ExpTarget { get; private set; }

    public Widget? ShopCoinTarget { get; private set; }

    public Image ImageExpTargetRotate { get; } = LightRays(200);

    public Image ImageShopCoinTargetRotate { get; } = LightRays(200);

    public KeyedLabel TextLevel { get; private set; } = null!;

    public ProgressBar ImageExpBar { get; private set; } = null!;

    /// <summary>Plays over a screen's own level and bar; the gains fly to the bar and to the shop.</summary>
    public ZodiacLevelAnimationElementView Over(KeyedLabel level, ProgressBar bar, Widget shop)
    {
        (TextLevel, ImageExpBar, ExpTarget, ShopCoinTarget) = (level, bar, bar, shop);
        return this;
    }

    /// <summary>
    /// The alpha groups hold only the rays and the icon, which therefore pop up as one, while the
    /// amounts below fade on their own.
    /// </summary>
    protected override Node Build() => Stack(
        ImageBg,
        ExpContainer = Gain(ExpAlphaGroup = Stack(ImageExpRotate, ImageExp), TextExpValue).At(-Spacing, 30),
        ShopCoinContainer = Gain(ShopCoinAlphaGroup = Stack(ImageShopCoinRotate, ImageShopCoin), TextShopCoinValue).At(Spacing, 30),
        ImageExpTargetRotate,
        ImageShopCoinTargetRotate).Fill();

    private static Widget Gain(Widget picture, KeyedLabel value) => Column(0, picture.Size(200), value).PassInput();
}
