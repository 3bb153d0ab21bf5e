/*
 * Stacks the pictures of one skill tree node: the path at the back, then a bare button that holds
 * the node itself, then the flash. The frame, the effect and the top icon start without a sprite,
 * and Refresh picks their art and what shows.
 */
namespace KRV.Views;

public partial class SkillTreeNodeElementView
{
    public const float NodeSize = 112;

    public Vector2 TopNormalPos { get; set; } = new(0, 50);

    public Vector2 TopImpactRadiusPos { get; set; } = new(26, 40);

    /// <summary>Lies from the node towards the one it follows; the board sets its length and its turn.</summary>
    public Image ImageUnlockPath { get; } = Icon("skillnode_path_locked").Size(100, 24).At(0, 0);

    public Image ImageGlow { get; } = Glow(170, Palette.Gold).Faded(0.7f).At(0, 0);

    public Image ImageBg { get; } = Icon(null).Size(NodeSize, 120).At(0, 0);

    public Image ImageEffect { get; } = Icon(null, 60).At(0, 0);

    public Image ImageTop { get; } = Icon(null, 40).At(0, 50);

    public Image ImageLockShadow { get; } = Icon("kit_glow", 84).Tint(Color.Black).Faded(0.5f).At(0, -4);

    public Image ImageLock { get; } = Icon("icon_lock", 48).At(0, -4);

    public KeyedLabel TextLevel { get; } = Outlined(size: 18);

    public Box LevelPlate { get; private set; } = null!;

    /// <summary>
    /// Last in the stack and outside the button, so the flash covers the whole node; PassInput lets
    /// taps through to the button beneath.
    /// </summary>
    public Image ImageGlow2 { get; } = Glow(200, Color.White).At(0, 0).PassInput();

    protected override Node Build() => Stack(
        ImageUnlockPath,
        Button.Bare(BtnSelfClick,
            ImageGlow,
            ImageBg,
            ImageEffect,
            ImageTop,
            ImageLockShadow,
            ImageLock,
            LevelPlate = new Box(Tone.Night.Pill, TextLevel).Size(72, 26).Anchor(Anchor.Bottom, 0, -6)).Size(NodeSize, 120),
        ImageGlow2).Size(NodeSize, 120);
}
