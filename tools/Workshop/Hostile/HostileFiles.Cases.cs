/*
 * Prepares user folders for the game and inspects them after it has ended. The Lay methods write
 * files before a start, several of them on top of a copy of the save that PlayedSave makes once.
 * The check methods return null when the folder is as expected and otherwise a sentence that
 * becomes a finding. A Lay method and its check share file names and values, so the two must be
 * changed together.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using SQLite;

namespace Velgrith.Workshop;

// How each case lays out its folder, and what it must find there once the game has gone.
public static partial class HostileFiles
{
    private const long HugeBytes = 300_000_000;
    private const string SaveName = SQLiteDatabaseService.DefaultUserFileName;

    /// <summary>A new player's save and settings, as a first start leaves them.</summary>
    private static string PlayedSave(string folder)
    {
        // The game is shut down and disposed before the folder is handed out, so the cases copy
        // files that no running game holds.
        using (var game = new HeadlessGame(new HeadlessOptions { Folder = folder, SkipsSplash = true }))
        {
            game.RunToPlayer();
            AppLifecycle.Shutdown();
        }

        return folder;
    }

    private static void CopySave(string played, string folder)
    {
        // File.Copy without the overwrite flag throws if the target exists, so the folder must not
        // hold a save or settings yet.
        File.Copy(Path.Combine(played, SaveName), Path.Combine(folder, SaveName));
        File.Copy(Path.Combine(played, UserFolder.SettingsFileName), Path.Combine(folder, UserFolder.SettingsFileName));
    }

    private static void LayHugeFiles(string folder)
    {
        foreach (var name in new[] { UserFolder.SettingsFileName, OnlineSettings.FileName, LocalAttribution.InboxFileName })
        {
            using var file = File.Create(Path.Combine(folder, name));
            // Sets the length directly, which gives a file of full size without writing 300 MB of
            // content.
            file.SetLength(HugeBytes);
        }
    }

    private static string? HugeFilesAreAside(string folder, DateTime ended)
    {
        // Settings and inbox are expected under a new name with a suffix, while the online
        // settings must still be under their own name.
        string[] kept = [$"{UserFolder.SettingsFileName}.unreadable-1", $"{LocalAttribution.InboxFileName}.unread-1", OnlineSettings.FileName];
        // Only presence and exact length are compared; the content is not read.
        var missing = kept.Where(name => !File.Exists(Path.Combine(folder, name)) || new FileInfo(Path.Combine(folder, name)).Length != HugeBytes);
        return missing.Any() ? $"{string.Join(", ", missing)} should hold the {HugeBytes} bytes as they were" : null;
    }

    /// <summary>A played save's settings, with a null for a section and for some of their values.</summary>
    private static void LayNulls(string folder, string played)
    {
        CopySave(played, folder);
        var path = Path.Combine(folder, UserFolder.SettingsFileName);
        var settings = JsonNode.Parse(File.ReadAllText(path))!;
        settings["Ints"] = null;
        // A null sits beside a good value in the same section, so the check can tell whether one
        // bad value costs its neighbours.
        settings["Floats"] = new JsonObject { ["music_volume"] = null, ["sound_volume"] = 0.25f };
        settings["Strings"]!["language"] = "RU";
        settings["Strings"]!["krv_user_id"] = null;
        File.WriteAllText(path, settings.ToJsonString());
    }

    private static string? NullsKeptTheRest(string folder, DateTime ended)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, UserFolder.SettingsFileName)))!;
        // A missing section or value yields null here and so fails the comparison instead of
        // throwing. 0.25 is exact in binary, so comparing the float for equality holds.
        var kept = (settings["Strings"]?["language"]?.GetValue<string>(), settings["Floats"]?["sound_volume"]?.GetValue<float>());
        return kept == ("RU", 0.25f) ? null : $"the settings kept language {kept.Item1} and sound volume {kept.Item2}, not RU and 0.25";
    }

    private static void LayBadDate(string folder, string played)
    {
        CopySave(played, folder);
        using var save = new SQLiteConnection(Path.Combine(folder, SaveName));
        // The cast labels the raw bytes as text without checking their encoding, which an ordinary
        // string parameter could not do.
        save.Execute("UPDATE user_data SET sign_out_server_time = CAST(x'CD3032362D31322D33312030373A31353A3234' AS TEXT)");
    }

    private static string? BadDateIsGone(string folder, DateTime ended)
    {
        using var save = new SQLiteConnection(Path.Combine(folder, SaveName), SQLiteOpenFlags.ReadOnly);
        // Reads the column as hex, so that bytes which are not valid text can still be compared
        // and reported.
        var stored = save.ExecuteScalar<string>("SELECT hex(CAST(sign_out_server_time AS BLOB)) FROM user_data");
        return stored.StartsWith("CD", StringComparison.Ordinal) ? $"the save still holds the bytes {stored}" : null;
    }

    /// <summary>
    /// The path goes into the JSON without escaping, so it must contain no quote or backslash. The
    /// settings hold nothing else, and no save is laid beside them.
    /// </summary>
    private static void LayRemembered(string folder, string remembered) => File.WriteAllText(
        Path.Combine(folder, UserFolder.SettingsFileName), $$$"""{"Strings": {"{{{SaveName}}}_path": "{{{remembered}}}"}}""");

    private static string? NewSaveIsWhole(string folder, DateTime ended)
    {
        var path = Path.Combine(folder, SaveName);
        // Tested first, because SQLite opens an empty file as an empty database and the later
        // queries would then fail less clearly.
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return "no save, or an empty one, was left";
        using var save = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
        // Sound returns null for a good database, and only then are the players counted: exactly
        // one row passes, while none or two is a finding.
        return SaveChecks.Sound(save) ?? (save.ExecuteScalar<int>("SELECT COUNT(*) FROM user_data") == 1 ? null : "the new save holds no player");
    }

    /// <summary>The quit path's last commit stamps the time the player left.</summary>
    private static string? SignedOut(string folder, DateTime ended)
    {
        using var save = new SQLiteConnection(Path.Combine(folder, SaveName), SQLiteOpenFlags.ReadOnly);
        var stored = save.ExecuteScalar<string>("SELECT sign_out_time FROM user_data");
        var signedOut = DateTime.ParseExact(stored, DatabaseFile.DateTimeFormat, CultureInfo.InvariantCulture);
        // The caller notes the time just before it ends the game, and one second of slack is
        // allowed: with an end at 12:00:05.4, a stamp of 12:00:04.4 or later passes. An older
        // stamp, such as the one copied from the played save, fails.
        return signedOut >= ended.AddSeconds(-1) ? null : $"the save says the player left at {stored}, before the game was ended: no quit ran";
    }

    private static void LayStrangersJournal(string folder, string played)
    {
        CopySave(played, folder);
        var stranger = Path.Combine(folder, "photos.db");
        using (var photos = new SQLiteConnection(stranger))
        {
            // Builds 100 rows of 3000 random bytes, about 300 kB, far more than the one-page cache
            // set below can hold.
            photos.Execute("CREATE TABLE photos AS WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 100) "
                + "SELECT randomblob(3000) AS bytes FROM n");
            // A cache of one page spills the change into the file, and the journal is then what a crash would leave.
            photos.ExecuteScalar<int>("PRAGMA cache_size = 1");
            photos.BeginTransaction();
            photos.Execute("UPDATE photos SET bytes = randomblob(3000)");
            // Copied while the transaction is open, since SQLite's default journal mode deletes
            // the journal when the transaction ends. The new name makes it look like the save's
            // own journal.
            File.Copy(stranger + "-journal", Path.Combine(folder, SaveName + "-journal"));
            photos.Rollback();
        }

        // Done after the connection is closed; what stays behind is the save, its settings and the
        // foreign journal.
        File.Delete(stranger);
    }

    private static string? JournalIsAside(string folder, string played)
    {
        var copy = Path.Combine(folder, SaveName + ".before-journal-1");
        if (!File.Exists(copy) || !File.Exists(copy + "-journal"))
            return "the save and the journal were not copied aside before the save was opened";
        // Compared byte for byte with the played save, which shows the copy was taken before the
        // journal could alter anything.
        return File.ReadAllBytes(copy).SequenceEqual(File.ReadAllBytes(Path.Combine(played, SaveName)))
            ? null
            : "the copy aside is not the save as it was";
    }

    /// <summary>
    /// An empty log counts as missing. Both the refusal for too few open files and the worker's
    /// fault use this check.
    /// </summary>
    private static string? CrashIsLogged(string folder) =>
        File.Exists(Path.Combine(folder, "crash.log")) && new FileInfo(Path.Combine(folder, "crash.log")).Length > 0
            ? null
            : "no crash.log was written";

    private static void Flood(string folder, string backend)
    {
        // Points the reward-code address at the counting backend, so the codes the game sends can
        // be counted there.
        File.WriteAllText(Path.Combine(folder, OnlineSettings.FileName), $$"""{"address.reward-codes": "{{backend}}"}""");
        // Writes CODE0 to CODE99999, one to a line and all different, so dropping duplicates
        // cannot lower the number of requests.
        File.WriteAllLines(Path.Combine(folder, LocalAttribution.InboxFileName), Enumerable.Range(0, 100_000).Select(n => $"CODE{n}"));
    }

    /// <summary>
    /// Returns the pipe's path, which the remembered-path case writes into the settings; the other
    /// pipe cases ignore it.
    /// </summary>
    private static string MakePipe(string folder, string name) => Fifo.Make(Path.Combine(folder, name));
}
