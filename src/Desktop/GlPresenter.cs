using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velgrith.Desktop;

/// <summary>Draws straight into the window's GL framebuffer.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    // The framebuffer as Skia draws into it, which is the order that sprites' pixels are uploaded in without reordering.
    private const SKColorType Framebuffer = SKColorType.Rgba8888;

    // Skia keeps a texture of each sprite's pixels that it draws, besides the pixels themselves, and in software GL both
    // copies are the process's own memory. Its budget is what the last frame's sprites take and this much more, for the
    // glyphs, the layers and the screens lately shown; what goes is uploaded again from the pixels when it is next drawn.
    // A budget that a frame's sprites overran had every frame upload them anew and delete as many: a tall window's panel
    // took over 100 MB of them, and the heap grew by gigabytes with what the GL library freed and never handed back.
    private const long TextureBytes = 24L << 20;

    // Each GL program Skia keeps holds the software GL's compiled code for it too. The game draws with 34 or so, a dialog
    // with up to 20 and the heavy battle with 15; all of them are kept, not Skia's 256. Kept to 24, Skia let one go for
    // each new one and linked it again on a later screen, 82 links for 34 programs over every panel: a screen's first
    // frame then paid the link and, in software GL, compiling the program's code once more for each state it draws in.
    // Keeping them all costs about 10 MB. A screen that draws with more than are kept links them again on every frame;
    // the bench counts screens whose first frames link a program again.
    // The glyphs drawn stay in GL's own atlas, so a megabyte of them, not Skia's two, draws Japanese, Chinese and Korean
    // no slower.
    private const int ProgramsKept = 64;
    private const long FontCacheBytes = 1L << 20;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private long textureBudget;
    private long pixelsLetGoSeen;
    private int warmUpsDrawn;

    /// <summary>The next frame still draws a piece of the warm-up before its own.</summary>
    public bool IsWarmingUp => warmUpsDrawn < GlWarmUp.Drawings.Length;

    /// <summary>
    /// Given each GL function's name and address as Skia asks for it, gives the address Skia is to call: a measure's own
    /// function may stand in front of GL's. The game sets none, so its calls go straight to GL.
    /// </summary>
    internal static Func<string, nint, nint>? StandIn { get; set; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        using var functions = GRGlInterface.Create(Address);
        var options = new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept };
        if (functions != null && GRContext.CreateGl(functions, options) is { } context)
        {
            SDL_GL_SetSwapInterval(0);
            SKGraphics.SetFontCacheLimit(FontCacheBytes);
            return new GlPresenter(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        if (surface == null || target?.Size != size)
        {
            DropSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, Framebuffer);
        }

        // Each frame, since a new game starts in the processor's order.
        Sprite.PixelOrder = Framebuffer;

        // Flushed on its own, so that GL runs it before the frame clears the whole of it away.
        if (IsWarmingUp)
        {
            GlWarmUp.Drawings[warmUpsDrawn++](surface.Canvas);
            context.Flush();
        }

        draw(surface.Canvas);
        // Set before the flush, which purges down to it.
        var budget = TextureBytes + Sprite.PixelBytesDrawn;
        if (budget != textureBudget)
            context.SetResourceCacheLimit(textureBudget = budget);
        context.Flush();
        SDL_GL_SwapWindow(window);
        // A sprite's texture outlives the pixels it was uploaded from, as a scratch texture that Skia keeps within its
        // budget, though only a sprite of the very same size could ever reuse it: once every panel had been seen, 157 of
        // them held 14 MB. The flush above has made them scratch. A layer's target that goes with them is made again by
        // the next frame that draws the layer.
        if (Sprite.PixelBytesLetGo != pixelsLetGoSeen)
        {
            pixelsLetGoSeen = Sprite.PixelBytesLetGo;
            context.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    public void Dispose()
    {
        DropSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out an address for any name at all, and calling the "egl" ones crashes.
    private static nint Address(string name)
    {
        var address = name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
        return StandIn?.Invoke(name, address) ?? address;
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
