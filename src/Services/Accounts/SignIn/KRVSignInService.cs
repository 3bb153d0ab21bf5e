/*
 * Passes sign-in and cloud saves on to the ISignInService that Init supplies, and converts between
 * the game's data and the stored record through CloudSaveTransfer. Until Init has run, Login,
 * SaveData and GetData answer their callback with failure.
 */
namespace KRV.Services;

/// <summary>The game's account with the platform sign-in.</summary>
public sealed class KRVSignInService : ICloudAccount
{
    public const string FoundSaveKey = "FindSave";

    private ISignInService? client;

    public bool IsLoggedIn => client is { IsLoggedIn: true };

    public string? UserId => client?.UserId;

    public bool IsFoundSave
    {
        get => Settings.GetInt(FoundSaveKey) > 0;
        set => Settings.SetInt(FoundSaveKey, value ? 1 : 0);
    }

    public void Init(ISignInService client, Action<bool>? callback)
    {
        this.client = client;
        client.Init(Common.GameCode, callback);
    }

    public void Login(Action<bool>? callback)
    {
        if (client is null)
        {
            callback?.Invoke(false);
            return;
        }

        client.Login(callback);
    }

    public void SaveData(Action<bool>? callback)
    {
        // Pack may yield null, and then nothing is uploaded and the caller gets false, as without
        // a client.
        if (client is null || CloudSaveTransfer.Pack(this, withOrbs: false) is not { } record)
        {
            callback?.Invoke(false);
            return;
        }

        client.PutSave(record, (stored, _) => callback?.Invoke(stored));
    }

    public void GetData(Action<bool, FBSaveDataInfo?>? callback)
    {
        // The pattern fails for a missing client as well as for a signed-out one.
        if (client is not { IsLoggedIn: true })
        {
            callback?.Invoke(false, null);
            return;
        }

        client.GetSave(CloudSaveTransfer.Unpack(callback));
    }
}
