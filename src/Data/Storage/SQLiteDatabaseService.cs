namespace Quarn.Data;

/// <summary>Opens the save file in the user folder, attaches a fresh copy of the game data, and announces each change.</summary>
public class SQLiteDatabaseService : ISQLiteDatabaseService
{
    public const string DefaultUserFileName = "user.gamedata";
    public const string DefaultAppFileName = "app.gamedata";
    public const string DefaultDevAppFileName = "dev_app.gamedata";

    private const string JournalSuffix = "-journal";

    public event Action<SQLiteConnection>? Connected;

    public event Action? Disconnected;

    /// <summary>Where the files that ship with the game lie.</summary>
    public string PackagePath { get; init; } = PackageFolder.Root;

    public string UserFileName { get; private set; } = DefaultUserFileName;
    public string AppFileName { get; private set; } = DefaultAppFileName;

    public virtual bool IsConnected => Connection != null;

    public virtual SQLiteConnection? Connection { get; private set; }

    /// <summary>Whether this run has put a fresh copy of the game data in the user folder.</summary>
    private bool HasGameData { get; set; }

    /// <summary>The schema name of an attached file: "app.gamedata" gives "AppGamedata".</summary>
    public static string GetTrimName(string fileName) => string.Concat(
        fileName.Split('.', StringSplitOptions.RemoveEmptyEntries).Select(piece => char.ToUpperInvariant(piece[0]) + piece[1..]));

    public virtual void Init(string userFileName, string appFileName)
    {
        UserFileName = userFileName;
        AppFileName = appFileName;
        Connect();
    }

    /// <exception cref="DatabaseFileException">The save or the game data cannot be used; the save is left untouched.</exception>
    public virtual void Connect()
    {
        if (IsConnected)
            return;

        var savePath = GetFilePath(UserFileName, forced: false, restoreFromOtherPath: true);
        var before = CopyAsideWithJournal(savePath);
        var kept = before is null
            ? "It has been left as it is"
            // Whether the journal was played back depends on how far the open got: a locked or read-only file stops it first.
            : $"The file and the journal beside it, as they were before it was opened, are kept as \"{Path.GetFileName(before)}\" "
                + $"and \"{Path.GetFileName(before)}{JournalSuffix}\"";
        SQLiteConnection? connection = null;
        try
        {
            connection = CreateConnection(savePath);
            if (Refusal(savePath, connection, kept) is { } problem)
                throw new DatabaseFileException(savePath, problem);
            var gameDataPath = FreshGameData();
            connection.Execute("ATTACH DATABASE ? AS ?", gameDataPath, GetTrimName(AppFileName));
            Connection = connection;
        }
        catch (SQLiteException error)
        {
            throw new DatabaseFileException(
                savePath, $"cannot be opened: {error.Message}. {kept}: close whatever else has it open, then start the game again.", error);
        }
        finally
        {
            if (!IsConnected)
                connection?.Dispose();
        }

        // The save opened whole, so the journal was its own, left by a commit that a crash cut short.
        if (before is not null)
            DeleteCopies(before);
        Connected?.Invoke(connection);
    }

    public virtual void Disconnect()
    {
        if (Connection is not { } connection)
            return;

        CommitOpenTransaction(connection);
        try
        {
            connection.Close();
        }
        catch (SQLiteException error)
        {
            Log.Info($"{GetType().Name}When close {error.Message}");
        }

        Connection = null;
        Disconnected?.Invoke();
    }

    public virtual SQLiteConnection CreateConnection(string path) => DatabaseFile.Open(path);

    /// <summary>Why the opened file cannot serve as the save, or null when it can. Nothing is written before this is asked.</summary>
    /// <param name="kept">What became of the file, to be told before the advice.</param>
    protected virtual string? Refusal(string path, SQLiteConnection save, string kept)
    {
        if (new FileInfo(path).Length == 0)
            return $"is empty, so it holds no saved game. {kept}: put your saved game in its place, or delete the file to start a "
                + "new game.";
        if (!DatabaseFile.IsIntact(save))
            return $"is damaged, so your progress cannot be read from it. {kept}: put back a copy from a backup, or move the file "
                + "elsewhere to start a new game.";
        // SQLite opens a file that it may not write read-only, and would fail only at the first save.
        if (DatabaseFile.IsReadOnly(save))
            return $"cannot be written, so your progress could not be saved. {kept}: allow changes to it (it may be marked "
                + "read-only, or lie on a read-only disk), then start the game again.";
        return null;
    }

