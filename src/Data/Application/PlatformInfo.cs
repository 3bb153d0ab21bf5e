namespace Quarn;

/// <summary>The names under which the app is known on one platform.</summary>
public class PlatformInfo
{
    public string ProductName { get; set; } = "";
    public string ApplicationName { get; set; } = "";
    public string BundleIdentifier { get; set; } = "";
    public string FolderName { get; set; } = "";
}

/// <summary>The app's names on Android, which the desktop build shares.</summary>
public sealed class AndroidPlatformInfo : PlatformInfo;

/// <summary>The app's names on the Apple platform.</summary>
public sealed class IosPlatformInfo : PlatformInfo;
