/*
 * Builds the panel that presents a gained pirate: a scene of pictures and light effects, then the
 * tower's name, its story and one button. Children of the scene are drawn in list order, so the
 * tower stands in front of ImageFont. Init fills the empty images and labels, and the button runs
 * OnAhoyButtonClick.
 */
namespace KRV.Views;

public partial class GainPiratePanelView
{
    public Image ImageBg { get; } = Icon();

    public Image ImageFont { get; } = Icon();

    public Image ImageTower { get; } = Icon(size: 260);

    public KeyedLabel TowerNameText { get; } = Outlined(size: 40).Tint(Palette.Gold);

    public KeyedLabel TowerDescriptionText { get; } = Outlined(size: 22).Wrap();

    protected override Node Build() => Overlay(
        Stack(
            ImageBg.Size(ResultLayout.PictureWidth, 360).At(0, -10),
            LightRays(640).At(0, 0), Glow(420).At(0, 0), Glitter(),
            ImageFont.Size(ResultLayout.PictureWidth, 150).Anchor(Anchor.Bottom, 0, 10),
            ImageTower.With(PositionObject.Bob()).At(0, 10),
            new Ribbon("GainPirateTitleText", Tone.Teal).Width(440).Pin(Anchor.Top, 0, 0)).Height(ResultLayout.SceneHeight),
        TowerNameText,
        TowerDescriptionText,
        Button.Primary("GainPirateAhoyText", OnAhoyButtonClick).Width(320));
}
