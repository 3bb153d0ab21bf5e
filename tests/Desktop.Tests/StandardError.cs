using System.Runtime.InteropServices;

namespace Velgrith.Desktop.Tests;

/// <summary>
/// What native code writes to the process's stderr, which <see cref="Console.SetError"/> never sees. The whole process
/// writes there meanwhile; the tests of this assembly run one at a time.
/// </summary>
internal static partial class StandardError
{
    private const int Descriptor = 2;

    public static string Of(Action action)
    {
        var path = Path.GetTempFileName();
        try
        {
            using (var file = File.OpenWrite(path))
            {
                var saved = Checked(Dup(Descriptor));
                try
                {
                    Checked(Dup2((int)file.SafeFileHandle.DangerousGetHandle(), Descriptor));
                    action();
                }
                finally
                {
                    Checked(Dup2(saved, Descriptor));
                    Close(saved);
                }
            }

            return File.ReadAllText(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    // A redirect that failed would read as a quiet stderr.
    private static int Checked(int result) =>
        result >= 0 ? result : throw new IOException($"Cannot redirect stderr: error {Marshal.GetLastPInvokeError()}");

    [LibraryImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2", SetLastError = true)]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
