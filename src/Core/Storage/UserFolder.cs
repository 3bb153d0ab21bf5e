namespace Velgrith.Core;

/// <summary>The folder that holds this player's save, settings and logs. The host chooses it before the game starts.</summary>
public static class UserFolder
{
    private static string? root;

    static UserFolder() => Statics.OnReset(() => root = null);

    public static string Root => root ?? throw new InvalidOperationException("No user folder has been opened.");

    /// <summary>Creates the folder if need be and reads the settings in it.</summary>
    public static void Open(string path)
    {
        root = Directory.CreateDirectory(path).FullName;
        Settings.Load(PathOf("settings.json"));
    }

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);
}
