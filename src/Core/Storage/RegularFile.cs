using System.Runtime.InteropServices;

namespace Velgrith.Core;

/// <summary>
/// Reads small files that a player, or another program, may have replaced with something else. Only a plain file is read:
/// opening a pipe waits for a writer that may never come, and a device never ends.
/// </summary>
public static class RegularFile
{
    private const int TypeBits = 0xF000;
    private const int PlainFile = 0x8000;

    private static bool isStatMissing;

    /// <summary>The text of the file, or null where the name is free.</summary>
    /// <exception cref="NotPlainFileException">
    /// The name is taken by a folder, a pipe, a device or the like, or the file is longer than <paramref name="maxBytes"/>.
    /// </exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string? ReadAllText(string path, long maxBytes = long.MaxValue)
    {
        if (!IsTaken(path))
            return null;
        ThrowIfLonger(path, maxBytes);
        return File.ReadAllText(path);
    }

    /// <summary>The lines of the file, at most <paramref name="limit"/> of them, or none where the name is free.</summary>
    /// <exception cref="IOException">As for <see cref="ReadAllText(string, long)"/>.</exception>
    public static List<string> ReadLines(string path, int limit, long maxBytes)
    {
        if (!IsTaken(path))
            return [];
        ThrowIfLonger(path, maxBytes);
        return [.. File.ReadLines(path).Take(limit)];
    }

    /// <summary>Moves a file that the game will not read out of its way, never over an earlier one, and gives its new path.</summary>
    public static string SetAside(string path, string why)
    {
        var number = 1;
        while (Path.Exists($"{path}.{why}-{number}"))
            number++;
        var aside = $"{path}.{why}-{number}";
        File.Move(path, aside);
        return aside;
    }

    private static void ThrowIfLonger(string path, long maxBytes)
    {
        if (new FileInfo(path).Length > maxBytes)
            throw new NotPlainFileException(path, $"is longer than {maxBytes} bytes");
    }

    /// <summary>Whether a plain file has the name; throws if anything else has it.</summary>
    private static bool IsTaken(string path)
    {
        if (!Path.Exists(path))
            return false;
        if (!IsPlain(path))
            throw new NotPlainFileException(path, "is not a plain file");
        return true;
    }

    /// <summary>Whether the path names a plain file, and not a folder, a pipe, a device or nothing.</summary>
    public static bool IsPlain(string path)
    {
        if (!Path.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.Device)) == 0;

        if (!isStatMissing)
        {
            try
            {
                // The runtime's own portable stat, whose second field is the mode with the type bits of every Unix alike.
                var status = new byte[256];
                if (Stat(path, status) == 0)
                    return (BitConverter.ToInt32(status, sizeof(int)) & TypeBits) == PlainFile;
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                // It is the runtime's, not a promise: a runtime without it must still start the game.
                isStatMissing = true;
                Log.Warning($"Files cannot be told from pipes on this runtime, so any file that is no folder is read: {missing.Message}");
            }
        }

        return File.Exists(path);
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat(string path, byte[] status);
}

/// <summary>A name in the user folder that is taken by something the game will not read.</summary>
public sealed class NotPlainFileException(string path, string problem) : IOException($"\"{Path.GetFileName(path)}\" {problem}.");
