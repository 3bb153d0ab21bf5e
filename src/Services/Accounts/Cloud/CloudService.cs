namespace KRV.Services;

/// <summary>Backs the save up in the platform's cloud storage, which needs no account of ours.</summary>
public sealed class CloudService
{
    private readonly iCloudService client = new();

    /// <summary>Answers whether the platform has cloud storage.</summary>
    public void Init(Action<bool>? callback) => client.Init(callback);

    public void UploadDatabaseToCloud(Action<bool>? callback = null)
    {
        SC.TryResolve(out IUserService? userService);
        userService?.SaveProgress();
        client.Init(available =>
        {
            if (available)
                CloudSave(callback);
            else
                callback?.Invoke(false);
        });
    }

    public void CloudSave(Action<bool>? callback)
    {
        var data = CommonCloud.GetCloudData(iCloudSave: true);
        client.AddDataToCloud(data, stored =>
        {
            if (stored)
                Settings.SetString(CommonString.LastCloudSaveDate, data.GetStringByKey(CommonString.LastCloudSaveDate));

            callback?.Invoke(stored);
        });
    }

    /// <summary>Answers null when there is no save, or none that could be restored.</summary>
    public void GetDatabaseFromCloud(Action<iCloudStoreData?> callback) =>
        client.GetFileFromCloud(data => callback(CommonCloud.CanRestore(data) ? data : null));

    public bool RestoreDatabaseFromCloud(iCloudStoreData? data) => CommonCloud.RestoreDatabaseFromCloud(data);
}
