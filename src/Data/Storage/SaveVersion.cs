namespace KRV.Models;

/// <summary>
/// The game version that last upgraded a save, kept in the file's own header so that it travels with the file. Saves from
/// before it was kept read 0, and their version is what the settings say, but never older than their first launch.
/// </summary>
internal static class SaveVersion
{
    private const int Place = 1000;

    /// <summary>Null for a save that has never been marked.</summary>
    public static List<int>? Read(SQLiteConnection save) =>
        save.ExecuteScalar<int>("PRAGMA user_version") is > 0 and var number
            ? [number / (Place * Place), number / Place % Place, number % Place]
            : null;

    /// <summary>Inside a transaction, the mark is kept or lost with it.</summary>
    public static void Write(SQLiteConnection save, IReadOnlyList<int> version) =>
        save.Execute($"PRAGMA user_version = {((version[0] * Place) + version[1]) * Place + version[2]}");

    /// <summary>
    /// The version that first launched the save, as its player record keeps it; null when it has none that reads. A save
    /// cannot have last run on a version older than that.
    /// </summary>
    public static List<int>? FirstLaunch(SQLiteConnection save) =>
        save.GetTableInfo("user_data").Any(column => column.Name == "launch_version")
        && save.ExecuteScalar<string?>("SELECT launch_version FROM user_data WHERE launch_version <> '' LIMIT 1") is { } text
        && ApplicationDetails.TryGetApplicationVersion(text, out var version)
            ? version
            : null;

    public static bool IsNewer(IReadOnlyList<int> version, IReadOnlyList<int> than)
    {
        for (var part = 0; part < Math.Min(version.Count, than.Count); part++)
            if (version[part] != than[part])
                return version[part] > than[part];
        return version.Count > than.Count;
    }

    public static string Text(IReadOnlyList<int> version) => string.Join('.', version);
}
