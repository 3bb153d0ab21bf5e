namespace Quarn;

public sealed partial class FacebookService
{
    public const string FriendQuery = "/me/friends?fields=id,name,picture,last_name,first_name";

    private readonly Dictionary<string, FBFriendInfo> _fbFriendInfoDictionary = [];
    private Action<List<string>?>? _getFriendsCB;
    private bool _isGettingFriends;

    private List<string> FriendIds => [.. _fbFriendInfoDictionary.Keys];

    public FBFriendInfo? GetFriendInfo(string friendId) => _fbFriendInfoDictionary.GetValueOrDefault(friendId);

    public void GetFriendsList(Action<List<string>?>? callback, bool forceUpdate = false)
    {
        if (!IsLoggedIn)
        {
            callback?.Invoke(null);
        }
        else if (_useNormalFlow && (_isGettingFriends || forceUpdate))
        {
            _getFriendsCB = callback;
            if (!_isGettingFriends)
            {
                GetFriends();
            }
        }
        else if (callback is not null)
        {
            if (!_useNormalFlow)
            {
                GetFriends();
            }

            callback(FriendIds);
        }
    }

    private static string NextCursorOf(JsonObject page) =>
        page["paging"] is JsonObject paging && paging.ContainsKey("next") && paging["cursors"] is JsonObject cursors
            ? cursors.Text("after")
            : "";

    private void GetFriends()
    {
        _isGettingFriends = IsLoggedIn;
        if (_isGettingFriends)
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
            {
                RememberFriend(friend);
            }

            var next = NextCursorOf(page);
            Log.Info("final after:" + next);
            if (next != "")
            {
                AtEndOfFrame(() => GetFriendsFromFacebook(next));
                return;
            }

            _isGettingFriends = false;
            Pending.Take(ref _getFriendsCB)?.Invoke(FriendIds);
        });
    }

    private void RememberFriend(JsonObject friend)
    {
        if (!friend.ContainsKey("id") || !friend.ContainsKey("name") || !friend.ContainsKey("picture"))
        {
            return;
        }

        var id = friend.Text("id");
        var known = GetFriendInfo(id);
        _fbFriendInfoDictionary[id] = new FBFriendInfo(
            friend.Text("name"),
            id,
            PictureIn(friend) ?? known?.ProfileUrl,
            friend.TextOrNull("last_name") ?? known?.LastName,
            friend.TextOrNull("first_name") ?? known?.FirstName);
    }

    /// <summary>A friend who also plays.</summary>
    public sealed record FBFriendInfo(string Name, string Fbid, string? ProfileUrl, string? LastName, string? FirstName);
}
