using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>
/// Counts the GL programs linked in this process by standing between Skia and GL's glLinkProgram: one linked again is one
/// that Skia let go. The game's own window links straight through GL.
/// </summary>
internal static unsafe class GlLinks
{
    private static delegate* unmanaged<uint, void> link;

    public static int Count { get; private set; }

    /// <summary>Must come before the window is made.</summary>
    public static void Watch() => GlPresenter.StandIn = (name, address) =>
        name == "glLinkProgram" && address != 0 ? Counting(address) : address;

    private static nint Counting(nint address)
    {
        link = (delegate* unmanaged<uint, void>)address;
        return (nint)(delegate* unmanaged<uint, void>)&Link;
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly]
    private static void Link(uint program)
    {
        Count++;
        link(program);
    }
}
