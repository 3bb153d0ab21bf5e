using SkiaSharp;

namespace Velgrith.Engine.Tests;

public class DrawingTests : UiTest
{
    private static readonly Color Green = new(0, 1, 0);

    private int timesPainted;

    [Fact]
    public void TheWorldIsSortedByOrderCulledByLayerAndLiesUnderTheUi()
    {
        var camera = Scene.Root.Add(new Camera { LocalPosition = new Vector2(0, -568) });
        var world = Scene.Root.Add(new Node { LocalPosition = camera.Position });
        var front = world.Add(Stack(Block(100, 100).Tint(Color.Red)).Order(5));
        world.Add(Block(200, 200).Tint(Green));
        Canvas.Add(Block(20, 20).At(40, 40));
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.White], Pixels(At(0, 0), At(80, 0), At(40, 40)));

        front.Layer = "Map";
        Assert.Equal([SKColors.Lime], Pixels(At(0, 0)));
        AssertNear(Canvas.ToWorld(new Vector2(100, 568)), camera.ToWorldOf(Canvas.Camera, new Vector2(100, 0)));
    }

    [Fact]
    public void ASpriteIsUprightTintedFadedAndRasterisedOnceAndOnlyWhenDrawn()
    {
        var image = Canvas.Add(new Image(WhiteOverGreen()));
        Game.Step(3);
        Assert.Equal((new Vector2(100), 0), (image.Size, timesPainted));
        Assert.Equal([SKColors.White, SKColors.Lime], Pixels(At(0, 25), At(0, -25)));

        (image.Color, Canvas.Alpha) = (Color.Red, 0.2f);
        Assert.Equal([new SKColor(51, 0, 0), SKColors.Black], Pixels(At(0, 25), At(0, -25)));
        Assert.Equal(1, timesPainted);
    }

    [Fact]
    public void ASizeThatASpriteHasLeftGivesBackItsPixelsWhileTheSpriteIsStillShownAtAnother()
    {
        var image = Canvas.Add(new Image(WhiteOverGreen()));
        Pixels(At(0, 0));
        image.LocalScale = new Vector2(3);
        Pixels(At(0, 0));
        image.LocalScale = Vector2.One;
        var letGo = Sprite.PixelBytesLetGo;
        for (var frame = 0; frame < 100; frame++)
            Pixels(At(0, 0));
        Assert.Equal(2, timesPainted);
        Assert.Equal(letGo, Sprite.PixelBytesLetGo);

        Assets.UnloadUnused();
        Pixels(At(0, 0));
        Assert.Equal(2, timesPainted);
        // The larger size's pixels, which a GPU's copy of must follow.
        Assert.True(Sprite.PixelBytesLetGo - letGo > 4 * Sprite.PixelBytesDrawn, $"{Sprite.PixelBytesLetGo - letGo} bytes let go");
        image.LocalScale = new Vector2(3);
        Pixels(At(0, 0));
        Assert.Equal(3, timesPainted);
    }

    [Fact]
    public void AFrameCountsThePixelsOfEachSizeOfEachSpriteThatItDrewOnce()
    {
        var flag = WhiteOverGreen();
        var first = Canvas.Add(new Image(flag));
        Pixels(At(0, 0));
        var oneSize = Sprite.PixelBytesDrawn;
        Assert.True(oneSize >= 100 * 100 * 4, $"{oneSize} bytes");
        var second = Canvas.Add(new Image(flag).At(120, 0));
        Pixels(At(0, 0));
        Assert.Equal(oneSize, Sprite.PixelBytesDrawn);

        second.LocalScale = new Vector2(3);
        Pixels(At(0, 0));
        Assert.True(Sprite.PixelBytesDrawn > 5 * oneSize, $"{Sprite.PixelBytesDrawn} bytes against {oneSize} at one size");

        first.Active = second.Active = false;
        Pixels(At(0, 0));
        Assert.Equal(0, Sprite.PixelBytesDrawn);
    }

    [Fact]
    public void TheNextGameInTheProcessStartsWithNoneOfTheLastOnesPixels()
    {
        var flag = WhiteOverGreen();
        Canvas.Add(new Image(flag));
        Pixels(At(0, 0));
        Game.Dispose();
        Assert.Equal(0, Sprite.PixelBytesDrawn);

        using var next = HeadlessGame.Empty();
        Scene.Root.Add(new UiCanvas(Scene.Root.Add(new Camera { OrthographicSize = 100, Depth = 1 }))).Add(new Image(flag));
        Pixels(At(0, 0));
        Assert.Equal(2, timesPainted);
    }

    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1280, 2272)]
    public void ThePixelsOfTheScreenJustLeftStayInAnyWindowAndThoseOfManyScreensGo(int width, int height)
    {
        Screen.Resize(width, height);
        var screens = Enumerable.Range(0, 6).Select(_ => Canvas.Add(new Image(Backdrop()) { Active = false })).ToList();
        void ShowInTurn(IEnumerable<Image> shown)
        {
            foreach (var screen in shown)
            {
                screen.Active = true;
                Pixels(At(0, 0));
                screen.Active = false;
            }

            for (var frame = 0; frame < 100; frame++)
                Pixels(At(0, 0));
        }

        // What earlier games left goes first, so that only these screens count.
        ShowInTurn([]);
        Assets.UnloadUnused();
        ShowInTurn(screens.Take(1));
        ShowInTurn(screens.Take(1));
        Assert.Equal(1, timesPainted);

        ShowInTurn(screens);
        ShowInTurn(screens);
        Assert.True(timesPainted > screens.Count, $"{timesPainted} paintings of {screens.Count} screens");
    }

    [Fact]
    public void ASpriteShownNowAndThenKeepsItsPixelsWhileEveryFrameDrawsMoreThanTheIdleBudget()
    {
        Screen.Resize(320, 568);
        for (var frame = 0; frame < 100; frame++)
            Pixels(At(0, 0));
        Assets.UnloadUnused();

        // Half clear, so that none hides the others and all are drawn: six windows' worth in every frame.
        for (var layer = 0; layer < 6; layer++)
            Canvas.Add(new Image(Backdrop()) { Color = new Color(1, 1, 1, 0.5f) });
        var flag = Canvas.Add(new Image(WhiteOverGreen()) { Active = false });
        for (var shown = 0; shown < 2; shown++)
        {
            flag.Active = true;
            Pixels(At(0, 0));
            flag.Active = false;
            for (var frame = 0; frame < 100; frame++)
                Pixels(At(0, 0));
        }

        Assert.Equal(6 + 1, timesPainted);
    }

    [Theory]
    [InlineData(FillDirection.Right, -40, 0, 0, 0)]
    [InlineData(FillDirection.Up, 0, -40, 0, 0)]
    [InlineData(FillDirection.Clockwise, 20, 20, -20, 20)]
    [InlineData(FillDirection.Anticlockwise, -20, 20, 20, 20)]
    public void AQuarterFillShowsItsQuarter(FillDirection direction, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        Canvas.Add(Block(100, 100).With(box => (box.FillDirection, box.FillAmount) = (direction, 0.25f)));
        Assert.Equal([SKColors.White, SKColors.Black], Pixels(At(shownX, shownY), At(hiddenX, hiddenY)));
    }

    [Fact]
    public void MasksAndTheScreensSidesHoldBackAllButWhatOptsOut()
    {
        Screen.Resize(1000, 1136);
        var free = Block(20, 20).At(0, 200).With(box => box.IgnoresClip = true);
        Canvas.AddAll(new Box(Green).Bleed(), Block(2000, 20).At(0, -300), Stack(Block(300, 300), free).Size(100).Clip());
        Game.Step();
        Assert.Equal([SKColors.White, SKColors.Lime, SKColors.White, SKColors.White, SKColors.Lime],
            Pixels(At(40, 0), At(60, 0), At(0, 200), At(300, -300), At(450, -300)));
    }

    [Theory]
    [InlineData(1f, false, true, "White White")]
    [InlineData(0.5f, false, true, "Pink Pink")]
    [InlineData(1f, true, true, "Red White")]
    [InlineData(1f, false, false, "White Red")]
    public void APageOverTheWholeWindowHidesTheWorldOnlyWhereItIsOpaque(float alpha, bool hole, bool bleeds, string seen)
    {
        Screen.Resize(1000, 1136);
        var camera = Scene.Root.Add(new Camera { LocalPosition = new Vector2(0, -568) });
        Scene.Root.Add(new Node { LocalPosition = camera.Position }).Add(Block(4000, 4000).Tint(Color.Red));
        var page = Canvas.Add(new Image(Page(hole)) { Fit = ImageFit.Stretch, Alpha = alpha }.Fill());
        page.Bleeds = bleeds;
        Game.Step();
        var names = new Dictionary<SKColor, string> { [SKColors.White] = "White", [SKColors.Red] = "Red", [new SKColor(255, 128, 128)] = "Pink" };
        Assert.Equal(seen, string.Join(' ', Pixels(At(0, 0), At(450, 0)).Select(pixel => names.GetValueOrDefault(pixel, pixel.ToString()))));
    }

    [Fact]
    public void AFrameThatRasterisesAheadPaintsEachNewSpriteOnceOnTheCoresAndShowsIt()
    {
        var threads = new System.Collections.Concurrent.ConcurrentBag<int>();
        Sprite Flag(string name, SKColor color) => new(name, new Vector2(100), canvas =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            Thread.Sleep(50);
            canvas.Clear(color);
        });

        Canvas.AddAll(new Image(Flag("red", SKColors.Red)).At(-60, 0), new Image(Flag("lime", SKColors.Lime)).At(60, 0));
        Sprite.RasteriseAhead();
        Assert.Equal([SKColors.Red, SKColors.Lime], Pixels(At(-60, 0), At(60, 0)));
        Assert.Equal([SKColors.Red, SKColors.Lime], Pixels(At(-60, 0), At(60, 0)));
        Assert.Equal(2, threads.Count);
        if (Environment.ProcessorCount > 2)
            Assert.Equal(2, threads.Distinct().Count());
    }

    // Recorded first, a large sprite's bands come before the small sprites not yet begun, and the largest of these comes
    // first of them; were either begun in turn, the small ones gathered before it would hold every core while it waited,
    // as each of these waits for it to begin, and the frame would wait for it to end after all of them.
    [Theory]
    [InlineData(600)]
    [InlineData(200)]
    public void AFrameThatRasterisesAheadBeginsItsLargestSpritesFirstAndShowsAll(int largest)
    {
        using var begun = new ManualResetEventSlim();
        var waitedInVain = 0;
        var small = Enumerable.Range(0, 4 * Environment.ProcessorCount).Select(i => new Sprite($"small {i}", new Vector2(4), canvas =>
        {
            if (!begun.Wait(TimeSpan.FromSeconds(2)))
                Interlocked.Increment(ref waitedInVain);
            canvas.Clear(SKColors.Red);
        }));
        var large = new Sprite("large", new Vector2(largest), canvas =>
        {
            begun.Set();
            canvas.Clear(SKColors.Lime);
        });
        Canvas.AddAll([.. small.Select((sprite, i) => new Image(sprite).At(-300 + 6 * (i % 100), 500 - 6 * (i / 100))), new Image(large)]);
        Sprite.RasteriseAhead();
        Assert.Equal([SKColors.Red, SKColors.Lime], Pixels(At(-300, 500), At(0, 0)));
        Assert.Equal(0, waitedInVain);
    }

    [Fact]
    public async Task APaintingThatFailsInAFrameThatRasterisesAheadFailsTheFrameRatherThanHangingIt()
    {
        var large = new Sprite("large", new Vector2(600), canvas => canvas.Clear(SKColors.Lime));
        var faulty = new Sprite("faulty", new Vector2(10), _ => throw new InvalidOperationException("no such art"));
        Canvas.AddAll(new Image(large), new Image(faulty));
        Sprite.RasteriseAhead();
        var drawing = Task.Run(() => Pixels(At(0, 0)));
        Assert.Same(drawing, await Task.WhenAny(drawing, Task.Delay(TimeSpan.FromMinutes(1))));
        Assert.Contains("no such art", (await Assert.ThrowsAnyAsync<Exception>(() => drawing)).ToString());
    }

    // A frame that rasterises ahead waits for the worker too: its gathering would otherwise paint the sprite once more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpriteRasterisedBehindIsPaintedOnAWorkerWithoutHoldingUpFramesAndShowsWithoutPaintingAgain(bool ahead)
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var paintings = new System.Collections.Concurrent.ConcurrentQueue<(int Thread, bool WasLetGo)>();
        var flag = new Sprite("flag", new Vector2(100), canvas =>
        {
            started.Set();
            // A frame that waited for this painting would hold the gate shut until the wait ran out.
            paintings.Enqueue((Environment.CurrentManagedThreadId, gate.Wait(TimeSpan.FromSeconds(30))));
            canvas.Clear(SKColors.Red);
        });
        var camera = Scene.Root.Add(new Camera { LocalPosition = new Vector2(0, -568) });
        var world = Scene.Root.Add(new Node { LocalPosition = camera.Position });
        var place = world.Add(new Image { Size = flag.Size });

        flag.RasteriseBehind(place);
        Assert.Equal([SKColors.Black], Pixels(At(0, 0)));
        // Only a worker that has begun is sure not to be run on this thread by the frame that waits for it.
        Assert.True(started.Wait(TimeSpan.FromMinutes(1)));
        Game.Step();
        Assert.Equal([SKColors.Black], Pixels(At(0, 0)));
        if (ahead)
        {
            // Painted only once the gathering is over, so that the gathering finds the flag still coming.
            world.Add(new Image(new Sprite("herald", new Vector2(10), canvas => gate.Set())).At(200, 200));
            Sprite.RasteriseAhead();
        }
        else
        {
            gate.Set();
        }

        place.Sprite = flag;
        Assert.Equal([SKColors.Red, SKColors.Red], Pixels(At(0, 0), At(45, 45)));
        Assert.Equal([SKColors.Red], Pixels(At(0, 0)));
        var (thread, wasLetGo) = Assert.Single(paintings);
        Assert.True(wasLetGo);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
    }

    // As a screen is built behind the loading screen, which covers the window meanwhile.
    [Fact]
    public void AScreenBuiltButNotShownHasItsSpritesPaintedOnWorkersAtTheSizesItWillShowThem()
    {
        var paintings = new System.Collections.Concurrent.ConcurrentQueue<int>();
        Sprite Flag(string name, SKColor color) => new(name, new Vector2(50), canvas =>
        {
            paintings.Enqueue(Environment.CurrentManagedThreadId);
            canvas.Clear(color);
        });

        Canvas.Add(new Image(Backdrop()).Fill());
        var screen = Canvas.Add(new Widget().Fill());
        screen.Active = false;
        screen.AddAll(
            new Image(Flag("red", SKColors.Red)).At(-100, 0),
            new Image(Flag("lime", SKColors.Lime)) { LocalScale = new Vector2(3) }.At(100, 0));
        Sprite.RasteriseScreenBehind(screen);
        Assert.Equal([SKColors.White], Pixels(At(0, 0)));
        Assert.True(SpinWait.SpinUntil(() => paintings.Count == 2, TimeSpan.FromMinutes(1)));

        screen.Active = true;
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Lime], Pixels(At(-100, 0), At(100, 0), At(170, 0)));
        Assert.Equal(2, paintings.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, paintings);
    }

    // A screen built behind may never be shown, as a codex that the player does not open: a picture on it that cannot be
    // painted fails the frame that shows it, as it would have with nothing painted behind, and no frame before.
    [Fact]
    public void APaintingThatFailsBehindFailsOnlyTheFrameThatShowsIt()
    {
        using var tried = new ManualResetEventSlim();
        var screen = Canvas.Add(new Widget().Fill());
        screen.Active = false;
        screen.Add(new Image(new Sprite("faulty", new Vector2(50), _ =>
        {
            tried.Set();
            throw new InvalidOperationException("no such art");
        })));
        Sprite.RasteriseScreenBehind(screen);
        Assert.Equal([SKColors.Black], Pixels(At(0, 0)));
        Assert.True(tried.Wait(TimeSpan.FromMinutes(1)));
        Thread.Sleep(100);
        Assert.Equal([SKColors.Black], Pixels(At(0, 0)));

        screen.Active = true;
        Assert.Contains("no such art", Assert.ThrowsAny<Exception>(() => Pixels(At(0, 0))).ToString());
    }

    // As a player rests on the menu, over the pixels of the screens that he left, before he taps the screen built behind.
    [Fact]
    public void PixelsPaintedBehindStayThroughIdleFramesOverTheBudgetUntilTheirScreenShowsOrIsDestroyed()
    {
        Screen.Resize(320, 568);
        var paintings = new System.Collections.Concurrent.ConcurrentDictionary<string, int>();
        Sprite Flag(string name) => new(name, new Vector2(50), canvas =>
        {
            paintings.AddOrUpdate(name, 1, (_, times) => times + 1);
            canvas.Clear(SKColors.Red);
        });
        Widget Behind(Sprite flag)
        {
            var screen = Canvas.Add(new Widget().Fill());
            screen.Active = false;
            screen.Add(new Image(flag));
            Sprite.RasteriseScreenBehind(screen);
            return screen;
        }

        var (shown, lost, forgone) = (Flag("shown"), Flag("lost"), Flag("forgone"));
        var (waiting, destroyed, letGoOf) = (Behind(shown), Behind(lost), Behind(forgone));
        Pixels(At(0, 0));
        Assert.True(SpinWait.SpinUntil(() => paintings.Count == 3, TimeSpan.FromMinutes(1)));
        Pixels(At(0, 0));
        destroyed.Destroy();
        Sprite.LetGoOfScreenBehind(letGoOf);
        ShowAndLeaveAPageOverTheBudget();

        // Drawn meanwhile by the screen on show, they are among its frame's pixels, which the window's textures follow.
        var elsewhere = Canvas.Add(new Image(shown));
        Pixels(At(0, 0));
        Assert.True(Sprite.PixelBytesDrawn > 0);
        elsewhere.Destroy();
        waiting.Active = true;
        Assert.Equal([SKColors.Red], Pixels(At(0, 0)));
        Assert.Equal(1, paintings["shown"]);
        // Once their screen has shown, or is destroyed, they are idle as any others, and go when idle ones are let go.
        waiting.Active = false;
        for (var frame = 0; frame < 100; frame++)
            Pixels(At(0, 0));
        Assets.UnloadUnused();
        Pixels(At(0, 0));
        Canvas.AddAll(new Image(shown), new Image(lost), new Image(forgone));
        Pixels(At(0, 0));
        Assert.Equal((2, 2, 2), (paintings["shown"], paintings["lost"], paintings["forgone"]));
    }

    // As a banner shown at one floor's end is built behind again for the next: its pixels are still in memory then, and
    // must not go while the floor is played, over the pixels of the screens that it shows.
    [Fact]
    public void PixelsInMemoryAsAScreenIsBuiltBehindAgainStayUntilItShows()
    {
        Screen.Resize(320, 568);
        var paintings = 0;
        var flag = new Sprite("flag", new Vector2(50), canvas =>
        {
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        });
        var screen = Canvas.Add(new Widget().Fill());
        screen.Add(new Image(flag));
        Assert.Equal([SKColors.Red], Pixels(At(0, 0)));
        screen.Active = false;
        Sprite.RasteriseScreenBehind(screen);
        Pixels(At(0, 0));
        ShowAndLeaveAPageOverTheBudget();

        screen.Active = true;
        Assert.Equal([SKColors.Red], Pixels(At(0, 0)));
        Assert.Equal(1, Volatile.Read(ref paintings));
    }

    // As the menu paints a page behind while the screen just left waits within the budget: the page's pixels take none of
    // it, from the frame that keeps them on.
    [Fact]
    public void PixelsPaintedBehindLeaveTheIdleBudgetToThePixelsOfTheScreenJustLeft()
    {
        Screen.Resize(320, 568);
        var left = Enumerable.Range(0, 3).Select(_ => Canvas.Add(new Image(Backdrop()) { Color = new Color(1, 1, 1, 0.5f) })).ToList();
        Pixels(At(0, 0));
        left.ForEach(backdrop => backdrop.Active = false);
        for (var frame = 0; frame < 100; frame++)
            Pixels(At(0, 0));

        // Two windows' worth, over the budget of four with the three left.
        var screen = Canvas.Add(new Widget().Fill());
        screen.Active = false;
        screen.Add(new Image(Backdrop()) { LocalScale = new Vector2(1.5f) });
        Sprite.RasteriseScreenBehind(screen);
        var letGo = Sprite.PixelBytesLetGo;
        Pixels(At(0, 0));
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref timesPainted) == 4, TimeSpan.FromMinutes(1)));
        for (var frame = 0; frame < 100; frame++)
            Pixels(At(0, 0));
        Assert.Equal(letGo, Sprite.PixelBytesLetGo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameWaitsOnlyForThePixelsBehindThatItDrawsAtItsOwnDensity(bool densityChanges)
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var wasLetGo = true;
        var slow = new Sprite("slow", new Vector2(100), canvas =>
        {
            // Only its first painting is held: a frame that waited for it would hold the gate shut until the wait ran out.
            if (!started.IsSet)
            {
                started.Set();
                wasLetGo = gate.Wait(TimeSpan.FromSeconds(10));
            }

            canvas.Clear(SKColors.Red);
        });
        // The quick one is done only once the frame that draws it has begun, so that the frame finds it still coming.
        using var framing = new ManualResetEventSlim();
        var quick = new Sprite("quick", new Vector2(100), canvas =>
        {
            framing.Wait(TimeSpan.FromMinutes(1));
            canvas.Clear(SKColors.Lime);
        });
        var herald = new Sprite("herald", new Vector2(10), canvas => framing.Set());
        var camera = Scene.Root.Add(new Camera { LocalPosition = new Vector2(0, -568) });
        var world = Scene.Root.Add(new Node { LocalPosition = camera.Position });
        var heralding = world.Add(new Image { Size = herald.Size }.At(200, 200));
        var place = world.Add(new Image { Size = slow.Size });

        slow.RasteriseBehind(place);
        quick.RasteriseBehind(place);
        Pixels(At(0, 0));
        Assert.True(started.Wait(TimeSpan.FromMinutes(1)));
        if (densityChanges)
            Screen.Resize(Screen.WindowWidth * 2, Screen.Height * 2);
        place.Sprite = densityChanges ? slow : quick;
        heralding.Sprite = herald;
        Assert.Equal([densityChanges ? SKColors.Red : SKColors.Lime], Pixels(At(0, 0)));
        gate.Set();
        Assert.Equal([densityChanges ? SKColors.Red : SKColors.Lime], Pixels(At(0, 0)));
        Assert.True(wasLetGo);
    }

    // A screen built behind shows the sprite at its native size, and the screen shown meanwhile a step larger: the larger
    // pixels, scaled down, would be a few levels off those that a frame of its own paints.
    [Fact]
    public void AFrameDrawsASpriteFromThePixelsBeingPaintedBehindAtItsSizeNotFromALargerSizeKept()
    {
        var painters = new System.Collections.Concurrent.ConcurrentQueue<int>();
        using var framing = new ManualResetEventSlim();
        var rays = new Sprite("rays", new Vector2(300), canvas =>
        {
            var larger = canvas.DeviceClipBounds.Width > 330 * Screen.Density;
            if (!larger)
            {
                painters.Enqueue(Environment.CurrentManagedThreadId);
                // Done only once the frame that draws it has begun, so that the frame finds it still coming.
                framing.Wait(TimeSpan.FromMinutes(1));
            }

            canvas.Clear(larger ? SKColors.Red : SKColors.Lime);
        });
        var herald = Canvas.Add(new Image { Size = new Vector2(10) }.At(200, 200));
        var shown = Canvas.Add(new Image(rays) { LocalScale = new Vector2(1.3f) });
        var screen = Canvas.Add(new Widget().Fill());
        screen.Active = false;
        screen.Add(new Image(rays));
        Sprite.RasteriseScreenBehind(screen);
        Assert.Equal([SKColors.Red], Pixels(At(0, 0)));

        (shown.LocalScale, herald.Sprite) = (Vector2.One, new Sprite("herald", new Vector2(10), canvas => framing.Set()));
        Assert.Equal([SKColors.Lime], Pixels(At(0, 0)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }

    [Fact]
    public void ASpriteThatCoversAnAreaIsRasterisedOnlyWhereItShows()
    {
        var wide = new Sprite("wide", new Vector2(300, 100), canvas =>
        {
            canvas.Clear(SKColors.Lime);
            canvas.ClipRect(SKRect.Create(100, 0, 100, 100));
            canvas.Clear(SKColors.White);
        });
        var image = Canvas.Add(new Image(wide) { Fit = ImageFit.Cover }.Size(100, 100));
        Assert.Equal([SKColors.White, SKColors.White], Pixels(At(-45, 0), At(45, 0)));
        var cropped = Sprite.PixelBytesDrawn;
        image.Fit = ImageFit.Stretch;
        Assert.Equal([SKColors.Lime, SKColors.Lime], Pixels(At(-45, 0), At(45, 0)));
        Assert.True(cropped * 2.5 < Sprite.PixelBytesDrawn, $"{cropped} bytes against {Sprite.PixelBytesDrawn} for all of it");
    }

    [Fact]
    public void TwoAreasOfDifferentShapesThatOneBackdropCoversPaintItOnceEach()
    {
        var painted = 0;
        var wide = new Sprite("wide", new Vector2(300, 100), canvas =>
        {
            painted++;
            canvas.Clear(SKColors.Lime);
        });
        Canvas.AddAll(
            new Image(wide) { Fit = ImageFit.Cover }.Size(100, 100).At(-60, 0),
            new Image(wide) { Fit = ImageFit.Cover }.Size(50, 100).At(60, 0));
        for (var frame = 0; frame < 3; frame++)
            Assert.Equal([SKColors.Lime, SKColors.Lime], Pixels(At(-60, 0), At(60, 0)));
        Assert.Equal(2, painted);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(97.3f, 61.7f)]
    public void ACroppedBackdropLandsItsEdgesWhereTheWholeOneWould(float width, float height)
    {
        // Hard stripes a fraction of a pixel apart, so that an edge moved by any part of a pixel shows.
        var stripes = new Sprite("stripes", new Vector2(301.3f, 100), canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            canvas.Clear(SKColors.White);
            for (var x = 0.37f; x < 301; x += 3.41f)
                canvas.DrawRect(new SKRect(x, 0, x + 1.7f, 100), ink);
        });
        Canvas.Add(new Image(stripes) { Fit = ImageFit.Cover }.Size(width, height).At(0.4f, 0.3f));
        Game.Step();

        var (cropped, _) = Drawn(plainly: false);
        var (whole, _) = Drawn(plainly: true);
        // An edge cut half a pixel away is tens of levels off; sampling at the border of a part of a raster moves a level
        // or four, which no one sees.
        using (cropped)
        using (whole)
            Assert.True(MostApart(cropped, whole) <= 8, $"a channel differs by {MostApart(cropped, whole)}");
    }

    [Fact]
    public void ALargeSpritePaintedInBandsOnSeveralCoresHasThePixelsOfOnePainting()
    {
        var large = new Sprite("large", new Vector2(600, 600), canvas =>
        {
            timesPainted++;
            using var shade = new SKPaint
            {
                IsDither = true,
                Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, 600), [SKColors.Navy, SKColors.Orange], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(SKRect.Create(600, 600), shade);
            using var disc = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(160) };
            canvas.DrawCircle(300, 256, 200, disc);
        });
        Canvas.Add(new Image(large));
        using var frame = Picture.OfFrame();
        using var whole = Picture.Paint(600, 600, canvas => large.Paint(canvas, SKRect.Create(600, 600)));
        var corner = At(-300, 300);
        var (left, top) = ((int)corner.X + Screen.SideMargin, Screen.Height - (int)corner.Y);
        var most = Enumerable.Range(0, 600).SelectMany(y => Enumerable.Range(0, 600).Select(x => (x, y))).Max(point =>
        {
            var (shown, painted) = (frame.GetPixel(left + point.x, top + point.y), whole.GetPixel(point.x, point.y));
            return Math.Max(Math.Abs(shown.Red - painted.Red), Math.Max(Math.Abs(shown.Green - painted.Green), Math.Abs(shown.Blue - painted.Blue)));
        });
        // Once for the frame and once for the comparison; two levels are the rounding of a picture played back.
        Assert.Equal((true, 2), (most <= 2, timesPainted));
    }

    // Software GL reorders every byte of a raster in the other order as it makes its texture: half a millisecond a
    // megabyte, on each screen's first frame. A surface of fewer bits a pixel gets the processor's own order.
    [Fact]
    public void SpritesAreRasterisedInTheByteOrderOfTheSurfaceThatFramesAreDrawnIntoWithTheSamePixels()
    {
        var made = new Dictionary<SKColorType, byte[][]>();
        foreach (var surface in (SKColorType[])[SKColorType.Bgra8888, SKColorType.Rgba8888, SKColorType.Rgb565])
        {
            Sprite.PixelOrder = surface;
            // The large one is painted in bands, on another path to its pixels; the later one outside a frame that
            // rasterises ahead.
            var (small, large, later) = (Shaded(40), Shaded(600), Shaded(40));
            Canvas.AddAll(new Image(small).At(-200, 400), new Image(large));
            Sprite.RasteriseAhead();
            Pixels(At(0, 0));
            Canvas.Add(new Image(later).At(200, 400));
            Pixels(At(0, 0));

            var rasters = new[] { small, large, later }.Select(sprite => sprite.Rasters.At(Screen.Density)).ToArray();
            var order = surface == SKColorType.Rgb565 ? SKImageInfo.PlatformColorType : surface;
            Assert.Equal([order, order, order], rasters.Select(raster => raster.ColorType));
            made[surface] = [.. rasters.Select(InOneOrder)];
            Canvas.DestroyChildren();
        }

        Assert.Equal(made[SKColorType.Bgra8888], made[SKColorType.Rgba8888]);
    }

    [Fact]
    public void AFrameDrawsWithFewerOperationsThePixelsThatItDrawsCallByCall()
    {
        var framed = new Sprite("framed", new Vector2(40), new Vector2(0.5f), canvas =>
        {
            canvas.Clear(SKColors.Blue);
            canvas.DrawRect(SKRect.Create(10, 10, 20, 20), new SKPaint { Color = SKColors.Yellow });
        }, Insets.All(10));
        var shaded = new BoxStyle(Color.Red, new Color(0, 0, 1)) { Radius = 8, OutlineWidth = 2, OutlineColor = Green };
        Canvas.AddAll(
            new Box(shaded).Size(80, 40).At(-50, 50),
            new Box(new BoxStyle(Green, Green) { Radius = 6 }).Size(60, 12).At(50, 50).With(box => box.FillAmount = 0.6f),
            new Turned(framed).At(-40, -60),
            new Image(framed).Size(90, 30).At(40, -20));
        Game.Step();

        var (thrifty, operations) = Drawn(plainly: false);
        var (plain, plainOperations) = Drawn(plainly: true);
        using (thrifty)
        using (plain)
            Assert.True(MostApart(thrifty, plain) <= 2, $"a channel differs by {MostApart(thrifty, plain)}");

        Assert.True(operations <= plainOperations - 8, $"{operations} operations against {plainOperations}");
    }

    internal static int MostApart(SKBitmap one, SKBitmap other)
    {
        var ours = one.GetPixelSpan();
        var theirs = other.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < ours.Length; i++)
            most = Math.Max(most, Math.Abs(ours[i] - theirs[i]));
        return most;
    }

    internal static (SKBitmap Pixels, int Operations) Drawn(bool plainly)
    {
        Painter.Plainly = plainly;
        try
        {
            using var recorder = new SKPictureRecorder();
            GameLoop.Draw(recorder.BeginRecording(SKRect.Create(Screen.WindowWidth, Screen.Height)));
            using var picture = recorder.EndRecording();
            return (Picture.Paint(Screen.WindowWidth, Screen.Height, canvas => canvas.DrawPicture(picture)),
                picture.GetApproximateOperationCount(includeNested: true));
        }
        finally
        {
            Painter.Plainly = false;
        }
    }

    private static SKColor[] Pixels(params Vector2[] screenPoints)
    {
        using var picture = Picture.OfFrame();
        return [.. screenPoints.Select(point =>
            picture.GetPixel((int)point.X + Screen.SideMargin, Screen.Height - (int)point.Y))];
    }

    /// <summary>A dithered gradient under a translucent disc, whose blending rounds apart when painted in another order.</summary>
    private static Sprite Shaded(float side) => new("shaded", new Vector2(side), canvas =>
    {
        using var shade = new SKPaint
        {
            IsDither = true,
            Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, side), [SKColors.Navy, SKColors.Orange], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(SKRect.Create(side, side), shade);
        using var disc = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(160) };
        canvas.DrawCircle(side / 2, side / 2, side / 3, disc);
    });

    private static byte[] InOneOrder(SKImage raster)
    {
        using var pixels = new SKBitmap(raster.Info.WithColorType(SKColorType.Bgra8888));
        Assert.True(raster.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        return pixels.Bytes;
    }

    /// <summary>White all over, or with a clear hole in the middle.</summary>
    private static Sprite Page(bool hole) => new("page", new Vector2(100), canvas =>
    {
        canvas.Clear(SKColors.White);
        if (!hole)
            return;
        canvas.ClipRect(SKRect.Create(40, 40, 20, 20));
        canvas.Clear(SKColors.Transparent);
    });

    // A page shown and left: six windows' worth, half clear so that all are drawn, idle a frame less than the pixels held
    // for screens built behind, which are the first of the budget's to go.
    private void ShowAndLeaveAPageOverTheBudget()
    {
        var page = Enumerable.Range(0, 6).Select(_ => Canvas.Add(new Image(Backdrop()) { Color = new Color(1, 1, 1, 0.5f) })).ToList();
        Pixels(At(0, 0));
        page.ForEach(backdrop => backdrop.Active = false);
        var letGo = Sprite.PixelBytesLetGo;
        for (var frame = 0; frame < 100; frame++)
            Pixels(At(0, 0));
        Assert.True(Sprite.PixelBytesLetGo > letGo, "nothing over the budget was let go");
    }

    /// <summary>As large as the screen.</summary>
    private Sprite Backdrop() => new("backdrop", Screen.DesignSize, canvas =>
    {
        timesPainted++;
        canvas.Clear(SKColors.White);
    });

    private Sprite WhiteOverGreen() => new("flag", new Vector2(100), canvas =>
    {
        timesPainted++;
        canvas.Clear(SKColors.Lime);
        canvas.ClipRect(SKRect.Create(100, 50));
        canvas.Clear(SKColors.White);
    });

    /// <summary>A sprite twice, turned as a figure's bones are, and a ring drawn on the canvas after them.</summary>
    private sealed class Turned(Sprite sprite) : Drawable
    {
        protected internal override void Draw(Painter painter)
        {
            painter.DrawSprite(sprite, Matrix3x2.CreateRotation(0.4f), Color.White);
            painter.DrawSprite(sprite, Matrix3x2.CreateRotation(-0.7f) * Matrix3x2.CreateTranslation(30, 0), Color.White);
            painter.Canvas.DrawCircle(0, 0, 25, painter.Stroke(Color.Red, 3));
        }
    }
}
