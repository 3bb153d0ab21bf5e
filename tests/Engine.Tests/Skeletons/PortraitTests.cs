namespace Velgrith.Engine.Tests;

public class PortraitTests : FigureTest
{
    private const string Sample = """
        <svg><circle id="body" cy="-20" r="18" fill="#c33"/><circle id="head" cy="-50" r="10" fill="#3c3"/></svg>
        """;

    public static TheoryData<Func<SkeletonData, Sprite>> Pictures => new()
    {
        data => data.Portrait("picture"),
        data => data.Face("picture", side: 64),
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void ADeferredPictureDrawsAsTheFigureItWaitsFor(Func<SkeletonData, Sprite> portray)
    {
        var library = Library(Sample);
        var now = portray(library.Find("sample")!);
        var deferred = library.Deferred("sample", portray, "picture", now.Width)!;
        Assert.Equal((now.Size, now.Pivot), (deferred.Size, deferred.Pivot));
        Assert.Contains(Pixels(now), channel => channel != 0);
        Assert.Equal(Pixels(now), Pixels(deferred));
        Assert.Null(library.Deferred("nobody", portray, "picture"));
    }

    [Fact]
    public void ADeferredPictureReadsItsFigureOnlyWhenFirstDrawn()
    {
        var library = Library("<svg>\n<circle id='body' r='18' fill='#12'/></svg>");
        var deferred = library.Deferred("sample", data => data.Portrait("picture"), "picture")!;
        Assert.Empty(library.Problems);
        Assert.All(Pixels(deferred), pixel => Assert.Equal(0, pixel));
        Assert.Contains("not a colour", Assert.Single(library.Problems));
    }

    [Theory]
    // Its placement (a save, a transform and a restore) and its fill; a clip would be three more.
    [InlineData("<circle cy='-30' r='4' fill='#3c3'/>", 4)]
    // A shaded one keeps its clip: it adds a crescent of shade and one of light inside its outline, and its ink.
    [InlineData("<circle cy='-30' r='12' fill='tone(#3c3)' stroke='#222'/>", 18)]
    public void OnlyAShapeWithSomethingInsideItIsClippedToItsOutline(string shape, int operations)
    {
        // Clipping to an outline rasterises a mask, which a shape that has no marking and no shading needs not pay for.
        int Operations(string shapes)
        {
            var sprite = Library($"<svg stroke='none'><g id='body'>{shapes}</g></svg>").Find("sample")!.Portrait("picture");
            using var recorder = new SkiaSharp.SKPictureRecorder();
            var area = SkiaSharp.SKRect.Create(sprite.Width, sprite.Height);
            sprite.Paint(recorder.BeginRecording(area), area);
            using var picture = recorder.EndRecording();
            return picture.GetApproximateOperationCount(includeNested: true);
        }

        const string Body = "<circle cy='-20' r='18' fill='#c33'/>";
        Assert.Equal(operations, Operations(Body + shape) - Operations(Body));
    }

    internal static byte[] Pixels(Sprite sprite)
    {
        using var bitmap = Picture.Paint((int)sprite.Width, (int)sprite.Height,
            canvas => sprite.Paint(canvas, SkiaSharp.SKRect.Create(sprite.Width, sprite.Height)));
        return bitmap.Bytes;
    }
}
