using System.Diagnostics.CodeAnalysis;
using SQLite;

namespace KRV.Services;

/// <summary>Packs this device's save and settings into a container, and writes a container back.</summary>
public static class CommonCloud
{
    public const string DatabaseKey = "cloud_db";
    public const string LastCloudSaveDateKey = "last_cloud_save_date";

    private const string SaveFileName = "user.gamedata";
    private const string AppVersionKey = "krv_app_version";
    private const string FirstInstallVersionKey = "first_install_version";

    private static readonly (string Key, bool IsInteger)[] CarriedSettings =
    [
        (AppVersionKey, false),
        (FirstInstallVersionKey, false),
        ("cheat_enabled", true),
        ("language", false),
        (UrlRewardService.GotRewardCodeKey, false),
        (UrlRewardService.RemainRewardKey, false),
        (Common.UserIdKey, false),
        ("saved_current_event_id", true),
        ("saved_lastest_event_id", true),
        (Common.ConsentOptinKey, true),
        (LastCloudSaveDateKey, false),
    ];

    private static string SavePath => CommonUIFunction.GetFilePath(SaveFileName);

    /// <summary>Commit first. <paramref name="iCloudSave"/> stamps the container with the time now.</summary>
    public static iCloudStoreData GetCloudData(bool iCloudSave)
    {
        var data = new iCloudStoreData();
        data.AddFileValue(DatabaseKey, SavePath);
        foreach (var (key, isInteger) in CarriedSettings.Where(setting => Settings.HasKey(setting.Key)))
        {
            data.AttValueDictionary[key] = isInteger ? (long)Settings.GetInt(key) : Settings.GetString(key);
        }

        if (iCloudSave)
        {
            data.AddStringValue(LastCloudSaveDateKey, Clock.LocalNow.ToString());
        }

        return data;
    }

    /// <summary>Whether the game could start on this container. Ask before shutting the running game down.</summary>
    public static bool CanRestore([NotNullWhen(true)] iCloudStoreData? data) =>
        data?.GetFileByKey(DatabaseKey) is { } database && HasSoundSettings(data) && IsSoundSave(database);

    /// <summary>Close the database first and reload the main scene after. False leaves the device as it was.</summary>
    public static bool RestoreDatabaseFromCloud(iCloudStoreData? data)
    {
        if (!CanRestore(data) || !ReplaceSave(data.FileDictionary[DatabaseKey]))
        {
            return false;
        }

        Settings.Delete(FirstInstallVersionKey);
        foreach (var (key, isInteger) in CarriedSettings.Where(setting => data.HasAttKey(setting.Key)))
        {
            if (isInteger)
            {
                Settings.SetInt(key, data.GetIntByKey(key));
            }
            else
            {
                Settings.SetString(key, data.GetStringByKey(key));
            }
        }

        Common.ResetUserId();
        Settings.SetInt(Common.JustRestoreKey, 1);
        Settings.Flush();
        return true;
    }

    private static bool HasSoundSettings(iCloudStoreData data)
    {
        bool HasItsType((string Key, bool IsInteger) setting) =>
            !data.AttValueDictionary.TryGetValue(setting.Key, out var value) || (setting.IsInteger ? value is long : value is string);

        bool IsVersion(string key) => Json.ReadOr<string?>(() => Versions.Checked(data.GetStringByKey(key)), null) is not null;

        return CarriedSettings.All(HasItsType) && IsVersion(AppVersionKey) && IsVersion(FirstInstallVersionKey);
    }

    private static bool IsSoundSave(byte[] database)
    {
        var trialPath = SavePath + ".trial";
        try
        {
            File.WriteAllBytes(trialPath, database);
            using var trial = new SQLiteConnection(trialPath, SQLiteOpenFlags.ReadOnly);
            return trial.ExecuteScalar<string>("PRAGMA quick_check") == "ok" && trial.GetTableInfo("user_data").Count > 0;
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

    private static bool ReplaceSave(byte[] database)
    {
        try
        {
            AtomicFile.Write(SavePath, database);

            // A journal left by a crash belongs to the old file and would be played into the new one.
            File.Delete(SavePath + "-journal");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The cloud save could not be written: " + error.Message);
            return false;
        }
    }
}
