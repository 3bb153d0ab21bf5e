namespace Velgrith.Engine.Tests;

/// <summary>A game with nothing but a design-sized canvas. The camera's units differ from the canvas's on purpose.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Canvas = Scene.Root.Add(new UiCanvas(Scene.Root.Add(new Camera { OrthographicSize = 100, Depth = 1 })));

    protected HeadlessGame Game { get; } = HeadlessGame.Empty();

    protected UiCanvas Canvas { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Box Block(float width, float height) => new Box(Color.White).Size(width, height);

    /// <summary>The screen point this far from the middle of the canvas.</summary>
    protected static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * Screen.Density;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.01f, $"Expected {expected}, got {actual}");

    /// <summary>Where the widget's centre is on the canvas, and how large it is.</summary>
    protected void AssertRect(Widget widget, float x, float y, float width, float height)
    {
        AssertNear(new Vector2(x, y), Canvas.ToLocal(widget.WorldRect.Center));
        AssertNear(new Vector2(width, height), widget.Size);
    }
}
