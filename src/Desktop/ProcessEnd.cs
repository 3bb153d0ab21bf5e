using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>Ends the process at once, without the runtime's own way out.</summary>
internal static partial class ProcessEnd
{
    /// <summary>
    /// The runtime's own exit waits while another thread tells an unhandled fault in its box, which stays until the player
    /// answers it: asked to end then, the game went on waiting.
    /// </summary>
    public static void Now(int code)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        if (OperatingSystem.IsWindows())
            Environment.Exit(code);
        Exit(code);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int status);
}
