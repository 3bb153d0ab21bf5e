/*
 * Maps each request to the method that answers it and holds the one path by which records are
 * changed. Serve calls Route for the services that reply in JSON and wraps the result with an
 * error code. Handlers that alter records pass their change to Change, whose empty object serves
 * as a plain acknowledgement. A failed write leaves Change as an exception, which Serve turns into
 * a refusal.
 */
namespace Velgrith.StandIns;

public sealed partial class LocalBackend
{
    /// <summary>
    /// Used by both the Geo route and the plain-text country service, so the two agree.
    /// </summary>
    private static string Country => OnlineSettings.Get("local.country", GeoCountry.US);

    /// <summary>
    /// Stamps the reply with the server's time. Each value must be a fresh node, because a JSON
    /// node can have only one parent.
    /// </summary>
    private static JsonObject Timed(params (string Key, JsonNode Value)[] members)
    {
        var data = new JsonObject { ["server_time"] = Common.GetCurrentUtcTime() };
        foreach (var (key, value) in members)
            data[key] = value;
        return data;
    }

    /// <summary>The "data" of the reply, or null for an operation that does not exist. The stage word is ignored.</summary>
    private JsonNode? Route(BackendRequest request)
    {
        var body = request.Body;
        // Keeps the part before the first underscore: "/fbSave_x" gives "fbSave".
        var operation = request.Path.TrimStart('/').Split('_')[0];
        // Arms with a discard answer whatever the operation is; the others need an exact match.
        // Null ends as a 404, so a handler with nothing to report must return an empty object
        // instead. Reward codes take two requests: looking one up leaves it usable, and only the
        // confirmation marks it as used.
        return (request.Service, operation) switch
        {
            (BackendServices.Events, _) => Timed(("event_list", LiveCalendar.Events(Clock.UtcNow))),
            (BackendServices.Pvp, _) => Timed(("pvp_schedule", LiveCalendar.PvpSeasons(Clock.UtcNow))),
            (BackendServices.Offers, _) =>
                Timed(("now_day", $"{Common.GetCurrentUtcToday()}"), ("iap_list", LiveCalendar.Offers(Clock.UtcNow))),
            (BackendServices.TowerSequences, _) => Timed(("seq_list", new JsonArray())),
            (BackendServices.Geo, _) => Timed(("ip", "127.0.0.1"), ("country", Country)),
            (BackendServices.DebugLog, _) => Change(() => Records.LastDebugLog = [.. body["log"].ToItems().Select(Json.ToText)]),
            (BackendServices.MailList, _) => ListMail(body),
            (BackendServices.MailRemoval, _) => Change(() => PlayerOf(body).CollectedMail.Add(body.Int("mail_id"))),
            (BackendServices.RewardCodes, "getUrlReward") => LookUpCode(body),
            (BackendServices.RewardCodes, "confirmGetUrlReward") => Change(() => PlayerOf(body).UsedCodes.Add(CodeOf(body))),
            (BackendServices.Social, "fbSave") => PutSave(Records.SocialSaves, body.Text("fbid"), body.Text("data")),
            (BackendServices.Social, "fbGetSave") => GetSave(Records.SocialSaves, body.Text("fbid")),
            (BackendServices.Social, "fbSubmitScore") => SubmitScore(body),
            (BackendServices.Social, "fbGetRank") => GetRanks(body),
            (BackendServices.SignIn, "putSave") => PutSave(Records.SignInSaves, body.Text("id"), body.Text("data")),
            (BackendServices.SignIn, "getSave") => GetSave(Records.SignInSaves, body.Text("id")),
            (BackendServices.SaveInvite, _) =>
                Invite(body.Text("request_fbid"), body["target_fbid"].ToItems().Select(Json.ToText)),
            (BackendServices.CheckInvite, _) => AcceptInvitations(body.Text("fbid")),
            (BackendServices.CheckAccepted, _) => CountAccepted(body.Text("fbid")),
            (BackendServices.DirectAccept, _) => AcceptDirectly(body.Text("request_fbid"), body.Text("fbid")),
            (BackendServices.AccountDeletion, _) => DeleteAccount(body.Text("fbid"), body.Text("appleid")),
            _ => null,
        };
    }

    /// <summary>Changes the records and writes them. What could not be written is refused, not acknowledged.</summary>
    private JsonObject Change(Action change)
    {
        // SendAsync already holds this lock when a request gets here, which works because the same
        // thread may enter it again. SendMail and AddRewardCode come without it and rely on it
        // being taken here.
        lock (gate)
        {
            change();
            // Saving inside the lock keeps another change from slipping in between this one and
            // its write.
            return file.Save() ? [] : throw new IOException("The backend's records could not be written.");
        }
    }
}
