using SkiaSharp;

namespace Velgrith.Desktop.Tests;

/// <summary>The warm-up draws into the window's own canvas, which the game's first frames then draw on.</summary>
public sealed class GlWarmUpTests
{
    [Fact]
    public void EachWarmUpDrawingLeavesTheCanvasAsItFoundIt()
    {
        var info = new SKImageInfo(64, 64);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        for (var i = 0; i < GlWarmUp.Drawings.Length; i++)
        {
            GlWarmUp.Drawings[i](canvas);
            var matrix = canvas.TotalMatrix;
            Assert.True(matrix == SKMatrix.Identity, $"drawing {i} left a transform: {string.Join(", ", matrix.Values)}");
            Assert.Equal(1, canvas.SaveCount);
            Assert.Equal(info.Rect, canvas.DeviceClipBounds);
        }
    }
}
