using SkiaSharp;

namespace Velgrith.Engine.Tests;

public class FigureSheetTests : FigureTest
{
    [Fact]
    public void EveryBoneOfAFigureIsDrawnFromOneSheet()
    {
        var library = Library("""<svg><circle id="body" cy="-20" r="18"/><rect id="arm" x="10" y="-30" width="6" height="20"/></svg>""");
        var layers = library.Find("sample")!.LayersOf(SkeletonData.DefaultSkin);

        Assert.Equal(2, layers.Count);
        Assert.NotNull(Assert.Single(layers.Select(layer => layer.Sprite.Sheet).Distinct()));
    }

    // A raster is drawn from its own texture until it has been drawn for a second, and then from the sheet: byte for
    // byte, inside a ring of its own edge pixels, beside the others met by then. One met for a few frames only, as each
    // size of a growing effect is, never makes the sheet again.
    [Fact]
    public void RastersDrawnForAWhileAreCopiedIntoOneImageWithARingOfTheirEdges()
    {
        using var first = Raster(3, 2, seed: 1);
        using var second = Raster(2, 4, seed: 100);
        using var passing = Raster(5, 5, seed: 50);
        var sheet = new FigureSheet(sprites: 2);
        FigureSheet.BeginFrame();
        sheet.Find(passing, out _);
        for (var frame = 0; frame < 60; frame++)
        {
            FigureSheet.BeginFrame();
            Assert.Null(sheet.Find(first, out _));
            Assert.Null(sheet.Find(second, out _));
        }

        Assert.Null(sheet.Image);
        FigureSheet.BeginFrame();
        var image = sheet.Find(second, out var secondPlace);
        Assert.NotNull(image);
        Assert.Same(image, sheet.Find(first, out var firstPlace));
        Assert.False(firstPlace.IntersectsWith(SKRect.Inflate(secondPlace, 1, 1)));
        using var pixels = SKBitmap.FromImage(image!);
        AssertCopied(first, pixels, firstPlace);
        AssertCopied(second, pixels, secondPlace);
    }

    // The figures of a screen are all met on its first frame: their sheets are made on the frames after, one a frame.
    [Fact]
    public void SheetsSettledTogetherAreMadeOnFramesOfTheirOwn()
    {
        using var first = Raster(4, 4, seed: 3);
        using var second = Raster(4, 4, seed: 30);
        var (one, other) = (new FigureSheet(sprites: 1), new FigureSheet(sprites: 1));
        for (var frame = 0; frame < 60; frame++)
        {
            FigureSheet.BeginFrame();
            one.Find(first, out _);
            other.Find(second, out _);
        }

        FigureSheet.BeginFrame();
        Assert.NotNull(one.Find(first, out _));
        Assert.Null(other.Find(second, out _));
        FigureSheet.BeginFrame();
        Assert.NotNull(one.Find(first, out _));
        Assert.NotNull(other.Find(second, out _));
    }

    [Fact]
    public void ASheetNoFrameDrawsFromIsLetGo()
    {
        using var raster = Raster(4, 4, seed: 7);
        var sheet = new FigureSheet(sprites: 2);
        for (var frame = 0; frame <= 60; frame++)
        {
            FigureSheet.BeginFrame();
            sheet.Find(raster, out _);
        }

        for (var frame = 0; frame < 90; frame++)
            FigureSheet.BeginFrame();
        Assert.NotNull(sheet.Image);
        FigureSheet.BeginFrame();
        Assert.Null(sheet.Image);
    }

    private static void AssertCopied(SKImage raster, SKBitmap sheet, SKRect place)
    {
        using var own = SKBitmap.FromImage(raster);
        for (var y = -1; y <= raster.Height; y++)
        {
            for (var x = -1; x <= raster.Width; x++)
            {
                var expected = own.GetPixel(Math.Clamp(x, 0, raster.Width - 1), Math.Clamp(y, 0, raster.Height - 1));
                Assert.Equal(expected, sheet.GetPixel((int)place.Left + x, (int)place.Top + y));
            }
        }
    }

    // Every pixel of its own, opaque at the edges as a bone's may be, and half see-through inside.
    private static SKImage Raster(int width, int height, int seed)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var edge = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                var value = (byte)(seed + 10 * y + x);
                pixels.SetPixel(x, y, edge ? new SKColor(value, (byte)(255 - value), 40) : new SKColor(60, 20, value, 128));
            }
        }

        return SKImage.FromBitmap(pixels);
    }
}
