/*
 * Samples the frame rate from OnUpdate and paints it from OnGui as a number over a bar graph.
 * FPSUpdate gathers frames until an interval of game time has run out, then turns them into one
 * value, adds an EachBar to fpsHistory and rebuilds the texture; FPSDisplay draws whatever was
 * built last. OnEnable must run before the first sample, because it takes the graph's width and
 * height in pixels from widgetRect, and those set both the number of bars kept and the length of a
 * bar.
 */
using System.Globalization;

namespace KRV.Managers;

/// <summary>Frames a second, measured every half second, over a graph of the last samples.</summary>
public sealed class HUDFPS : DevSingleton<HUDFPS>
{
    private const int FastFps = 30;
    private const int SlowFps = 10;

    public float updateInterval { get; set; } = 0.5f;

    public float accumulate { get; private set; }

    public int frames { get; private set; }

    public float timeCount { get; private set; } = 0.5f;

    public float fps { get; private set; }

    public List<EachBar> fpsHistory { get; private set; } = [];

    public GuiTexture? fpsImg { get; private set; }

    public GuiRect widgetRect { get; set; } = new(10, 10, 50, 50);

    public int fpsWidth { get; private set; }

    public int fpsHeight { get; private set; }

    public GuiStyle ImageStyle { get; } = new();

    public ColorSet colorSet { get; } = new();

    /// <summary>Counts one frame. A frame in which no game time passed, as while paused, is left out of the sample.</summary>
    public void FPSUpdate(float deltaTime, float timeScale)
    {
        if (deltaTime <= 0)
            return;
        timeCount -= deltaTime;
        // The sample is the mean of the frames' own rates: at time scale 1, two frames of 0.25 s
        // add 4 and 4 and use up the 0.5 s, so fps is 8 / 2 = 4.
        accumulate += timeScale / deltaTime;
        frames++;
        if (timeCount > 0)
            return;
        fps = accumulate / frames;
        (accumulate, frames, timeCount) = (0, 0, updateInterval);
        fpsHistory.Add(new EachBar((int)fps, colorSet, fpsHeight));
        // One bar fills one column, so the history is cut to the graph's width, oldest first.
        if (fpsHistory.Count > fpsWidth)
            fpsHistory.RemoveRange(0, fpsHistory.Count - fpsWidth);
        fpsImg = FPSImage();
        Assets.UnloadUnused();
    }

    public GuiTexture FPSImage()
    {
        var image = new GuiTexture(fpsWidth, fpsHeight);
        var empty = Enumerable.Repeat(colorSet.none, fpsHeight).ToArray();
        // Bars are written one after another as rows, and the turn to the left stands them up. In
        // a graph of 50 by 50, cell c of bar r ends in row c, column 49 - r.
        image.SetPixels([.. Enumerable.Range(0, fpsWidth).SelectMany(column => column < fpsHistory.Count ? fpsHistory[column].bar : empty)]);
        image.Apply();
        image.Rotate(TextureExtensions.Rotation.Left);
        return image;
    }

    public static Color TextColorOf(float fps) =>
        fps < SlowFps ? new Color(1, 0, 0, 1) : fps < FastFps ? new Color(1, 0.92156863f, 0.015686275f, 1) : new Color(0, 1, 0, 1);

    public void FPSDisplay()
    {
        ImageStyle.Normal.TextColor = TextColorOf(fps);
        if (fpsImg != null)
            Gui.DrawTexture(widgetRect, fpsImg, alphaBlend: true);
        Gui.Label(widgetRect, fps.ToString("F2", CultureInfo.InvariantCulture) + " FPS", ImageStyle);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (fpsWidth, fpsHeight) = ((int)Math.Floor(widgetRect.Width), (int)Math.Floor(widgetRect.Height));
        timeCount = updateInterval;
        fpsHistory = [];
        (ImageStyle.FixedWidth, ImageStyle.FixedHeight, ImageStyle.FontSize) = (fpsWidth, fpsHeight, 10);
        ImageStyle.Padding = Insets.All(5);
        ImageStyle.Alignment = Vector2.Zero;
    }

    protected override void OnUpdate() => FPSUpdate(Clock.DeltaTime, Clock.TimeScale);

    protected override void OnGui() => FPSDisplay();

    /// <summary>The graph's colours: fast and normal bars, and what lies above and below the bar's top.</summary>
    public sealed class ColorSet
    {
        public Color fast { get; set; } = new(0, 1, 0, 1);

        public Color normal { get; set; } = new(1, 1, 0, 1);

        public Color slow { get; set; } = new(1, 0, 0, 1);

        public Color none { get; set; } = new(0, 0, 0, 0.2f);

        public float blend { get; set; } = 0.5f;
    }

    /// <summary>One column of the graph: its top cell in the bar's colour, below it the fill, above it nothing.</summary>
    public sealed class EachBar
    {
        public EachBar(int fps, ColorSet colors, int length)
        {
            var barColor = fps >= FastFps ? colors.fast : colors.normal;
            var fill = Color.Lerp(barColor, colors.none, Math.Clamp(colors.blend, 0, 1));
            // For 20 frames a second and a length of 50, cells 0 to 19 are fill, cell 20 has the
            // bar's colour and the rest are none; 60 is clamped to cell 49.
            var top = Math.Clamp(fps, 0, Math.Max(0, length - 1));
            bar = [.. Enumerable.Range(0, Math.Max(0, length)).Select(cell => cell == top ? barColor : cell < top ? fill : colors.none)];
        }

        public Color[] bar { get; }
    }
}
