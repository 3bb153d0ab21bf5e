namespace Velgrith.Game.Tests;

/// <summary>What the wait at start-up reads of the battle's background, so that its first frame only paints.</summary>
public sealed class SideSceneryReadAheadTests
{
    /// <summary>
    /// Scenes that no other test shows in a wide window, since a drawing once read stays read for the whole process.
    /// </summary>
    [Theory]
    [InlineData(21, 2400, 600, true)]
    [InlineData(4, 1280, 740, true)]
    [InlineData(9, 540, 960, false)]
    public void TheWaitReadsTheSideSceneryOnlyForAWindowThatShowsIt(int mapId, int width, int height, bool wide)
    {
        using var game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { WindowSize = new Vector2(width, height) });
        game.Player.SelectMap(mapId, 0);
        game.Restart();
        game.RunToMainScreen();

        var key = game.Map.Map.Sprite!.Name;
        Assert.Equal(game.Player.GetMap(mapId)!.MapImage, key);
        Assert.True(game.Map.Map.Sprite.IsRead, $"{key} is not read");
        var sides = SideSceneryKeys.Of(key).ToDictionary(side => side, side => Assets.Find<Sprite>(side)!.IsRead);
        Assert.All(sides, side => Assert.True(side.Value == wide, $"{side.Key} read: {side.Value}"));

        // Whether the window shows the sides at all, as the drawing of the first frame finds it.
        var (art, camera) = (game.Map.Map.WorldRect, game.Views.MapCamera);
        var seen = camera.View.Width * Screen.WindowWidth / Screen.Width;
        Assert.Equal(wide, seen > art.Width);
    }
}
