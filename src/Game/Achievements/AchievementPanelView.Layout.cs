/*
 * Builds the achievements dialog: a scrolling column that starts with the advert entry and the
 * offer to double gem rewards. Build attaches the icon atlas and assigns the widgets that start as
 * null, so they can be used only after it.
 */
namespace KRV.Views;

public partial class AchievementPanelView
{
    public Atlas AchievementIconAtlas { get; private set; } = null!;

    /// <summary>
    /// Already holds the advert entry and the double gem offer after Build, so clearing all its
    /// children would remove those too.
    /// </summary>
    public FlowLayout AchievementElementGrid { get; private set; } = null!;

    public ScrollView ListScroll { get; private set; } = null!;

    public AchievementAdsElementView AdsElementView { get; } = new();

    public Widget DoubleGemContainer { get; private set; } = null!;

    public PriceButton DoubleGemButton { get; private set; } = null!;

    /// <summary>
    /// Shares one fixed-size place with DoubleGemButton, so swapping them doesn't shift the row.
    /// </summary>
    public Box DoubleGemPending { get; } = PendingBlock();

    protected override Node Build()
    {
        // Attached to the panel instead of merely created, which ties the atlas to it.
        AchievementIconAtlas = Attach(new Atlas("achievements"));
        return Dialog("AchievementsTitleText", OnCloseButtonClick,
            ListScroll = ScrollList(AchievementElementGrid = Column(Metrics.SmallGap,
                AdsElementView,
                DoubleGemContainer = Plate(Tone.Violet, Row(Metrics.Gap,
                    Stack(Glow(104), Icon("icon_gem", 72), Chip(Outlined("DoubleRewardBadgeText", 20), Tone.Red)
                        .Anchor(Anchor.BottomRight, 0, 0)).Size(96),
                    Column(4, Outlined("DoubleGemAchievementTitleText", 24).Left(),
                        Note("DoubleGemAchievementText").Left()).Grow(),
                    Stack(DoubleGemButton = Button.Price(null, OnDoubleGemClick, CurrencyType.Gem).Width(150),
                        DoubleGemPending).Size(150, Metrics.Target))).Padding(12))).Height(860)).Tall();
    }
}
