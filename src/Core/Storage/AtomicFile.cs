using System.Text;

namespace Velgrith.Core;

/// <summary>Replaces files by writing beside them and renaming, so a crash leaves the old content or the new, never half.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A half-written copy would only take room on a disk that may be full already.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }
}
