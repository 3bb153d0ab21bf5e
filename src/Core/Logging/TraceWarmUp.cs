using System.Diagnostics;

namespace Velgrith.Core;

/// <summary>
/// Reads a stack trace with its files and lines once, on a worker thread. The first trace that the game writes, such as
/// an error's when the backend is out of reach, reads the symbol files, whose reader compiled some thirty of the
/// framework's methods over its own structs on the main thread, even in the build compiled ahead: the offline mailbox's
/// first opening waited for them.
/// </summary>
public static class TraceWarmUp
{
    public static Task Start() => Task.Run(() => _ = new StackTrace(fNeedFileInfo: true).ToString());
}
