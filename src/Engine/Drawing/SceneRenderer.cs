using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Draws the scene through each of its cameras.</summary>
internal static class SceneRenderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly DisplayList Items = new();
    private static readonly SKRoundRect RoundClip = new();
    private static Painter? painter;

    public static void Draw(SKCanvas canvas)
    {
        painter ??= new Painter(canvas);
        painter.Canvas = canvas;
        SpriteRasters.BeginFrame(Screen.Density);
        Items.Collect();
        canvas.Clear(SKColors.Black);
        foreach (var camera in Items.Cameras)
            DrawCamera(camera, painter);
    }

    private static void DrawCamera(Camera camera, Painter painter)
    {
        var canvas = painter.Canvas;
        var toPixels = camera.WorldToScreenMatrix * Screen.ToWindow;
        var view = new ClipArea(camera.View);
        var window = camera.FillsScreen ? new ClipArea(WidenedToWindow(view.Rect)) : view;
        var applied = window;
        var saved = canvas.Save();
        Clip(canvas, window, toPixels);
        if (camera.Background is { } background)
            canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);

        for (var i = 0; i < Items.Count; i++)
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

            painter.Begin(FlipY * drawable.LocalToWorld * toPixels, item.Alpha);
            if (painter.PixelScale > 0)
                drawable.Draw(painter);
        }

        canvas.RestoreToCount(saved);
    }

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
