namespace KRV.Services;

/// <summary>The game's account with the platform sign-in.</summary>
public sealed class KRVSignInService : ICloudAccount
{
    public const string FoundSaveKey = "FindSave";

    private ISignInService? _client;

    public bool IsLoggedIn => _client is { IsLoggedIn: true };

    public string? UserId => _client?.UserId;

    public bool IsFoundSave
    {
        get => Settings.GetInt(FoundSaveKey) > 0;
        set => Settings.SetInt(FoundSaveKey, value ? 1 : 0);
    }

    public void Init(ISignInService client, Action<bool>? callback)
    {
        _client = client;
        client.Init(Common.GameCode, callback);
    }

    public void Login(Action<bool>? callback)
    {
        if (_client is null)
        {
            callback?.Invoke(false);
            return;
        }

        _client.Login(callback);
    }

    public void SaveData(Action<bool>? callback)
    {
        if (_client is null || CloudSaveTransfer.Pack(this, withOrbs: false) is not { } record)
        {
            callback?.Invoke(false);
            return;
        }

        _client.PutSave(record, (stored, _) => callback?.Invoke(stored));
    }

    public void GetData(Action<bool, FBSaveDataInfo?>? callback)
    {
        if (_client is not { IsLoggedIn: true })
        {
            callback?.Invoke(false, null);
            return;
        }

        _client.GetSave(CloudSaveTransfer.Unpack(callback));
    }
}
