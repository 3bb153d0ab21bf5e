/*
 * Plays one game from its start to the main screen with some effects on top, saving numbered
 * pictures on the way, and then writes start-up times and missing asset keys to a text file. It
 * asserts nothing, so its results are for reading by eye.
 */
using KRV.Managers;
using KRV.Views;
namespace Velgrith.Game.Tests;
public class Pics
{
    [Fact]
    public void Take()
    {
        using var game = new HeadlessGame();
        var n = 0;
        void S() => game.SavePicture($"/tmp/frame/pics/{n++}.png");
        game.Run(0.8f); S(); game.Run(1.2f); S(); game.Run(1.2f); S();
        game.RunToFirstScreen(); game.Run(0.5f); S(); game.Run(3.3f); S(); game.Run(1.2f); S(); game.Run(1.6f); S(); game.Run(1.3f); S();
        game.RunToMainScreen();
        var p = SC.Resolve<PopoverManager>();
        p.DamageEffect(new(0, -500), default, 150000, true, 1); p.DamageEffect(new(-150, -500), default, 150, false, 1); p.EarnGemEffect(new(100, -700), 0, null);
        p.SpawnTowerLevelUpEffect(game.Views.Layer(UiLayer.Hud));
        game.Run(0.3f); S();
        var t = System.Diagnostics.Stopwatch.StartNew(); game.Dispose();
        var o = "";
        // The time is noted before the game is disposed at the end of the pass, so shutting down
        // is not counted.
        for (var i = 0; i < 4; i++) { t.Restart(); using var g = HeadlessGame.AtMainScreen(); o += t.ElapsedMilliseconds + " "; }
        File.WriteAllText("/tmp/frame/time.txt", o + string.Join(",", Assets.MissingKeys));
    }
}
