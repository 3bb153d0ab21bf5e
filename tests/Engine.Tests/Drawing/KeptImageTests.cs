/*
 * Checks that a branch marked KeptAsImage shows what it would if each drawable were painted, while
 * what stands still in it comes from images. The constructor builds such a branch, and the tests
 * add to it, change it or turn parts of it, then run Frames so that it settles. Three measures
 * tell the outcome: Counted.Draws shows whether a drawable was painted again, Widget.ImagesKept
 * how many images stand, and AssertAsDrawnPlainly whether the pixels match a plain drawing. A
 * plain drawing paints the counted drawables too, so its place among the counts matters.
 */
using SkiaSharp;

namespace Velgrith.Engine.Tests;

public class KeptImageTests : UiTest
{
    /// <summary>
    /// Sets fill, outline, lip, shine and shadow together, so that a comparison of pixels covers
    /// all of these parts of a box.
    /// </summary>
    private static readonly BoxStyle Shaded = new(Color.Red, new Color(0, 0, 1))
    {
        Radius = 8,
        OutlineWidth = 3,
        OutlineColor = new Color(0, 1, 0),
        Lip = 6,
        LipColor = Color.Black,
        Shine = 0.3f,
        Shadow = 4,
    };

    private readonly Label caption = new("Wave 12", new TextStyle(28, Color.White) { OutlineColor = Color.Black, OutlineWidth = 2 });
    private readonly Counted counted = new();
    private readonly Widget bar;

    /// <summary>
    /// The order of the children matters: a test takes the partly filled box as Children[3]. xUnit
    /// makes a new instance for each case, so what one test adds to the branch does not reach the
    /// next.
    /// </summary>
    public KeptImageTests() => bar = Canvas.Add(new Widget(
        new Box(Shaded).Size(200, 80).At(-60, 40),
        caption.At(-60, 40),
        counted.At(60, 40),
        new Box(Shaded).Size(120, 50).At(0, -60).With(box => box.FillAmount = 0.6f)).With(branch => branch.KeptAsImage = true).Fill());

    [Fact]
    public void ABranchThatStandsStillIsShownAsOneImageWithTheSamePixels()
    {
        // The drawable may be painted while the frames settle, so its count is read only after
        // them.
        Frames(3);
        var draws = counted.Draws;
        AssertAsDrawnPlainly();
        Frames(3);
        // The one painting more is the plain drawing inside AssertAsDrawnPlainly. The kept drawing
        // there and the three frames after it add none, which also shows that drawing plainly does
        // not cost the branch its image.
        Assert.Equal(draws + 1, counted.Draws);
        var (operations, plainOperations) = (Operations(plainly: false), Operations(plainly: true));
        Assert.True(operations <= 8, $"{operations} operations against {plainOperations} drawn plainly");
    }

    [Theory]
    [InlineData("text")]
    [InlineData("fill")]
    [InlineData("moved")]
    [InlineData("faded")]
    [InlineData("tinted")]
    [InlineData("resized")]
    public void WhatChangesInItIsShownOnTheFrameItChanges(string change)
    {
        Frames(3);
        // The box with FillAmount 0.6, the fourth child given in the constructor.
        var fill = (Box)bar.Children[3];
        Action act = change switch
        {
            "text" => () => caption.Text = "Wave 13",
            "fill" => () => fill.FillAmount = 0.3f,
            "moved" => () => caption.AnchoredPosition += new Vector2(7, 3),
            "faded" => () => fill.Alpha = 0.5f,
            "tinted" => () => fill.Color = new Color(0.5f, 1, 1),
            _ => () => Screen.Resize(700, 1300),
        };
        // After the change comes one step and no painted frame, so the comparison is the first
        // drawing to meet the new state; an image left from before would show here. The second
        // comparison, two frames later, covers what is shown once the branch has settled again.
        act();
        Game.Step();
        AssertAsDrawnPlainly();
        Frames(2);
        AssertAsDrawnPlainly();
    }

