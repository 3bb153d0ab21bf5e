namespace Velgrith.Game.Tests;

/// <summary>The debug overlay on a node of its own, in a game that has nothing else.</summary>
public abstract class OverlayFixture : IDisposable
{
    protected OverlayFixture()
    {
        DevManager.IsDebugBuild = () => true;
        Overlay = Scene.Root.Add(new Node("DevManager"));
        Manager = Overlay.Attach(new DevManager { ResizeRatio = Vector3.One });
        Game.Step();
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Empty();

    protected Node Overlay { get; }

    protected DevManager Manager { get; }

    /// <summary>A screen point given from the top left, as the overlay measures at a scale of one.</summary>
    protected static Vector2 TopLeft(float x, float y) => new(x, Screen.Height - y);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
