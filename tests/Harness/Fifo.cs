using System.Diagnostics;

namespace Velgrith.Harness;

/// <summary>Named pipes, the files whose reads wait for a writer: what a hostile folder holds, or a sound server that stalls.</summary>
public static class Fifo
{
    /// <summary>Makes one at this path, and gives the path.</summary>
    public static string Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0 ? path : throw new IOException($"mkfifo {path} failed with exit code {mkfifo.ExitCode}.");
    }
}
