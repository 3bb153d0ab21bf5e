/*
 * Builds invite links that carry the player's network id, reads the id back out of such a code,
 * and opens the messenger or the share dialog. The code is a small JSON object with the id under
 * fbid, written in Base64; GetInviteLink and GetFBIDFromiCodeData must agree on that form.
 */
using System.Text;

namespace Quarn;

public sealed partial class FacebookService
{
    public const string FBInviteLinkKey = "icode";

    public string GetInviteLink(string link, Dictionary<string, string>? parameters)
    {
        if (!IsLoggedIn)
            return "";

        LogForDevelopers("messenger code string:" + Envelope.Withheld);
        LogForDevelopers("encoded codeString:" + Envelope.Withheld);
        parameters ??= [];
        // Written into the caller's own dictionary when one was passed, replacing an icode already
        // there.
        parameters[FBInviteLinkKey] = Base64Encode(Json.Write(new JsonObject { ["fbid"] = GetFBId() }));
        return $"{link}?{string.Join('&', parameters.Select(entry => $"{entry.Key}={entry.Value}"))}";
    }

    public string? GetFBIDFromiCodeData(string inviteCode)
    {
        LogForDevelopers("GetFBIDFromiCodeData:" + Envelope.Withheld);
        // Null is the fallback for a code that cannot be read, which DirectAcceptInvite treats as
        // no inviter.
        return Json.ReadOr(() => Json.ParseObject(Base64Decode(inviteCode))?.TextOrNull("fbid"), null);
    }

    public void ShowFBMessenger(string? link, Dictionary<string, string>? parameters)
    {
        // Escaped as a whole, so that the ? and & inside the invite link do not split the outer
        // query.
        var query = string.IsNullOrEmpty(link) ? "" : "?link=" + Uri.EscapeDataString(GetInviteLink(link, parameters));
        Platform.Device.OpenLink(OnlineSettings.Get("social.messenger_link") + query);
    }

    public bool HasMessengerInstall()
    {
        Log.Info(" ********LaunchOtherApp ");
        try
        {
            return Platform.Device.IsAppInstalled(OnlineSettings.Get("social.messenger_package"));
        }
        catch (Exception error)
        {
            Log.Info("exception" + error.Message);
            return false;
        }
    }

    public void SharePost(string link, Action<bool>? callback) =>
        Network.ShareLink(link, "title", "description", result => callback?.Invoke(!result.Cancelled));

    private static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static string Base64Decode(string code) => Encoding.UTF8.GetString(Convert.FromBase64String(code));
}
