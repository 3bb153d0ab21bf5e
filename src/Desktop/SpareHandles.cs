using Microsoft.Win32.SafeHandles;

namespace Velgrith.Desktop;

/// <summary>
/// File handles held from the start for the crash path. A game that fails because it has run out of handles would otherwise
/// have none left to write its crash log with, to load what the box needs, or to reach the display for the box.
/// </summary>
internal sealed class SpareHandles : IDisposable
{
    private const int Count = 16;

    private readonly List<SafeFileHandle> handles = [];

    public SpareHandles()
    {
        // Windows has no such limit that a game meets.
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            while (handles.Count < Count)
                handles.Add(File.OpenHandle("/dev/null"));
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            // Fewer to spare: the crash path gets what there is.
        }
    }

    /// <summary>Hands them back, for the crash path to use.</summary>
    public void Dispose()
    {
        foreach (var handle in handles)
            handle.Dispose();
        handles.Clear();
    }
}
