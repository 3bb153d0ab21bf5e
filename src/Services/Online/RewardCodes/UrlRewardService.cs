/*
 * Asks the backend what reward codes grant and keeps the grants until they are collected.
 * ReceiveRewardCode answers a collected code at once and sends others through Ask, one request at
 * a time, with later codes queued. Hold files a grant as pending, and ConfirmGetUrlReward moves
 * the code to the collected set and tells the backend. Both collections are mirrored in the
 * settings, so a change to either needs its save method and then a flush. Init comes first,
 * because it loads both and sets the identity that requests carry.
 */
namespace Quarn;

/// <summary>Reward codes: asking what they grant, and holding that until the player collects it.</summary>
public interface IUrlRewardService
{
    void Init(string gameCode, string version, string userId, Action<bool>? callback);

    void ConfirmGetUrlReward(string code);

    /// <summary>Answers whether any reward is pending afterwards.</summary>
    void ReceiveRewardCode(string code, Action<bool>? callback);

    void GetUrlReward(Action<List<UrlReward>>? callback);

    void ResetClientRewardList();
}

/// <summary>The backend client for reward codes. Collected codes and pending rewards live in the stored settings.</summary>
public sealed class UrlRewardService : BackendClient, IUrlRewardService
{
    public const string RewardCodeKey = "rcode";
    public const string GotRewardCodeKey = "urlRewardCodeKey";
    public const string RemainRewardKey = "urlRewardRemainKey";

    private const string StoredTypeKey = "reward_type";
    private const string StoredValueKey = "reward_value";

    private static readonly BackendOperation Receive =
        new(BackendServices.RewardCodes, "/getUrlReward_{0}", "Url Reward service", "get reward")
        {
            Timeouts = Timeouts.Standard,
            RequestLog = BodyLog.DeveloperStage,
        };

    /// <summary>
    /// Copies the timeouts and log rule of Receive, so changing those there changes them here too.
    /// </summary>
    private static readonly BackendOperation Confirm = Receive with { Path = "/confirmGetUrlReward_{0}" };

    /// <summary>Codes are asked about one at a time; this many more may wait their turn, and any beyond are dropped.</summary>
    public const int MaxWaitingCodes = 20;

    private readonly Queue<(string Code, Action<bool>? Callback)> waiting = [];
    private bool isAsking;
    /// <summary>
    /// Codes turned away since the queue was last found empty.
    /// </summary>
    private int dropped;

    private HashSet<string> rewardedCodeSet = [];
    private Dictionary<string, UrlReward> remainRewardDict = [];
    private string userId = "";

    public static IUrlRewardService Instance => SceneSingleton<UrlRewardService>.Instance;

    public void Init(string gameCode, string version, string userId, Action<bool>? callback)
    {
        GameCode = gameCode;
        ClientVersion = version;
        this.userId = userId;
        callback?.Invoke(true);
        // The two texts are read separately, so a damaged one empties its own collection and
        // leaves the other intact.
        rewardedCodeSet = Json.ReadOr(LoadCollected, []);
        remainRewardDict = Json.ReadOr(LoadPending, []);
    }

    public void ReceiveRewardCode(string code, Action<bool>? callback)
    {
        // A collected code costs no request, while a pending one is asked about again. With one
        // request running and 20 codes waiting, the next uncollected code is dropped; only the
        // first drop is logged at once.
        if (rewardedCodeSet.Contains(code))
            callback?.Invoke(remainRewardDict.Count > 0);
        else if (!isAsking)
            Ask(code, callback);
        else if (waiting.Count < MaxWaitingCodes)
            waiting.Enqueue((code, callback));
        else if (dropped++ == 0)
            Log.Warning($"Reward codes are dropped unasked: {MaxWaitingCodes} are already waiting");
    }

