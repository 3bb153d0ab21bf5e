namespace Velgrith.Engine;

/// <summary>
/// The developer overlay's immediate GUI: each frame its passes call controls, which draw themselves and answer the
/// pointer at once. What they draw is kept as a list of commands that <see cref="GameLoop.Draw"/> paints over the game.
/// A press on anything that the overlay drew in the last frame is its own, and the game's widgets never see it.
/// </summary>
public static partial class Gui
{
    private static readonly List<GuiLayer> LastLayers = [];
    private static readonly List<GuiLayer> Layers = [];
    private static readonly Stack<GuiRect> Clips = [];
    private static int nextControlId;
    private static int activeControl;
    private static int hotLayer = -1;
    private static int currentLayer = -1;
    private static string? nextControlName;
    private static string? hoveredTooltip;

    static Gui() => Statics.OnReset(() =>
    {
        Passes.Clear();
        Commands.Clear();
        LastLayers.Clear();
        Layers.Clear();
        ResetFrameState();
        (activeControl, hotLayer, hoveredTooltip, FocusedName, Tooltip) = (0, -1, null, null, "");
        Editor.Reset();
        (Input.OverlayClaims, Skin, Matrix, ContentColor) = (null, GuiSkin.Default, Matrix3x2.Identity, Color.White);
    });

    public static GuiSkin Skin { get; set; } = GuiSkin.Default;

    /// <summary>Tints the text of the controls that follow, as a warning toggle is drawn in yellow.</summary>
    public static Color ContentColor { get; set; } = Color.White;

    /// <summary>Overlay units to the screen's pixels, from its top left.</summary>
    public static Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>The tooltip of the control under the pointer in the last frame, or empty.</summary>
    public static string Tooltip { get; private set; } = "";

    /// <summary>The name of the control that has the keyboard.</summary>
    public static string? FocusedName { get; private set; }

    /// <summary>The pointer in overlay units of <see cref="Matrix"/>.</summary>
    public static Vector2 Pointer => Matrix3x2.Invert(Matrix, out var inverse)
        ? Vector2.Transform(new Vector2(Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y), inverse)
        : Vector2.Zero;

    public static int ScreenWidth => Screen.Width;

    public static int ScreenHeight => Screen.Height;

    internal static List<GuiBehaviour> Passes { get; } = [];

    public static void SetNextControlName(string name) => nextControlName = name;

    /// <summary>Gives the keyboard to the named field, or takes it from every field with null.</summary>
    public static void FocusControl(string? name)
    {
        FocusedName = name;
        if (name == null && Input.Focus == Editor)
            Input.Focus = null;
    }

    public static bool KeyPressed(Key key) => Input.WasPressed(key);

    public static bool KeyReleased(Key key) => Input.WasReleased(key);

    public static void Box(GuiRect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Box;
        Claim(rect, NextId());
        DrawStyled(rect, text, style, style.Normal);
    }

    public static void Label(GuiRect rect, string text, GuiStyle? style = null, string tooltip = "")
    {
        style ??= Skin.Label;
        NextId();
        if (tooltip.Length > 0 && IsHovered(rect))
            hoveredTooltip = tooltip;
        DrawStyled(rect, text, style, style.Normal);
    }

    public static bool Button(GuiRect rect, string text, GuiStyle? style = null, string tooltip = "")
    {
        style ??= Skin.Button;
        var id = NextId();
        Claim(rect, id);
        var clicked = Press(id, rect, tooltip);
        DrawStyled(rect, text, style, StateOf(id, rect, style, on: false));
        return clicked;
    }

    public static bool Toggle(GuiRect rect, bool value, string text, GuiStyle? style = null, string tooltip = "")
    {
        style ??= Skin.Toggle;
        var id = NextId();
        Claim(rect, id);
        if (Press(id, rect, tooltip))
            value = !value;
        var box = new GuiRect(rect.X + style.Padding.Left, rect.Y + ((rect.Height - 12) / 2), 12, 12);
        var state = StateOf(id, rect, style, value);
        DrawBackground(rect, style, state);
        Fill(box, Skin.CheckWell);
        if (value)
            Fill(new GuiRect(box.X + 3, box.Y + 3, 6, 6), Skin.Check);
        Commands.Add(GuiCommand.Words(rect.Inset(style.Padding with { Left = style.Padding.Left + 18 }), text, style, state.TextColor * ContentColor));
        return value;
    }

    public static void DrawTexture(GuiRect rect, GuiTexture texture, bool alphaBlend = true)
    {
        NextId();
        Commands.Add(GuiCommand.Picture(rect, texture, alphaBlend));
    }

    /// <summary>A window: its background, then its content at once. Give the rectangle that comes back next frame.</summary>
    public static GuiRect Window(int id, GuiRect rect, Action<int> content, string title = "", GuiStyle? style = null)
    {
        style ??= Skin.Window;
        var layer = BeginLayer(rect, id);
        DrawStyled(rect, title, style, style.Normal);
        var previous = windowRect;
        windowRect = rect;
        BeginArea(rect.Inset(style.Padding));
        content(id);
        EndArea();
        var moved = windowRect;
        windowRect = previous;
        EndLayer(layer);
        return moved;
    }

