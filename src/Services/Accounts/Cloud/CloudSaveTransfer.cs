namespace KRV.Services;

/// <summary>What the two accounts share: packing the running game for an upload, and unpacking a download.</summary>
internal static class CloudSaveTransfer
{
    /// <summary>Commits, and reads the save file while no connection is open. Null when the account may not upload.</summary>
    public static string? Pack(ICloudAccount account, bool withOrbs)
    {
        if (!SC.TryResolve(out IUserService? userService) || userService is null || !account.IsLoggedIn || account.IsFoundSave)
            return null;

        var player = userService.UserData;
        UserDataDao.Save(player);
        userService.SaveProgress();
        Settings.Flush();
        var record = new FBSaveDataInfo
        {
            Coins = player.UserCoin,
            Gems = player.UserGem,
            Orbs = withOrbs ? player.UserOrb : 0,
            OwnedTower = userService.UserTowerDict.Values.Count(tower => tower.IsOwned),
            Version = KRVApplicationDetails.CurrentDetails.ApplicationVersion,
        };

        var database = SC.Resolve<KRVSQLiteDatabaseService>();
        database.Disconnect();
        userService.ResetConnection();
        try
        {
            record.Data = CommonCloud.GetCloudData(iCloudSave: false);
            return record.GetDataString();
        }
        catch (IOException error)
        {
            Log.Error("The save could not be read for an upload: " + error.Message);
            return null;
        }
        finally
        {
            database.Connect();
            MailService.Instance.SetSQLiteConnection(database.Connection);
        }
    }

    /// <summary>A damaged save is a failed download: reported as "no save", the next upload would overwrite it.</summary>
    public static SaveDownloaded Unpack(Action<bool, FBSaveDataInfo?>? callback) => (success, updatedTime, record) =>
    {
        var info = success && record is not null ? Json.ReadOr(() => Read(record, updatedTime), null) : null;
        var isDamaged = record is not null && info is null;
        if (isDamaged)
            Log.Error("The cloud save is damaged");

        callback?.Invoke(success && !isDamaged, info);
    };

    private static FBSaveDataInfo? Read(JsonObject record, long updatedTime)
    {
        var info = new FBSaveDataInfo { LastServerUpdatedTime = updatedTime };
        info.ImportData(record);
        return CommonCloud.CanRestore(info.Data) ? info : null;
    }
}
