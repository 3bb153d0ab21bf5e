using SkiaSharp;

namespace Velgrith.Engine.Tests;

public class OvalTests : UiTest
{
    // Shadows walk with their figures between pixels, at the world's scale and flipped with them, and a crowd's are drawn
    // one after another: drawn in pixels, they set one transform between them, and their edges lie where they did. Turned,
    // an oval is drawn in its own units. What a drawable draws on its canvas around an oval is in its own units still.
    [Fact]
    public void OvalsDrawnInPixelsSetNoTransformBetweenThemAndShowTheirEdgesAtEveryScaleAndPlace()
    {
        float[] scales = [0.45f, 0.8f, 1, 1.37f, 2.2f];
        float[] places = [0, 0.13f, 0.5f, 0.77f, 0.94f];
        for (var row = 0; row < scales.Length; row++)
        {
            for (var column = 0; column < places.Length; column++)
            {
                var between = new Vector2(places[column], places[^(column + 1)]) / Screen.Density;
                var at = new Vector2(-240 + 120 * column, 400 - 100 * row) + between;
                Canvas.Add(new Oval().At(at.X, at.Y).Scaled(scales[row]));
            }
        }

        Canvas.Add(new Oval().At(-100.3f, -200.6f).With(oval => oval.LocalScale = new Vector2(-1.2f, 0.9f)));
        Canvas.Add(new Oval().At(100.4f, -200.2f).Rotated(30));
        Game.Step();

        var (operations, plainOperations) = AssertDrawnAsPlainly();

        // The turned one sets its own, and the first its pixels'.
        var ovals = scales.Length * places.Length + 2;
        Assert.True(operations <= plainOperations - (ovals - 2), $"{operations} operations against {plainOperations}");

        Canvas.Add(new Oval { Marked = true }.At(0.3f, -300.6f).Scaled(1.37f));
        Game.Step();
        AssertDrawnAsPlainly();
    }

    private static (int Thrifty, int Plain) AssertDrawnAsPlainly()
    {
        var (thrifty, operations) = DrawingTests.Drawn(plainly: false);
        var (plain, plainOperations) = DrawingTests.Drawn(plainly: true);
        using (thrifty)
        using (plain)
            Assert.True(DrawingTests.MostApart(thrifty, plain) <= 2, $"a channel differs by {DrawingTests.MostApart(thrifty, plain)}");
        return (operations, plainOperations);
    }

    /// <summary>A quarter-opaque white oval, as a shadow is, over black, which shows its edges the most.</summary>
    private sealed class Oval : Drawable
    {
        public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, new Vector2(64, 18));

        /// <summary>Whether squares are drawn on the canvas at the oval's ends, one before the oval and one after it.</summary>
        public bool Marked { get; init; }

        protected internal override void Draw(Painter painter)
        {
            if (Marked)
                painter.Canvas.DrawRect(SKRect.Create(-32, -4, 8, 8), painter.Fill(Color.White));
            painter.FillOval(LocalBounds.ToCanvas(), Color.White.WithAlpha(0.25f));
            if (Marked)
                painter.Canvas.DrawRect(SKRect.Create(24, -4, 8, 8), painter.Fill(Color.White));
        }
    }
}
