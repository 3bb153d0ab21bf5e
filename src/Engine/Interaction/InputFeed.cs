namespace Velgrith.Engine;

internal enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

internal readonly record struct InputEvent(InputKind Kind, Vector2 Vector = default, Key Key = default, string Text = "");

/// <summary>
/// The host's side of <see cref="Input"/>: what it reports here is played in the next frame. Points are screen points.
/// </summary>
public static class InputFeed
{
    static InputFeed() => Statics.OnReset(Pending.Clear);

    internal static Queue<InputEvent> Pending { get; } = new();

    public static void PointerMove(Vector2 point) => Pending.Enqueue(new InputEvent(InputKind.PointerMove, point));

    public static void PointerDown(Vector2 point) => Pending.Enqueue(new InputEvent(InputKind.PointerDown, point));

    public static void PointerUp(Vector2 point) => Pending.Enqueue(new InputEvent(InputKind.PointerUp, point));

    /// <summary>Notches count upwards and rightwards.</summary>
    public static void Wheel(Vector2 notches) => Pending.Enqueue(new InputEvent(InputKind.Wheel, notches));

    public static void KeyDown(Key key) => Pending.Enqueue(new InputEvent(InputKind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Pending.Enqueue(new InputEvent(InputKind.KeyUp, Key: key));

    public static void Text(string typed) => Pending.Enqueue(new InputEvent(InputKind.Text, Text: typed));
}
