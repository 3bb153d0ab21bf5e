/*
 * Checks how art and other assets are found, read and painted, against small SVG files written for
 * each test. The constructor points the static content root at the game's folder and fills it;
 * Dispose points it back. Some tests ask the shared Assets, others build their own ArtLibrary or
 * Sprite, so that what has been read so far is known. Painted results are judged by their pixels.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine.Tests;

public sealed class AssetTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Empty();

    public AssetTests()
    {
        // Must come before the first WriteArt, which finds its place through this root.
        ContentFolder.Root = game.Folder;
        // The pivot 0 0 lies 10 from the left of a box 20 wide and 40 down one 40 high: the middle
        // of the bottom edge, hence Anchor.Bottom.
        WriteArt("skills/fire.svg", """viewBox="-10 -40 20 40" data-pivot="0 0" data-slice="2 4">""");
        WriteArt("broken.svg", ">");
        WriteArt("hud/coins.sheet.svg", """
            fill="url(#gold)">
            <defs><linearGradient id="gold"><stop stop-color="#ff0"/><stop offset="1" stop-color="#ff0"/></linearGradient></defs>
            <symbol id="coin" viewBox="-8 -8 16 16"><circle r="8"/></symbol>
            <g id="pile" data-box="100 0 32 16"><use href="#coin" x="124" y="8"/></g>
            """);
    }

    [Fact]
    public void SpritesAreFoundByNameOrPathAndMissingKeysAreRecorded()
    {
        var fire = Assets.Sprite("SkillIcon/fire.png")!;
        Assert.Equal(("fire", new Vector2(20, 40), Anchor.Bottom, Insets.Symmetric(2, 4)),
            (fire.Name, fire.Size, fire.Pivot, fire.Border));
        Assert.Same(fire, Assets.Sprite("fire"));
        Assert.Equal(["coin", "pile"], Assets.Atlas("hud")!.Select(sprite => sprite.Name));

        // The first lookup gives null, so the second runs too; only Sprite records its miss, as
        // the next assertion shows.
        Assert.Null(Assets.Sprite("ice") ?? Assets.Find<Sprite>("optional"));
        Assert.Equal(["ice"], Assets.MissingKeys);
        Assert.StartsWith("broken.svg", Assert.Single(ArtLibrary.Current.Problems));
    }

    [Fact]
    public void ASheetsSpritesShareItsDefinitionsAndOneAnother()
    {
        using var picture = Picture.Paint(32, 16, canvas => Assets.Sprite("pile")!.Paint(canvas, SKRect.Create(32, 16)));
        // The pile's box starts at x 100, so the coin used at 124 shows at pixel 24, while pixel 8
        // stays clear. Yellow there needs the sheet's gradient and the coin's symbol, both outside
        // the pile's own group.
        Assert.Equal((SKColors.Yellow, 0), (picture.GetPixel(24, 8), picture.GetPixel(8, 8).Alpha));
    }

    [Fact]
    public void APreparedDrawingIsReadOnceForItAndItsRenamedCopy()
    {
        var reads = 0;
        var document = XElement.Parse("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><rect width="4" height="4" fill="#ff0"/></svg>""");
        var sprite = Sprite.FromSvg("box", document, () =>
        {
            reads++;
            return document;
        });
        var copy = sprite.Renamed("copy");
        Assert.Equal(0, reads);

        copy.Prepare();
        // The copy's reading must serve the sprite it came from as well: preparing and painting
        // that one leaves the count at 1.
        Assert.Equal(1, reads);
        sprite.Prepare();
        using var picture = Picture.Paint(4, 4, canvas => sprite.Paint(canvas, SKRect.Create(4, 4)));
        Assert.Equal((1, SKColors.Yellow), (reads, picture.GetPixel(2, 2)));
    }

    [Fact]
    public async Task DrawingsReadAheadAreKeptOutsideTheSkippedFoldersAndPaintAsThoseReadWhenShown()
    {
        WriteArt("maps/field.sheet.svg", """><symbol id="field" viewBox="0 0 4 4"><rect width="4" height="4"/></symbol>""");
        // Its box is read with the index, its drawing only with the rest: the fault comes in the middle of reading ahead.
        WriteArt("cracked.svg", """viewBox="0 0 4 4"><rect width="4" """);
        var library = new ArtLibrary(ContentFolder.PathOf("art"));
        await library.ReadAhead("maps");
        // The field is missing because its folder was skipped, the cracked drawing because its
        // reading failed. That failure did not come out of the await; it shows only when the
        // sprite itself is prepared.
        Assert.Equal(["coin", "fire", "pile"], library.Entries.Where(entry => entry.Sprite.IsRead).Select(entry => entry.Sprite.Name).Order());
        Assert.Throws<XmlException>(library.Find("cracked")!.Prepare);

        var shownFirst = new ArtLibrary(ContentFolder.PathOf("art"));
        using var ahead = Picture.Paint(32, 16, canvas => library.Find("pile")!.Paint(canvas, SKRect.Create(32, 16)));
        using var whenShown = Picture.Paint(32, 16, canvas => shownFirst.Find("pile")!.Paint(canvas, SKRect.Create(32, 16)));
        Assert.Equal(whenShown.Bytes, ahead.Bytes);
    }

    [Fact]
    public void OnlyALoadedKeyCallsBackInsideTheCall()
    {
        var delivered = new List<Uri?>();
        Assets.AddResolver(key => key == "test_link" ? new Uri("about:blank") : null);
        Assets.LoadAsync<Uri>("test_link", delivered.Add);
        Assert.Empty(delivered);
        game.Step();
        Assets.LoadAsync<Uri>("test_link", delivered.Add);
        // No step has passed since the second request, so the index 1 exists only if a loaded key
        // calls back at once. The resolver makes a new Uri per call, so sameness means the first
        // was kept.
        Assert.Same(delivered[0], delivered[1]);

        Assets.Release("test_link");
        Assets.Release("unknown");
        Assert.False(Assets.IsLoaded("test_link"));
    }

    public void Dispose()
    {
        ContentFolder.Root = PackageFolder.Root;
        game.Dispose();
    }

    /// <summary>
    /// The rest lands inside the open svg tag, so it has to bring the attributes, the closing
    /// bracket and then any content.
    /// </summary>
    private static void WriteArt(string file, string rest)
    {
        var path = ContentFolder.PathOf($"art/{file}");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" {rest}</svg>");
    }
}
