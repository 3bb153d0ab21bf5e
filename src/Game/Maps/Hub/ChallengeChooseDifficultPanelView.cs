namespace KRV.Views;

/// <summary>The choice of a challenge's difficulty.</summary>
public partial class ChallengeChooseDifficultPanelView : BasePanelView
{
    public void Init(MapGroup mg, Action<int>? cb) { }

    public void AssignMapWithDiff(int mapId) { }
}
