namespace KRV.Views;

/// <summary>Gives its widget the screen's shape, and scales it to a fixed height in the world.</summary>
public sealed class WorldAlign : Component
{
    public const float ORIGINAL_HEIGHT = 426;

    private float _currentHeight;

    public void UpdateScale()
    {
        var widget = (Widget)Node;
        var height = widget.Width * Screen.Height / Screen.Width;
        if (height == _currentHeight)
            return;
        _currentHeight = height;
        widget.Size = new Vector2(widget.Width, height);
        widget.LocalScale = new Vector2(ORIGINAL_HEIGHT / height);
    }

    protected override void OnAwake() => UpdateScale();
}
