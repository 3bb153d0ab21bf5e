/*
 * Checks how connecting finds, creates, restores or refuses the player's save, and how it attaches
 * the copied game data. The tests start on a connected database; most disconnect it, change the
 * files or the remembered path, and connect again. They then look at the stored rows, at the
 * refusal's message and at the bytes left on disk. The helpers at the end open the save file on a
 * connection of their own, so the service has to be disconnected before they run.
 */
using SQLite;

namespace Velgrith.Data.Tests;

public sealed class DatabaseServiceTests : SaveTest
{
    /// <summary>
    /// Setting under which connecting stores the save's path. The tests overwrite it to point the
    /// next connect at another file.
    /// </summary>
    private const string RememberedPathKey = "user.gamedata_path";

    [Fact]
    public void AFirstLaunchCopiesTheSaveAndAttachesTheGameData()
    {
        Assert.Equal(SavePath, Settings.GetString(RememberedPathKey));
        Assert.Equal("MaximumEnergyCount", Select("key FROM AppGamedata.general_config"));
        // The dot goes and the letter after it becomes a capital, as does the first letter, while
        // the underscore stays. The schema name AppGamedata in the queries has the same form.
        Assert.Equal("Dev_appGamedata", SQLiteDatabaseService.GetTrimName("dev_app.gamedata"));
    }

    [Fact]
    public void AMissingSaveIsRestoredFromWhereItLastWas()
    {
        // The transaction is left open on purpose: map 4 can only be found again below if
        // Disconnect commits it before closing the file.
        Connection.BeginTransaction();
        UserMapDao.Create(new UserMap { MapId = 4 });
        Database.Disconnect();
        File.Move(SavePath, SavePath + ".moved");
        Settings.SetString(RememberedPathKey, SavePath + ".moved");

        Database.Connect();

        Assert.Equal("4", Select("map_id FROM user_map"));
        Assert.False(Settings.HasKey(RememberedPathKey));
    }

    /// <summary>
    /// Reading /dev/zero never ends and /dev/null yields no bytes, so a copy taken from either
    /// would hang or leave an empty save. Both exist as paths, so a mere check for existence would
    /// let them through.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    public void ARememberedPathThatIsNoPlainFileIsPassedByForANewSave(string remembered)
    {
        Database.Disconnect();
        File.Delete(SavePath);
        Settings.SetString(RememberedPathKey, remembered);

        Database.Connect();

        Assert.Equal("0", Select("COUNT(*) FROM user_map"));
        Assert.Equal(SavePath, Settings.GetString(RememberedPathKey));
    }

    [Fact]
    public void ADamagedSaveAtTheRememberedPathIsRefusedAndLeftAsItIs()
    {
        Database.Disconnect();
        var remembered = SavePath + ".moved";
        File.Move(SavePath, remembered);
        // SQLite's header alone takes 100 bytes, so 50 cannot be opened as a database.
        File.WriteAllBytes(remembered, File.ReadAllBytes(remembered)[..50]);
        Settings.SetString(RememberedPathKey, remembered);

        var refusal = Assert.Throws<DatabaseFileException>(Database.Connect).Message;

        Assert.Contains(remembered, refusal);
        Assert.Contains("left as it is", refusal);
        Assert.DoesNotContain("Install the game again", refusal);
        Assert.Equal(50, new FileInfo(remembered).Length);
        // No new save may appear at the usual path either, or the next start would use it and pass
        // over the player's damaged one.
        Assert.False(File.Exists(SavePath));
    }

