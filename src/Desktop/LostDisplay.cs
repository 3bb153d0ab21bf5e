using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>
/// When the X server goes away, as at the end of a session or when its connection breaks, Xlib ends the process on the
/// spot in the last of its error handlers. That one is replaced, so that Xlib gives up on the display instead and the game
/// quits in order.
/// </summary>
internal static unsafe partial class LostDisplay
{
    private const string Xlib = "libX11.so.6";

    private static Action? lost;

    /// <summary>Whether the display has gone: nothing that was open on it is left to close.</summary>
    public static bool IsLost { get; private set; }

    /// <summary>Once the window is open; on any other display driver it does nothing.</summary>
    public static void Watch(SDL_Window* window, Action whenLost)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (display == IntPtr.Zero)
            return;
        lost = whenLost;
        try
        {
            SetExitHandler(display, &Lost, IntPtr.Zero);
            // Xlib's own first handler ends the process too, before the last one is reached.
            SetErrorHandler(&Tell);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // An Xlib older than its exit handler: it still ends the game where the display goes.
            Log.Warning($"A lost display will end the game at once: {missing.Message}");
        }
    }

    [UnmanagedCallersOnly]
    private static int Tell(IntPtr display)
    {
        Log.Warning("The connection to the display was lost, so the game quits");
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void Lost(IntPtr display, IntPtr data)
    {
        IsLost = true;
        lost?.Invoke();
    }

    [LibraryImport(Xlib, EntryPoint = "XSetIOErrorHandler")]
    private static partial IntPtr SetErrorHandler(delegate* unmanaged<IntPtr, int> handler);

    [LibraryImport(Xlib, EntryPoint = "XSetIOErrorExitHandler")]
    private static partial void SetExitHandler(IntPtr display, delegate* unmanaged<IntPtr, IntPtr, void> handler, IntPtr data);
}
