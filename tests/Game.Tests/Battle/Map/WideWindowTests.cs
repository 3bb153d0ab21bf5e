using SkiaSharp;

namespace Velgrith.Game.Tests;

public sealed class WideWindowTests
{
    /// <summary>The map's art is about 1.69 times as wide as it is high; these windows are wider still.</summary>
    [Theory]
    [InlineData(1280, 740)]
    [InlineData(1280, 600)]
    [InlineData(2400, 600)]
    public void TheBattlesSceneryReachesBothEdgesOfAWideWindow(int width, int height)
    {
        using var game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { WindowSize = new Vector2(width, height) });
        using var picture = Picture.OfFrame();
        // The rows above the wooden shelf at the foot, which is drawn the whole width anyway.
        var rows = Enumerable.Range(1, 8).Select(step => height * step / 12).ToList();
        var bare = rows.SelectMany(y => new[] { new SKPointI(0, y), new SKPointI(width - 1, y) })
            .Where(point => picture.GetPixel(point.X, point.Y) == SKColors.Black).ToList();
        Assert.Empty(bare);
    }
}
