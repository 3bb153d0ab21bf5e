namespace KRV.Services;

/// <summary>Backs the save up in the platform's cloud storage, which needs no account of ours.</summary>
public sealed class CloudService
{
    private readonly iCloudService _client = new();

    /// <summary>Answers whether the platform has cloud storage.</summary>
    public void Init(Action<bool>? callback) => _client.Init(callback);

    public void UploadDatabaseToCloud(Action<bool>? callback = null)
    {
        SC.TryResolve(out IUserService? userService);
        userService?.CommitUnitOfWork();
        userService?.CommitDatabase();
        _client.Init(available =>
        {
            if (available)
            {
                CloudSave(callback);
            }
            else
            {
                callback?.Invoke(false);
            }
        });
    }

    public void CloudSave(Action<bool>? callback)
    {
        var data = CommonCloud.GetCloudData(iCloudSave: true);
        _client.AddDataToCloud(data, stored =>
        {
            if (stored)
            {
                Settings.SetString(CommonCloud.LastCloudSaveDateKey, data.GetStringByKey(CommonCloud.LastCloudSaveDateKey));
            }

            callback?.Invoke(stored);
        });
    }

    /// <summary>Answers null when there is no save, or none that could be restored.</summary>
    public void GetDatabaseFromCloud(Action<iCloudStoreData?> callback) =>
        _client.GetFileFromCloud(data => callback(CommonCloud.CanRestore(data) ? data : null));

    public bool RestoreDatabaseFromCloud(iCloudStoreData? data) => CommonCloud.RestoreDatabaseFromCloud(data);
}
