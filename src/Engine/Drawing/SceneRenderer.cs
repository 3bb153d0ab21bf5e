using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Draws the scene through each of its cameras.</summary>
internal static partial class SceneRenderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly DisplayList Items = new();
    private static readonly DisplayList Unshown = new();
    private static readonly SKRoundRect RoundClip = new();
    private static readonly List<(Sprite Sprite, Widget Place)> Behind = [];
    private static readonly List<(Widget Screen, bool IsUnhurried)> ScreensBehind = [];
    private static Painter? painter;

    private static bool rasterisesAhead;

    // The places are the last game's, and the kept images the last scene's. A screen of the last scene never shows, and
    // would hold all of that scene until a frame was drawn; nor is the last game's next frame this one's.
    static SceneRenderer()
    {
        Statics.OnReset(() => rasterisesAhead = false);
        Statics.OnReset(Behind.Clear);
        Statics.OnReset(ScreensBehind.Clear);
        Statics.OnReset(LetGoOfEveryImage);
        Scene.Unloaded += LetGoOfEveryImage;
        Scene.Unloaded += ScreensBehind.Clear;
    }

    /// <summary>The next frame rasterises on every core the sprites that it shows for the first time, before it draws.</summary>
    public static void RasteriseAhead() => rasterisesAhead = true;

    /// <summary>
    /// The next frame has a worker thread rasterise the sprite at the size that the place, a widget of the world, would
    /// show it at its native size through the first camera that sees the place's layer. A game that is never drawn pays
    /// nothing.
    /// </summary>
    public static void RasteriseBehind(Sprite sprite, Widget place) => Behind.Add((sprite, place));

    /// <summary>
    /// The next frame has worker threads rasterise the sprites that a screen built but not shown would draw, at the sizes
    /// it would draw them; unhurried, one worker, one sprite after another. A game that is never drawn pays nothing.
    /// </summary>
    public static void RasteriseScreenBehind(Widget screen, bool isUnhurried) => ScreensBehind.Add((screen, isUnhurried));

    /// <summary>Lets go of the pixels painted or held for a screen built behind that will not show soon.</summary>
    public static void LetGoOfScreenBehind(Widget screen)
    {
        ScreensBehind.RemoveAll(behind => behind.Screen == screen);
        SpriteRasters.LetGo(screen);
    }

    public static void Draw(SKCanvas canvas)
    {
        painter ??= new Painter(canvas);
        SpriteRasters.BeginFrame(Screen.Density);
        FigureSheet.BeginFrame();
        Items.Collect();
        foreach (var (sprite, place) in Behind)
        {
            if (PixelScaleOf(place) is { } pixelsPerUnit)
                sprite.Rasters.RasteriseBehind(pixelsPerUnit);
        }

        Behind.Clear();
        var size = canvas.DeviceClipBounds;
        foreach (var (screen, isUnhurried) in ScreensBehind)
        {
            // One shown by now is the frame's own to rasterise ahead.
            if (screen.IsLive || screen.IsDestroyed)
                continue;
            Unshown.CollectHidden(screen);
            using var nowhere = new SKNoDrawCanvas(size.Right, size.Bottom);
            SpriteRasters.RasteriseBehind(screen, () => PaintUnshown(nowhere), isUnhurried);
        }

        ScreensBehind.Clear();
        if (rasterisesAhead)
        {
            rasterisesAhead = false;
            using var nowhere = new SKNoDrawCanvas(size.Right, size.Bottom);
            SpriteRasters.RasteriseAhead(() => Paint(nowhere, keeps: false));
        }

        // A frame drawn plainly, to hold the others to their pixels, leaves the images for the next.
        Paint(canvas, keeps: !Painter.Plainly);
        if (!Painter.Plainly)
            LetGoOfUnshownImages();
    }

    /// <param name="keeps">Whether branches kept as images may show and make them.</param>
    private static void Paint(SKCanvas canvas, bool keeps)
    {
        painter!.Canvas = canvas;
        canvas.Clear(SKColors.Black);
        // A page that hides the whole window hides the map and the bars under it too, so they are not drawn at all.
        var unmoved = canvas.Save();
        var (firstCamera, firstItem) = FrontmostCover(painter, canvas.DeviceClipBounds);
        canvas.RestoreToCount(unmoved);
        var cameras = Items.Cameras;
        for (var c = firstCamera; c < cameras.Length; c++)
            DrawCamera(Items, cameras[c], canvas, c == firstCamera ? firstItem : 0, keeps);
    }

    // All of it, whatever covers the window now: it is drawn only for the sprites it asks for.
    private static void PaintUnshown(SKCanvas canvas)
    {
        painter!.Canvas = canvas;
        foreach (var camera in Unshown.Cameras)
            DrawCamera(Unshown, camera, canvas, 0, keeps: false);
        Unshown.Clear();
    }

    // The canvas itself, not the painter's: that would first put the last drawable's transform on it, and clips are in pixels.
    private static void DrawCamera(DisplayList items, Camera camera, SKCanvas canvas, int firstItem, bool keeps)
    {
        var (toPixels, view, window) = Framing(camera);
        var target = new Target(canvas, canvas.Save(), window, toPixels);
        Clip(canvas, window, toPixels);
        if (camera.Background is { } background && firstItem == 0)
            canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);

        for (var i = firstItem; i < items.Count; i++)
        {
            ref readonly var item = ref items[i];
            if (keeps && item.Kept is { } kept)
                i = DrawKept(camera, kept, i, view, window, ref target) - 1;
            else if (Shown(camera, item, view, window) is { } clip)
                DrawItem(ref target, item, clip);
        }

        canvas.RestoreToCount(target.Saved);
    }

    /// <summary>The clip of an item that this camera draws, or null when it draws nothing of it.</summary>
    private static ClipArea? Shown(Camera camera, in DisplayItem item, ClipArea view, ClipArea window)
    {
        if (item.Widget is not Drawable drawable || !Sees(camera, item))
            return null;
        var clip = item.Clip ?? (item.Camera == null || drawable.Bleeds ? window : view);
        return IsOutside(drawable, clip.Rect) ? null : clip;
    }

    private static void DrawItem(ref Target target, in DisplayItem item, ClipArea clip)
    {
        target.ClipTo(clip);
        var drawable = (Drawable)item.Widget;
        painter!.Begin(FlipY * drawable.LocalToWorld * target.ToPixels, item.Alpha);
        if (painter.PixelScale > 0)
            drawable.Draw(painter);
    }

    /// <summary>A canvas being drawn on, and the clip that it has.</summary>
    /// <param name="Saved">Its state before any clip.</param>
    private record struct Target(SKCanvas Canvas, int Saved, ClipArea Applied, Matrix3x2 ToPixels)
    {
        public void ClipTo(ClipArea clip)
        {
            if (clip == Applied)
                return;
            Canvas.RestoreToCount(Saved);
            Canvas.Save();
            Clip(Canvas, Applied = clip, ToPixels);
        }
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
