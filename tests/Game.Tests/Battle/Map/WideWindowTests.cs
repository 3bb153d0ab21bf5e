using SkiaSharp;

namespace Velgrith.Game.Tests;

/// <summary>The map's art is about 1.69 times as wide as it is high; these windows are wider still.</summary>
public sealed class WideWindowTests
{
    /// <summary>A map of every scene.</summary>
    private static readonly int[] Scenes = [1, 3, 5, 7, 9, 14, 15, 18, 21, 23, 30, 61, 1001, 2001, 3001];

    /// <summary>
    /// Forest, gulch, ice, fire, storm, pass, beach and sky. The castle, vault, works and garden lay backdrops whose two ends
    /// are alike by design (a wall, a cave roof, a pair of windows), so each of their joins, in the art too, matches either way.
    /// </summary>
    public static readonly TheoryData<int> UnevenBackdrops = new(1, 3, 14, 15, 18, 21, 1001, 3001);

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

    /// <summary>
    /// Every scene's seams, in battle and in the dark copy shown while towers are arranged.
    /// </summary>
    [Theory]
    [InlineData(1280, 600, false)]
    [InlineData(2400, 600, false)]
    [InlineData(2400, 600, true)]
    public void EverySeamCarriesTheSceneOn(int width, int height, bool arranging)
    {
        using var game = InWindow(width, height);
        foreach (var scene in Scenes)
        {
            game.StartBattle(new BattleSetup(scene));
            if (arranging)
                game.Views.MainMenuView.OnOpenEditButtonClick();
            game.Step();
            AssertSeamsCarryOn(game, $"scene {scene}");
        }
    }

    /// <summary>The sides are those of the picture shown, however it came to be shown.</summary>
    [Fact]
    public void AnotherPictureShownBringsItsOwnSides()
    {
        using var game = InWindow(2400, 600);
        game.StartBattle(new BattleSetup(9));
        game.Step();
        game.Map.Map.Sprite = Assets.Sprite("map_pass");
        game.Step();
        AssertSeamsCarryOn(game, "pass's art on garden");
    }

    [Fact]
    public void EveryMapsSheetHasItsSideScenery()
    {
        using var game = InWindow(1280, 600);
        var missing = MapDao.GetAll().Select(map => map.MapImage).Distinct()
            .SelectMany(SideSceneryKeys.Of).Where(name => Assets.Find<Sprite>(name) == null).ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Beside a mirror the columns out from a seam repeat those in from it in the turned order; beside any other scenery they
    /// are no more like them so than in the order they stand. At the art's sides and where the strip beside the art meets the
    /// next one, in the backdrop's band at the top and on the ground below it.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnevenBackdrops))]
    public void NoSeamShowsTheSceneryTurnedOver(int scene)
    {
        const int width = 3200, height = 600, band = 100;
        using var game = InWindow(width, height);
        using var picture = OnScene(game, scene);
        var (left, right) = ArtEdges(game);
        // A strip beside the art is 1280 of the art's 1920 units wide.
        var strip = (right - left) * 2 / 3;
        (string Name, int[] Rows)[] bands = [("backdrop", ArtRows(game, 20, 140)), ("ground", ArtRows(game, 250, 950))];
        foreach (var (name, rows) in bands)
        {
            foreach (var (seam, outwards) in new[] { (right, 1), (left, -1), (right + strip, 1), (left - strip, -1) })
            {
                float Unlikeness(Func<int, int> inside) => rows.Average(y => (float)Enumerable.Range(1, band)
                    .Average(i => Distance(picture.GetPixel(seam + outwards * i, y), picture.GetPixel(seam - outwards * inside(i), y))));
                var turned = Unlikeness(i => i);
                var standing = Unlikeness(i => band + 1 - i);
                Assert.True(turned > standing * 2 / 3, $"scene {scene}, {name} at {seam}: {turned} turned over, {standing} as they stand");
            }
        }
    }

    /// <summary>
    /// In a window seven times as wide as it is high, the strip beyond the one next to the art is no copy of it (a copy is
    /// less than 1 apart, for the strips do not fall on whole pixels).
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(61)]
    public void TheStripsBeyondTheArtAreNotCopiesOfOneAnother(int scene)
    {
        const int width = 4200, height = 600, band = 120;
        using var game = InWindow(width, height);
        using var picture = OnScene(game, scene);
        var (left, right) = ArtEdges(game);
        var strip = (right - left) * 2 / 3;
        var rows = ArtRows(game, 200, 950);
        foreach (var (near, outwards) in new[] { (right + strip, 1), (left - strip, -1) })
        {
            var unlikeness = rows.Average(y => (float)Enumerable.Range(0, band).Average(i =>
                Distance(picture.GetPixel(near + outwards * i, y), picture.GetPixel(near + outwards * (strip + i), y))));
            Assert.True(unlikeness > 4, $"scene {scene}: the strip at {near} comes again a strip further, {unlikeness} apart");
        }
    }

    /// <summary>
    /// At each side of the art and where the strip beside it meets the next, on the ground below the backdrop: the columns
    /// just out from the seam are about as like those just in from it as those are like their neighbours further in, so no
    /// gap, other scene or step shows there; and the strip beside the art is no flat fill.
    /// </summary>
    private static void AssertSeamsCarryOn(HeadlessGame game, string shown)
    {
        const int Near = 3, Far = 9;
        using var picture = Picture.OfFrame();
        var (left, right) = ArtEdges(game);
        var strip = (right - left) * 2 / 3;
        var rows = ArtRows(game, 170, 1000);
        var seams = new[] { (right, 1), (left, -1), (right + strip, 1), (left - strip, -1) }
            .Where(seam => seam.Item1 - Far >= 0 && seam.Item1 + Far < picture.Width);
        foreach (var (seam, outwards) in seams)
        {
            int Unlikeness(int from, int to) => Median(rows.Select(y =>
                Distance(picture.GetPixel(seam + outwards * from, y), picture.GetPixel(seam + outwards * to, y))));
            var (across, within) = (Unlikeness(Near, -Near), Unlikeness(-Near, -Far));
            Assert.True(across <= within * 2 + 40, $"{shown} at {seam}: {across} across the seam, {within} within");
        }

        var colours = rows.SelectMany(y => Enumerable.Range(1, 40).Select(i => picture.GetPixel(right + i * strip / 40, y))).Distinct();
        Assert.True(colours.Count() > 50, $"{shown}: the strip beside the art has {colours.Count()} colours");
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

    /// <summary>The window's rows from one height of the art to another, in map units down from the top of the screen.</summary>
    private static int[] ArtRows(HeadlessGame game, float from, float to)
    {
        var art = game.Map.Map.WorldRect;
        var camera = game.Views.MapCamera;
        var (top, bottom) = (camera.WorldToScreen(art.Min).Y, camera.WorldToScreen(art.Max).Y);
        (top, bottom) = (MathF.Min(top, bottom), MathF.Max(top, bottom));
        int Row(float units) => (int)(top + (bottom - top) * (units + 130) / 1396);
        return [.. Enumerable.Range(Row(from), Row(to) - Row(from))];
    }

    private static int Median(IEnumerable<int> values) => values.Order().ElementAt(values.Count() / 2);

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
