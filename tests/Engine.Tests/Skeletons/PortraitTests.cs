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

    private static byte[] Pixels(Sprite sprite)
    {
        using var bitmap = Picture.Paint((int)sprite.Width, (int)sprite.Height,
            canvas => sprite.Paint(canvas, SkiaSharp.SKRect.Create(sprite.Width, sprite.Height)));
        return bitmap.Bytes;
    }
}
