using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>
/// A screen shrunk to a few hundred cells of mean colour, so that the window bench's player sees what his tap opened: the
/// real window and a game without a window, at any size of the design's shape, draw one screen alike at this grain, and
/// two screens far apart. An enemy on the road or a panel's shine moves a cell or two; a panel opening over the screen,
/// or a screen in place of another, moves most of them.
/// </summary>
internal sealed class WindowLook
{
    private const int Columns = 24;
    private const int Rows = 42;
    private const int SamplesAcross = 8;

    // The mean difference of a channel, out of 1, below which two looks are of one screen: one screen in the window and in
    // the frame of a game without a window lies within 0.03 of itself, and different screens 0.19 and more apart.
    private const float SameScreen = 0.1f;

    private readonly float[] cells;

    private WindowLook(float[] cells) => this.cells = cells;

    /// <summary>The frame that a game without a window would show now.</summary>
    public static WindowLook OfFrame()
    {
        using var frame = Picture.OfFrame();
        return Of(frame);
    }

    public static WindowLook Of(SKBitmap picture)
    {
        var cells = new float[Columns * Rows * 3];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var at = (row * Columns + column) * 3;
                for (var y = 0; y < SamplesAcross; y++)
                {
                    for (var x = 0; x < SamplesAcross; x++)
                    {
                        var colour = picture.GetPixel(
                            (int)((column + (x + 0.5f) / SamplesAcross) * picture.Width / Columns),
                            (int)((row + (y + 0.5f) / SamplesAcross) * picture.Height / Rows));
                        cells[at] += colour.Red;
                        cells[at + 1] += colour.Green;
                        cells[at + 2] += colour.Blue;
                    }
                }
            }
        }

        return new WindowLook([.. cells.Select(sum => sum / (SamplesAcross * SamplesAcross * 255))]);
    }

    public bool Shows(WindowLook screen) => Difference(screen) < SameScreen;

    public float Difference(WindowLook other) => cells.Zip(other.cells, (one, two) => MathF.Abs(one - two)).Average();
}
