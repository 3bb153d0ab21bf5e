namespace Velgrith.Engine;

/// <summary>
/// The root of a UI: it fills its camera's view, and measures in design units whatever the camera's own are, never fewer
/// than the design's on either axis.
/// </summary>
public sealed class UiCanvas : Widget
{
    /// <summary>The camera is given over to the canvas: it draws no layer of the world.</summary>
    public UiCanvas(Camera camera, params ReadOnlySpan<Node?> children) : base(children)
    {
        Camera = camera;
        camera.Layers.Clear();
        FitToCamera();
    }

    public Camera Camera { get; }

    protected override void OnEnable() => FitToCamera();

    protected override void OnLateUpdate() => FitToCamera();

    private void FitToCamera()
    {
        var heightAtFullWidth = Screen.DesignSize.X / Camera.Aspect;
        var height = MathF.Max(heightAtFullWidth, Screen.DesignSize.Y);
        var scale = new Vector2(2 * Camera.OrthographicSize / height);
        Size = new Vector2(height * Camera.Aspect, height);
        if (LocalScale != scale)
            LocalScale = scale;
        if (Position != Camera.Position)
            Position = Camera.Position;
    }
}
