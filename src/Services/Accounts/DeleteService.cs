/*
 * Posts a request naming the game, the platform and up to two account ids, and reduces the reply
 * to a yes or no for the callback. Init comes first, because the request carries the game code it
 * sets.
 */
namespace KRV.Services;

/// <summary>Asks the backend to delete the player's account.</summary>
public sealed class DeleteService : IBackendStage
{
    private static readonly BackendOperation Delete = new(BackendServices.AccountDeletion, "/{1}", "delete service", "save");

    private string gameCode = "";

    public bool IsDev { get; set; } = OnlineSettings.GetFlag("stage.dev", absent: false);

    public string Version { get; set; } = OnlineSettings.Get("stage.version", Envelope.DefaultVersion);

    public void Init(string gameCode) => this.gameCode = Envelope.GameCodeFor(this, gameCode);

    public void DeleteAccount(string? fbid, string? appleid, Action<bool>? callback)
    {
        var request = new JsonObject
        {
            ["game_code"] = gameCode,
            ["platform"] = Envelope.PlatformName,
            ["fbid"] = fbid,
            ["appleid"] = appleid,
        };
        Envelope.Post(Delete, this, request, reply =>
        {
            // Only the presence of the "data" key decides; its value is not read.
            var accepted = Envelope.Open(Delete, this, reply, body => body.ContainsKey("data"));
            callback?.Invoke(accepted);
        });
    }
}
