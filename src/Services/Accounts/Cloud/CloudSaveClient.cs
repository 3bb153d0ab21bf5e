namespace Quarn;

/// <summary>The answer to a download. A success without a record means that the backend holds no save.</summary>
public delegate void SaveDownloaded(bool success, long updatedTime, JsonObject? record);

/// <summary>A backend client that keeps a cloud save under an account.</summary>
public abstract class CloudSaveClient : BackendClient
{
    protected void UploadSave(BackendOperation operation, JsonObject request, Action<bool, long>? callback)
    {
        long updatedTime = 0;
        Fetch(
            operation,
            request,
            data => updatedTime = UpdatedTimeOf(data.ToObject()),
            stored => callback?.Invoke(stored, updatedTime));
    }

    protected void DownloadSave(BackendOperation operation, JsonObject request, SaveDownloaded? callback)
    {
        (long UpdatedTime, JsonObject? Record) found = default;
        Fetch(
            operation,
            request,
            data => found = (UpdatedTimeOf(data.ToObject()), RecordOf(data.ToObject())),
            success => callback?.Invoke(success, found.UpdatedTime, found.Record));
    }

    private static long UpdatedTimeOf(JsonObject data) => data.ContainsKey("data") ? data.Time("last_update") : 0;

    private static JsonObject? RecordOf(JsonObject data) =>
        data.Text("data") is { Length: > 0 } text ? Json.Parse(text).ToObject() : null;
}
