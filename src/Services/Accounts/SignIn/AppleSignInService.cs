/*
 * Signs the player in through the platform, and stores and fetches a cloud save under the id this
 * yields. Init sets the game code and restores the id from the settings, so it comes before the
 * other calls; Login asks the platform and writes a new id back. UserId is the shared state:
 * PutSave and GetSave send it with their request, and without it they answer failure at once.
 */
namespace Quarn;

/// <summary>The platform's sign-in, and the cloud save kept under it.</summary>
public interface ISignInService
{
    bool IsLoggedIn { get; }

    string? UserId { get; }

    /// <summary>Answers whether the player is signed in.</summary>
    void Init(string gameCode, Action<bool>? callback);

    void Login(Action<bool>? callback);

    void PutSave(string record, Action<bool, long>? callback);

    void GetSave(SaveDownloaded? callback);
}

/// <summary>Drives the platform sign-in and the backend's two save operations.</summary>
public sealed class AppleSignInService : CloudSaveClient, ISignInService
{
    public const string AppleIdKey = "apple_id";

    private static readonly BackendOperation Put =
        new(BackendServices.SignIn, "/putSave_{0}", "apple signin service", "save") { HasPrivateReply = true };

    /// <summary>
    /// Built from Put, so the service, log name and private-reply flag carry over; only the members
    /// listed here differ.
    /// </summary>
    private static readonly BackendOperation Get =
        Put with { Path = "/getSave_{0}", LogAction = "get save", Timeouts = Timeouts.Short, MaxReplyBytes = ReplySizes.Save };

    public string? UserId { get; private set; }

    public bool IsLoggedIn => !string.IsNullOrEmpty(UserId);

    /// <summary>A player who signed in during an earlier run is still signed in.</summary>
    public void Init(string gameCode, Action<bool>? callback)
    {
        GameCode = Envelope.GameCodeFor(this, gameCode);
        UserId = Settings.GetString(AppleIdKey);
        callback?.Invoke(IsLoggedIn);
    }

    public void Login(Action<bool>? callback) => Platform.SignIn.SignIn(user =>
    {
        if (string.IsNullOrEmpty(user.Error))
            SetAppleId(user.UserId);
        else
            Log.Info("apple Login error:" + user.Error);

        // The answer is the resulting state, not the outcome of this attempt: after an error, an
        // id kept from before still gives true.
        callback?.Invoke(IsLoggedIn);
    });

    public void SetAppleId(string id)
    {
        UserId = id;
        Settings.SetString(AppleIdKey, id);
    }

    public void PutSave(string record, Action<bool, long>? callback)
    {
        if (IsLoggedIn)
            UploadSave(Put, NewSaveRequest(record), callback);
        else
            callback?.Invoke(false, 0);
    }

    public void GetSave(SaveDownloaded? callback)
    {
        if (IsLoggedIn)
            DownloadSave(Get, NewSaveRequest(record: null), callback);
        else
            callback?.Invoke(false, 0, null);
    }

    private JsonObject NewSaveRequest(string? record)
    {
        var request = NewRequest();
        request["id"] = UserId;
        // A download passes null and leaves the data field out altogether.
        if (record is not null)
            request["data"] = record;

        request["save_platform"] = "apple";
        return request;
    }
}
