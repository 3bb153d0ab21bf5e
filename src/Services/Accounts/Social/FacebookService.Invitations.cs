/*
 * Sends invitations to friends and asks the backend how many were accepted. InviteFriend shows the
 * network's dialog, reads the chosen ids from its result and reports them through
 * SendInvitedFbIdToServer. During a log-in HandleInvitedRequest tells the backend that the player
 * is here and then refreshes AcceptedInviteCount. An invite code takes a shorter way:
 * DirectAcceptInvite decodes the inviter's id and sends it to the backend with the player's own.
 */
namespace Quarn;

public sealed partial class FacebookService
{
    private const int MaxInviteRecipients = 50;

    private static readonly BackendOperation SaveInvite = InviteOperation(BackendServices.SaveInvite, "InviteFriend");
    private static readonly BackendOperation CheckInvite = InviteOperation(BackendServices.CheckInvite, "CheckInviteSuccess");
    private static readonly BackendOperation CheckAccepted = InviteOperation(BackendServices.CheckAccepted, "CheckInviteSuccess");
    private static readonly BackendOperation DirectAccept = InviteOperation(BackendServices.DirectAccept, "InviteFriend");

    /// <summary>
    /// True from the start of HandleInvitedRequest until its second step answers, so a repeated
    /// log-in does not start the pair again meanwhile.
    /// </summary>
    private bool handlingRequest;

    public int AcceptedInviteCount { get; private set; }

    public void InviteFriend(string title, string message, Action<bool>? callback)
    {
        if (!CanUseBackend)
        {
            callback?.Invoke(false);
            return;
        }

        AppRequestFriend(title, message, ids => SendInvitedFbIdToServer(ids, callback));
    }

    public void SendInvitedFbIdToServer(List<string>? ids, Action<bool>? callback)
    {
        // A cancelled or unreadable dialog result arrives here as null, and ends as false without
        // a request.
        if (!CanUseBackend || ids is not { Count: > 0 })
        {
            callback?.Invoke(false);
            return;
        }

        var request = NewRequest();
        request["request_fbid"] = GetFBId();
        request["target_fbid"] = Json.ListOf(ids, id => id);
        Envelope.Post(SaveInvite, this, request, reply => callback?.Invoke(CountsAsSent(reply)));
    }

    /// <summary>Tells the backend that this player is here, in case somebody invited them.</summary>
    public void CheckInviteSuccess(Action? callback)
    {
        if (!CanUseBackend)
        {
            callback?.Invoke();
            return;
        }

        Send(CheckInvite, NewAccountRequest(), _ => callback?.Invoke());
    }

    public void GetAcceptedRequestCount(Action? callback)
    {
        if (!CanUseBackend)
        {
            callback?.Invoke();
            return;
        }

        // A reply without a count leaves the last known one in place, and the final callback
        // ignores whether the fetch succeeded.
        Fetch(
            CheckAccepted,
            NewAccountRequest(),
            data => AcceptedInviteCount = data.ToObject().Int("count", AcceptedInviteCount),
            _ => callback?.Invoke());
    }

    public void DirectAcceptInvite(string inviteCode, Action? callback)
    {
        // Three cases end here without a request: no usable backend, a code that holds no id, and
        // the player's own code, as nobody can invite themselves.
        if (!CanUseBackend || GetFBIDFromiCodeData(inviteCode) is not { Length: > 0 } inviter || inviter == GetFBId())
        {
            callback?.Invoke();
            return;
        }

        var request = NewRequest();
        request["request_fbid"] = inviter;
        request["fbid"] = GetFBId();
        Send(DirectAccept, request, _ => callback?.Invoke());
    }

    /// <summary>The backend keeps the invitations; there is nothing here to reset.</summary>
    public void ResetInviteData()
    {
    }

    private static BackendOperation InviteOperation(string service, string logAction) => new(service, "/{1}", LogName, logAction)
    {
        Timeouts = new Timeouts(20, 20),
        RequestLog = BodyLog.DeveloperStage,
    };

    // The friends have had the invitation from the dialog already, and the backend only keeps a note of it: the invitation
    // counts as sent unless a reply refuses the note, and a backend out of reach or in trouble refuses nothing.
    private bool CountsAsSent(HttpReply reply)
    {
        // With a success status the reply's content still has to pass Envelope.Open, which decides
        // the answer. Other statuses are only logged.
        if (reply.IsSuccess)
            return Envelope.Open(SaveInvite, this, reply, static _ => true);
        Envelope.LogOutcome(SaveInvite, this, reply);
        return true;
    }

    /// <summary>
    /// The recipients come as one comma-separated text, so "12,,34" gives the two ids 12 and 34. A
    /// cancelled dialog or a result without both keys gives null.
    /// </summary>
    private static List<string>? InvitedIdsOf(SocialResult result) =>
        !result.Cancelled && Json.ParseObject(result.RawText) is { } sent && sent.ContainsKey("to") && sent.ContainsKey("request")
            ? [.. sent.Text("to").Split(',', StringSplitOptions.RemoveEmptyEntries)]
            : null;

    private void AppRequestFriend(string title, string message, Action<List<string>?> callback)
    {
        var request = new AppRequest(title, message, IsDev ? [] : ["app_non_users"], MaxInviteRecipients);
        try
        {
            ShowDialog();
        }
        catch (Exception error)
        {
            Log.Info("apprequest error:" + error.Message);
            // The dialog is tried a second time once the log-in status has been fetched.
            Network.RetrieveLoginStatus(ShowDialog);
        }

        void ShowDialog() => Network.ShowAppRequest(request, result => callback(InvitedIdsOf(result)));
    }

    private void HandleInvitedRequest()
    {
        if (!handlingRequest)
        {
            handlingRequest = true;
            CheckInviteSuccess(() => GetAcceptedRequestCount(() => handlingRequest = false));
        }
    }
}
