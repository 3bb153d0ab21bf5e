/*
 * Plays the part of a social network with prompts, stored settings and the villagers. Logging in
 * writes a session flag to the settings, and the login state, access token and authentication
 * token are all derived from it. Query answers with JSON for the profile or a page of friends,
 * while invitations and sharing depend only on the player's choice in a prompt. Calls that need no
 * choice answer through Later.
 */
namespace Velgrith.StandIns;

/// <summary>A social network of one local profile and its friends.</summary>
public sealed class LocalSocialNetwork(IPrompts prompts) : ISocialNetwork
{
    /// <summary>In the stored settings, so that a game reset logs out and the new game cannot overwrite the cloud save.</summary>
    private const string SessionKey = "local_social_session";

    private const string InvitedCountKey = "local_social_invited";
    private const int FriendsPerPage = 8;
    private const int FriendsPerInvitation = 3;

    private static readonly SocialToken Session = new(Villagers.Player.Id, "local", GraphDomain: "local");
    private static readonly SocialResult Cancelled = new(Cancelled: true);

    public static readonly Prompt LogInQuestion = new(
        PromptKind.SocialLogIn,
        "Log in",
        $"Continue as {Villagers.Player.Name}? This profile, its friends and its backup stay on this computer.",
        "Log in",
        "Cancel");

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => Settings.GetInt(SessionKey) > 0;

    public string AppId => OnlineSettings.Get("social.app_id", "local");

    public SocialToken? AccessToken => IsLoggedIn ? Session : null;

    public string? AuthenticationToken => AccessToken?.Text;

    /// <summary>
    /// IsInitialized is set before done runs, so the callback can rely on it. gameShown is not
    /// called.
    /// </summary>
    public void Init(Action done, Action<bool> gameShown) => Later.Run(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Log.Info("Social: the local network is ready");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> done) => prompts.Ask(LogInQuestion, choice =>
    {
        // Any choice but Accept stores 0, so cancelling also ends a session that was open.
        Settings.SetInt(SessionKey, choice == Prompt.Accept ? 1 : 0);
        done(IsLoggedIn ? new SocialResult() : Cancelled);
    });

    public void LogOut() => Settings.Delete(SessionKey);

    public void RefreshAccessToken(Action done) => Later.Run(done);

    public void RetrieveLoginStatus(Action done) => Later.Run(done);

    /// <summary>
    /// The login state is read when the delayed answer runs, not when the query is made. A friend
    /// query takes its offset from the text after the last "&amp;after=", so one ending in
    /// "&amp;after=8" starts at the ninth friend; any other query gets the player's own profile.
    /// </summary>
    public void Query(string query, Action<SocialResult> done) => Later.Run(() => done(
        !IsLoggedIn ? new SocialResult(Error: "not logged in")
        : query.StartsWith(FacebookService.FriendQuery) ? Result(FriendsPage(Numbers.ParseInt(query.Split("&after=")[^1])))
        : Result(Describe(Villagers.Player))));

    /// <summary>Offers the next few friends, and starts over once all have been asked.</summary>
    public void ShowAppRequest(AppRequest request, Action<SocialResult> done)
    {
        // With 7 friends the stored positions run 3, 6, 7: the third invitation offers only the
        // last friend, and 7 % 7 = 0 starts over. The list must not be empty, since a remainder by
        // zero throws.
        var first = Settings.GetInt(InvitedCountKey) % Villagers.Friends.Count;
        var friends = Villagers.Friends.Skip(first).Take(FriendsPerInvitation).ToList();
        var names = string.Join(", ", friends.Select(friend => friend.FirstName));
        var message = $"Send an invitation to {names}? They live in the forest, and take a little while to arrive.";
        prompts.Ask(new Prompt(PromptKind.Invite, request.Title, message, "Invite", "Cancel"), choice =>
        {
            if (choice != Prompt.Accept)
            {
                done(Cancelled);
                return;
            }

            // Stored only after acceptance, so a cancelled invitation offers the same friends next
            // time.
            Settings.SetInt(InvitedCountKey, first + friends.Count);
            var ids = string.Join(',', friends.Select(friend => friend.Id));
            done(Result(new JsonObject { ["request"] = "local", ["to"] = ids }));
        });
    }

    public void ShareLink(string link, string title, string description, Action<SocialResult> done) => prompts.Ask(
        new Prompt(PromptKind.Share, "Share", "Tell your forest friends about the game? Nothing is posted.", "Share", "Cancel"),
        choice => done(choice == Prompt.Accept ? new SocialResult() : Cancelled));

    public void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Log.Info($"Social: purchase of {amount} {currency}");

    private static SocialResult Result(JsonObject value) => new(Json.Write(value));

    private static JsonObject Describe(Villager person) => new()
    {
        ["id"] = person.Id,
        ["name"] = person.Name,
        ["first_name"] = person.FirstName,
        ["last_name"] = person.LastName,
        ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = person.PictureUrl } },
    };

    private static JsonObject FriendsPage(int first)
    {
        // With 20 friends the pages start at 0, 8 and 16. The last has end 24, holds the 4 that
        // remain and gets no "next" entry, which is how a reader knows to stop; the "after" cursor
        // is written on every page.
        var end = first + FriendsPerPage;
        var paging = new JsonObject { ["cursors"] = new JsonObject { ["after"] = $"{end}" } };
        if (end < Villagers.Friends.Count)
            paging["next"] = $"{FacebookService.FriendQuery}&after={end}";

        return new JsonObject { ["data"] = Json.ListOf(Villagers.Friends.Take(first..end), Describe), ["paging"] = paging };
    }
}
