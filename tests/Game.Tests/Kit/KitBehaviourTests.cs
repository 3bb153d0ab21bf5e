/*
 * Builds single widgets on a bare canvas in an empty game, runs frames and checks where the
 * motions leave their nodes and when they call back. Since the constructor stops the game clock, a
 * motion that waited for game time would never move here, and durations are measured on
 * Clock.RealTime. Part supplies the plain white boxes that the animations move.
 */
namespace Velgrith.Game.Tests;

/// <summary>The kit's motions and buttons, with the game paused as it is under most screens.</summary>
public sealed class KitBehaviourTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Empty();
    private readonly UiCanvas canvas;

    public KitBehaviourTests()
    {
        // The field initialiser has already started the game, so the canvas is added to that
        // game's scene root.
        canvas = Scene.Root.Add(new UiCanvas(Scene.Root.Add(new Camera())));
        Clock.TimeScale = 0;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A short press runs the action once; 1.09 s gives 8 runs, more than the slow opening pace
    /// would.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 1)]
    [InlineData(1.09f, 8)]
    public void AHeldButtonRepeatsSlowlyAndThenFast(float seconds, int expectedRuns)
    {
        var runs = 0;
        var button = canvas.Add(Button.Square("icon_plus", null).With(new HoldPressButton(() => runs++)));
        game.Hold(button, seconds);
        // Another second after the release shows that the repeating stops with the hold.
        game.Run(1);
        Assert.Equal(expectedRuns, runs);
    }

    [Theory]
    [InlineData("scale", 0.31f)]
    [InlineData("fade", 0.2f)]
    [InlineData("fade with banner", 0.5f)]
    [InlineData("visitor", 1.11f)]
    [InlineData("lose with hidden record", 3.4f)]
    [InlineData("finish without buttons", 2.6f)]
    [InlineData("finish map", 5.1f)]
    public void AShowAnimationCallsBackOnTimeWithItsPartsAtHome(string kind, float seconds)
    {
        var (first, second) = (Part(), Part());
        UIAnimation animation = kind switch
        {
            "scale" => new PanelScaleAnimation { Content = first },
            "fade" => new FadeInAnimation { Content = first },
            "fade with banner" => new FadeInAnimation { Content = first, Banner = Part() },
            "visitor" => new DialogPanelAnimation { Panel = first, DialogBubble = second },
            "lose with hidden record" =>
                new LoseWavePanelAnimation { TopBanner = first, NewRecordText = Part().Hidden(), BottomCanvasGroup = second },
            "finish without buttons" => new FinishNormalPanelAnimation { TopBanner = first, CharmContainer = second },
            _ => new FinishMapPanelAnimation
            {
                TopBanner = first,
                BottomCanvasGroup = second,
                ImageRewardBg = Part(),
                ImageBar = Part(),
                ImageIcon = Part(),
                YourRewardText = new Label(),
                CharmContainer = Part(),
            },
        };

        var (start, isDone) = (Clock.RealTime, false);
        canvas.Attach(animation).Play(() => isDone = true);
        game.RunUntil(() => isDone);
        // The callback may come 0.01 s early or 0.12 s late, which leaves room for whole frames:
        // for "scale", from 0.30 to 0.43 s.
        Assert.InRange(Clock.RealTime - start, seconds - 0.01, seconds + 0.12);
        game.Step(2);
        // Kinds that use one part leave the second untouched, so it passes as it was built.
        Assert.All([first, second], part => Assert.Equal((1, Vector2.One, Vector2.Zero),
            (part.Alpha, part.LocalScale, part.AnchoredPosition)));
    }

    [Fact]
    public void LoopingMotionsPutTheirNodeBackWhenSwitchedOff()
    {
        // The node rests at (5, 7) and not at zero, so a motion that cleared the position instead
        // of restoring it would be caught.
        var part = Part().Offset(5, 7).With(PositionObject.Bob()).With(new ScaleObject()).With(new ShakeObject());
        game.Step(3);
        Assert.True(part.AnchoredPosition.Y > 7 && part.LocalScale.X > 1 && part.LocalRotation != 0);
        part.Active = false;
        game.Step(3);
        Assert.Equal((new Vector2(5, 7), Vector2.One, 0), (part.AnchoredPosition, part.LocalScale, part.LocalRotation));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARowFarOutOfViewHidesItsContentAndKeepsItsRoom(bool isBoundWhileHidden)
    {
        var list = canvas.Add(Scroll(Column()).Size(400, 300));
        var rows = Enumerable.Range(0, 20)
            .Select(_ => list.Content.Add(new CurrencyElementView { Active = !isBoundWhileHidden }))
            .ToList();
        // Rows are bound to the list either while inactive or while active; in the second case the
        // activation that follows changes nothing.
        rows.ForEach(row => row.UpdateScrollRect());
        rows.ForEach(row => row.Active = true);
        game.Run(0.3f);
        // Hidden rows still count towards the height, or the list would shrink and jump as it
        // scrolls.
        Assert.Equal(20 * rows[0].Height, list.Content.Height);
        Assert.True(rows[0].ImageIcon.IsLive && !rows[^1].ImageIcon.IsLive);

        // Position 0 is the bottom end, so the first and last rows change roles.
        list.VerticalPosition = 0;
        game.Run(0.3f);
        Assert.True(!rows[0].ImageIcon.IsLive && rows[^1].ImageIcon.IsLive);
    }

    private Box Part() => canvas.Add(new Box(Color.White).Size(100));
}
