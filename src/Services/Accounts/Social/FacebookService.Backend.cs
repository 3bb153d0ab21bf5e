/*
 * Sends saves, scores and rank requests to the game's backend. Each request method first checks
 * whether the backend may be used, and if not answers its callback with failure before it returns;
 * otherwise it fills a JSON request and hands it, with one of the static operations, to the shared
 * upload, download, send or fetch call. The operations fix path, timeouts and logging, so a method
 * itself only decides the fields.
 */
namespace Quarn;

public sealed partial class FacebookService
{
    private const string LogName = "Facebook service";

    private static readonly BackendOperation Save = new(BackendServices.Social, "/fbSave_{0}", LogName, "save")
    {
        RequestLog = BodyLog.DeveloperStage,
        HasPrivateReply = true,
    };

    private static readonly BackendOperation GetSave = new(BackendServices.Social, "/fbGetSave_{0}", LogName, "get save")
    {
        Timeouts = Timeouts.Short,
        HasPrivateReply = true,
        MaxReplyBytes = ReplySizes.Save,
    };

    private static readonly BackendOperation Score = new(BackendServices.Social, "/fbSubmitScore_{0}", LogName, "submit score")
    {
        Timeouts = new Timeouts(15, 15),
        RequestLog = BodyLog.DeveloperStage,
        SuccessLog = BodyLog.DeveloperStage,
        HasPrivateReply = true,
        LogsTimeouts = true,
    };

    private static readonly BackendOperation Ranks = new(BackendServices.Social, "/fbGetRank_{0}", LogName, "get rank")
    {
        Timeouts = new Timeouts(20, 20),
        RequestLog = BodyLog.DeveloperStage,
        HasPrivateReply = true,
        LogsTimeouts = true,
    };

    /// <summary>
    /// Needs both the switch and a live session, as saves and scores are filed under the player's
    /// network id.
    /// </summary>
    private bool CanUseBackend => UseAwsServer && IsLoggedIn;

    public void FBSave(string record, Action<bool, long>? callback)
    {
        if (!CanUseBackend)
        {
            callback?.Invoke(false, 0);
            return;
        }

        var request = NewAccountRequest();
        // Email stays null until a profile brings one; the field is then sent empty rather than
        // null.
        request["email"] = Email ?? "";
        request["data"] = record;
        UploadSave(Save, request, callback);
    }

    public void FBGetSave(SaveDownloaded? callback)
    {
        if (!CanUseBackend)
        {
            callback?.Invoke(false, 0, null);
            return;
        }

        DownloadSave(GetSave, NewAccountRequest(), callback);
    }

    public void SubmitScore(long score, int leaderboardId, Action<bool>? callback)
    {
        if (!CanUseBackend)
        {
            callback?.Invoke(false);
            return;
        }

        var request = NewRequest();
        request["user_id"] = GetFBId();
        request["name"] = Name;
        request["profile_url"] = ProfileUrl;
        request["leaderboard_id"] = leaderboardId;
        request["score"] = score;
        Send(Score, request, callback);
    }

    public void GetRank(int leaderboardId, int startRank, int endRank, int userCount, RanksReceived? callback)
    {
        // Ranks can be read without a log-in, so only the switch is checked here, not
        // CanUseBackend.
        if (!UseAwsServer)
        {
            callback?.Invoke(false, null, null, 0);
            return;
        }

        var request = NewRequest();
        request["user_id"] = IsLoggedIn ? GetFBId() : "none";
        request["leaderboard_id"] = leaderboardId;
        request["start_rank"] = startRank;
        request["end_rank"] = endRank;
        request["user_count"] = userCount;
        (List<FBRankInfo>? Top, List<FBRankInfo>? Current, int Rank) board = default;
        // Read fills the captured board and the last callback passes it on. If Read never ran, the
        // tuple's default gives two null lists and rank 0.
        Fetch(Ranks, request, Read, success => callback?.Invoke(success, board.Top, board.Current, board.Rank));

        void Read(JsonNode node)
        {
            var data = node.ToObject();
            board = (RanksIn(data, "top"), RanksIn(data, "current"), data.Int("currentRank", absent: 0));
        }
    }

    /// <summary>
    /// A missing or null key gives a null list rather than an empty one, so callers must check
    /// before they iterate.
    /// </summary>
    private static List<FBRankInfo>? RanksIn(JsonObject data, string key) => data[key] is null
        ? null
        : data.Objects(key, row => new FBRankInfo(
            Names.WithoutFormatCharacters(row.Text("name")), row.Long("score"), row.Int("rank"), row.Text("profile_url")));

    private JsonObject NewAccountRequest()
    {
        var request = NewRequest();
        request["fbid"] = GetFBId();
        return request;
    }

    /// <summary>One row of a leaderboard.</summary>
    public sealed record FBRankInfo(string Name, long Score, int Rank, string ProfileUrl);
}