    private void Ask(string code, Action<bool>? callback)
    {
        isAsking = true;
        var request = NewCodeRequest(code);
        request["version"] = ClientVersion;
        Fetch(Receive, request, data => Hold(code, data.ToObject().Required("reward").ToObject()), _ =>
        {
            // Cleared before the callback, so that the callback may start a request itself.
            // AskNext then finds isAsking set again and the code it takes goes to the back of the
            // queue.
            isAsking = false;
            callback?.Invoke(remainRewardDict.Count > 0);
            AskNext();
        });
    }

    private void AskNext()
    {
        if (waiting.TryDequeue(out var next))
        {
            ReceiveRewardCode(next.Code, next.Callback);
            return;
        }

        // Reached only with an empty queue. The total includes the drop already warned about, and
        // the reset lets the next overflow warn again.
        if (dropped > 0)
            Log.Warning($"{dropped} reward codes were dropped unasked");
        dropped = 0;
    }

    /// <summary>
    /// Hands out a new list, so a caller may confirm codes while looping over it. The UrlReward
    /// objects in it are the held ones.
    /// </summary>
    public void GetUrlReward(Action<List<UrlReward>>? callback) => callback?.Invoke([.. remainRewardDict.Values]);

    public void ConfirmGetUrlReward(string code)
    {
        // Recorded and flushed before the request goes out, so that a failed request cannot make
        // the code collectable here a second time.
        rewardedCodeSet.Add(code);
        SaveCollected();
        if (remainRewardDict.Remove(code))
            SavePending();

        Settings.Flush();
        Envelope.Post(Confirm, this, NewCodeRequest(code), reply => Envelope.LogOutcome(Confirm, this, reply));
    }

    public void ResetClientRewardList()
    {
        // Forgetting the collected codes as well means that they will be asked about again.
        rewardedCodeSet.Clear();
        remainRewardDict.Clear();
        SaveCollected();
        SavePending();
        Settings.Flush();
    }

    private static HashSet<string> LoadCollected() =>
        [.. Json.Parse(Settings.GetString(GotRewardCodeKey, "[]")).ToItems().Select(code => code.ToText())];

    private static Dictionary<string, UrlReward> LoadPending() =>
        Json.Parse(Settings.GetString(RemainRewardKey, "{}")).ToObject().ToDictionary(
            entry => entry.Key, entry => UrlReward.Read(entry.Key, entry.Value.ToObject(), StoredTypeKey, StoredValueKey));

    private JsonObject NewCodeRequest(string code)
    {
        var request = NewRequest();
        request["user_id"] = userId;
        request["code"] = code;
        return request;
    }

    private void Hold(string code, JsonObject granted)
    {
        // A pending code may have been collected while it was being asked about again.
        if (granted.Count == 0 || rewardedCodeSet.Contains(code))
            return;

        // A repeated answer replaces the earlier grant instead of adding to it. The reply's keys
        // differ from the stored ones: an "rt" of "gem" with an "rv" of 50 is saved as
        // "reward_type" and "reward_value".
        var pending = remainRewardDict[code] = UrlReward.Read(code, granted, "rt", "rv");
        foreach (var reward in pending.RewardList)
            Log.Info($"url reward type:{reward.RewardType} reward value:{reward.RewardValue}");

        SavePending();
        Settings.Flush();
    }

    private void SaveCollected() => Settings.SetString(GotRewardCodeKey, Json.Write(Json.ListOf(rewardedCodeSet, code => code)));

    /// <summary>
    /// Rewrites the whole text from memory, keyed by code, in the shape LoadPending reads. Flushing
    /// is left to the caller.
    /// </summary>
    private void SavePending()
    {
        var stored = new JsonObject();
        foreach (var (code, pending) in remainRewardDict)
        {
            stored[code] = new JsonObject
            {
                ["version"] = pending.Version,
                ["rewards"] = Json.ListOf(
                    pending.RewardList,
                    reward => new JsonObject { [StoredTypeKey] = reward.RewardType, [StoredValueKey] = reward.RewardValue }),
            };
        }

        Settings.SetString(RemainRewardKey, Json.Write(stored));
    }
}
