namespace KRV.Views;

// The panels that the HUD's buttons lead to are built ahead, so that their first opening is quick. Building one takes a
// frame some milliseconds longer, which a frame of a running wave has not got: while enemies of a wave are on their way,
// it waits until the last of them is gone, or the run leaves the wave.
public partial class HUDView
{
    private readonly Dictionary<object, Action> aheadAfterWave = [];
    private bool buildsAheadAfterWave;

    private bool IsWaveRunning =>
        UserData.ActionType == GameActionType.WaveActive && ViewManager.MapView is { RemainEnemyCount: > 0 };

    /// <summary>
    /// Builds ahead now when no wave runs, or else after the wave; a later call for the same panel, or whatever else it is
    /// built for, replaces the waiting one.
    /// </summary>
    public void BuildAheadOffWave(object builtFor, Action build)
    {
        if (IsWaveRunning)
            aheadAfterWave[builtFor] = build;
        else
            build();
    }

    /// <summary>The panel opens before it was built ahead: its opening builds it, and the waiting building would do it again.</summary>
    private void ForgoBuildingAhead(BasePanelView panel) => aheadAfterWave.Remove(panel);

    /// <summary>From the frame after a wave's end, one waiting panel a frame, until another wave runs.</summary>
    public void BuildWaitingAhead()
    {
        if (buildsAheadAfterWave || IsWaveRunning || aheadAfterWave.Count == 0)
            return;
        buildsAheadAfterWave = true;
        MainThread.Post(BuildNextWaitingAhead);
    }

    private void BuildNextWaitingAhead()
    {
        buildsAheadAfterWave = false;
        if (IsWaveRunning || aheadAfterWave.Count == 0)
            return;
        var (panel, build) = aheadAfterWave.First();
        aheadAfterWave.Remove(panel);
        build();
        BuildWaitingAhead();
    }
}
