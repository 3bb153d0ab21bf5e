namespace Velgrith.Game.Tests;

public sealed class BuiltAheadTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private HUDView Hud => game.Views.HUDView;

    public void Dispose() => game.Dispose();

    // Building a panel ahead takes a frame some milliseconds longer, which a frame of a wave has not got: the panels of the
    // buttons that show during a wave are built from the frame after its end, one a frame, whether its last enemy is gone
    // or the run has left the wave.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ButtonsThatShowDuringAWaveHaveTheirPanelsBuiltAheadAfterItOneAFrame(bool slain)
    {
        var (eventPanel, league) = (game.Views.SpEventMainPanelView, game.Views.PvpMainPanelView);
        Assert.True(league.ImageGlow.Active);
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        var events = SC.Resolve<ServerEventService>();
        var now = events.GetServerTime();
        events.ActiveEvent = new EventInfo(game.Player.GetUserEvent(1)!, new ServerEventInfo(1, 1, now - 10, now + 3000, now + 86_400, false, ""));
        Hud.OnEventOnChanged();
        game.Player.CheatUnlockAllMap();
        Hud.ShowPvpButton();
        game.Run(0.5f);
        Assert.True(Hud.BtnEvent.Active && Hud.PvpButton.Active);

        var built = new List<(bool Event, bool League)>();
        if (slain)
            game.RunUntil(() => game.Map.RemainEnemyCount == 0 || Slay());
        else
            game.Player.UpdateGameAction(GameActionType.WaitForNpc);
        for (var frame = 0; frame < 3; frame++)
        {
            built.Add((eventPanel.TextTitle.Text != "", !league.ImageGlow.Active));
            game.Step();
        }

        Assert.Equal([(false, false), (true, false), (true, true)], built);
    }

    private bool Slay()
    {
        game.Map.EnemyViewList.Find(enemy => !enemy.IsDead)?.Die();
        return false;
    }
}
