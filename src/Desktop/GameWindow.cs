using SkiaSharp;

namespace Velgrith.Desktop;

/// <summary>The native window, drawn through GL where that can be had and on the processor where not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int SmallestHeight = 480;
    private const int IconSize = 128;
    private const string XInput2Hint = "SDL_VIDEO_X11_XINPUT2";
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;
    private bool isTyping;

    /// <param name="size">Pixels; by default the window takes most of the display's height.</param>
    public GameWindow(SKSizeI? size = null)
    {
        // Before any other thread allocates, as the icon's does: the C library's heaps are made as threads first allocate.
        NativeHeap.Configure();
        // The icon is the first picture that the game reads: its art index and the SVG library's first use take a good
        // part of a second, which they spend while SDL and GL start rather than after.
        var icon = Task.Run(PaintIcon);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // With XInput2, SDL's X11 driver hears a button twice: a press and its release that reach it together, as a
        // touchpad's tap sends them, come out as two clicks, and a quick swipe as a click and a swipe. The core events
        // say each once, and the game wants nothing of XInput2 that they lack.
        SDL_SetHint(XInput2Hint, "0");
        // SDL drops a press that comes with the focus; a player who clicks into the window from another one means it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException($"{Program.Title} needs a display, and none was found.");

        GlPresenter.RequestFormat();
        window = Open(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL, size);
        if (window != null && GlPresenter.TryCreate(window) is { } gl)
        {
            presenter = gl;
        }
        else
        {
            Log.Warning($"Drawing without GL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(Flags, size);
            if (window == null)
                throw new CannotStartException($"{Program.Title} could not open its window: {SDL_GetError()}");
            presenter = new SoftwarePresenter(window);
        }

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        using (var pixels = icon.GetAwaiter().GetResult())
            SetIcon(pixels);
        SDL_ShowWindow(window);
        ReportSize();
    }

    public static string? PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return null;
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
    }

    public void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }

    public Vector2 ToScreen(float x, float y) => Screen.FromWindow(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Text events, and any input method that comes with them, are on only while a field has the keyboard.</summary>
    public void SetTyping(bool typing)
    {
        if (typing && !isTyping)
            SDL_StartTextInput(window);
        else if (!typing && isTyping)
            SDL_StopTextInput(window);
        isTyping = typing;
    }

    /// <summary>The game goes on, without its display, so that it can quit in order.</summary>
    public void WhenDisplayLost(Action lost) => LostDisplay.Watch(window, lost);

    /// <summary>"GL" or "processor".</summary>
    public string Drawing => presenter is GlPresenter ? "GL" : "processor";

    public void Draw() => Draw(GameLoop.Draw);

    public void Draw(Action<SKCanvas> draw) => presenter.Draw(new SKSizeI(Screen.WindowWidth, Screen.Height), draw);

    /// <summary>The frames to come start by warming GL up, as the first few do.</summary>
    public bool IsWarmingUp => presenter is GlPresenter { IsWarmingUp: true };

    public void Dispose()
    {
        // Closing would call on the display once more, and Xlib would end the process on a display of SDL's own.
        if (LostDisplay.IsLost)
            return;
        presenter.Dispose();
        SDL_DestroyWindow(window);
        // A sound device still stuck in its output holds SDL's audio, and quitting that would wait on it for good and
        // then tear it down under its keeper: the process's end lets go of it instead.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        else
            SDL_Quit();
    }

    private static SDL_Window* Open(SDL_WindowFlags flags, SKSizeI? size)
    {
        if (size is { } pixels)
            return SDL_CreateWindow(Program.Title, pixels.Width, pixels.Height, flags);
        SDL_Rect display;
        var fitting = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? display.h * ShareOfDisplayHeight
            : Screen.DesignSize.Y;
        var height = Math.Max(SmallestHeight, (int)fitting);
        return SDL_CreateWindow(Program.Title, WidthFor(height), height, flags);
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.DesignSize.X / Screen.DesignSize.Y);

    private static SKBitmap PaintIcon() => Picture.Paint(IconSize, IconSize, canvas =>
        Assets.Sprite("app_icon")?.Paint(canvas, SKRect.Create(IconSize, IconSize)));

    private void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
