/*
 * Keeps cloud saves, invitations and account deletion in the backend's records. Route picks the
 * method; reads answer from the records, while writes go through Change, which applies and saves
 * them under the lock. An invitation stores the second from which it counts, so invited neighbours
 * become accepted as time passes, without another write.
 */
namespace Velgrith.StandIns;

public sealed partial class LocalBackend
{
    /// <summary>Invited neighbours arrive one by one, this many seconds apart.</summary>
    public const int SecondsPerArrival = 240;

    /// <summary>
    /// Later than any clock reading, so CountAccepted passes over such an invitation until
    /// AcceptInvitations gives it a time.
    /// </summary>
    private const long NotYet = long.MaxValue;

    private static JsonObject GetSave(Dictionary<string, StoredSave> saves, string id) =>
        saves.TryGetValue(id, out var save) ? new JsonObject { ["data"] = save.Data, ["last_update"] = save.LastUpdate } : [];

    private JsonObject PutSave(Dictionary<string, StoredSave> saves, string id, string record)
    {
        if (id == "" || record == "")
            throw new FormatException("expected an account and a save");

        Change(() => saves[id] = new StoredSave(Common.GetCurrentUtcTime(), record));
        return new JsonObject { ["data"] = "", ["last_update"] = saves[id].LastUpdate };
    }

    private JsonObject DeleteAccount(string socialId, string signInId) => Change(() =>
    {
        Records.SocialSaves.Remove(socialId);
        Records.SignInSaves.Remove(signInId);
        Records.Scores.RemoveAll(score => score.UserId == socialId);
        // Invitations that the account received stay, since they count for their senders.
        Records.Invitations.RemoveAll(invitation => invitation.From == socialId);
    });

    private JsonObject Invite(string inviter, IEnumerable<string> guests) => Change(() =>
    {
        var arrival = Common.GetCurrentUtcTime();
        var invited = Records.Invitations.Where(sent => sent.From == inviter).Select(sent => sent.To).ToList();
        // Except drops guests this inviter already invited, and repeats within the list. Three new
        // neighbours invited at second 1000 arrive at 1240, 1480 and 1720. A guest who is no
        // neighbour also takes up a step, but is stored as NotYet.
        foreach (var guest in guests.Except(invited))
        {
            var isNeighbour = Villagers.Neighbours.Any(neighbour => neighbour.Id == guest);
            arrival += SecondsPerArrival;
            Records.Invitations.Add(new Invitation(inviter, guest, isNeighbour ? arrival : NotYet));
        }
    });

    private JsonObject AcceptInvitations(string guest)
    {
        var now = Common.GetCurrentUtcTime();
        var index = Records.Invitations.FindIndex(invitation => invitation.To == guest);
        // Only NotYet is replaced, so a neighbour's planned arrival or an earlier acceptance keeps
        // its time.
        return index < 0 || Records.Invitations[index].AcceptedAt != NotYet
            ? []
            : Change(() => Records.Invitations[index] = Records.Invitations[index] with { AcceptedAt = now });
    }

    private JsonObject AcceptDirectly(string inviter, string guest)
    {
        Invite(inviter, [guest]);
        return AcceptInvitations(guest);
    }

    private JsonObject CountAccepted(string inviter) => new()
    {
        ["count"] = Records.Invitations.Count(sent => sent.From == inviter && sent.AcceptedAt <= Common.GetCurrentUtcTime()),
    };
}
