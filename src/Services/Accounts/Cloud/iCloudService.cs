namespace Quarn;

/// <summary>Keeps a container in the platform's cloud storage.</summary>
public interface IiCloudService
{
    /// <summary>Answers whether the container was stored.</summary>
    void AddDataToCloud(iCloudStoreData data, Action<bool>? callback);
}

/// <summary>The client of the platform's cloud storage; inert where the platform has none.</summary>
public sealed class iCloudService : IiCloudService
{
    public const string CloudKey = "quarn_cloud_data";

    private static ICloudKeyValueStore Store => Platform.CloudStore;

    public void Init(Action<bool>? callback) => callback?.Invoke(Store.IsAvailable);

    public void AddDataToCloud(iCloudStoreData data, Action<bool>? callback)
    {
        var stored = data.GetiCloudData() is { } text && SubmitToCloud(text);
        callback?.Invoke(stored);
    }

    public void GetFileFromCloud(Action<iCloudStoreData?> callback) =>
        callback(Store.IsAvailable && Store.Read(CloudKey) is { } text ? Json.ReadOr(() => Decode(text), null) : null);

    private static bool SubmitToCloud(string text) => Store.IsAvailable && Store.Write(CloudKey, text);

    private static iCloudStoreData? Decode(string text)
    {
        var data = new iCloudStoreData();
        data.EncodeFromiCloudString(text);
        return data;
    }
}
