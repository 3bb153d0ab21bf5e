using SkiaSharp;

namespace Velgrith.Desktop;

/// <summary>Draws straight into the window's GL framebuffer.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Skia keeps a texture of each sprite's pixels that it draws, besides the pixels themselves, and in software GL both
    // copies are the process's own memory. Its budget is what the last frame's sprites take and this much more, for the
    // glyphs, the layers and the screens lately shown; what goes is uploaded again from the pixels when it is next drawn.
    // A budget that a frame's sprites overran had every frame upload them anew and delete as many: a tall window's panel
    // took over 100 MB of them, and the heap grew by gigabytes with what the GL library freed and never handed back.
    private const long TextureBytes = 24L << 20;

    // Each GL program Skia keeps holds the software GL's compiled code for it too, and the glyphs it has drawn stay in GL's
    // own atlas. Sixteen programs, not Skia's 256, and a megabyte of glyphs, not two, hold what a screen draws with: with
    // both the game holds some 6 to 12 MB fewer once every panel has been seen, and no panel opens slower for it. With
    // eight programs the slowest panel compiled its programs again and opened half as slowly again.
    private const int ProgramsKept = 16;
    private const long FontCacheBytes = 1L << 20;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private long textureBudget;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        // GLX hands out an address for any name at all, and calling the "egl" ones crashes.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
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
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        draw(surface.Canvas);
        // Set before the flush, which purges down to it.
        var budget = TextureBytes + Sprite.PixelBytesDrawn;
        if (budget != textureBudget)
            context.SetResourceCacheLimit(textureBudget = budget);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
