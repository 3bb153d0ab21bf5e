using System.Text.Json;
using SQLite;

namespace Quarn;

/// <summary>A mail as it is kept in the save.</summary>
[Table("user_server_mail")]
public sealed class UserServerMail : IDataAccessObject
{
    [PrimaryKey, AutoIncrement, Column("mail_id")] public int MailId { get; set; }
    [Column("server_mail_id")] public int ServerMailId { get; set; }
    [Column("title")] public string? Title { get; set; }
    [Column("message")] public string? Message { get; set; }
    [Column("mail_type")] public string? MailType { get; set; }
    [Column("display_icon")] public string? DisplayIcon { get; set; }
    [Column("sender_info")] public string? SenderInfo { get; set; }

    /// <summary>JSON: the reward list as it was received, under "reward_detail".</summary>
    [Column("reward")] public string? Reward { get; set; }

    private const string RewardListKey = "reward_detail";

    internal static UserServerMail FromReply(JsonObject mail)
    {
        var rewards = mail.Required(RewardListKey).ToItems();
        var stored = Json.Write(new JsonObject { [RewardListKey] = rewards.DeepClone() });

        // Reading them now keeps a malformed reward out of the save.
        ReadRewards(stored);
        return new UserServerMail
        {
            ServerMailId = mail.Int("mail_id"),
            Title = mail.Required("title")?.ToText(),
            Message = mail.Required("message")?.ToText(),
            MailType = mail.Required("mail_type")?.ToText(),
            DisplayIcon = mail.Required("display_icon")?.ToText(),
            SenderInfo = mail.Required("sender_info")?.ToText(),
            Reward = stored,
        };
    }

    /// <summary>Mails of one reward text share its list, read once: the lists are only read.</summary>
    internal MailInfo ToInfo(IReadOnlyDictionary<string, List<MailRewardInfo>> read) => new(
        MailId, ServerMailId, Title, Message, MailType, DisplayIcon, SenderInfo,
        string.IsNullOrEmpty(Reward) ? [] : read.TryGetValue(Reward, out var known) ? known : RewardsIn(Reward));

    /// <summary>The rewards of a stored text, or none for a damaged one.</summary>
    internal static List<MailRewardInfo> RewardsIn(string stored) => Json.ReadOr(() => ReadRewards(stored), []);

    /// <summary>
    /// The rewards of the stored text, read without building a tree of it: the mailbox reads every stored mail as it
    /// opens, and a save may hold a great many. Items that are no object are passed over. A loop, not the query
    /// operators: over the library's elements, which are values, those are compiled at their first use, which is the
    /// mailbox's first opening, even in the build compiled ahead.
    /// </summary>
    private static List<MailRewardInfo> ReadRewards(string stored)
    {
        using var document = Json.ReadDocument(stored);
        if (!document.RootElement.TryGetProperty(RewardListKey, out var rewards) || rewards.ValueKind != JsonValueKind.Array)
            return [];
        List<MailRewardInfo> read = [];
        foreach (var reward in rewards.EnumerateArray())
        {
            if (reward.ValueKind == JsonValueKind.Object)
                read.Add(new MailRewardInfo(reward.Text("type") ?? "", reward.Long("value"), reward.Text("icon")));
        }

        return read;
    }
}
