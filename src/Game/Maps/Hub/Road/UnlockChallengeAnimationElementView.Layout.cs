namespace KRV.Views;

public partial class UnlockChallengeAnimationElementView
{
    public Image ImageGlow { get; } = Glow(220, Color.White).At(0, 0);

    public Image ImageHand { get; } = Icon("icon_hand", 88).At(-40, -40);

    protected override Node Build() => Stack(ImageGlow, ImageHand).PassInput();
}
