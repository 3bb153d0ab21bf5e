/*
 * Stacks the flash and the tilted hand that StartAnimation drives, letting input pass through.
 */
namespace KRV.Views;

public partial class UnlockChallengeAnimationElementView
{
    public Image ImageGlow { get; } = Glow(220, Color.White).At(0, 0);

    public Image ImageHand { get; } = Icon("icon_hand", 80).At(24, 60).Rotated(165);

    protected override Node Build() => Stack(ImageGlow, ImageHand).PassInput();
}
