namespace Quarn;

/// <summary>A scene component that talks to one family of backend operations.</summary>
public abstract class BackendClient : Component, IBackendStage
{
    public bool IsDev { get; set; } = OnlineSettings.GetFlag("stage.dev", absent: true);

    public string Version { get; set; } = OnlineSettings.Get("stage.version", Envelope.DefaultVersion);

    protected string GameCode { get; set; } = "";

    /// <summary>The application version.</summary>
    protected string ClientVersion { get; set; } = "";

    /// <summary>The two keys that nearly every request begins with.</summary>
    protected JsonObject NewRequest() => new() { ["game_code"] = GameCode, ["platform"] = Envelope.PlatformName };

    protected JsonObject NewVersionedRequest()
    {
        var request = NewRequest();
        request["version"] = ClientVersion;
        return request;
    }

    /// <summary>Posts a request whose reply must carry "data"; <paramref name="done"/> learns whether it was applied.</summary>
    protected void Fetch(BackendOperation operation, JsonObject request, Action<JsonNode> apply, Action<bool>? done) =>
        Send(operation, request, done, body =>
        {
            if (body["data"] is not { } data)
                return false;

            apply(data);
            return true;
        });

    /// <summary>Posts a request; without a decoder, any error-free reply counts as accepted.</summary>
    protected void Send(
        BackendOperation operation, JsonObject request, Action<bool>? done, Func<JsonObject, bool>? decode = null) =>
        Envelope.Post(operation, this, request, reply =>
        {
            var accepted = Envelope.Open(operation, this, reply, decode ?? (_ => true));
            done?.Invoke(accepted);
        });
}
