namespace Velgrith.Workshop;

/// <summary>Where a point that a game without a window found lies in the real window, which xdotool counts from its top left.</summary>
public static class WindowPixels
{
    /// <summary>
    /// A point of the screen as the game counts it, from its bottom left, on a screen of the given size, in a window of the
    /// given size: the screen scales to the window's height and stands in its middle.
    /// </summary>
    public static Vector2 Of(Vector2 point, Vector2 screen, Vector2 window)
    {
        var scale = window.Y / screen.Y;
        return new Vector2((window.X - screen.X * scale) / 2 + point.X * scale, (screen.Y - point.Y) * scale);
    }

    /// <summary>A point of the screen of a game without a window that is sized as the real one.</summary>
    public static Vector2 Of(Vector2 point) => Of(point, Screen.Size, new Vector2(Screen.WindowWidth, Screen.Height));

    /// <summary>As xdotool takes a coordinate.</summary>
    public static string Text(float pixel) => ((int)MathF.Round(pixel)).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
