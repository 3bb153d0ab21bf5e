namespace KRV.Views;

public partial class AdsRewardBundlePanelView
{
    public Image ImageProduct { get; } = Icon();

    /// <summary>The little screen beside the gift, hopping for a tap.</summary>
    public ResultFigure AdsRewardMainAnimator { get; } =
        new ResultFigure("ads_reward", StarterPackPopupAnimationType.Animation).Size(140).Anchor(Anchor.Left, 20, 0);

    /// <summary>The coins and sparkles that leap out of the gift.</summary>
    public ResultFigure AdsRewardAnimator { get; } =
        new ResultFigure("ads_reward_spark", StarterPackPopupAnimationType.Animation).Size(200);

    public KeyedLabel DescriptionText { get; } = Body();

    protected override Node Build()
    {
        (_bg, _productPicture) = (Picture(ImageBg), Picture(ImageProduct));
        return BundleDialog([ImageProduct, AdsRewardAnimator, AdsRewardMainAnimator], DescriptionText);
    }
}
