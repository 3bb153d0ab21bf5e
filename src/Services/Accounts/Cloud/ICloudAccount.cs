namespace KRV.Services;

/// <summary>An account under which the backend keeps the player's save.</summary>
public interface ICloudAccount
{
    bool IsLoggedIn { get; }

    /// <summary>The backend has, or may have, a save that the player has not decided about. It blocks uploads.</summary>
    bool IsFoundSave { get; set; }

    void Login(Action<bool>? callback);

    /// <summary>Closes and reopens the database, so no caller may hold a transaction across it.</summary>
    void SaveData(Action<bool>? callback);

    /// <summary>A success without a record means that there is no save. A record has been checked and can be restored.</summary>
    void GetData(Action<bool, FBSaveDataInfo?>? callback);
}

/// <summary>Picks the account that uploads.</summary>
public static class CloudAccounts
{
    /// <summary>The social account when it is logged in, else the platform sign-in when it is, else null.</summary>
    public static ICloudAccount? Active =>
        SC.TryResolve(out KrvFacebookService? social) && social is { IsLoggedIn: true } ? social
        : SC.TryResolve(out KRVSignInService? signIn) && signIn is { IsLoggedIn: true } ? signIn
        : null;
}
