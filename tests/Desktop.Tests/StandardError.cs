using System.Runtime.InteropServices;

namespace Velgrith.Desktop.Tests;

/// <summary>What native code writes to the process's stderr, which <see cref="Console.SetError"/> never sees.</summary>
internal static partial class StandardError
{
    private const int Descriptor = 2;

    public static string Of(Action action)
    {
        var path = Path.GetTempFileName();
        try
        {
            var saved = Dup(Descriptor);
            using (var file = File.OpenWrite(path))
            {
                Dup2((int)file.SafeFileHandle.DangerousGetHandle(), Descriptor);
                try
                {
                    action();
                }
                finally
                {
                    Dup2(saved, Descriptor);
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

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
