namespace KRV.Views;

/// <summary>The root of a starter pack's opening animation. It is placed inside the popup and never stands on the panel stack, so it is a plain view.</summary>
public class StarterPackPopup : BaseUIView
{
    public StarterPackPopupAnimator SkeletonAnimator { get; } = new StarterPackPopupAnimator().Fill();

    protected override Node Build() => SkeletonAnimator;
}
