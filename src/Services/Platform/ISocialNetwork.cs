namespace Quarn;

/// <summary>The session of a logged-in player.</summary>
public sealed record SocialToken(string UserId, string Text, string? GraphDomain);

/// <summary>The answer to a query or a dialog; <see cref="RawText"/> is JSON.</summary>
public sealed record SocialResult(string? RawText = null, string? Error = null, bool Cancelled = false);

/// <summary>What the dialog for inviting friends shows and allows.</summary>
public sealed record AppRequest(string Title, string Message, IReadOnlyList<string> Filters, int MaxRecipients);

/// <summary>The social network. It answers on the main thread, and its log-in outlives the run.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string AppId { get; }

    SocialToken? AccessToken { get; }

    string? AuthenticationToken { get; }

    void Init(Action done, Action<bool> gameShown);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> done);

    void LogOut();

    void RefreshAccessToken(Action done);

    void RetrieveLoginStatus(Action done);

    void Query(string query, Action<SocialResult> done);

    void ShowAppRequest(AppRequest request, Action<SocialResult> done);

    void ShareLink(string link, string title, string description, Action<SocialResult> done);

    void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, object> parameters);
}
