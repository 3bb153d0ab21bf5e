/*
 * Gives the panel its base class and an empty Init.
 */
namespace KRV.Views;

/// <summary>The leaderboards.</summary>
public partial class LeaderboardPanelView : BasePausePanelView
{
    public void Init(Map map) { }
}
