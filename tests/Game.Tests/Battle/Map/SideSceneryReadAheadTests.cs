using System.Xml.Linq;

namespace Velgrith.Game.Tests;

/// <summary>What the wait at start-up reads of the battle's background, so that its first frame only paints.</summary>
public sealed class SideSceneryReadAheadTests
{
    /// <summary>
    /// Each case shows a scene of its own, drawings no other test has read: a drawing once read stays read for the whole
    /// process, so the scenes of the game's own sheets say nothing of what this start-up read.
    /// </summary>
    [Theory]
    [InlineData(2400, 600, true)]
    [InlineData(1280, 740, true)]
    [InlineData(540, 960, false)]
    public void TheWaitReadsTheSideSceneryOnlyForAWindowThatShowsIt(int width, int height, bool wide)
    {
        const int MapId = 9;
        var key = $"map_readahead_{width}x{height}";
        Assets.AddResolver(name => name == key || name.StartsWith(key + "_side_", StringComparison.Ordinal) ? Drawing(name) : null);
        using var game = HeadlessGame.AtMainScreen(
            player =>
            {
                player.GetMap(MapId)!.MapImage = key;
                player.SelectMap(MapId, 0);
            },
            new HeadlessOptions { WindowSize = new Vector2(width, height) });

        Assert.Equal(key, game.Map.Map.Sprite!.Name);
        Assert.True(game.Map.Map.Sprite.IsRead, $"{key} is not read");
        var sides = SideSceneryKeys.Of(key).ToDictionary(side => side, side => Assets.Find<Sprite>(side)!.IsRead);
        Assert.All(sides, side => Assert.True(side.Value == wide, $"{side.Key} read: {side.Value}"));

        // Whether the window shows the sides at all, as the drawing of the first frame finds it.
        var (art, camera) = (game.Map.Map.WorldRect, game.Views.MapCamera);
        var seen = camera.View.Width * Screen.WindowWidth / Screen.Width;
        Assert.Equal(wide, seen > art.Width);
    }

    /// <summary>A scene left in a wide window lets go of its side scenery with its art, so it is read again if shown again.</summary>
    [Fact]
    public void TheSidesOfASceneLeftAreLetGo()
    {
        const string Key = "map_readahead_left";
        Assets.AddResolver(name => name == Key || name.StartsWith(Key + "_side_", StringComparison.Ordinal) ? Drawing(name) : null);
        using var game = HeadlessGame.AtMainScreen(
            player => player.GetMap(1)!.MapImage = Key, new HeadlessOptions { WindowSize = new Vector2(4200, 600) });
        game.StartBattle(new BattleSetup(1));
        game.Step();
        Picture.OfFrame().Dispose();
        Assert.All(SideSceneryKeys.Of(Key), side => Assert.True(Assets.Find<Sprite>(side)!.IsRead, $"{side} not read"));

        game.StartBattle(new BattleSetup(3));
        game.Step();
        Assert.All(SideSceneryKeys.Of(Key), side => Assert.False(Assets.Find<Sprite>(side)!.IsRead, $"{side} still held"));
    }

    /// <summary>A drawing of the art's height that is read only when it is first shown or prepared.</summary>
    private static Sprite Drawing(string name) => Sprite.FromSvg(name, XElement.Parse(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-960 -130 1920 1396"><rect x="-960" y="-130" width="1920" height="1396" fill="#5a7"/></svg>"""));
}
