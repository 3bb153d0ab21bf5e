/*
 * Measures how long the full-screen banners last, what they pay and how they behave when they
 * overlap or the game is paused. SecondsOf starts a banner, runs the game until its callback
 * arrives and returns the elapsed real time. The enemy wave is cleared before each test.
 */
namespace Velgrith.Game.Tests;

public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// Seconds by which a banner may miss its expected length, either way.
    /// </summary>
    private const float Slack = 0.25f;

    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    public BannerTests() => game.Map.ClearEnemyWave(true);

    private TransitionOverlayView Banners => game.Views.TransitionOverlayView;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryBannerEndsOnTimeInAPausedGame()
    {
        var spell = game.Views.MainMenuView.SkillButtonList[1];
        var orbs = game.Player.UserData.UserOrb;
        (Action<Action> Show, float Seconds)[] banners =
        [
            (Banners.ShowCompleteWaveOverlay, 4.9f),
            (Banners.ShowCompleteTowerWaveOverlay, 3.7f),
            (Banners.ShowBlackOutOverlay, 1.1f),
            (done => Banners.ShowWhiteOverlay(0.5f, done), 1.2f),
            (done => Banners.ShowNPCAppearOverlay(true, done), 4.4f),
            (done => Banners.ShowUnlockSkillButtonOverlay(spell, done), 7.4f),
            (done => Banners.ShowHeroAttackOverlay(18, done), 3.3f),
        ];
        game.Views.PauseGame();
        foreach (var (show, seconds) in banners)
            Assert.InRange(SecondsOf(show), seconds - Slack, seconds + Slack);

        // Together the seven banners pay 10 orbs and enable the spell button. The time scale ends
        // at 1, though the test itself never resumes the game.
        Assert.Equal((orbs + 10, true, 1), (game.Player.UserData.UserOrb, spell.SkillButton.Enabled, Clock.TimeScale));
        Assert.False(Banners.TransitionOverlay.Active);
    }

    [Fact]
    public void AnElementBannerPaysItsStones()
    {
        var player = game.Player.UserData;
        player.CurrentMapId = 14;
        // Takes the first of waves 1 to 40 on map 14 that drops stones; First throws if there is
        // none.
        player.CurrentWave = Enumerable.Range(1, 40).First(wave => game.Player.GetElementalStoneDrop(14, wave) is { Amount: > 0 });
        SecondsOf(Banners.ShowCompleteIceWaveOverlay);
        Assert.Equal(game.Player.GetElementalStoneDrop(14, player.CurrentWave)!.Amount, player.UserEvolutionIceStone);
    }

    [Fact]
    public void OverlappingBannersEachCallBackOnce()
    {
        var calls = new List<string>();
        Banners.ShowNPCAppearOverlay(false, () => calls.Add("visitor"));
        game.Run(2);
        Banners.ShowCompleteWaveOverlay(() => calls.Add("wave"));
        game.Run(3);
        // Five seconds in, the wave banner has run for three of its nearly five, and the visitor's
        // banner must not have faded or ended it.
        Assert.Equal((true, 1), (Banners.CompleteWaveOverlay.IsLive, Banners.CompleteWaveOverlay.Alpha));
        game.Run(3);
        Assert.Equal(["visitor", "wave"], calls);
    }

    [Fact]
    public void ATowersDimWaitsWhileTheBattleIsPaused()
    {
        var dim = game.Views.TransitionTowerOverlayView;
        dim.ShowBlackOutOverlay(0.3f, 3);
        game.Run(1);
        game.Views.PauseGame();
        game.Run(3);
        Assert.Equal(0.3f, dim.BlackOutOverlay.Alpha, 0.001f);
        game.Views.CheckResumeGame();
        // One second ran before the pause and 2.1 follow it, which passes the dim's 3 seconds only
        // if the paused time did not count.
        game.Run(2.1f);
        Assert.False(dim.TransitionOverlay.Active);
    }

    private float SecondsOf(Action<Action> show)
    {
        // Real time is read because game time does not advance at a time scale of 0.
        var (start, hasEnded) = (Clock.RealTime, false);
        show(() => hasEnded = true);
        game.RunUntil(() => hasEnded);
        return (float)(Clock.RealTime - start);
    }
}
