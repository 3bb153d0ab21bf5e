using SkiaSharp;

namespace Velgrith.Desktop;

/// <summary>
/// Drawings that the window makes while the splash plays, one a frame, so that software GL has compiled what the hub and
/// a fading panel draw with before a player first opens them.
/// </summary>
/// <remarks>
/// Software GL compiles a program's code on its first draw, and again for each state that it meets it in, the scissor on
/// or off among them: about 7 ms each. The hub's cards are the first drawings in a rounded clip that a player meets: a
/// sprite, a box and a sliced frame, each wholly inside the clip's bounds, which leaves the scissor off. Its first frame
/// compiled those three, and a list's shaded ends, and nothing else that earlier screens had not. Each is drawn here the
/// same way, in the window's own framebuffer; the frame that follows clears it all before it draws.
/// A panel's first frames are drawn while it fades in, in paints that are not opaque, and software GL compiles those
/// apart too: the enemy codex, the charm collection, the first alert and the league's trophies each met one or two such
/// programs on their first frame, 4 to 10 ms of it. The shaded boxes and the sprite in a rounded clip that they draw are
/// drawn here as well.
/// </remarks>
internal static class GlWarmUp
{
    private const float Radius = 8;
    private const float Faded = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRect Area = SKRect.Create(0, 0, 40, 40);
    private static readonly SKRectI SlicedMiddle = new(1, 1, 4, 4);
    private static readonly SKRect Edges = SKRect.Create(0.3f, 0.6f, 39.2f, 38.7f);
    private static readonly Color SeeThrough = Color.White.WithAlpha(Faded);

    // Moved and scaled, as the screen's density and a panel's place put a box, with its edges between pixels: a box drawn
    // where it stands in pixels, or on whole pixels, is drawn by other programs.
    private static readonly Matrix3x2 Placed = Matrix3x2.CreateScale(0.8f) * Matrix3x2.CreateTranslation(1, 1);

    public static readonly Action<SKCanvas>[] Drawings =
    [
        canvas => InRoundClip(canvas, (image, paint) => canvas.DrawImage(image, Area, Smooth, paint)),
        canvas => InRoundClip(canvas, (_, paint) =>
        {
            // A box's edges fall between pixels, and a translucent one is drawn with its edges smoothed.
            paint.Color = new SKColor(20, 40, 60, 128);
            paint.IsAntialias = true;
            canvas.DrawRect(Edges, paint);
        }),
        canvas => InRoundClip(canvas, (image, paint) =>
            canvas.DrawImageNinePatch(image, SlicedMiddle, Area, SKFilterMode.Linear, paint)),
        canvas => InRoundClip(canvas, (_, paint) =>
        {
            // A strip that shades from translucent to clear, as a list's shadow at its ends does: smoothed and dithered, and
            // clear of the clip's corners, as a list's are.
            using var shade = SKShader.CreateLinearGradient(
                default, new SKPoint(0, Area.Height), [new SKColor(20, 40, 60, 102), SKColors.Transparent], SKShaderTileMode.Clamp);
            (paint.Shader, paint.IsAntialias, paint.IsDither) = (shade, true, true);
            canvas.DrawRect(SKRect.Inflate(Edges, -Radius, -Radius), paint);
        }),
        // A sprite in a rounded clip, in a fading panel.
        canvas => InRoundClip(canvas, (image, paint) =>
        {
            paint.Color = SKColors.White.WithAlpha((byte)(Faded * 255));
            canvas.DrawImage(image, Area, Smooth, paint);
        }),
        // Shaded boxes, rounded and square, with opaque and translucent ends, as a fading panel draws them.
        canvas => Shaded(canvas, Radius, Color.Grey, Faded),
        canvas => Shaded(canvas, Radius, SeeThrough, Faded),
        canvas => Shaded(canvas, 0, Color.Grey, Faded),
        canvas => Shaded(canvas, 0, SeeThrough, Faded),
        // A rounded box that an opening's scale stretches more one way than the other is drawn by a program of its own.
        canvas => Shaded(canvas, Radius, Color.Grey, 1, Matrix3x2.CreateScale(1, 0.9f) * Matrix3x2.CreateTranslation(1, 1)),
    ];

    private static void Shaded(SKCanvas canvas, float radius, Color bottom, float alpha, Matrix3x2? stretch = null)
    {
        var painter = new Painter(canvas);
        canvas.Save();
        painter.Begin(stretch ?? Placed, alpha);
        painter.DrawShaded(Edges, radius, Color.White, bottom, Color.White);
        canvas.Restore();
    }

    private static void InRoundClip(SKCanvas canvas, Action<SKImage, SKPaint> draw)
    {
        // Of a size whose sides are not powers of two, as a sprite's mostly are: software GL compiles those apart.
        using var pixels = new SKBitmap(new SKImageInfo(5, 5, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.White);
        using var image = SKImage.FromBitmap(pixels);
        using var paint = new SKPaint { Color = SKColors.White };
        using var clip = new SKRoundRect(Area, Radius, Radius);
        canvas.Save();
        canvas.ClipRoundRect(clip, antialias: true);
        draw(image, paint);
        canvas.Restore();
    }
}
