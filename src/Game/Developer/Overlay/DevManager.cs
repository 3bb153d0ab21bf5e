namespace KRV.Managers;

/// <summary>
/// The debug overlay: a dock with a switch for each tool window, and the windows themselves, drawn with the immediate GUI
/// over the running game. It reads no game data and writes only its own stored settings.
/// </summary>
public sealed partial class DevManager : DevSingleton<DevManager>
{
    public const int PANEL_HEIGHT = 75;
    public const float ICON_SIZE = 32;
    public const string version = "DevManager GUI ver 1.3";
    public const string DEV_GUI = "OnDevGUI";
    private const string VisibleKeyPrefix = "DevGUI_";

    /// <summary>Stands for the build's own question; a developer build is the only debug build.</summary>
    public static Func<bool> IsDebugBuild { get; set; } = () => false;

    public GuiTexture? logoIcon { get; set; }

    public bool visible { get; set; }

    public bool autoDisableOnRelease { get; set; } = true;

    public DevSetting devSetting { get; } = new();

    public GuiSkin DockSkin { get; set; } = GuiSkin.Default;

    public GuiSkin WinSkin { get; set; } = GuiSkin.Default;

    public GuiRect mDockPos { get; set; }

    public Vector2 mDockScroll { get; set; }

    public List<DevWindowTask> mWinTask { get; } = [];

    public int sizeGUI { get; set; } = 1;

    public Vector3 ResizeRatio { get; set; } = new(0.8f, 0.8f, 1);

    public int deviceWidth => (int)(Gui.ScreenWidth / ResizeRatio.X);

    public int deviceHeight => (int)(Gui.ScreenHeight / ResizeRatio.Y);

    public int AvaibleWindowID => mWinTask.Count + devSetting.WindowStartAddress;

    public GuiRect FullScreen => new(
        0, devSetting.dockAlign == DockAlign.top ? PANEL_HEIGHT : 0, deviceWidth / sizeGUI, (deviceHeight / sizeGUI) - PANEL_HEIGHT);

    private bool triggerChange;

    static DevManager() => Statics.OnReset(() => IsDebugBuild = () => false);

    public enum DockAlign
    {
        top = 0,
        bottom = 1,
    }

    public void Show() => visible = true;

    public void Hide() => visible = false;

    public void Toggle() => visible = !visible;

    public static bool CheckLastPrefsVisible(string label) => Settings.HasKey(VisibleKeyPrefix + label);

    public DevWindowTask? GetWindowTask(object target) =>
        mWinTask.FirstOrDefault(window => window.drawTask.Any(task => task.target == target));

    /// <summary>The overlay's whole transform: the same for the dock, the windows and the overlay button.</summary>
    public Matrix3x2 OverlayMatrix =>
        Vector2.DistanceSquared(new Vector2(ResizeRatio.X, ResizeRatio.Y), Vector2.One) + ((ResizeRatio.Z - 1) * (ResizeRatio.Z - 1)) >= 1e-10f
            ? Matrix3x2.CreateScale(ResizeRatio.X, ResizeRatio.Y) * Matrix3x2.CreateTranslation(ResizeRatio.X, ResizeRatio.Y)
            : Matrix3x2.Identity;

    /// <summary>Keeps a window on the screen and off the dock.</summary>
    public GuiRect ClampToScreen(GuiRect rect)
    {
        var (width, height) = (deviceWidth / sizeGUI, deviceHeight / sizeGUI);
        var w = Math.Clamp(rect.Width, 0, width);
        var h = Math.Clamp(rect.Height, 0, Math.Max(0, height - PANEL_HEIGHT));
        var y = devSetting.dockAlign == DockAlign.top
            ? rect.Y < PANEL_HEIGHT ? PANEL_HEIGHT : Math.Min(rect.Y, height - h)
            : rect.Y < 0 ? 0 : Math.Min(rect.Y, height - h - PANEL_HEIGHT);
        var x = Math.Clamp(rect.X, 0, Math.Max(0, width - w));
        return new GuiRect(x, y, w, h);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        triggerChange = visible;
        Settings.SetString("DevManager", version);
        if (autoDisableOnRelease && !IsDebugBuild())
            Enabled = false;
    }

    protected override void OnStart() => mDockPos = new GuiRect(0, 0, deviceWidth, PANEL_HEIGHT);

    protected override void OnDisable()
    {
        base.OnDisable();
        mWinTask.Clear();
    }

    protected override void OnUpdate()
    {
        if (!devSetting.AllowTriggerByKey || !Input.WasReleased(devSetting.TriggerMenuKey))
            return;
        Log.Info("DevManager " + (visible ? "Disable" : "Enable"));
        visible = !visible;
    }

    /// <summary>What to do with the overlay's key, its side and the ids of its windows.</summary>
    public sealed class DevSetting
    {
        public bool AllowTriggerByKey { get; set; } = true;

        public Key TriggerMenuKey { get; set; } = Key.ScrollLock;

        public List<int> TriggerMenuList { get; } = [];

        public DockAlign dockAlign { get; set; } = DockAlign.top;

        public int WindowStartAddress { get; set; } = 1000;
    }
}
