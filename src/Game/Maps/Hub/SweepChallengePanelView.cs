namespace KRV.Views;

/// <summary>What the player does with a challenge played level by level.</summary>
public enum CBIndex
{
    Sweep = 0,
    StartChallenge = 1,
}

/// <summary>Sweeps a finished challenge.</summary>
public partial class SweepChallengePanelView : BasePanelView
{
    public UserMap? UserMap { get; private set; }

    public void Init(int mapId, Action<CBIndex>? cb) { }
}
