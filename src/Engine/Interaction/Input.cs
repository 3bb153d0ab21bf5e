namespace Velgrith.Engine;

/// <summary>The pointer and the keyboard in this frame. Controls get their events before any update reads this.</summary>
public static class Input
{
    private const int DefaultDragThreshold = 10;

    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];
    private static PointerRouter router = new();
    private static IKeyboardTarget? focus;

    static Input() => Statics.OnReset(() =>
    {
        Held.Clear();
        ClearFrame();
        (router, focus, Enabled, DragThreshold) = (new PointerRouter(), null, true, DefaultDragThreshold);
        (PointerPosition, IsPointerDown, BackCatcher, OverlayClaims, TouchedAt) = (default, false, null, null, 0);
    });

    /// <summary>The global switch: while it is off, no control reacts and every tap counts as being on the UI.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Pixels that a pressed pointer moves before a list takes it as a drag.</summary>
    public static int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>A screen point.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    public static bool IsPointerDown { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>The real time of the last frame in which something was pressed, held, let go, scrolled or typed.</summary>
    public static double TouchedAt { get; private set; }

    /// <summary>During a press it tells where the press began, so a tap that closes a panel never reaches the map.</summary>
    public static bool IsPointerOverUi =>
        IsPointerDown || WasPointerReleased
            ? router.PressBeganOnUi
            : !Enabled || HitTest.At(PointerPosition) != null || OverlayClaims?.Invoke(PointerPosition) == true;

    /// <summary>Notches in this frame, upwards and rightwards.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The back key counts when it is let go.</summary>
    public static bool WasBackReleased => WasReleased(Key.Escape);

    /// <summary>What takes the typing. Escape only clears it, and is then not the back key.</summary>
    public static IKeyboardTarget? Focus
    {
        get => focus;
        set
        {
            var previous = focus;
            focus = value;
            if (previous != value)
                previous?.LoseFocus();
        }
    }

    /// <summary>Tells whether a screen point lies on the developer overlay, whose presses the game's widgets never see.</summary>
    public static Func<Vector2, bool>? OverlayClaims { get; set; }

    /// <summary>While it is set, it gets the back key and the game does not: for what stands in for a system dialog.</summary>
    public static Action? BackCatcher { get; set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>A frame ends its input at a press or a release, so that updates see each one where it happened.</summary>
    internal static void Process()
    {
        ClearFrame();
        while (!WasPointerPressed && !WasPointerReleased && InputFeed.Pending.TryDequeue(out var next))
            Play(next);
        if (IsPointerDown)
            router.Hold(PointerPosition);
        if (IsPointerDown || WasPointerReleased || Wheel != default || Held.Count > 0 || Released.Count > 0)
            TouchedAt = Clock.RealTime;
    }

    private static void Play(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                MoveTo(input.Vector);
                break;
            case InputKind.PointerDown when !IsPointerDown:
                MoveTo(input.Vector);
                (IsPointerDown, WasPointerPressed) = (true, true);
                if (OverlayClaims?.Invoke(input.Vector) == true)
                    router.PressOverlay();
                else
                    router.Press(input.Vector);
                break;
            case InputKind.PointerUp when IsPointerDown:
                MoveTo(input.Vector);
                (IsPointerDown, WasPointerReleased) = (false, true);
                router.Release(input.Vector);
                break;
            case InputKind.Wheel:
                Wheel += input.Vector;
                if (OverlayClaims?.Invoke(PointerPosition) != true)
                    PointerRouter.Scroll(PointerPosition, input.Vector);
                break;
            case InputKind.KeyDown:
                if (Held.Add(input.Key))
                    Pressed.Add(input.Key);
                Focus?.Press(input.Key);
                break;
            case InputKind.KeyUp when Held.Remove(input.Key):
                if (input.Key == Key.Escape && Focus != null)
                    Focus = null;
                else if (input.Key == Key.Escape && BackCatcher != null)
                    BackCatcher();
                else
                    Released.Add(input.Key);
                break;
            case InputKind.Text:
                Focus?.Type(input.Text);
                // Most letters come as text alone, with no key held.
                TouchedAt = Clock.RealTime;
                break;
        }
    }

    private static void MoveTo(Vector2 point) =>
        (PointerDelta, PointerPosition) = (PointerDelta + point - PointerPosition, point);

    private static void ClearFrame()
    {
        Pressed.Clear();
        Released.Clear();
        (WasPointerPressed, WasPointerReleased, Wheel, PointerDelta) = (false, false, default, default);
    }
}
