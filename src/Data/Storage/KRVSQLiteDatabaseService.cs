namespace KRV.Models;

/// <summary>The game's database service, which knows how to bring older saves up to date.</summary>
public sealed class KRVSQLiteDatabaseService : SQLiteDatabaseService
{
    private const string UnknownVersion = "0.0.0";

    /// <summary>The game-data file of this build: a developer build may choose its own.</summary>
    public static string CurrentAppFileName =>
        ApplicationDetails.CurrentDetails.EnableCheat && Common.IsEnableDevDB() ? DefaultDevAppFileName : DefaultAppFileName;

    private static List<int> CurrentVersion => ApplicationDetails.CurrentDetails.GetApplicationVersion();

    public override bool Upgrade(IReadOnlyList<int> previousVersion)
    {
        var connection = Connection ?? throw new InvalidOperationException("The database is not connected.");
        try
        {
            SaveSchema.CreateOrExtendTables(connection);
            Transactions.RunInScope(connection, () => SaveRepair.ClearUnreadableDates(connection));

            // All steps or none, and the save's own mark with them: those that move balances would wipe them if they ran twice.
            Transactions.RunInScope(connection, () =>
            {
                if (previousVersion is [1, var minor, var patch])
                    SaveMigrations.Run(connection, minor, patch);
                SaveVersion.Write(connection, CurrentVersion);
            });
            return true;
        }
        catch (Exception error)
        {
            Log.Error("Database Upgrade error: " + error.Message);
            return false;
        }
    }

    /// <summary>
    /// Upgrades from the version that last ran and, if that succeeds, stores the current one. The save's own mark is believed
    /// over the settings, which may have come apart from it; a save without one is as old as the settings say, but no older than
    /// the version that first launched it.
    /// </summary>
    public (List<int> Previous, List<int> FirstInstall) UpgradeFromStoredVersion()
    {
        var current = ApplicationDetails.CurrentDetails.ApplicationVersion;
        var stored = Settings.GetString(CommonString.AppVersion, current);
        var previous = SaveVersion.Read(Connection!) is { } marked
            ? Believed(marked, stored)
            : NotBeforeFirstLaunch(Connection!, Readable(CommonString.AppVersion, stored, current));
        Log.Info($"previous version: {previous}, current version: {current}");

        var firstInstall = Settings.GetString(CommonString.FirstInstallAppVersion, UnknownVersion);
        firstInstall = firstInstall == UnknownVersion ? previous : Readable(CommonString.FirstInstallAppVersion, firstInstall, previous);

        var previousVersion = ApplicationDetails.GetApplicationVersion(previous);
        if (Upgrade(previousVersion))
            Settings.SetString(CommonString.AppVersion, current);
        Settings.SetString(CommonString.FirstInstallAppVersion, firstInstall);
        Settings.Flush();
        return (previousVersion, ApplicationDetails.GetApplicationVersion(firstInstall));
    }

    /// <summary>Whether a newer version of the game has upgraded the save, which this one could only misread.</summary>
    public static bool IsFromNewerGame(SQLiteConnection save) =>
        SaveVersion.Read(save) is { } marked && SaveVersion.IsNewer(marked, CurrentVersion);

    /// <summary>Also refuses a save that a newer version of the game has written.</summary>
    protected override string? Refusal(string path, SQLiteConnection save, string kept)
    {
        if (base.Refusal(path, save, kept) is { } problem)
            return problem;
        if (!save.GetTableInfo("user_data").Any())
            return $"is not a saved game of this game. {kept}: put your saved game in its place, or move the file elsewhere to "
                + "start a new game.";
        if (IsFromNewerGame(save) && SaveVersion.Read(save) is { } marked)
            return $"was saved by version {SaveVersion.Text(marked)} of the game, which is newer than this one "
                + $"({SaveVersion.Text(CurrentVersion)}). {kept}: install the newer version to go on playing it.";
        return null;
    }

    private static string Believed(List<int> marked, string stored)
    {
        if (!ApplicationDetails.TryGetApplicationVersion(stored, out var setting) || !setting.SequenceEqual(marked))
            Log.Warning($"The settings say that version {stored} ran last, but the save was last upgraded by {SaveVersion.Text(marked)}; "
                + "the save is believed");
        return SaveVersion.Text(marked);
    }

    /// <summary>Settings that came apart from a save may name a version from before the save existed.</summary>
    private static string NotBeforeFirstLaunch(SQLiteConnection save, string previous)
    {
        if (SaveVersion.FirstLaunch(save) is not { } first
            || (ApplicationDetails.TryGetApplicationVersion(previous, out var version) && !SaveVersion.IsNewer(first, version)))
            return previous;
        Log.Warning($"The settings say that version {previous} ran last, but the save was first launched by {SaveVersion.Text(first)}; "
            + "the save is believed");
        return SaveVersion.Text(first);
    }

    /// <summary>A stored version that does not read is not believed; one newer than this game is, as before saves were marked.</summary>
    private static string Readable(string key, string stored, string fallback)
    {
        if (!ApplicationDetails.TryGetApplicationVersion(stored, out var version))
        {
            Log.Warning($"The stored {key} \"{stored}\" is not a version; it is taken as {fallback}");
            return fallback;
        }

        if (SaveVersion.IsNewer(version, CurrentVersion))
            Log.Warning($"The stored {key} \"{stored}\" is newer than this game, but the save holds no version of its own");
        return stored;
    }
}
