namespace Velgrith.Engine;

/// <summary>Turns one press into a click on a button or, once it has moved far enough, a drag of the list around it.</summary>
internal sealed class PointerRouter
{
    private Widget? target;
    private Button? pressed;
    private ScrollView? dragged;
    private Vector2 pressedAt;

    public bool PressBeganOnUi { get; private set; }

    /// <summary>With Control held the wheel stands in for a pinch, and lists leave it alone.</summary>
    public static void Scroll(Vector2 point, Vector2 notches)
    {
        var view = Input.Enabled && !Input.IsHeld(Key.Control) ? HitTest.At(point)?.GetInAncestors<ScrollView>() : null;
        while (view != null && !view.TakeWheel(notches))
            view = view.Parent?.GetInAncestors<ScrollView>();
    }

    public void Press(Vector2 point)
    {
        (target, pressedAt) = (Input.Enabled ? HitTest.At(point) : null, point);
        PressBeganOnUi = target != null || !Input.Enabled || !Screen.SafeArea.Contains(point);
        var button = target?.GetInAncestors<Button>();
        if (!ReferenceEquals(button, Input.Focus))
            Input.Focus = null;
        target?.GetInAncestors<ScrollView>()?.StopMovement();
        pressed = button is { IsInteractable: true } ? button : null;
        pressed?.Press();
    }

    /// <summary>A press that the developer overlay takes: nothing of the game is pressed, and the map keeps out of it.</summary>
    public void PressOverlay()
    {
        (target, pressed, dragged) = (null, null, null);
        PressBeganOnUi = true;
    }

    public void Hold(Vector2 point)
    {
        if (!Input.Enabled || pressed is { IsLive: false } || dragged is { IsLive: false } or { IsLocked: true })
        {
            Finish(clicks: false);
            return;
        }

        if (dragged == null && point.DistanceTo(pressedAt) > Input.DragThreshold)
            TryBeginDrag(point);
        dragged?.Drag(ToWorld(dragged, point));
        pressed?.Hover(HitTest.ButtonAt(point) == pressed);
    }

    public void Release(Vector2 point)
    {
        Hold(point);
        Finish(clicks: pressed is { IsPressed: true });
    }

    private void TryBeginDrag(Vector2 point)
    {
        var moved = Vector2.Abs(point - pressedAt);
        var axis = moved.X > moved.Y ? Axis.Horizontal : Axis.Vertical;
        var view = target is { IsLive: true } ? target.GetInAncestors<ScrollView>() : null;
        while (view != null && !view.TakesDrag(axis))
            view = view.Parent?.GetInAncestors<ScrollView>();
        if (view == null)
            return;
        Finish(clicks: false);
        dragged = view;
        view.BeginDrag(ToWorld(view, point));
    }

    private void Finish(bool clicks)
    {
        var button = pressed;
        dragged?.EndDrag();
        (target, pressed, dragged) = (null, null, null);
        button?.Release(clicks);
    }

    private static Vector2 ToWorld(Widget widget, Vector2 point) =>
        widget.GetInAncestors<UiCanvas>()?.Camera.ScreenToWorld(point) ?? point;
}
