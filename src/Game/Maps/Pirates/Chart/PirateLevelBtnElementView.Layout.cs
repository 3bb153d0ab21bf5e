/*
 * Lays out one level button: three stacked looks (done, locked, open) with a flag and a gift in
 * the content layer, a shine in a second layer, and a chest to the right. Build only creates and
 * places them; UpdateBtnState and DoAnimation, in the other half of the class, switch them on and
 * off. The content and the shine are separate layers so that the pop-in can hide one while the
 * other fades in.
 */
namespace KRV.Views;

public partial class PirateLevelBtnElementView
{
    public const float Side = 112;

    public Widget PlayedContainer { get; private set; } = null!;

    public Widget UnplayContainer { get; private set; } = null!;

    public Widget CanPlayContainer { get; private set; } = null!;

    public Widget AnimationContainer { get; private set; } = null!;

    public Widget Content { get; private set; } = null!;

    public Image ImageShin { get; } = Icon("pirate_level_shine", Side * 1.3f);

    public Image ImageFinish { get; } = Icon("pirate_level_flag", 52).At(30, 34);

    public Image PlayedImageReward { get; } = Icon("icon_gift", 48).At(-34, 34).With(new ScaleObject(1.08f, 0.6f));

    public KeyedLabel PlayedLevelText { get; } = Outlined(size: 34);

    public KeyedLabel UnplayLevelText { get; } = Outlined(size: 30).Tint(Palette.Lavender);

    public KeyedLabel CanPlayLevelText { get; } = Outlined(size: 38).Tint(Palette.Gold);

    public SkeletonAnimator Chest { get; } = new SkeletonAnimator("chest") { RealTime = true }.Size(76).Hidden();

    protected override Node Build()
    {
        PlayedContainer = Stack(Icon("pirate_level_done", Side), PlayedLevelText).Fill();
        UnplayContainer = Stack(Icon("pirate_level_locked", Side), UnplayLevelText, Icon("icon_lock", 34).At(0, -38)).Fill();
        CanPlayContainer = Stack(Icon("pirate_level_open", Side * 1.15f).With(new ScaleObject(1.08f, 0.6f)), CanPlayLevelText).Fill();
        Content = Stack(PlayedContainer, UnplayContainer, CanPlayContainer, ImageFinish, PlayedImageReward).Fill();
        AnimationContainer = Stack(ImageShin).Fill().Hidden();
        // The chest is a sibling of the button, outside Content, so hiding Content leaves it
        // showing and DoAnimation has to hide it separately.
        return Stack(
                Button.Bare(OnSelfBtnClick, Content, AnimationContainer).Fill(),
                Chest.Anchor(Anchor.Right, 64, 0).PassInput())
            .Size(Side);
    }
}
