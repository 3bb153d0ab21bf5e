namespace KRV.Views;

public partial class AngelPackBundlePanelView
{
    /// <summary>The guardian's face between the wings of the picture, looking about.</summary>
    public ResultFigure EyesAnimator { get; } =
        new ResultFigure("angel_eyes", StarterPackPopupAnimationType.Animation).Size(96).Anchor(Anchor.Center, 0, 18);

    public KeyedLabel BundleInfoText { get; } = Body();

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return BundleDialog([EyesAnimator], BundleInfoText).Toned(Tone.Blue);
    }
}