    /// <summary>Inside a window: a press on it that no control took moves the window.</summary>
    public static void DragWindow()
    {
        if (currentLayer < 0)
            return;
        var id = -currentLayer - 1;
        if (Input.WasPointerPressed && activeControl == 0 && hotLayer == currentLayer && windowRect.Contains(Pointer))
            activeControl = id;
        if (activeControl == id && Input.IsPointerDown)
            windowRect = windowRect with
            {
                X = windowRect.X + (Input.PointerDelta.X / Matrix.M11),
                Y = windowRect.Y - (Input.PointerDelta.Y / Matrix.M22),
            };
    }

    /// <summary>Starts the frame: the pointer belongs to the top-most layer of the last frame under it.</summary>
    internal static void BeginFrame()
    {
        ResetFrameState();
        LastLayers.Clear();
        LastLayers.AddRange(Layers);
        Layers.Clear();
        Commands.Clear();
        Tooltip = hoveredTooltip ?? "";
        hoveredTooltip = null;
        var pointer = ScreenPointer;
        hotLayer = -1;
        for (var i = LastLayers.Count - 1; i >= 0; i--)
        {
            if (LastLayers[i].ScreenRect.Contains(pointer))
            {
                hotLayer = LastLayers[i].Id;
                break;
            }
        }

        if (Input.WasPointerPressed && hotLayer < 0 && FocusedName != null)
            FocusControl(null);
    }

    internal static void EndFrame()
    {
        if (!Input.IsPointerDown)
            activeControl = 0;
        Matrix = Matrix3x2.Identity;
        Input.OverlayClaims = Layers.Count == 0 ? null : Claims;
    }

    /// <summary>Runs every live pass, the deepest first, so that the shallowest lies on top.</summary>
    internal static void RunPasses()
    {
        if (Passes.Count == 0)
        {
            LastLayers.Clear();
            Layers.Clear();
            Commands.Clear();
            Input.OverlayClaims = null;
            return;
        }

        BeginFrame();
        foreach (var pass in Passes.OrderByDescending(pass => pass.GuiDepth).ToList())
        {
            if (!pass.IsLive)
                continue;
            (Matrix, ContentColor, Skin) = (Matrix3x2.Identity, Color.White, GuiSkin.Default);
            pass.OnGui();
        }

        EndFrame();
    }

    private static GuiRect windowRect;

    private static Vector2 ScreenPointer => new(Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y);

    private static bool Claims(Vector2 screenPoint)
    {
        var point = new Vector2(screenPoint.X, Screen.Height - screenPoint.Y);
        return Layers.Any(layer => layer.ScreenRect.Contains(point));
    }

    private static void ResetFrameState()
    {
        (nextControlId, currentLayer, nextControlName) = (0, -1, null);
        Clips.Clear();
        Groups.Clear();
        groupCounter = 0;
    }

    private static int NextId() => ++nextControlId;

    /// <summary>A control outside any window is a layer of its own, so it takes the pointer from the game.</summary>
    private static void Claim(GuiRect rect, int id)
    {
        if (currentLayer < 0)
            Layers.Add(new GuiLayer(1_000_000 + id, ToScreen(rect)));
    }

    private static int BeginLayer(GuiRect rect, int id)
    {
        var previous = currentLayer;
        currentLayer = id;
        Layers.Add(new GuiLayer(id, ToScreen(rect)));
        return previous;
    }

    private static void EndLayer(int previous) => currentLayer = previous;

    private static GuiRect ToScreen(GuiRect rect)
    {
        var min = Vector2.Transform(new Vector2(rect.X, rect.Y), Matrix);
        var max = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), Matrix);
        return new GuiRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static bool IsHovered(GuiRect rect)
    {
        var layer = currentLayer < 0 ? 1_000_000 + nextControlId : currentLayer;
        var pointer = Pointer;
        return hotLayer == layer && rect.Contains(pointer) && (Clips.Count == 0 || Clips.Peek().Contains(pointer));
    }

    /// <summary>True when a press that began on this control ends on it.</summary>
    private static bool Press(int id, GuiRect rect, string tooltip)
    {
        var hovered = IsHovered(rect);
        if (hovered && tooltip.Length > 0)
            hoveredTooltip = tooltip;
        if (hovered && Input.WasPointerPressed && activeControl == 0)
            activeControl = id;
        return activeControl == id && Input.WasPointerReleased && hovered;
    }

    private static GuiStyleState StateOf(int id, GuiRect rect, GuiStyle style, bool on) =>
        activeControl == id && IsHovered(rect) ? style.Active
        : IsHovered(rect) && activeControl == 0 ? style.Hover
        : on ? style.OnNormal
        : style.Normal;

    private static void DrawStyled(GuiRect rect, string text, GuiStyle style, GuiStyleState state)
    {
        DrawBackground(rect, style, state);
        if (text.Length > 0)
            Commands.Add(GuiCommand.Words(rect.Inset(style.Padding), text, style, state.TextColor * ContentColor));
    }

    private static void DrawBackground(GuiRect rect, GuiStyle style, GuiStyleState state)
    {
        if (style.Border > 0 && style.BorderColor.A > 0)
        {
            Fill(rect, style.BorderColor);
            rect = rect.Inset(Insets.All(style.Border));
        }

        if (state.BackgroundTexture is { } texture)
            Commands.Add(GuiCommand.Picture(rect, texture, alphaBlend: true));
        else if (state.Background is { } color)
            Fill(rect, color);
    }

    private static void Fill(GuiRect rect, Color color) => Commands.Add(GuiCommand.Fill(rect, color));

    private readonly record struct GuiLayer(int Id, GuiRect ScreenRect);
}
