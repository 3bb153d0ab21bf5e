namespace Velgrith.Harness;

// Input takes the same road as the window's, so a covered or hidden button cannot be tapped here either.
public sealed partial class HeadlessGame
{
    private static readonly Vector2[] TapSpots =
        [Anchor.Center, new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    /// <summary>A screen point at which a tap reaches the widget, or the button it is in; null when there is none.</summary>
    public static Vector2? TapPointOf(Widget widget)
    {
        if (!widget.IsLive || widget.GetInAncestors<UiCanvas>() is not { } canvas)
            return null;
        var button = widget.GetInAncestors<Button>();
        foreach (var spot in TapSpots)
        {
            var point = canvas.Camera.WorldToScreen(widget.ToWorld(widget.LocalRect.Min + spot * widget.Size));
            if (button != null ? HitTest.ButtonAt(point) == button : HitTest.At(point)?.IsInside(widget) == true)
                return point;
        }

        return null;
    }

    /// <summary>Every button that a tap would click now.</summary>
    public static IEnumerable<Button> ReachableButtons() =>
        Scene.Root.FindAll<Button>().Where(button => button.Enabled && button.IsInteractable && TapPointOf(button) != null);

    /// <summary>Scrolls the widget into view if need be, then taps it. Throws when it is hidden or covered.</summary>
    public void Tap(Widget widget) => Tap(Reach(widget));

    public void Tap(Vector2 screenPoint) => Hold(screenPoint, 0);

    /// <summary>Taps the reachable button that shows this text.</summary>
    public void TapText(string text) =>
        Tap(ReachableButtons().LastOrDefault(button => button.FindAll<Label>().Any(label => label.Text == text))
            ?? throw new HarnessException($"No button within reach says \"{text}\"."));

    public void Hold(Widget widget, float seconds) => Hold(Reach(widget), seconds);

    public void Hold(Vector2 screenPoint, float seconds)
    {
        InputFeed.PointerDown(screenPoint);
        Step();
        Run(seconds);
        InputFeed.PointerUp(screenPoint);
        Step();
    }

    /// <summary>Lets go while still moving, so a list is thrown.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputFeed.PointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            InputFeed.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        }

        InputFeed.PointerUp(to);
        Step();
    }

    /// <summary>Positive notches scroll up.</summary>
    public void Wheel(Vector2 screenPoint, float notches)
    {
        InputFeed.PointerMove(screenPoint);
        InputFeed.Wheel(new Vector2(0, notches));
        Step();
    }

    public void Press(Key key)
    {
        InputFeed.KeyDown(key);
        Step();
        InputFeed.KeyUp(key);
        Step();
    }

    public void Back() => Press(Key.Escape);

    public void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }

    private Vector2 Reach(Widget widget)
    {
        if (TapPointOf(widget) == null && widget.IsLive
            && widget.Parent?.GetInAncestors<ScrollView>() is { IsLocked: false } view)
        {
            view.ScrollTo(widget);
            Step();
        }

        if (TapPointOf(widget) is { } point)
            return point;
        var camera = widget.IsLive ? widget.GetInAncestors<UiCanvas>()?.Camera : null;
        var cover = camera == null ? null : HitTest.At(camera.WorldToScreen(widget.WorldRect.Center));
        var reason = cover == null ? "it is not on the screen" : $"{cover} is in the way";
        throw new HarnessException($"{widget} cannot be tapped: {reason}.");
    }
}
