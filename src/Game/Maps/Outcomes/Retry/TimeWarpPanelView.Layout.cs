/*
 * Builds the warp dialog: a showcase picture, a message and a row with up to two buttons. Build
 * creates three buttons for two places, and Init decides which of them are visible and where the
 * checkpoint button stands.
 */
namespace KRV.Views;

public partial class TimeWarpPanelView
{
    /// <summary>
    /// The two places lie 270 apart, SideOffset (135) to each side of the middle, so this width
    /// leaves 30 between the buttons.
    /// </summary>
    private const float ButtonWidth = 240;

    /// <summary>
    /// Build only creates the atlas. Init loads it and takes the sprites from it, and Close clears
    /// both images before releasing it.
    /// </summary>
    public Atlas TimewarpAtlas { get; private set; } = null!;

    public Image RotateBg { get; } = Icon("kit_rays", 480).Tint(Color.Rgb(0xc59aff));

    public Image ImageBg { get; } = Icon(size: 250);

    public Image ImagePlayer { get; } = Icon(size: 150);

    public Widget HaveRewardContainer { get; } = Chip("TimeWarpRewardWaitingText", Tone.Gold);

    public KeyedLabel FirstWaveText { get; } = Outlined();

    public KeyedLabel LastCheckPointText { get; } = Outlined();

    public GameButton SelectMapButton { get; private set; } = null!;

    /// <summary>
    /// Has the same place as SelectMapButton. Init never shows both, since this one needs a first
    /// map without wins and the other a first map with at least one.
    /// </summary>
    public GameButton FirstWaveButton { get; private set; } = null!;

    /// <summary>
    /// Starts at the right-hand place; Init moves it to the middle when no button stands on the
    /// left, as at checkpoint 1 with the first map not yet won.
    /// </summary>
    public GameButton LastCheckPointButton { get; private set; } = null!;

    protected override Node Build()
    {
        TimewarpAtlas = Attach(new Atlas("outcomes"));
        return Dialog("TimeWarpTitleText", OnCloseButtonClick,
            Showcase(Tone.Violet, 260, RotateBg, ImageBg, ImagePlayer.At(110, -40), Glitter(),
                HaveRewardContainer.Pin(Anchor.Top, 0, -16)),
            Message("TimeWarpDescriptionText"),
            Stack(
                SelectMapButton = Button.Secondary("SelectMapText", OnSelectMapButtonClick, "icon_map")
                    .Width(ButtonWidth).At(-SideOffset, 0),
                FirstWaveButton = Button.Secondary(FirstWaveText, OnFirstWaveButtonClick, "icon_hourglass")
                    .Width(ButtonWidth).At(-SideOffset, 0),
                LastCheckPointButton = Button.Primary(LastCheckPointText, OnHalfProgressButtonClick, "icon_hourglass")
                    .Width(ButtonWidth).At(SideOffset, 0))
            .Height(Metrics.ButtonHeight));
    }
}
