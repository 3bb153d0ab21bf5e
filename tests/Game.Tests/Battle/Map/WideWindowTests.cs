using SkiaSharp;

namespace Velgrith.Game.Tests;

/// <summary>The map's art is about 1.69 times as wide as it is high; these windows are wider still.</summary>
public sealed class WideWindowTests
{
    /// <summary>Forest, castle, fire and sky: scenes whose backdrops and trees differ most.</summary>
    private static readonly int[] Scenes = [1, 5, 15, 3001];

    [Theory]
    [InlineData(1280, 740)]
    [InlineData(1280, 600)]
    [InlineData(2400, 600)]
    public void TheBattlesSceneryReachesBothEdgesOfAWideWindow(int width, int height)
    {
        using var game = InWindow(width, height);
        // The rows above the wooden shelf at the foot, which is drawn the whole width anyway.
        var rows = Enumerable.Range(1, 8).Select(step => height * step / 12).ToList();
        foreach (var scene in Scenes)
        {
            using var picture = OnScene(game, scene);
            var bare = rows.SelectMany(y => new[] { new SKPointI(0, y), new SKPointI(width - 1, y) })
                .Where(point => picture.GetPixel(point.X, point.Y) == SKColors.Black).ToList();
            Assert.True(bare.Count == 0, $"scene {scene}: bare at {string.Join(", ", bare)}");
        }
    }

    [Fact]
    public void BesideTheArtStandsSceneryOfItsOwnRatherThanTheArtTurnedOver()
    {
        const int width = 2400, height = 600, band = 120, elsewhere = 300;
        using var game = InWindow(width, height);
        foreach (var scene in Scenes)
        {
            using var picture = OnScene(game, scene);
            var (left, right) = ArtEdges(game);
            // Below the backdrop, which the art itself turns over at its seams, and above the shelf at the foot.
            var rows = Enumerable.Range(height * 3 / 10, height * 55 / 100).ToList();
            float Unlikeness(Func<int, int> outside, Func<int, int> inside) => rows.Average(y =>
                (float)Enumerable.Range(1, band).Average(i => Distance(picture.GetPixel(outside(i), y), picture.GetPixel(inside(i), y))));

            // Beside a mirror the columns out from the seam repeat those in from it; any other scenery is as unlike them as
            // it is unlike the art further in.
            var mirror = Unlikeness(i => right + i, i => right - i) + Unlikeness(i => left - i, i => left + i);
            var unrelated = Unlikeness(i => right + i, i => right - elsewhere + i) + Unlikeness(i => left - i, i => left + elsewhere - i);
            Assert.True(mirror > unrelated / 2, $"scene {scene}: {mirror} beside a mirror, {unrelated} beside the art further in");
        }
    }

    private static HeadlessGame InWindow(int width, int height) =>
        HeadlessGame.AtMainScreen(options: new HeadlessOptions { WindowSize = new Vector2(width, height) });

    private static SKBitmap OnScene(HeadlessGame game, int scene)
    {
        game.StartBattle(new BattleSetup(scene));
        game.Step();
        return Picture.OfFrame();
    }

    /// <summary>The window's columns at the art's left and right sides.</summary>
    private static (int Left, int Right) ArtEdges(HeadlessGame game)
    {
        var art = game.Map.Map.WorldRect;
        var camera = game.Views.MapCamera;
        int Column(Vector2 point) => (int)MathF.Round(camera.WorldToScreen(point).X) + Screen.SideMargin;
        return (Column(art.Min), Column(art.Max));
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
