namespace Quarn.Data;

/// <summary>Opens the save file in the user folder, attaches a fresh copy of the game data, and announces each change.</summary>
public class SQLiteDatabaseService : ISQLiteDatabaseService
{
    public const string DefaultUserFileName = "user.gamedata";
    public const string DefaultAppFileName = "app.gamedata";
    public const string DefaultDevAppFileName = "dev_app.gamedata";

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
        SQLiteConnection? connection = null;
        try
        {
            connection = CreateConnection(savePath);
            if (Refusal(savePath, connection) is { } problem)
                throw new DatabaseFileException(savePath, problem);
            var gameDataPath = FreshGameData();
            connection.Execute("ATTACH DATABASE ? AS ?", gameDataPath, GetTrimName(AppFileName));
            Connection = connection;
        }
        catch (SQLiteException error)
        {
            throw new DatabaseFileException(
                savePath, $"cannot be opened: {error.Message}. It has been left as it is: close whatever else has it open, then start the game again.", error);
        }
        finally
        {
            if (!IsConnected)
                connection?.Dispose();
        }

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
    protected virtual string? Refusal(string path, SQLiteConnection save)
    {
        if (new FileInfo(path).Length == 0)
            return "is empty, so it holds no saved game. It has been left as it is: put your saved game in its place, or delete "
                + "the file to start a new game.";
        if (!DatabaseFile.IsIntact(save))
            return "is damaged, so your progress cannot be read from it. It has been left as it is: put back a copy from a backup, "
                + "or move the file elsewhere to start a new game.";
        // SQLite opens a file that it may not write read-only, and would fail only at the first save.
        if (DatabaseFile.IsReadOnly(save))
            return "cannot be written, so your progress could not be saved. It has been left as it is: allow changes to it (it may "
                + "be marked read-only, or lie on a read-only disk), then start the game again.";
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
                DatabaseFile.Copy(rememberedPath, path);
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
