namespace Quarn;

/// <summary>The outcome of a platform sign-in: a user, or an error text.</summary>
public sealed record SignInUserInfo(string UserId, string DisplayName, string? Error = null);

/// <summary>The platform's own account sign-in.</summary>
public interface IPlatformSignIn
{
    void SignIn(Action<SignInUserInfo> done);
}

/// <summary>The platform's cloud key-value storage, where it has one.</summary>
public interface ICloudKeyValueStore
{
    bool IsAvailable { get; }

    string? Read(string key);

    bool Write(string key, string value);
}