    public virtual bool Upgrade(IReadOnlyList<int> previousVersion) => true;

    /// <summary>The path of a file in the user folder, copied from the package first when it is missing or when forced.</summary>
    public string GetFilePath(string fileName, bool forced, bool restoreFromOtherPath = false)
    {
        var path = CommonUIFunction.GetFilePath(fileName);
        if (Directory.Exists(path))
            throw new DatabaseFileException(path, "is a folder, where the game keeps a file. It has been left as it is: move it "
                + "elsewhere, then start the game again.");
        var rememberedPathKey = fileName + "_path";
        if (restoreFromOtherPath && !File.Exists(path))
        {
            var rememberedPath = Settings.GetString(rememberedPathKey, "");
            // A pipe there would wait for a writer that never comes, and a device would never end.
            if (RegularFile.IsPlain(rememberedPath))
            {
                DatabaseFile.Copy(rememberedPath, path, "is damaged, so your progress cannot be read from it. It has been left as it "
                    + "is: put back a copy from a backup, or move the file elsewhere to start a new game.");
                Settings.Delete(rememberedPathKey);
            }
            else if (Path.Exists(rememberedPath))
            {
                Log.Warning($"The save was last kept at \"{rememberedPath}\", which is no plain file, so it is not read from there");
            }
        }

        if (File.Exists(path) && !forced)
            return path;

        DatabaseFile.Copy(Path.Combine(PackagePath, fileName), path);
        if (restoreFromOtherPath)
            Settings.SetString(rememberedPathKey, path);
        return path;
    }

    /// <summary>
    /// Every connect takes the game data afresh from the package. A reconnect during play that cannot, as on a full disk,
    /// keeps the copy that this run took, which is the same.
    /// </summary>
    private string FreshGameData()
    {
        try
        {
            var path = GetFilePath(AppFileName, forced: true, restoreFromOtherPath: false);
            HasGameData = true;
            return path;
        }
        catch (DatabaseFileException error) when (HasGameData)
        {
            Log.Warning($"{error.Message} The copy that this run took is used again.");
            return CommonUIFunction.GetFilePath(AppFileName);
        }
    }

    /// <summary>
    /// SQLite plays a journal beside the save back into it as it opens. After a crash in a commit that is the save's own, but
    /// a journal of another database, copied or restored beside it, would overwrite the save with that database's pages. So
    /// first the two are copied aside together, under a name that keeps them a pair.
    /// </summary>
    /// <returns>The copy of the save, or null when there is no journal.</returns>
    /// <exception cref="DatabaseFileException">They could not be copied; both are as they were.</exception>
    private static string? CopyAsideWithJournal(string savePath)
    {
        var journal = savePath + JournalSuffix;
        if (!RegularFile.IsPlain(journal) || new FileInfo(journal).Length == 0)
            return null;
        var number = 1;
        while (Path.Exists($"{savePath}.before-journal-{number}") || Path.Exists($"{savePath}.before-journal-{number}{JournalSuffix}"))
            number++;
        var before = $"{savePath}.before-journal-{number}";
        try
        {
            File.Copy(savePath, before);
            File.Copy(journal, before + JournalSuffix);
            return before;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DeleteCopies(before);
            throw new DatabaseFileException(savePath, $"has a journal beside it, which opening it would play back into it, and the "
                + $"two could not be copied aside first: {error.Message} Both have been left as they are: make room on the disk, "
                + "then start the game again.", error);
        }
    }

    private static void DeleteCopies(string before)
    {
        File.Delete(before);
        File.Delete(before + JournalSuffix);
    }

    private void CommitOpenTransaction(SQLiteConnection connection)
    {
        try
        {
            // The library also rolls back when its commit fails.
            if (connection.IsInTransaction)
                connection.Commit();
        }
        catch (SQLiteException error)
        {
            Log.Error($"{GetType().Name}Commit {error.Message}, {error}");
        }
    }
}
