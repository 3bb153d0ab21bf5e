namespace Velgrith.Core;

/// <summary>The folder that holds this player's save, settings and logs. The host chooses it before the game starts.</summary>
public static class UserFolder
{
    public const string SettingsFileName = "settings.json";

    private static string? root;

    static UserFolder() => Statics.OnReset(() => root = null);

    public static string Root => root ?? throw new InvalidOperationException("No user folder has been opened.");

    /// <summary>Creates the folder if need be and reads the settings in it.</summary>
    public static void Open(string path)
    {
        root = Directory.CreateDirectory(path).FullName;
        Settings.Load(PathOf(SettingsFileName));
    }

    /// <summary>The path of a file right in the folder.</summary>
    /// <exception cref="ArgumentException">The name leads elsewhere: it is rooted, holds a folder or is "." or "..".</exception>
    public static string PathOf(string fileName) => IsPlainFileName(fileName)
        ? Path.Combine(Root, fileName)
        : throw new ArgumentException($"\"{fileName}\" is not the name of a file in the user folder.", nameof(fileName));

    public static bool IsPlainFileName(string name) =>
        name.Length > 0 && name is not ("." or "..") && !Path.IsPathRooted(name) && Path.GetFileName(name) == name;
}
