/*
 * Lays out the leaderboard dialog: a title, two tabs, and one area that holds both the list and
 * the login offer. These two overlap in a stack, so the tab handlers switch one on and the other
 * off. The hidden Cache sits in the same tree, beside the rows on show in Grid.
 */
namespace KRV.Views;

public partial class LeaderboardPanelView
{
    public KeyedLabel TitleText { get; private set; } = null!;

    /// <summary>Parks the rows that are not on show, for the next list.</summary>
    public Widget Cache { get; } = new Widget().Hidden();

    public FlowLayout Grid { get; } = Column(Metrics.SmallGap);

    public ScrollView ScrollList { get; private set; } = null!;

    public TabButton YourRankTab { get; private set; } = null!;

    public TabButton TopRankTab { get; private set; } = null!;

    public TabBar Tabs { get; private set; } = null!;

    /// <summary>
    /// The whole login offer, with picture, message and button, so that one switch hides it all.
    /// </summary>
    public Box BtnFacebook { get; private set; } = null!;

    protected override Node Build() => Dialog(TitleText = Title(), OnCloseButtonClick,
        Tabs = new TabBar(
            YourRankTab = new TabButton("YourRankText", OnBtnYourRankClick, "icon_player"),
            TopRankTab = new TabButton("TopRankText", OnBtnTopRankClick, "icon_crown")),
        Stack(
            ScrollList = Ui.ScrollList(Grid),
            BtnFacebook = Well(
                Showcase(Tone.Blue, 184, Icon("icon_trophy", 120), Icon("icon_friends", 72).At(72, 40)),
                Message("LeaderboardLoginText"),
                Button.Primary("LoginConnectText", OnBtnFacebookLogin, "icon_friends"))).Height(720),
        Cache).Toned(Tone.Gold);
}
