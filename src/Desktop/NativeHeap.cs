using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>How the C library's allocator holds the memory of pixels and textures, and how many heaps it makes.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // Blocks this large and larger, a sprite's pixels or a texture, are mapped apart and handed back whole when freed. The
    // library's own threshold rises to the largest block freed, up to 32 MB, and then such blocks come from the heap: the
    // holes that textures dropped and uploaded again leave there are never handed back, and a long game grows with them.
    private const int LargestInHeap = 256 << 10;

    // Each thread that allocates may get a heap of its own, up to eight for each core, and each heap takes 64 MB of address
    // space as it is made. The GL driver's threads alone, one for each core, then take gigabytes: under a limit on the
    // address space, as 4 GB, the driver's own allocation fails while it makes its context and it aborts the process.
    // Two heaps serve a game that allocates on one thread.
    private const int MostHeaps = 2;

    private static bool isSet;

    /// <summary>Once, before the window: on Linux with the GNU C library; elsewhere it does nothing.</summary>
    public static void Configure()
    {
        if (isSet || !OperatingSystem.IsLinux())
            return;
        isSet = true;
        try
        {
            if (SetOption(MmapThreshold, LargestInHeap) == 0)
                Log.Warning("The C library refused the threshold for mapped blocks.");
            if (SetOption(ArenaMax, MostHeaps) == 0)
                Log.Warning("The C library refused the most heaps it may make.");
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