    [Fact]
    public void ABranchSplitByAnotherBranchsItemIsShownAsAnImageOnEachSide()
    {
        var above = new Counted();
        bar.Add(new Widget(new Box(Shaded).Size(60, 30).At(0, 150), new Label("above").At(0, 150), above.At(0, 150))
        { SortingOrder = 2 }.Fill());
        // This box belongs to the canvas and not to the branch. Its order of 1 puts it over the
        // branch's own items and under the child of order 2, so a single image of the branch would
        // have to cover it or lie beneath it. Hence two images.
        Canvas.Add(new Box(Shaded) { SortingOrder = 1 }.Size(80, 80).At(40, 100));
        Frames(3);
        var draws = (counted.Draws, above.Draws);

        Frames(3);
        Assert.Equal(draws, (counted.Draws, above.Draws));
        Assert.Equal(2, Widget.ImagesKept);
        AssertAsDrawnPlainly();
    }

    [Fact]
    public void ADrawableKeptOnALayerOfOneCameraIsShownAsAnImageThoughOthersDrawTheirOwn()
    {
        // This camera's layers are cleared down to "Map", and a second camera is added beside it
        // with the layers it starts with. Here the drawable itself is marked as kept, with no
        // widget around it.
        var mapCamera = Scene.Root.Add(new Camera { Depth = -1 });
        mapCamera.Layers.Clear();
        mapCamera.Layers.Add("Map");
        Scene.Root.Add(new Camera());
        var map = Scene.Root.Add(new Counted { Layer = "Map", KeptAsImage = true });
        AssertShownAsAnImageOnceStill(map);
    }

    [Fact]
    public void DrawablesPaintedAfreshSideBySideLeaveTheStretchAfterThemItsImage()
    {
        // Only the last drawable is counted. The four before it have no looks and lie in the same
        // place, so they overlap the still ones that follow.
        var after = new Counted();
        var afresh = Enumerable.Range(0, 4).Select(_ => new Counted(afresh: true).At(0, -150));
        Node[] children = [.. afresh, new Box(Shaded).Size(60, 30).At(0, -150), new Label("after").At(0, -150), after.At(0, -150)];
        Canvas.Add(new Widget(children) { KeptAsImage = true }.Fill());
        AssertShownAsAnImageOnceStill(after);
    }

    [Fact]
    public void WhatStandsStillAroundADrawableThatTurnsOnEveryStepStaysShownAsImagesInItsOrder()
    {
        // A pile under the turning one and a pile over it, as an offer's picture lies over its turning halo.
        var under = new Counted();
        var over = new Counted();
        var halo = Block(70, 70).At(0, -300);
        // The list order is the drawing order: lower pile, turning block, upper pile. The upper
        // one stands 20 to the right, so it overlaps both the block and the lower pile.
        bar.AddAll([.. Pile(0, -300, "under", under), halo, .. Pile(20, -300, "over", over)]);
        void Turn(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                // Turned before each frame, so that no frame finds the block as the last one left
                // it.
                halo.LocalRotation -= 5;
                Frames(1);
            }
        }

