namespace KRV.Models;

/// <summary>The game's database service, which knows how to bring older saves up to date.</summary>
public sealed class KRVSQLiteDatabaseService : SQLiteDatabaseService
{
    private const string UnknownVersion = "0.0.0";

    /// <summary>The game-data file of this build: a developer build may choose its own.</summary>
    public static string CurrentAppFileName =>
        ApplicationDetails.CurrentDetails.EnableCheat && Common.IsEnableDevDB() ? DefaultDevAppFileName : DefaultAppFileName;

    public override bool Upgrade(IReadOnlyList<int> previousVersion)
    {
        var connection = Connection ?? throw new InvalidOperationException("The database is not connected.");
        try
        {
            SaveSchema.CreateOrExtendTables(connection);

            // All steps or none: those that move balances would wipe them if they ran a second time.
            if (previousVersion is [1, var minor, var patch])
                Transactions.RunInScope(connection, () => SaveMigrations.Run(connection, minor, patch));
            return true;
        }
        catch (Exception error)
        {
            Log.Error("Database Upgrade error: " + error.Message);
            return false;
        }
    }

    /// <summary>Upgrades from the version of the previous run and, if that succeeds, stores the current one.</summary>
    public (List<int> Previous, List<int> FirstInstall) UpgradeFromStoredVersion()
    {
        var current = ApplicationDetails.CurrentDetails.ApplicationVersion;
        var previous = Settings.GetString(CommonString.AppVersion, current);
        Log.Info($"previous version: {previous}, current version: {current}");

        var firstInstall = Settings.GetString(CommonString.FirstInstallAppVersion, UnknownVersion);
        if (firstInstall == UnknownVersion)
            firstInstall = previous;

        var previousVersion = ApplicationDetails.GetApplicationVersion(previous);
        if (Upgrade(previousVersion))
            Settings.SetString(CommonString.AppVersion, current);
        Settings.SetString(CommonString.FirstInstallAppVersion, firstInstall);
        Settings.Flush();
        return (previousVersion, ApplicationDetails.GetApplicationVersion(firstInstall));
    }
}
