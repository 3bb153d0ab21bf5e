using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>A picture with a native size. It becomes pixels only when drawn, at the size it is drawn.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas> paint;
    // The drawing that is read when the sprite is first shown; null for one that has nothing to read.
    private Lazy<SKPicture>? reading;
    // The middles lately asked for: two areas of different shapes may show the same backdrop in one frame.
    private readonly List<Sprite> middles = [];

    /// <param name="pivot">As a fraction of the size, from the bottom left.</param>
    /// <param name="paint">Paints from (0, 0) at the top left to <paramref name="size"/>, y down.</param>
    public Sprite(string name, Vector2 size, Vector2 pivot, Action<SKCanvas> paint, Insets border = default)
    {
        Name = name;
        Size = size;
        Pivot = pivot;
        Border = border;
        this.paint = paint;
        Rasters = new SpriteRasters(this);
    }

    public Sprite(string name, Vector2 size, Action<SKCanvas> paint) : this(name, size, new Vector2(0.5f), paint)
    {
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The point the sprite hangs by, as a fraction of its size from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The edges that keep their size when the sprite is stretched (nine-slice).</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    /// <summary>The sprite's rectangle around its pivot, y up.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>
    /// The bytes of sprite pixels that the frame last drawn drew, each size of each sprite once: what a GPU must hold as
    /// textures to draw such a frame without uploading any of them again.
    /// </summary>
    public static long PixelBytesDrawn => SpriteRasters.BytesDrawn;

    /// <summary>
    /// The bytes of sprite pixels let go so far, as sizes go idle: a GPU's copy of them will never be drawn again. It only
    /// grows, over every game of the process.
    /// </summary>
    public static long PixelBytesLetGo => SpriteRasters.BytesLetGo;

    /// <summary>
    /// The byte order of the surface that frames are drawn into, which sprites are rasterised in: GL then takes their
    /// pixels as they are, where software GL reorders every byte of pixels in the other order as it makes their texture.
    /// The host sets it from its surface; it is the processor's own order otherwise, and for a surface of another kind.
    /// </summary>
    public static SKColorType PixelOrder
    {
        get => SpriteRasters.Order;
        set => SpriteRasters.Order = value;
    }

    internal SpriteRasters Rasters { get; }

    /// <summary>For a bone of a figure: the sheet that a GPU is given its rasters on, with those of the figure's other bones.</summary>
    internal FigureSheet? Sheet { get; set; }

    /// <summary>For a sprite read from SVG: the markup that its drawing is read from, and the area of it that it shows.</summary>
    internal (Func<XElement> Document, SKRect Box)? Markup { get; private init; }

    /// <summary>For a middle: the sprite it is the middle of, and where it starts in that one's units.</summary>
    internal (Sprite Whole, Vector2 Offset)? Cut { get; private init; }

    /// <summary>
    /// The next frame rasterises the sprites that it shows for the first time on every core before it draws, as a screen
    /// just built should: its first frame would otherwise paint them one by one.
    /// </summary>
    public static void RasteriseAhead() => SceneRenderer.RasteriseAhead();

    /// <summary>
    /// From the next frame drawn, a worker thread rasterises the sprite at the size that <paramref name="place"/>, a widget
    /// of the world, will show it at its native size, while frames go on: a screen built behind a loading screen then
    /// shows it at once.
    /// </summary>
    public void RasteriseBehind(Widget place) => SceneRenderer.RasteriseBehind(this, place);

    /// <summary>
    /// From the next frame drawn, worker threads rasterise the sprites that <paramref name="screen"/>, built but not shown,
    /// would show where it stands, at the sizes it would show them: its first frame then need not wait for them.
    /// </summary>
    /// <param name="isUnhurried">
    /// For a screen that shows only a while later, while frames that the player watches are drawn: its sprites are then
    /// painted on one worker thread of the lowest priority, one after another, however large. A large one's bands took
    /// every core for a few frames, and those frames waited for cores.
    /// </param>
    public static void RasteriseScreenBehind(Widget screen, bool isUnhurried = false) =>
        SceneRenderer.RasteriseScreenBehind(screen, isUnhurried);

    /// <summary>
    /// Holds no more the pixels that <paramref name="screen"/>, built behind, would show, as when it will not show soon: they
    /// stay only as long as any idle pixels may, and memory stays bounded.
    /// </summary>
    public static void LetGoOfScreenBehind(Widget screen) => SceneRenderer.LetGoOfScreenBehind(screen);

    /// <summary>
    /// A sprite from a whole document. Its root may carry data-pivot="x y" and data-slice="left top right bottom".
    /// </summary>
    public static Sprite FromSvg(string name, XElement document) => FromSvg(name, document, () => document);

    /// <summary>
    /// Takes the box, pivot and slices from <paramref name="tag"/> now, and the drawing only when it is first shown.
    /// </summary>
    public static Sprite FromSvg(string name, XElement tag, Func<XElement> document)
    {
        var box = SvgMarkup.Box(tag) ?? throw new FormatException($"\"{name}\" has no viewBox.");
        var pivot = SvgMarkup.Numbers(tag, "data-pivot") is [var x, var y]
            ? new Vector2((x - box.Left) / box.Width, (box.Bottom - y) / box.Height)
            : new Vector2(0.5f);
        var border = SvgMarkup.Numbers(tag, "data-slice") switch
        {
            [var all] => Insets.All(all),
            [var horizontal, var vertical] => Insets.Symmetric(horizontal, vertical),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => default,
        };

        var picture = new Lazy<SKPicture>(() => SvgMarkup.Record(document(), box));
        return new Sprite(name, new Vector2(box.Width, box.Height), pivot, canvas => canvas.DrawPicture(picture.Value), border)
        {
            reading = picture,
            Markup = (document, box),
        };
    }

    /// <summary>A sprite from the bytes of a PNG or JPEG file; null when they are not a picture, or one larger than allowed.</summary>
    public static Sprite? FromEncoded(string name, byte[] bytes, int maxSide = int.MaxValue)
    {
        if (bytes.Length == 0 || SKImage.FromEncodedData(bytes) is not { } image)
            return null;
        if (image.Width > maxSide || image.Height > maxSide)
        {
            image.Dispose();
            return null;
        }

        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        return new Sprite(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    /// <summary>The same picture under another name.</summary>
    public Sprite Renamed(string name) => new(name, Size, Pivot, paint, Border) { reading = reading };

    /// <summary>Reads a drawing that is read when first shown, so that its first showing only turns it into pixels.</summary>
    public void Prepare() => _ = reading?.Value;

    /// <summary>
    /// Reads the drawing on a worker thread, unless it has been read: a frame that shows the sprite meanwhile waits for
    /// that reading rather than reading it a second time, and meets its fault, if any, as it would have.
    /// </summary>
    public void PrepareBehind()
    {
        if (reading is { IsValueCreated: false } drawing)
            _ = Task.Run(() => drawing.Value);
    }

    /// <summary>Whether showing it now only turns it into pixels: its drawing has been read, or there was none to read.</summary>
    internal bool IsRead => reading?.IsValueCreated ?? true;

    /// <summary>
    /// The middle of the sprite, of the given size in its units: what an area that it covers shows of it, rasterised
    /// without the pixels that are cut off. It keeps the last few sizes asked for, which change only with the window.
    /// </summary>
    internal Sprite Middle(Vector2 size)
    {
        const int MiddlesKept = 4;
        size = Vector2.Min(size, Size);
        if (size == Size)
            return this;
        var index = middles.Count - 1;
        while (index >= 0 && middles[index].Size != size)
            index--;
        if (index < 0)
        {
            if (middles.Count == MiddlesKept)
            {
                middles[0].Rasters.Drop();
                middles.RemoveAt(0);
            }

            var offset = (Size - size) / 2;
            middles.Add(new Sprite($"{Name} middle", size, new Vector2(0.5f), canvas =>
            {
                canvas.Translate(-offset.X, -offset.Y);
                paint(canvas);
            })
            { reading = reading, Cut = (this, offset) });
        }
        else if (index < middles.Count - 1)
        {
            middles.Add(middles[index]);
            middles.RemoveAt(index);
        }

        return middles[^1];
    }

    /// <summary>Paints the sprite as vectors into an area (y down), for sprites that are composed of other sprites.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => Name;
}
