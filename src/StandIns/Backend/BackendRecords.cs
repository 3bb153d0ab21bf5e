namespace Velgrith.StandIns;

/// <summary>A reward word with its amount or id.</summary>
public sealed record Gift(string Type, long Value);

/// <summary>Everything that the local backend remembers. Ids are only ever keys in here, never paths.</summary>
internal sealed class BackendRecords
{
    /// <summary>Goes to every player. A mail's id is its position, from 1.</summary>
    public List<Letter> Mail { get; init; } =
    [
        new(
            "Welcome, Keeper!",
            "The embers are yours to guard now. Take these gems and call a few spirits to help.",
            [new(MailRewardType.RewardGem, 100)]),
    ];

    /// <summary>By code in capitals.</summary>
    public Dictionary<string, Gift[]> RewardCodes { get; init; } = new()
    {
        ["LANTERN"] = [new(KrvUrlRewardType.RewardGem, 50), new(KrvUrlRewardType.RewardCoin, 500)],
    };

    public Dictionary<string, PlayerRecord> Players { get; init; } = [];

    public List<ScoreRecord> Scores { get; init; } = [];

    public List<Invitation> Invitations { get; init; } = [];

    public string[] LastDebugLog { get; set; } = [];

    public Dictionary<string, StoredSave> SocialSaves { get; init; } = [];

    public Dictionary<string, StoredSave> SignInSaves { get; init; } = [];
}

internal sealed record Letter(string Title, string Message, Gift[] Gifts);

internal sealed record PlayerRecord(HashSet<int> CollectedMail, HashSet<string> UsedCodes);

internal sealed record ScoreRecord(int Board, string UserId, string Name, string ProfileUrl, long Score);

/// <summary>It counts as accepted from the given epoch second on.</summary>
internal sealed record Invitation(string From, string To, long AcceptedAt);

internal sealed record StoredSave(long LastUpdate, string Data);