        // Four turns let the images settle; the three after them must paint neither pile again.
        Turn(4);
        var draws = (under.Draws, over.Draws);
        Turn(3);
        Assert.Equal(draws, (under.Draws, over.Draws));
        Assert.Equal(2, Widget.ImagesKept);
        // One more turn with a step but no painted frame, so the comparison draws the block at an
        // angle not painted before.
        halo.LocalRotation -= 5;
        Game.Step();
        AssertAsDrawnPlainly();
    }

    // Still ones that overlap are drawn in their order whatever moves between them: piles that a later one joins into one,
    // a pile left waiting past turning ones, a glow between still ones, and a label with no letters, which would otherwise
    // join everything into one image.
    [Theory]
    [InlineData("joined", 1)]
    [InlineData("waiting", 1)]
    [InlineData("glow", 1)]
    [InlineData("empty", 2)]
    public void WhatStandsStillAroundThoseThatTurnIsDrawnInItsOrderWhereverItOverlaps(string arrangement, int images)
    {
        // Turning adds each block to this list as it makes it, so the loops below turn all the
        // blocks of an arrangement without knowing which it is.
        var turning = new List<Box>();
        Box Turning(float x, float y) => Block(70, 70).At(x, y).With(turning.Add);
        // In "joined" the last still box is 260 wide and spans x from -130 to 130, so it overlaps
        // both piles, at -150 to -50 and 50 to 150. In "waiting" the box spans -100 to 100 and
        // reaches over the left pile and also the turning block at 100, which comes before it and
        // must stay beneath it.
        Node[] children = arrangement switch
        {
            "joined" => [.. Pile(-100, 250, "left"), .. Pile(100, 250, "right"), new Box(Shaded).Size(260, 30).At(0, 250), Turning(0, 400)],
            "waiting" =>
            [
                .. Pile(-100, 250, "left"), Turning(100, 250), Turning(100, 400), new Box(Shaded).Size(200, 30).At(0, 260),
                Turning(-100, 230),
            ],
            "glow" =>
            [
                .. Pile(-100, 250, "left"), new Image(new Sprite("glow", new Vector2(60), canvas => canvas.Clear(new SKColor(0, 90, 0, 200))))
                { Additive = true }.At(-100, 250), Turning(100, 400), Block(20, 20).At(-100, 250),
            ],
            _ => [new Label("").At(0, 0), .. Pile(-100, 250, "left"), .. Pile(100, 250, "right"), Turning(-100, 230)],
        };
        bar.AddAll(children);
        for (var step = 0; step < 5; step++)
        {
            foreach (var block in turning)
                block.LocalRotation -= 5;
            Frames(1);
        }

        // Read before the last turn, so it counts the images of the fifth painted frame.
        Assert.Equal(images, Widget.ImagesKept);
        foreach (var block in turning)
            block.LocalRotation -= 5;
        Game.Step();
        // A pile's circle comes out of an image a few levels from the circle drawn plainly, as it does with nothing moving;
        // a wrong order is off by far more.
        AssertAsDrawnPlainly(most: 8);
    }

    [Fact]
    public void AGlowThatAddsLightIsDrawnAfreshBetweenWhatIsKeptBelowAndAboveIt()
    {
        // An additive sprite adds its colour to what is already drawn beneath it, so its result is
        // right only if it is drawn after the lower items and before the upper ones.
        var glow = new Image(new Sprite("glow", new Vector2(60), canvas => canvas.Clear(new SKColor(0, 90, 0, 200))))
        { Additive = true };
        counted.SetParent(null);
        bar.AddAll(glow.At(-60, 40), new Box(Shaded).Size(40, 40).At(-60, 40), new Label("over").At(-60, 20), Block(10, 10).At(-40, 40));
        Frames(3);

        AssertAsDrawnPlainly();
    }

    // A window wider than the game shows what bleeds on its sides as well.
    [Fact]
    public void WhatBleedsIsShownOnTheSidesOfAWideWindow()
    {
        Screen.Resize(900, 960);
        // Half see-through, so a side left out or painted twice would change the pixels.
        bar.Add(new Box(new Color(0, 0, 1, 0.5f)).Bleed());
        Frames(3);
        Assert.Equal(1, Widget.ImagesKept);
        AssertAsDrawnPlainly();
    }

    [Fact]
    public void ItsImagesAreLetGoOnceItIsNoLongerShown()
    {
        Frames(3);
        Assert.Equal(1, Widget.ImagesKept);
        bar.Active = false;
        // One frame without the branch is enough to bring the count to zero.
        Frames(1);
        Assert.Equal(0, Widget.ImagesKept);
        bar.Active = true;
        Frames(3);
        Assert.Equal(1, Widget.ImagesKept);
    }

    [Fact]
    public void ABranchTooLargeForAnImageIsStillDrawn()
    {
        // Past what a surface in memory may hold, as a window can be past the largest texture of a GPU.
        Screen.Resize(32000, 32000);
        bar.Add(new Box(new Color(0, 0, 1)).Fill());
        for (var frame = 0; frame < 3; frame++)
        {
            Game.Step();
            // The frame is recorded, not painted at full size, and only 4 by 4 pixels around its
            // middle are then painted. The blue box was added last and fills the branch, so the
            // middle must be blue on each of the three frames. The frame number is compared along
            // with the colour so that a failure names it.
            using var recorder = new SKPictureRecorder();
            GameLoop.Draw(recorder.BeginRecording(SKRect.Create(Screen.WindowWidth, Screen.Height)));
            using var picture = recorder.EndRecording();
            using var middle = Picture.Paint(4, 4, canvas =>
            {
                canvas.Translate(-Screen.WindowWidth / 2, -Screen.Height / 2);
                canvas.DrawPicture(picture);
            });
            Assert.Equal((frame, SKColors.Blue), (frame, middle.GetPixel(1, 1)));
        }
    }

    [Fact]
    public void TapsStillReachTheWidgetsOfAKeptBranch()
    {
        var taps = 0;
        var button = bar.Add(new Button(Shaded, () => taps++).Size(100, 60).At(0, 200));
        // The branch has settled into its image before the tap, so the button is reached while
        // shown that way.
        Frames(3);
        Game.Tap(button);
        Assert.Equal(1, taps);
    }

    /// <summary>Six still drawables that overlap, as an offer's picture with its texts and badges.</summary>
    private static Node[] Pile(float x, float y, string text, Counted? counted = null) =>
    [
        new Box(Shaded).Size(100, 60).At(x, y), new Label(text).At(x, y + 10), new Box(Shaded).Size(40, 20).At(x, y - 20),
        new Label(text).At(x, y - 20), Block(10, 10).At(x + 30, y), (counted ?? new Counted()).At(x - 20, y),
    ];

    /// <summary>
    /// The limit is the largest difference allowed in a colour channel.
    /// </summary>
    private static void AssertAsDrawnPlainly(int most = 2)
    {
        using var kept = DrawingTests.Drawn(plainly: false).Pixels;
        using var plain = DrawingTests.Drawn(plainly: true).Pixels;
        Assert.InRange(DrawingTests.MostApart(kept, plain), 0, most);
    }

    /// <summary>Once the frames stand still, the drawable is not painted again, and what shows is as drawn plainly.</summary>
    private void AssertShownAsAnImageOnceStill(Counted kept)
    {
        Frames(3);
        var draws = kept.Draws;
        Frames(3);
        // Compared before the plain drawing, which would paint the drawable once more and raise
        // the count.
        Assert.Equal(draws, kept.Draws);
        AssertAsDrawnPlainly();
    }

    private static int Operations(bool plainly)
    {
        var (pixels, operations) = DrawingTests.Drawn(plainly);
        // The bitmap comes with the count and is the caller's to dispose.
        pixels.Dispose();
        return operations;
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each step is followed by a painted frame whose pixels are thrown away. Tests that
            // must compare the first drawing of a new state call Game.Step alone.
            Game.Step();
            using var frame = Picture.OfFrame();
        }
    }

    /// <summary>Counts how often it is painted; one painted afresh on every frame has no looks.</summary>
    private sealed class Counted(bool afresh = false) : Drawable
    {
        public int Draws { get; private set; }

        public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, new Vector2(40));

        /// <summary>
        /// A look that is the same on each frame lets the drawable be kept; null has it painted
        /// every time.
        /// </summary>
        protected internal override Look? Looks => afresh ? null : new(null);

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.Canvas.DrawCircle(0, 0, 20, painter.Fill(Color.White));
        }
    }
}
