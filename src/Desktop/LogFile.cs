namespace Velgrith.Desktop;

/// <summary>
/// This run's warnings and errors in "game.log", the run before's in "game.previous.log", and every crash in "crash.log", all
/// in the user folder.
/// </summary>
internal sealed class LogFile
{
    private const int MostEntries = 5000;
    private const string ThisRun = "game.log";
    private const string RunBefore = "game.previous.log";

    private readonly Lock gate = new();
    private readonly string folder;
    private int entries;

    public LogFile(string folder)
    {
        this.folder = folder;
        KeepRunBefore();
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
                Save(ThisRun, $"{entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd(), append: entries++ > 0);
        }
    }

    /// <summary>
    /// After a crash the player restarts before he thinks of the log, so the last run's is kept. A run that logged nothing
    /// left no log, and then neither is an older one kept, which would pass for that run's.
    /// </summary>
    private void KeepRunBefore()
    {
        try
        {
            var last = Path.Combine(folder, ThisRun);
            if (File.Exists(last))
                File.Move(last, Path.Combine(folder, RunBefore), overwrite: true);
            else
                File.Delete(Path.Combine(folder, RunBefore));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This run's log then starts over the last one, as it always did.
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
