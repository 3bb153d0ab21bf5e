namespace Velgrith.Game.Tests;

public sealed class FootClothTests
{
    // The wood under the battle's controls stands still through a wave, so it is shown as one image, held only while the
    // bar shows.
    [Fact]
    public void TheBattleBarsWoodIsOneImageHeldWhileTheBarShows()
    {
        using var game = HeadlessGame.AtMainScreen();
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step();
                using var frame = Picture.OfFrame();
            }
        }

        var bar = game.Views.MainMenuView.HUDContainer;
        game.Player.UpdateGameAction(GameActionType.WaveActive);
        Frames(30);
        var shown = Widget.ImagesKept;

        bar.Active = false;
        Frames(3);
        Assert.Equal(shown - 1, Widget.ImagesKept);
        bar.Active = true;
        Frames(3);
        Assert.Equal(shown, Widget.ImagesKept);
    }
}
