using System.Diagnostics.CodeAnalysis;
using SQLite;

namespace KRV.Services;

/// <summary>Packs this device's save and settings into a container, and writes a container back.</summary>
public static class CommonCloud
{
    private static readonly (string Key, bool IsInteger)[] CarriedSettings =
    [
        (CommonString.AppVersion, false),
        (CommonString.FirstInstallAppVersion, false),
        (CommonString.CheatEnabled, true),
        (CommonString.Language, false),
        (UrlRewardService.GotRewardCodeKey, false),
        (UrlRewardService.RemainRewardKey, false),
        (Common.UserIdKey, false),
        ("saved_current_event_id", true),
        ("saved_lastest_event_id", true),
        (Common.ConsentOptinKey, true),
        (CommonString.LastCloudSaveDate, false),
    ];

    /// <summary>Set while a restore has written its settings but perhaps not yet put its save in place.</summary>
    public const string RestorePendingKey = "restore_pending";

    private static string SavePath => CommonUIFunction.GetFilePath(SQLiteDatabaseService.DefaultUserFileName);

    private static string StagedSavePath => SavePath + ".restore";

    /// <summary>Commit first. <paramref name="iCloudSave"/> stamps the container with the time now.</summary>
    public static iCloudStoreData GetCloudData(bool iCloudSave)
    {
        var data = new iCloudStoreData();
        data.AddFileValue(CommonString.CloudDB, SavePath);
        foreach (var (key, isInteger) in CarriedSettings.Where(setting => Settings.HasKey(setting.Key)))
            data.AttValueDictionary[key] = isInteger ? (long)Settings.GetInt(key) : Settings.GetString(key);

        if (iCloudSave)
            data.AddStringValue(CommonString.LastCloudSaveDate, Clock.LocalNow.ToString());

        return data;
    }

    /// <summary>Whether the game could start on this container. Ask before shutting the running game down.</summary>
    public static bool CanRestore([NotNullWhen(true)] iCloudStoreData? data) =>
        data?.GetFileByKey(CommonString.CloudDB) is { } database && HasSoundSettings(data) && IsSoundSave(database);

    /// <summary>Close the database first and reload the main scene after. False leaves the device as it was.</summary>
    public static bool RestoreDatabaseFromCloud(iCloudStoreData? data)
    {
        if (!CanRestore(data) || !StageSave(data.FileDictionary[CommonString.CloudDB]))
            return false;

        Settings.Delete(CommonString.FirstInstallAppVersion);
        foreach (var (key, isInteger) in CarriedSettings.Where(setting => data.HasAttKey(setting.Key)))
        {
            if (isInteger)
                Settings.SetInt(key, data.GetIntByKey(key));
            else
                Settings.SetString(key, data.GetStringByKey(key));
        }

        Common.ResetUserId();
        Settings.SetInt(Common.JustRestoreKey, 1);

        // Writing the settings is the moment the restore happens: from then on, a crash is finished on the next start.
        Settings.SetInt(RestorePendingKey, 1);
        Settings.Flush();
        FinishInterruptedRestore();
        return true;
    }

    /// <summary>
    /// Before the save is opened: puts in place the save of a restore that had written its settings, and drops the one of a
    /// restore that had not, so that a restore is whole or not at all.
    /// </summary>
    public static void FinishInterruptedRestore()
    {
        if (Settings.GetInt(RestorePendingKey) != 1)
        {
            File.Delete(StagedSavePath);
            return;
        }

        if (File.Exists(StagedSavePath))
            DatabaseFile.MoveOver(StagedSavePath, SavePath);
        Settings.Delete(RestorePendingKey);
        Settings.Flush();
    }

    private static bool HasSoundSettings(iCloudStoreData data)
    {
        bool HasItsType((string Key, bool IsInteger) setting) =>
            !data.AttValueDictionary.TryGetValue(setting.Key, out var value)
            || (setting.IsInteger ? value is long : value is string);

        bool IsVersion(string key) => Json.ReadOr<string?>(() => Versions.Checked(data.GetStringByKey(key)), null) is not null;

        return CarriedSettings.All(HasItsType)
            && IsVersion(CommonString.AppVersion)
            && IsVersion(CommonString.FirstInstallAppVersion);
    }

    private static bool IsSoundSave(byte[] database)
    {
        var trialPath = SavePath + ".trial";
        try
        {
            File.WriteAllBytes(trialPath, database);
            using var trial = DatabaseFile.Open(trialPath);
            // A save from a newer game would be refused at the next start, after it had replaced the player's.
            return DatabaseFile.IsIntact(trial) && trial.GetTableInfo("user_data").Count > 0
                && !KRVSQLiteDatabaseService.IsFromNewerGame(trial);
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            File.Delete(trialPath);
        }
    }

    private static bool StageSave(byte[] database)
    {
        try
        {
            return DatabaseFile.TryReplace(StagedSavePath, database);
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            Log.Error("The cloud save could not be written: " + error.Message);
            return false;
        }
    }
}
