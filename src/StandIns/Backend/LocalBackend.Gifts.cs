namespace Velgrith.StandIns;

public sealed partial class LocalBackend
{
    /// <summary>Sends a mail to every player. The words are those of <see cref="KrvMailRewardType"/>.</summary>
    public void SendMail(string title, string message, params Gift[] gifts) =>
        Change(() => Records.Mail.Add(new Letter(title, message, gifts)));

    /// <summary>Each player can use a code once. The words are those of <see cref="KrvUrlRewardType"/>.</summary>
    public void AddRewardCode(string code, params Gift[] gifts) =>
        Change(() => Records.RewardCodes[code.ToUpperInvariant()] = gifts);

    private static string CodeOf(JsonObject request) => request.Text("code").ToUpperInvariant();

    // A node, which the list takes as it is: a value of another type it would convert through generic code.
    private static JsonNode Describe(int mailId, Letter letter) => new JsonObject
    {
        ["mail_id"] = mailId,
        ["title"] = letter.Title,
        ["message"] = letter.Message,
        ["mail_type"] = "gift",
        ["display_icon"] = "",
        ["sender_info"] = "The Old Forest",
        ["reward_detail"] =
            Json.ListOf(letter.Gifts, gift => new JsonObject { ["type"] = gift.Type, ["value"] = gift.Value, ["icon"] = "" }),
    };

    private PlayerRecord PlayerOf(JsonObject request)
    {
        var userId = request.Text("user_id");
        Records.Players.TryAdd(userId, new PlayerRecord([], []));
        return Records.Players[userId];
    }

    // A loop, not the query operators: over numbers, those are compiled at their first use, the mailbox's first opening.
    private JsonArray ListMail(JsonObject request)
    {
        var collected = PlayerOf(request).CollectedMail;
        var listed = new JsonArray();
        for (var id = Math.Max(0, request.Int("mail_id")) + 1; id <= Records.Mail.Count; id++)
        {
            if (!collected.Contains(id))
                listed.Add(Describe(id, Records.Mail[id - 1]));
        }

        return listed;
    }

    private JsonObject LookUpCode(JsonObject request)
    {
        var reward = new JsonObject();
        var code = CodeOf(request);
        if (Records.RewardCodes.TryGetValue(code, out var gifts) && !PlayerOf(request).UsedCodes.Contains(code))
            reward["rewards"] = Json.ListOf(gifts, gift => new JsonObject { ["rt"] = gift.Type, ["rv"] = gift.Value });

        return new JsonObject { ["reward"] = reward };
    }
}
