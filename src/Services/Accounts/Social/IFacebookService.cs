namespace Quarn;

/// <summary>The social networks that the game knows.</summary>
public enum SocialPlatform
{
    Facebook,
}

/// <summary>The answer to a rank request: the top of the board, the stretch around the player, and the player's rank.</summary>
public delegate void RanksReceived(
    bool success, List<FacebookService.FBRankInfo>? top, List<FacebookService.FBRankInfo>? current, int currentRank);

/// <summary>Logging in to and out of a social network.</summary>
public interface ISocialPlatformService
{
    bool IsLoggedIn { get; }

    SocialPlatform SocialPlatform { get; }

    void Init(string gameCode, Action<bool>? callback);

    void Login(Action<bool>? callback);

    void Logout(Action<bool>? callback);
}

/// <summary>The social network's profile, friends and dialogs, and the backend's saves, ranks and invitations.</summary>
public interface IFacebookService : ISocialPlatformService
{
    int AcceptedInviteCount { get; }

    string? Email { get; }

    string? Name { get; }

    string ProfileUrl { get; }

    string? FirstName { get; }

    string? LastName { get; }

    string FBAppId { get; }

    void SharePost(string link, Action<bool>? callback);

    void LogPurchaseInD(string currency, decimal amount, Dictionary<string, object> parameters);

    void LogPurchase(string currency, float amount, Dictionary<string, object> parameters);

    void FBSave(string record, Action<bool, long>? callback);

    void FBGetSave(SaveDownloaded? callback);

    void GetRank(int leaderboardId, int startRank, int endRank, int userCount, RanksReceived? callback);

    void SubmitScore(long score, int leaderboardId, Action<bool>? callback);

    void InviteFriend(string title, string message, Action<bool>? callback);

    void ResetInviteData();

    void CheckInviteSuccess(Action? callback);

    void GetAcceptedRequestCount(Action? callback);

    string? GetAccessToken();

    string GetFBId();

    void SetUseNormalFlow(bool useNormalFlow);

    bool HasMessengerInstall();

    void ShowFBMessenger(string? link, Dictionary<string, string>? parameters);

    string GetInviteLink(string link, Dictionary<string, string>? parameters);

    void GetFriendsList(Action<List<string>?>? callback, bool forceUpdate = false);

    FacebookService.FBFriendInfo? GetFriendInfo(string friendId);

    void SendInvitedFbIdToServer(List<string>? ids, Action<bool>? callback);

    void DirectAcceptInvite(string inviteCode, Action? callback);

    string? GetFBIDFromiCodeData(string inviteCode);
}
