/*
 * Paints through a callback into a new bitmap, which the caller then owns, and writes bitmaps out
 * as PNG.
 */
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Draws into memory, with no window.</summary>
public static class Picture
{
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    /// <summary>The window as it would look now.</summary>
    public static SKBitmap OfFrame() => Paint(Screen.WindowWidth, Screen.Height, GameLoop.Draw);

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        // The full path is taken first because a bare file name has no directory part, and
        // creating an empty one would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
