namespace Quarn.Data;

/// <summary>Opens, checks and replaces database files without ever leaving half a file behind.</summary>
public static class DatabaseFile
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    private const SQLiteOpenFlags Flags = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.FullMutex;

    public static SQLiteConnection Open(string path) =>
        new(new SQLiteConnectionString(path, Flags, storeDateTimeAsTicks: false, dateTimeStringFormat: DateTimeFormat));

    /// <summary>Whether the connection's main file holds a sound database. An empty file does not.</summary>
    public static bool IsIntact(SQLiteConnection connection)
    {
        try
        {
            return connection.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok"
                && connection.ExecuteScalar<int>("PRAGMA page_count") > 0;
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            return false;
        }
    }

    public static bool IsReadOnly(SQLiteConnection connection) => SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1;

    /// <summary>Replaces the file, which must not be open. False when the bytes are not a sound database.</summary>
    public static bool TryReplace(string path, byte[] contents) => TryReplace(path, stream => stream.Write(contents));

    private static bool TryReplace(string path, Action<FileStream> write)
    {
        var temporary = path + ".new";
        try
        {
            using (var stream = File.Create(temporary))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            using (var candidate = Open(temporary))
            {
                if (!IsIntact(candidate))
                    return false;
            }

            MoveOver(temporary, path);
            return true;
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Puts a closed database file in the place of another, which must not be open.</summary>
    public static void MoveOver(string source, string path)
    {
        // A journal left by a crash belongs to the old file and would be played back into the new one.
        File.Delete(path + "-journal");
        File.Move(source, path, overwrite: true);
    }

    /// <param name="damaged">What to tell the player when the source is no sound database.</param>
    /// <exception cref="DatabaseFileException">The copy failed; the target is as it was.</exception>
    public static void Copy(string source, string target, string damaged = "is damaged. Install the game again to mend it.")
    {
        bool copied;
        try
        {
            // Streamed, as a save may be larger than the memory that the game keeps for itself.
            using var from = File.OpenRead(source);
            copied = TryReplace(target, from.CopyTo);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SQLiteException)
        {
            throw new DatabaseFileException(target, $"could not be made from \"{source}\": {error.Message} It is as it was: make "
                + "room on the disk, or allow changes to the folder, then start the game again.", error);
        }

        if (!copied)
            throw new DatabaseFileException(source, damaged);
    }
}
