namespace KRV.Views;

/// <summary>
/// Frames the design's area with the camera that it is attached to, and scales the drag threshold to the screen.
/// </summary>
public sealed class AdjustCamera : Component
{
    private const float DragThreshold = 20;

    public void DoAdjust()
    {
        var camera = (Camera)Node;
        camera.OrthographicSize = Screen.DesignSize.Y / 2;
        camera.Position = new Vector2(0, -camera.OrthographicSize);
        Input.DragThreshold = (int)(Screen.Width * DragThreshold / Screen.DesignSize.X);
    }

    protected override void OnStart() => DoAdjust();
}
