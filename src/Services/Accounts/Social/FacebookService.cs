/*
 * Runs the session with the social network and keeps the player's profile. Init readies the
 * network, and Login goes on to ContinueLogin, which refreshes the token if it must and then loads
 * the profile, the invitations and, after a fresh log-in with WithFriend set, the friends.
 * Callbacks wait in fields until the answer comes, so a new call of the same kind replaces the one
 * waiting. The login callback is answered once the profile query ends, without waiting for friends
 * or invitations.
 */
namespace Quarn;

/// <summary>The client of the social network and of the backend's social operations. This file: session and profile.</summary>
public sealed partial class FacebookService : CloudSaveClient, IFacebookService
{
    private const string ProfileQuery = "/me?fields=id,name,email,picture,first_name,last_name";

    private bool useNormalFlow = true;
    private string fbId = "";
    private Action<bool>? initCB;
    private Action<bool>? loginCB;
    private Action<bool>? logoutCB;

    /// <summary>Also asks for the friends permission, and loads the friends after a fresh log-in.</summary>
    public bool WithFriend { get; set; } = OnlineSettings.GetFlag("social.with_friends", absent: false);

    /// <summary>When off, every backend operation fails at once.</summary>
    public bool UseAwsServer { get; set; } = true;

    public SocialPlatform SocialPlatform => SocialPlatform.Facebook;

    /// <summary>
    /// Both are needed, as GetFBId reads the token after checking only this.
    /// </summary>
    public bool IsLoggedIn => Network.IsLoggedIn && Network.AccessToken is not null;

    public string? Email { get; private set; }

    public string? Name { get; private set; }

    public string? FirstName { get; private set; }

    public string? LastName { get; private set; }

    public string ProfileUrl { get; private set; } = OnlineSettings.Get("social.default_picture", PictureOf("0"));

    public string FBAppId => Network.AppId;

    private static ISocialNetwork Network => Platform.Social;

    public void Init(string gameCode, Action<bool>? callback)
    {
        GameCode = Envelope.GameCodeFor(this, gameCode);
        initCB = callback;
        // The network may be ready already, and then the callback step is run directly, so initCB
        // is answered either way.
        if (Network.IsInitialized)
            InitCallback();
        else
            Network.Init(InitCallback, shown => Log.Info("Game shown again: " + shown));
    }

    public void Login(Action<bool>? callback)
    {
        loginCB = callback;
        // With a session at hand no log-in is requested and the friends are not loaded again.
        if (IsLoggedIn)
            ContinueLogin(loadFriends: false);
        else
            Network.LogIn(WithFriend ? ["public_profile", "email", "user_friends"] : ["public_profile", "email"], AuthCallback);
    }

    public void Logout(Action<bool>? callback)
    {
        Network.LogOut();
        logoutCB = callback;
        fbId = "";
        // Answers at the end of the frame, after Logout has returned.
        AtEndOfFrame(() => Pending.Take(ref logoutCB)?.Invoke(true));
    }

    /// <summary>
    /// Reads the id from the token once and keeps it, so it is still known if the session lapses;
    /// Logout empties it so that the next account is not given the old id.
    /// </summary>
    public string GetFBId() => fbId == "" && IsLoggedIn ? fbId = Network.AccessToken!.UserId : fbId;

    public string? GetAccessToken() =>
        !IsLoggedIn ? null : useNormalFlow ? Network.AccessToken?.Text : Network.AuthenticationToken;

    public void SetUseNormalFlow(bool useNormalFlow) => this.useNormalFlow = useNormalFlow;

    public void LogPurchaseInD(string currency, decimal amount, Dictionary<string, object> parameters) =>
        Network.LogPurchase(amount, currency, parameters);

    public void LogPurchase(string currency, float amount, Dictionary<string, object> parameters) =>
        LogPurchaseInD(currency, (decimal)amount, parameters);

    private static string PictureOf(string id) =>
        $"{OnlineSettings.AddressOf(BackendServices.Pictures)}/{Uri.EscapeDataString(id)}/picture";

    private static string? PictureIn(JsonObject person) =>
        person["picture"] is JsonObject picture && picture["data"] is JsonObject data ? data.TextOrNull("url") : null;

    private void InitCallback()
    {
        var isReady = Network.IsInitialized;
        if (isReady)
            Network.ActivateApp();

        if (Pending.Take(ref initCB) is { } callback)
        {
            callback(isReady);
            if (!isReady)
                Log.Info("FB can't init");
        }
    }

    private void AuthCallback(SocialResult? result)
    {
        // With no callback waiting, the log-in is not carried on.
        if (loginCB is null)
            return;

        if (IsLoggedIn)
        {
            ContinueLogin(WithFriend);
            return;
        }

        LoginFinishCB();
        Log.Info($"Log-in ended without a session: {result?.Error ?? "cancelled"}");
    }

    private void ContinueLogin(bool loadFriends)
    {
        // A token with a null or empty graph domain is refreshed first. The account is then loaded
        // whatever the domain is after the refresh.
        var oldDomain = Network.AccessToken?.GraphDomain;
        if (!string.IsNullOrEmpty(oldDomain))
        {
            LoadAccount();
            return;
        }

        Network.RefreshAccessToken(() =>
        {
            LogForDevelopers("graph Domain current:" + oldDomain);
            LogForDevelopers("graph Domain result:" + Network.AccessToken?.GraphDomain);
            LoadAccount();
        });

        void LoadAccount()
        {
            GetUserInfoFromFB();
            HandleInvitedRequest();
            if (loadFriends)
                GetFriends();
        }
    }

    private void GetUserInfoFromFB()
    {
        if (!IsLoggedIn)
        {
            LoginFinishCB();
            return;
        }

        Network.Query(ProfileQuery, result =>
        {
            // A failed query only leaves the profile as it was: the log-in is still answered, by
            // the session's state.
            if (string.IsNullOrEmpty(result.Error))
                ReadProfile(Json.ParseObject(result.RawText) ?? []);
            else
                Log.Info("fb get email error:" + result.Error);

            LoginFinishCB();
        });
    }

    private void ReadProfile(JsonObject profile)
    {
        // A field the reply lacks keeps its last value, here and below.
        Email = Received(profile.TextOrNull("email"), "fb email:") ?? Email;
        Name = Received(profile.TextOrNull("name"), "fb name:") ?? Name;
        FirstName = Received(profile.TextOrNull("first_name"), "fb first name:") ?? FirstName;
        LastName = Received(profile.TextOrNull("last_name"), "fb last name:") ?? LastName;
        // The received picture address mainly shows that there is a picture: with an id, the
        // address is built from the id, ending in 42/picture for id 42, and only without one is it
        // kept as received.
        if (Received(PictureIn(profile), "fb profile pic::") is { } url)
            ProfileUrl = profile.TextOrNull("id") is { } id ? PictureOf(id) : url;

        // The log may be uploaded, so it says what arrived but not its value.
        static string? Received(string? value, string label)
        {
            if (value is not null)
                Log.Info(label + Envelope.Withheld);

            return value;
        }
    }

    /// <summary>
    /// Passes on the session's state at this moment, and does nothing if no callback waits.
    /// </summary>
    private void LoginFinishCB() => Pending.Take(ref loginCB)?.Invoke(IsLoggedIn);

    private void LogForDevelopers(string line)
    {
        if (IsDev)
            Log.Info(line);
    }
}
