/*
 * Draws the overlay's command list with SkiaSharp in the order in which it was filled, so later
 * commands lie on top. Paint sets each command's own matrix and acts on its kind. Pictures go
 * through DrawPicture, which keeps converted textures in Images and has ImageOf build one again
 * when its version changes; ForgetStaleImages then trims that cache. The commands stay in the list
 * after painting, until the next frame's passes clear it.
 */
using SkiaSharp;

namespace Velgrith.Engine;

public static partial class Gui
{
    private static readonly Dictionary<GuiTexture, (int Version, SKImage Image)> Images = [];

    internal static List<GuiCommand> Commands { get; } = [];

    /// <summary>The texts that the overlay wrote in the last frame, in drawing order; checks read what a developer sees.</summary>
    public static IEnumerable<string> DrawnTexts() =>
        Commands.Where(command => command.Kind == GuiCommandKind.Words).Select(command => command.Text!);

    /// <summary>Paints this frame's commands over the game. It changes no state of the overlay.</summary>
    internal static void Paint(SKCanvas canvas)
    {
        if (Commands.Count == 0)
            return;
        // Restoring to this count at the end also undoes any clip that was pushed and not popped.
        var outer = canvas.Save();
        canvas.Translate(Screen.SideMargin, 0);
        var origin = canvas.TotalMatrix;
        using var fill = new SKPaint { IsAntialias = false };
        foreach (var command in Commands)
        {
            // Sets the whole matrix instead of adding to the last one, so no command inherits
            // another's. Points go through the command's matrix first, then the canvas's own with
            // the side margin. Clips already set stay where they are on the screen.
            canvas.SetMatrix(origin.PreConcat(command.Matrix.ToSkia()));
            var rect = new SKRect(command.Rect.X, command.Rect.Y, command.Rect.Right, command.Rect.Bottom);
            switch (command.Kind)
            {
                case GuiCommandKind.Fill:
                    fill.Color = command.Color.ToSkia();
                    canvas.DrawRect(rect, fill);
                    break;
                case GuiCommandKind.Picture:
                    DrawPicture(canvas, command.Texture!, rect, command.AlphaBlend);
                    break;
                case GuiCommandKind.Words:
                    var style = command.Style!;
                    canvas.Save();
                    canvas.ClipRect(rect);
                    GuiText.Draw(canvas, command.Text!, command.Rect, style.FontSize, style.Bold, style.Alignment, command.Color);
                    canvas.Restore();
                    break;
                // The save stays open until the matching PopClip. A nested clip can only narrow
                // the one around it.
                case GuiCommandKind.PushClip:
                    canvas.Save();
                    canvas.ClipRect(rect);
                    break;
                case GuiCommandKind.PopClip:
                    canvas.Restore();
                    break;
            }
        }

        canvas.RestoreToCount(outer);
        ForgetStaleImages();
    }

    private static void DrawPicture(SKCanvas canvas, GuiTexture texture, SKRect rect, bool alphaBlend)
    {
        if (!Images.TryGetValue(texture, out var cached) || cached.Version != texture.Version)
        {
            // A texture not seen before leaves the default entry here, whose image is null; a
            // changed one gives up its old image before the new one takes its place.
            cached.Image?.Dispose();
            cached = (texture.Version, ImageOf(texture));
            Images[texture] = cached;
        }

        // Without blending, the picture replaces what lies beneath it, even where it is
        // transparent.
        using var paint = new SKPaint { BlendMode = alphaBlend ? SKBlendMode.SrcOver : SKBlendMode.Src };
        canvas.DrawImage(cached.Image, rect, new SKSamplingOptions(SKFilterMode.Nearest), paint);
    }

    /// <summary>The texture's rows run from the bottom up; an image's from the top down.</summary>
    private static SKImage ImageOf(GuiTexture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var pixels = texture.Pixels;
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                bitmap.SetPixel(x, texture.Height - 1 - y, pixels[(y * texture.Width) + x].ToSkia());
        }

        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The meter makes a texture every half second; the images of those no longer drawn are let go.</summary>
    private static void ForgetStaleImages()
    {
        // Only a cache of more than 32 images is searched. Images drawn this frame stay even then,
        // so the count can remain above that.
        if (Images.Count <= 32)
            return;
        var drawn = Commands.Where(command => command.Texture != null).Select(command => command.Texture!).ToHashSet();
        // The list is complete before the first removal, so the loop does not walk the dictionary
        // that it changes.
        foreach (var stale in Images.Keys.Where(texture => !drawn.Contains(texture)).ToList())
        {
            Images[stale].Image.Dispose();
            Images.Remove(stale);
        }
    }
}
