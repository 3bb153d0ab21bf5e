namespace KRV.Managers;

/// <summary>A small button on the screen that shows and hides the debug overlay, for a device without its key.</summary>
public sealed class DebugConsoleButton : GuiBehaviour
{
    private GuiRect _rect;
    private GuiSkin _skin = GuiSkin.Default;
    private DevManager? _devManager;

    public string text { get; set; } = "C";

    public Color textColor { get; set; } = new(0, 1, 0, 1);

    public Vector2 align { get; set; } = new(0.5f, 0.5f);

    public int fontSize { get; set; } = 40;

    public GuiTexture? texture { get; set; }

    /// <summary>Where it stands, as fractions of the screen.</summary>
    public Vector2 pos { get; set; } = new(0.92f, 0.3f);

    public Vector2 size { get; set; } = new(60, 60);

    public void InitStyle()
    {
        var style = new GuiStyle { Alignment = align, FontSize = fontSize, Bold = true, Padding = default, Margin = default };
        foreach (var state in (GuiStyleState[])[style.Normal, style.Hover, style.Active])
        {
            state.TextColor = textColor;
            state.BackgroundTexture = texture;
        }

        _skin = new GuiSkin { Button = style };
    }

    /// <summary>Keeps the button whole on the overlay's screen.</summary>
    public void UpdateSetting()
    {
        if (_devManager == null)
            return;
        var (width, height) = (_devManager.deviceWidth, _devManager.deviceHeight);
        var x = Math.Clamp(pos.X, 0, 1) * width;
        var y = Math.Clamp(pos.Y, 0, 1) * height;
        var w = Math.Clamp(size.X, 0, width);
        var h = Math.Clamp(size.Y, 0, height);
        if (x + w > width)
            x = Math.Clamp(x, 0, width - w);
        if (y + h > height)
            y = Math.Clamp(y, 0, height - h);
        _rect = new GuiRect(x, y, w, h);
    }

    /// <summary>The overlay's own scale; kept for callers that set the transform themselves.</summary>
    public Matrix3x2 GUIAdjustRatio() => _devManager?.OverlayMatrix ?? Matrix3x2.Identity;

    protected override void OnAwake()
    {
        if (!DevManager.IsDebugBuild())
            Enabled = false;
    }

    protected override void OnStart()
    {
        _devManager = DevManager.Instance;
        InitStyle();
        UpdateSetting();
    }

    protected override void OnGui()
    {
        if (_devManager == null)
            return;
        GuiDepth = 0;
        Gui.Skin = _skin;
        Gui.Matrix = GUIAdjustRatio();
        UpdateSetting();
        if (Gui.Button(_rect, text))
            _devManager.visible = !_devManager.visible;
    }
}
