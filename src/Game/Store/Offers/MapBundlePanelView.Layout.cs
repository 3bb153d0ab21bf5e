/*
 * Places the spirit's figure on the picture and adds its name plate and the buff line, which Init
 * hides until ShowBuff has a bonus to tell.
 */
namespace KRV.Views;

public partial class MapBundlePanelView
{
    public BundleTowerPlate Tower { get; } = new();

    public KeyedLabel TextMapBuff { get; } = Outlined(size: 22).Tint(Palette.Gold);

    public Widget BuffContainer { get; private set; } = null!;

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return BundleDialog([Tower.TowerAnimator], Tower.Plate,
            BuffContainer = Plate(Tone.Red, Row(Metrics.SmallGap, Icon("icon_sword", 40), TextMapBuff)).Hug());
    }
}
