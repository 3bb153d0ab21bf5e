using System.Text.Json;
using SQLite;

namespace Velgrith.Workshop;

/// <summary>
/// What a commit makes true, as far as the crash test checks it: balances and towers in the save, a setting of the player's
/// own, and the date of the cloud save last restored, which a restore writes to the settings beside the save.
/// </summary>
internal sealed record SaveFacts(long Coins, long Gems, long TowerLevels, long TowerPieces, float MusicVolume, string CloudDate)
{
    public override string ToString() => $"coins {Coins}, gems {Gems}, tower levels {TowerLevels}, tower pieces {TowerPieces}, "
        + $"music {MusicVolume}, cloud save of \"{CloudDate}\"";

    public static SaveFacts Read(SQLiteConnection save, float musicVolume, string cloudDate) => new(
        save.ExecuteScalar<long>("SELECT user_coin FROM user_data"),
        save.ExecuteScalar<long>("SELECT user_gem FROM user_data"),
        save.ExecuteScalar<long>("SELECT total(level) FROM user_tower"),
        save.ExecuteScalar<long>("SELECT total(piece_count) FROM user_tower"),
        musicVolume,
        cloudDate);

    /// <summary>What the files in the folder hold now: only finished commits and the settings last written.</summary>
    public static SaveFacts ReadFolder(string folder)
    {
        using var save = new SQLiteConnection(SavePath(folder), SQLiteOpenFlags.ReadOnly);
        using var settings = StoredSettings(folder);
        return Read(
            save,
            Stored(settings, "Floats", SoundManager.MusicVolumeKey)?.GetSingle() ?? 1,
            Stored(settings, "Strings", CommonString.LastCloudSaveDate)?.GetString() ?? "");
    }

    public static string SavePath(string folder) => Path.Combine(folder, SQLiteDatabaseService.DefaultUserFileName);

    public string Encode() => JsonSerializer.Serialize(this);

    public static SaveFacts Decode(string text) => JsonSerializer.Deserialize<SaveFacts>(text)!;

    private static JsonDocument StoredSettings(string folder)
    {
        var file = Path.Combine(folder, "settings.json");
        return JsonDocument.Parse(File.Exists(file) ? File.ReadAllText(file) : "{}");
    }

    private static JsonElement? Stored(JsonDocument settings, string type, string key) =>
        settings.RootElement.TryGetProperty(type, out var values) && values.TryGetProperty(key, out var value) ? value : null;
}
