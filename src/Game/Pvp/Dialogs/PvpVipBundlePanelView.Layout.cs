/*
 * Builds the pass dialog: a banner with glitter, three perks, and below them the buy buttons and
 * the active note with the time left. Both of these are built, and Init shows one of them
 * according to its argument.
 */
namespace KRV.Views;

public partial class PvpVipBundlePanelView
{
    public Image ImageBg { get; } = BannerImage();

    public Widget BuyContainer { get; private set; } = null!;

    public Widget BoughtContainer { get; private set; } = null!;

    public KeyedLabel TextRemainTime { get; } = Outlined(size: 28).Tint(Palette.Gold);

    public GlitterAnimation Glitter { get; private set; } = null!;

    protected override Node Build()
    {
        // Build has to run before Init, which calls Show on this object without a null check.
        _bg = Picture(ImageBg);
        var glitter = Glitter(false);
        // Init restarts the animation through this component, so it is kept apart from the widget
        // that holds it.
        Glitter = glitter.Get<GlitterAnimation>()!;
        return Dialog("LeagueVipTitleText", OnCloseButtonClick,
            PictureStage(ImageBg, glitter),
            Column(Metrics.SmallGap,
                Perk("icon_sword", "LeagueVipPerkEntriesText"),
                Perk(CurrencyIcon.IconPvpShopCoin, "LeagueVipPerkCoinsText"),
                Perk("icon_calendar", "LeagueVipPerkDaysText")),
            BuyContainer = BuyButtons(),
            BoughtContainer = Column(4,
                Note("LeagueVipActiveText"),
                new Box(Tone.Night.Pill, Row(6, Icon("icon_clock", 34), TextRemainTime)).Height(52).Padding(12, 0, 18, 0).Hug()))
            .Toned(Tone.Gold);
    }

    private static Widget Perk(string icon, string words) => InfoRow(Icon(icon, 48), null, words);
}
