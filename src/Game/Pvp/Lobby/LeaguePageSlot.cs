namespace KRV.Views;

/// <summary>One page of the lobby: its button in the bottom bar, the mark that stands in for it while the page shows,
/// and how the page is opened and closed.</summary>
public sealed class LeaguePageSlot(TabButton button, Widget mark, Func<BasePanelView> page, Action<BasePanelView, UserPvpSeason?, bool> init)
{
    public TabButton Button => button;

    public Widget Mark => mark;

    public void Enter(UserPvpSeason? season, bool pause)
    {
        var panel = page();
        panel.Show(true);
        init(panel, season, pause);
    }

    public void Leave() => page().Close();
}
