/*
 * Each frame is painted by the caller into a bitmap that lasts until the size changes, then
 * blitted to the window's surface.
 */
using SkiaSharp;

namespace Velgrith.Desktop;

/// <summary>Draws on the processor and copies the result into the window. Slower, but it works everywhere.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* source;

    public void Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        if (canvas == null || pixels?.Info.Size != size)
        {
            Dispose();
            pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
            // The surface borrows the bitmap's memory, so drawing needs no upload; X ignores
            // alpha, making the blit opaque.
            source = SDL_CreateSurfaceFrom(
                size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        }

        Sprite.PixelOrder = pixels.ColorType;
        draw(canvas);
        // Fetched every frame, because resizing the window invalidates its surface.
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Goes before the bitmap whose memory it points into; null on the first Draw, which SDL
        // ignores.
        SDL_DestroySurface(source);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
