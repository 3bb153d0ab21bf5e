namespace Velgrith.Engine;

/// <summary>Finds what a tap lands on.</summary>
public static class HitTest
{
    private static readonly DisplayList Items = new();

    /// <summary>The frontmost widget of any canvas that stops input at this screen point.</summary>
    /// <param name="passing">A branch that lets the tap through here, as if it were not there.</param>
    public static Widget? At(Vector2 screenPoint, Node? passing = null)
    {
        Items.Collect(includeTransparent: true);
        try
        {
            return Frontmost(screenPoint, passing);
        }
        finally
        {
            // What it collected would otherwise hold widgets destroyed after this tap until the next one.
            Items.Clear();
        }
    }

    private static Widget? Frontmost(Vector2 screenPoint, Node? passing)
    {
        for (var c = Items.Cameras.Length - 1; c >= 0; c--)
        {
            var camera = Items.Cameras[c];
            var point = camera.ScreenToWorld(screenPoint);
            for (var i = camera.View.Contains(point) ? Items.Count - 1 : -1; i >= 0; i--)
            {
                ref readonly var item = ref Items[i];
                if (item.Camera == camera && item.TakesInput && item.Widget.BlocksInput
                    && item.Clip?.Rect.Contains(point) != false && Covers(item.Widget, point)
                    && (passing == null || !item.Widget.IsInside(passing)))
                    return item.Widget;
            }
        }

        return null;
    }

    /// <summary>The button that a tap at this screen point would press.</summary>
    public static Button? ButtonAt(Vector2 screenPoint) => At(screenPoint)?.GetInAncestors<Button>();

    private static bool Covers(Widget widget, Vector2 worldPoint) =>
        widget.Width > 0
        && Matrix3x2.Invert(widget.LocalToWorld, out var toLocal)
        && widget.LocalRect.Contains(Vector2.Transform(worldPoint, toLocal));
}
