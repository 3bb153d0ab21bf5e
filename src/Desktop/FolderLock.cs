namespace Velgrith.Desktop;

/// <summary>Keeps a second copy of the game off the same save. The system frees the lock however the process ends.</summary>
internal static class FolderLock
{
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"{Program.Title} is already running.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"{Program.Title} cannot keep its save in {folder}: {exception.Message}");
        }
    }
}
