namespace Velgrith.Desktop;

/// <summary>This run's warnings and errors in "game.log", and every crash in "crash.log", both in the user folder.</summary>
internal sealed class LogFile
{
    private const int MostEntries = 5000;

    private readonly Lock gate = new();
    private readonly string folder;
    private int entries;

    public LogFile(string folder)
    {
        this.folder = folder;
        Log.Written += Write;
    }

    /// <summary>Gives the file's path, or null when it could not be written.</summary>
    public string? WriteCrash(object exception) => Save("crash.log", exception.ToString(), append: true);

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            return;
        lock (gate)
        {
            if (entries < MostEntries)
                Save("game.log", $"{entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd(), append: entries++ > 0);
        }
    }

    private string? Save(string fileName, string? text, bool append)
    {
        try
        {
            var path = Path.Combine(folder, fileName);
            using var writer = new StreamWriter(path, append);
            writer.WriteLine($"{DateTime.UtcNow:u} {text}");
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game for the sake of its log.
            return null;
        }
    }
}
