using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Draws the scene through each of its cameras.</summary>
internal static class SceneRenderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly DisplayList Items = new();
    private static readonly SKRoundRect RoundClip = new();
    private static readonly List<(Sprite Sprite, Widget Place)> Behind = [];
    private static Painter? painter;

    private static bool rasterisesAhead;

    // The places are the last game's.
    static SceneRenderer() => Statics.OnReset(Behind.Clear);

    /// <summary>The next frame rasterises on every core the sprites that it shows for the first time, before it draws.</summary>
    public static void RasteriseAhead() => rasterisesAhead = true;

    /// <summary>
    /// The next frame has a worker thread rasterise the sprite at the size that the place, a widget of the world, would
    /// show it at its native size through the first camera that sees the place's layer. A game that is never drawn pays
    /// nothing.
    /// </summary>
    public static void RasteriseBehind(Sprite sprite, Widget place) => Behind.Add((sprite, place));

    public static void Draw(SKCanvas canvas)
    {
        painter ??= new Painter(canvas);
        SpriteRasters.BeginFrame(Screen.Density);
        Items.Collect();
        foreach (var (sprite, place) in Behind)
        {
            if (PixelScaleOf(place) is { } pixelsPerUnit)
                sprite.Rasters.RasteriseBehind(pixelsPerUnit);
        }

        Behind.Clear();
        if (rasterisesAhead)
        {
            rasterisesAhead = false;
            var size = canvas.DeviceClipBounds;
            using var nowhere = new SKNoDrawCanvas(size.Right, size.Bottom);
            SpriteRasters.RasteriseAhead(() => Paint(nowhere));
        }

        Paint(canvas);
    }

    private static void Paint(SKCanvas canvas)
    {
        painter!.Canvas = canvas;
        canvas.Clear(SKColors.Black);
        // A page that hides the whole window hides the map and the bars under it too, so they are not drawn at all.
        var unmoved = canvas.Save();
        var (firstCamera, firstItem) = FrontmostCover(painter, canvas.DeviceClipBounds);
        canvas.RestoreToCount(unmoved);
        var cameras = Items.Cameras;
        for (var c = firstCamera; c < cameras.Length; c++)
            DrawCamera(cameras[c], canvas, c == firstCamera ? firstItem : 0);
    }

    // The canvas itself, not the painter's: that would first put the last drawable's transform on it, and clips are in pixels.
    private static void DrawCamera(Camera camera, SKCanvas canvas, int firstItem)
    {
        var (toPixels, view, window) = Framing(camera);
        var applied = window;
        var saved = canvas.Save();
        Clip(canvas, window, toPixels);
        if (camera.Background is { } background && firstItem == 0)
            canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);

        for (var i = firstItem; i < Items.Count; i++)
        {
            ref readonly var item = ref Items[i];
            if (item.Widget is not Drawable drawable || !Sees(camera, item))
                continue;
            var clip = item.Clip ?? (item.Camera == null || drawable.Bleeds ? window : view);
            if (IsOutside(drawable, clip.Rect))
                continue;
            if (clip != applied)
            {
                canvas.RestoreToCount(saved);
                canvas.Save();
                Clip(canvas, applied = clip, toPixels);
            }

            painter!.Begin(FlipY * drawable.LocalToWorld * toPixels, item.Alpha);
            if (painter.PixelScale > 0)
                drawable.Draw(painter);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>The camera and the item from which on the frame shows: the last drawable that hides every pixel.</summary>
    private static (int Camera, int Item) FrontmostCover(Painter painter, SKRectI pixels)
    {
        var cameras = Items.Cameras;
        for (var c = cameras.Length - 1; c >= 0; c--)
        {
            var camera = cameras[c];
            var (toPixels, view, window) = Framing(camera);
            for (var i = Items.Count - 1; i >= 0; i--)
            {
                ref readonly var item = ref Items[i];
                if (item.Widget is not Drawable drawable || !Sees(camera, item))
                    continue;
                var clip = item.Clip ?? (item.Camera == null || drawable.Bleeds ? window : view);
                if (clip.Radius > 0 || !Contains(clip.Rect.Transformed(toPixels).ToSkia(), pixels))
                    continue;
                painter.Begin(FlipY * drawable.LocalToWorld * toPixels, item.Alpha);
                if (painter.PixelScale > 0 && drawable.Hides(painter, pixels))
                    return (c, i);
            }
        }

        return (0, 0);
    }

    private static float? PixelScaleOf(Widget widget)
    {
        var layer = widget.Layer ?? Camera.DefaultLayer;
        foreach (var camera in Camera.All)
        {
            if (camera.Layers.Contains(layer))
                return Painter.LargestScale(FlipY * widget.LocalToWorld * Framing(camera).ToPixels);
        }

        return null;
    }

    private static (Matrix3x2 ToPixels, ClipArea View, ClipArea Window) Framing(Camera camera)
    {
        var view = new ClipArea(camera.View);
        return (camera.WorldToScreenMatrix * Screen.ToWindow, view, camera.FillsScreen ? new ClipArea(WidenedToWindow(view.Rect)) : view);
    }

    private static bool Contains(SKRect outer, SKRectI inner) =>
        outer.Left <= inner.Left && outer.Top <= inner.Top && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;

    private static bool Sees(Camera camera, in DisplayItem item) =>
        item.Camera == null ? camera.Layers.Contains(item.Layer) : item.Camera == camera;

    private static bool IsOutside(Drawable drawable, Rect area) =>
        drawable.LocalBounds is { Width: > 0 } bounds && !bounds.Transformed(drawable.LocalToWorld).Intersects(area);

    private static Rect WidenedToWindow(Rect view) =>
        Rect.FromCenter(view.Center, view.Size * new Vector2(1 + 2f * Screen.SideMargin / Screen.Width, 1));

    private static void Clip(SKCanvas canvas, ClipArea clip, in Matrix3x2 toPixels)
    {
        var pixels = clip.Rect.Transformed(toPixels).ToSkia();
        if (clip.Radius > 0)
        {
            RoundClip.SetRect(pixels, clip.Radius * toPixels.M11, clip.Radius * toPixels.M11);
            canvas.ClipRoundRect(RoundClip, antialias: true);
        }
        else
        {
            canvas.ClipRect(pixels);
        }
    }
}