    /// <summary>
    /// The three lengths stand for an empty file, one cut inside SQLite's 100-byte header, and one
    /// with a whole header but missing pages. The packaged save must stay longer than 20,000 bytes,
    /// or the last slice throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(20_000)]
    public void ADamagedSaveIsReportedAndLeftAlone(int keptBytes)
    {
        Database.Disconnect();
        var damaged = File.ReadAllBytes(SavePath)[..keptBytes];
        File.WriteAllBytes(SavePath, damaged);

        Assert.Contains(SavePath, Assert.Throws<DatabaseFileException>(Database.Connect).Message);

        Assert.False(Database.IsConnected);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void AReconnectThatCannotCopyTheGameDataKeepsTheCopyOfThisRun()
    {
        Database.Disconnect();
        var copy = UserFolder.PathOf(Database.AppFileName);
        // A folder under this name blocks the fresh copy of the game data, so the connect has to
        // make do with the copy already there.
        Directory.CreateDirectory(copy + ".new");

        Database.Connect();

        Assert.Equal("MaximumEnergyCount", Select("key FROM AppGamedata.general_config"));
        // A service that has made no copy in this run has nothing it may fall back on, so the same
        // obstacle makes its Init throw.
        var fresh = new KRVSQLiteDatabaseService { PackagePath = Database.PackagePath };
        Database.Disconnect();
        Assert.Throws<DatabaseFileException>(() => fresh.Init(Database.UserFileName, Database.AppFileName));
    }

    [Fact]
    public void ADamagedOrMissingPackageFileNeverReplacesTheSave()
    {
        UserMapDao.Create(new UserMap { MapId = 4 });
        Database.Disconnect();

        // Forcing asks for the packaged file in place of the save. The package is first unreadable
        // and then gone, and map 4 must outlive both attempts.
        File.WriteAllText(PackagedSavePath, "not a database");
        Assert.Throws<DatabaseFileException>(() => Database.GetFilePath(Database.UserFileName, forced: true));
        File.Delete(PackagedSavePath);
        Assert.Throws<DatabaseFileException>(() => Database.GetFilePath(Database.UserFileName, forced: true));

        Database.Connect();
        Assert.Equal("4", Select("map_id FROM user_map"));
    }

    [Theory]
    [InlineData("newer", "newer than this one (1.78.0)")]
    [InlineData("foreign", "is not a saved game of this game")]
    [InlineData("empty", "is empty, so it holds no saved game")]
    [InlineData("folder", "is a folder")]
    public void ASaveThatCannotServeIsRefusedAndLeftAsItIs(string kind, string told)
    {
        Database.Disconnect();
        switch (kind)
        {
            case "newer":
                // The mark packs a version as major * 1000000 + minor * 1000 + patch, so 1099000
                // is 1.99.0, which is above 1.78.0.
                Execute(Database, "PRAGMA user_version = 1099000");
                break;
            case "foreign":
                File.Delete(SavePath);
                using (var other = new SQLiteConnection(SavePath))
                    other.Execute("CREATE TABLE photos (name text)");
                break;
            case "empty":
                // SQLite itself takes a file of no bytes for a new database, so this refusal has
                // to come from the service's own check.
                File.WriteAllBytes(SavePath, []);
                break;
            default:
                File.Delete(SavePath);
                Directory.CreateDirectory(SavePath);
                break;
        }

        // A folder has no bytes to read, so an empty array stands for it before and after. A file
        // with content put in its place would show up as a difference.
        var before = Directory.Exists(SavePath) ? [] : File.ReadAllBytes(SavePath);

        var refusal = Assert.Throws<DatabaseFileException>(Database.Connect);
        Assert.Contains(told, refusal.Message);
        Assert.Equal(SavePath, refusal.FilePath);
        Assert.Equal(before, Directory.Exists(SavePath) ? [] : File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsRefusedBeforeTheFirstSave()
    {
        Database.Disconnect();
        var service = new ReadOnlyDisk();

        // The refusal has to come from Init, while nothing is at stake yet, and not from the first
        // write after the player has made progress.
        var refusal = Assert.Throws<DatabaseFileException>(() => service.Init(Database.UserFileName, Database.AppFileName));

        Assert.Contains("cannot be written", refusal.Message);
        Assert.False(service.IsConnected);
    }

    /// <summary>
    /// SQLite plays back a journal it finds beside a database when it opens it, whichever database
    /// the journal came from. The pages of the photos file would then overwrite the save, so both
    /// files must be copied aside before the first open.
    /// </summary>
    [Fact]
    public void AJournalOfAnotherDatabaseIsCopiedAsideWithTheSaveBeforeItIsPlayedBack()
    {
        Database.Disconnect();
        var save = File.ReadAllBytes(SavePath);
        var stranger = SavePath + ".photos";
        using (var photos = DatabaseFile.Open(stranger))
            photos.Execute("CREATE TABLE photos AS " + Rows);
        var (_, journal) = CutShort(stranger, "UPDATE photos SET bytes = randomblob(3000)");
        File.WriteAllBytes(SavePath + "-journal", journal);

        var refusal = Assert.Throws<DatabaseFileException>(Database.Connect);

        Assert.Contains("\"user.gamedata.before-journal-1\" and \"user.gamedata.before-journal-1-journal\"", refusal.Message);
        // The playback may already have changed the save, so the message must name the copies and
        // not claim that the file is untouched.
        Assert.DoesNotContain("left as it is", refusal.Message);
        Assert.Equal(save, File.ReadAllBytes(SavePath + ".before-journal-1"));
        Assert.Equal(journal, File.ReadAllBytes(SavePath + ".before-journal-1-journal"));
    }

    [Fact]
    public void TheSavesOwnJournalIsPlayedBackAndItsCopiesGo()
    {
        Execute("CREATE TABLE notes AS " + Rows);
        UserMapDao.Create(new UserMap { MapId = 4 });
        Database.Disconnect();
        var (cut, journal) = CutShort(SavePath, "UPDATE notes SET bytes = randomblob(3000)");
        // Guards the test itself: had the change not reached the file before the commit, there
        // would be nothing for the journal to undo.
        Assert.NotEqual(File.ReadAllBytes(SavePath), cut);
        File.WriteAllBytes(SavePath, cut);
        File.WriteAllBytes(SavePath + "-journal", journal);

        Database.Connect();

        Assert.Equal(("4", "ok"), (Select("map_id FROM user_map"), Select("* FROM pragma_integrity_check")));
        // The pattern also matches the journal and the copies set aside, so finding the save alone
        // proves that they are gone.
        Assert.Equal([SavePath], Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "user.gamedata*"));
    }

    /// <summary>Enough rows that a change to them all spills into the file before its commit.</summary>
    private const string Rows = "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 100) SELECT randomblob(3000) AS bytes FROM n";

    /// <summary>The file and its journal in the middle of a commit, as a crash leaves them.</summary>
    private static (byte[] File, byte[] Journal) CutShort(string path, string change)
    {
        using var database = DatabaseFile.Open(path);
        // With room for a single page in the cache, SQLite has to write changed pages to the file
        // during the transaction, and their old content to the journal before that.
        database.ExecuteScalar<int>("PRAGMA cache_size = 1");
        database.BeginTransaction();
        database.Execute(change);
        // Both files are read while the transaction is open. The rollback then restores the file
        // and ends the journal, so a caller has to write these bytes back to get the state of a
        // crash.
        var cut = (File.ReadAllBytes(path), File.ReadAllBytes(path + "-journal"));
        database.Rollback();
        return cut;
    }

    /// <summary>
    /// For statements on a save whose service is disconnected. It opens the file by itself and
    /// closes it on return, so that the next Connect finds it free.
    /// </summary>
    private static void Execute(SQLiteDatabaseService closed, string statement)
    {
        using var save = DatabaseFile.Open(UserFolder.PathOf(closed.UserFileName));
        save.Execute(statement);
    }

    /// <summary>SQLite opens a file that the system will not let it write read-only, as a read-only flag does here.</summary>
    private sealed class ReadOnlyDisk : SQLiteDatabaseService
    {
        /// <summary>
        /// Opening read-only succeeds, so the service learns that it cannot write only if it checks
        /// for that.
        /// </summary>
        public override SQLiteConnection CreateConnection(string path) => new(path, SQLiteOpenFlags.ReadOnly);
    }
}
