/*
 * Loads the friends page by page into a dictionary keyed by id, from which lists and single
 * lookups are answered. GetFriends sets isGettingFriends and asks for the first page; each reply
 * stores its friends and asks for the next page until no cursor is left, then clears the flag and
 * answers the waiting callback. Friends already known stay in the dictionary while a new load
 * runs.
 */
namespace Quarn;

public sealed partial class FacebookService
{
    public const string FriendQuery = "/me/friends?fields=id,name,picture,last_name,first_name";

    private readonly Dictionary<string, FBFriendInfo> fbFriendInfoDictionary = [];
    private Action<List<string>?>? getFriendsCB;
    private bool isGettingFriends;

    private List<string> FriendIds => [.. fbFriendInfoDictionary.Keys];

    public FBFriendInfo? GetFriendInfo(string friendId) => fbFriendInfoDictionary.GetValueOrDefault(friendId);

    public void GetFriendsList(Action<List<string>?>? callback, bool forceUpdate = false)
    {
        if (!IsLoggedIn)
        {
            callback?.Invoke(null);
        }
        else if (useNormalFlow && (isGettingFriends || forceUpdate))
        {
            // A load already running is not started twice; the callback waits for its last page.
            getFriendsCB = callback;
            if (!isGettingFriends)
                GetFriends();
        }
        else if (callback is not null)
        {
            // Outside the normal flow a load is started, but the callback gets the ids known now
            // and does not wait for it.
            if (!useNormalFlow)
                GetFriends();

            callback(FriendIds);
        }
    }

    /// <summary>
    /// The cursor counts only if the page also has a next entry: with "abc" under after but no
    /// next, the result is empty and the paging ends.
    /// </summary>
    private static string NextCursorOf(JsonObject page) =>
        page["paging"] is JsonObject paging && paging.ContainsKey("next") && paging["cursors"] is JsonObject cursors
            ? cursors.Text("after")
            : "";

    private void GetFriends()
    {
        // Without a session the flag stays false, as no reply would come to clear it.
        isGettingFriends = IsLoggedIn;
        if (isGettingFriends)
        {
            Log.Info("GetFriends start");
            GetFriendsFromFacebook(cursor: "");
        }
    }

    private void GetFriendsFromFacebook(string cursor)
    {
        var query = cursor == "" ? FriendQuery : $"{FriendQuery}&after={cursor}";
        LogForDevelopers("GetFriendsFromFacebook query:" + query);
        Network.Query(query, result =>
        {
            var page = Json.ParseObject(result.RawText) ?? [];
            foreach (var friend in (page["data"] as JsonArray ?? []).OfType<JsonObject>())
                RememberFriend(friend);

            var next = NextCursorOf(page);
            Log.Info("final after:" + next);
            if (next != "")
            {
                AtEndOfFrame(() => GetFriendsFromFacebook(next));
                return;
            }

            isGettingFriends = false;
            Pending.Take(ref getFriendsCB)?.Invoke(FriendIds);
        });
    }

    private void RememberFriend(JsonObject friend)
    {
        if (!friend.ContainsKey("id") || !friend.ContainsKey("name") || !friend.ContainsKey("picture"))
            return;

        var id = friend.Text("id");
        var known = GetFriendInfo(id);
        // An optional field missing from this reply keeps its earlier value, while the name is
        // replaced.
        fbFriendInfoDictionary[id] = new FBFriendInfo(
            friend.Text("name"),
            id,
            PictureIn(friend) ?? known?.ProfileUrl,
            friend.TextOrNull("last_name") ?? known?.LastName,
            friend.TextOrNull("first_name") ?? known?.FirstName);
    }

    /// <summary>A friend who also plays.</summary>
    public sealed record FBFriendInfo(string Name, string Fbid, string? ProfileUrl, string? LastName, string? FirstName);
}
