using SkiaSharp;

namespace Velgrith.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// Fills an oval given in local units. Where the transform only scales and moves, the oval is given to the canvas in
    /// pixels, under no transform: ovals drawn one after another, as the shadows of a crowd are, then set no transform
    /// between them. It is the same oval, and its antialiased edge lands on the same pixels.
    /// </summary>
    public void FillOval(SKRect oval, Color color)
    {
        if (Plainly || toPixels.M12 != 0 || toPixels.M21 != 0)
        {
            Canvas.DrawOval(oval, Fill(color));
            return;
        }

        var inPixels = pixelMatrix.MapRect(oval);
        Apply(SKMatrix.Identity);
        moved = true;
        canvas.DrawOval(inPixels, Fill(color));
    }
}
