/// <summary>
/// Runs inside the built game when the runtime's startup hook names this assembly, as the hostile-files check does: a worker
/// thread runs out of memory the moment a file it watches for appears, as one did under a tight limit. It must be a type of
/// this name outside any namespace, for the runtime to find it.
/// </summary>
internal static class StartupHook
{
    /// <summary>The variable that holds the path of the file to watch for.</summary>
    public const string FaultWhen = "VELGRITH_WORKER_FAULT_WHEN";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(FaultWhen) is not { Length: > 0 } signal)
            return;
        new Thread(() =>
        {
            while (!File.Exists(signal))
                Thread.Sleep(100);
            throw new OutOfMemoryException("A worker thread of the hostile-files check ran out of memory.");
        })
        { IsBackground = true, Name = "Worker fault" }.Start();
    }
}
