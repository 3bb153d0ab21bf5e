using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>How the C library's allocator holds the memory of pixels and textures.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    // Blocks this large and larger, a sprite's pixels or a texture, are mapped apart and handed back whole when freed. The
    // library's own threshold rises to the largest block freed, up to 32 MB, and then such blocks come from the heap: the
    // holes that textures dropped and uploaded again leave there are never handed back, and a long game grows with them.
    private const int LargestInHeap = 256 << 10;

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
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
