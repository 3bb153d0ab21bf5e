using System.Text.Json;
using SQLite;

namespace Velgrith.Workshop;

/// <summary>What a commit makes true, as far as the crash test checks it: balances, towers and one setting.</summary>
internal sealed record SaveFacts(long Coins, long Gems, long TowerLevels, long TowerPieces, float MusicVolume)
{
    public override string ToString() =>
        $"coins {Coins}, gems {Gems}, tower levels {TowerLevels}, tower pieces {TowerPieces}, music {MusicVolume}";

    public static SaveFacts Read(SQLiteConnection save, float musicVolume) => new(
        save.ExecuteScalar<long>("SELECT user_coin FROM user_data"),
        save.ExecuteScalar<long>("SELECT user_gem FROM user_data"),
        save.ExecuteScalar<long>("SELECT total(level) FROM user_tower"),
        save.ExecuteScalar<long>("SELECT total(piece_count) FROM user_tower"),
        musicVolume);

    /// <summary>What the files in the folder hold now: only finished commits and the settings last written.</summary>
    public static SaveFacts ReadFolder(string folder)
    {
        using var save = new SQLiteConnection(SavePath(folder), SQLiteOpenFlags.ReadOnly);
        return Read(save, StoredMusicVolume(folder));
    }

    public static string SavePath(string folder) => Path.Combine(folder, SQLiteDatabaseService.DefaultUserFileName);

    public string Encode() => JsonSerializer.Serialize(this);

    public static SaveFacts Decode(string text) => JsonSerializer.Deserialize<SaveFacts>(text)!;

    private static float StoredMusicVolume(string folder)
    {
        var file = Path.Combine(folder, "settings.json");
        if (!File.Exists(file))
            return 1;
        using var settings = JsonDocument.Parse(File.ReadAllText(file));
        return settings.RootElement.TryGetProperty("Floats", out var floats)
            && floats.TryGetProperty(SoundManager.MusicVolumeKey, out var volume) ? volume.GetSingle() : 1;
    }
}
