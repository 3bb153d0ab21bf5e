using System.Text.Json;

namespace Velgrith.Core;

/// <summary>Small stored values by key, usable from any thread. A key holds one value; reading it as another type gives the fallback.</summary>
public static class Settings
{
    /// <summary>Far more than a player's settings and a developer's kept balance tests fill: a larger file is none of the game's.</summary>
    private const long MostBytes = 16 << 20;

    private static readonly Lock Gate = new();
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };
    private static Values values = new();
    private static string? path;
    private static bool unsaved;
    private static bool isFailing;

    static Settings() =>
        Statics.OnReset(() => (values, path, unsaved, isFailing, NotKept) = (new Values(), null, false, false, null));

    /// <summary>Why no setting will outlive this run, for the host to tell the player; null while they are kept.</summary>
    public static string? NotKept { get; private set; }

    public static int GetInt(string key, int fallback = 0) => Get(values.Ints, key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(values.Floats, key, fallback);

    public static string GetString(string key, string fallback = "") => Get(values.Strings, key, fallback);

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public static void SetString(string key, string value) => Set(values.Strings, key, value);

    public static bool HasKey(string key)
    {
        lock (Gate)
            return values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);
    }

    public static void Delete(string key)
    {
        lock (Gate)
            unsaved |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
            (values, unsaved) = (new Values(), true);
    }

    /// <summary>
    /// Writes the file if anything changed. A failure is logged once until a write succeeds, as a full disk would fail
    /// every flush, and the next flush tries again.
    /// </summary>
    public static void Flush()
    {
        try
        {
            lock (Gate)
            {
                if (unsaved && path != null)
                    AtomicFile.Write(path, JsonSerializer.Serialize(values, Format));
                (unsaved, isFailing) = (false, false);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Error($"The settings could not be saved: {exception.Message}");
            isFailing = true;
        }
    }

    internal static void Load(string file)
    {
        (values, path, unsaved) = (new Values(), file, false);
        if (Directory.Exists(file))
        {
            // A folder may hold the player's own things, so it stays; the settings then last for this run only.
            path = null;
            NotKept = $"The file \"{file}\" is a folder, where the game keeps a file. It has been left as it is: move it "
                + "elsewhere, then start the game again. Until then, no setting outlives the game.";
            Log.Warning(NotKept);
            return;
        }

        try
        {
            if (RegularFile.ReadAllText(file, MostBytes) is not { } text)
                return;
            using var document = JsonDocument.Parse(text);
            var stored = document.RootElement;
            if (stored.ValueKind != JsonValueKind.Object)
                throw new JsonException("It holds no table of settings.");
            values = new Values
            {
                Ints = Section<int>(stored, nameof(Values.Ints)),
                Floats = Section<float>(stored, nameof(Values.Floats)),
                Strings = Section<string>(stored, nameof(Values.Strings)),
            };
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = RegularFile.SetAside(file, "unreadable");
            Log.Warning($"The settings could not be read and were set aside as {Path.GetFileName(aside)}: {exception.Message}");
        }
    }

    /// <summary>
    /// A null is no value, as the key of another type is none for this one: a null section or key is absent, and the rest of
    /// the file is kept.
    /// </summary>
    /// <exception cref="JsonException">The section is no table, or a value is not of its type.</exception>
    private static Dictionary<string, T> Section<T>(JsonElement stored, string name)
    {
        if (!stored.TryGetProperty(name, out var section) || section.ValueKind == JsonValueKind.Null)
            return [];
        if (section.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{name} is no table of settings.");
        var table = new Dictionary<string, T>();
        foreach (var entry in section.EnumerateObject().Where(entry => entry.Value.ValueKind != JsonValueKind.Null))
            table[entry.Name] = entry.Value.Deserialize<T>()!;
        return table;
    }

    private static T Get<T>(Dictionary<string, T> table, string key, T fallback)
    {
        lock (Gate)
            return table.GetValueOrDefault(key, fallback);
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        lock (Gate)
        {
            if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
                return;
            Delete(key);
            table[key] = value;
            unsaved = true;
        }
    }

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; init; } = [];

        public Dictionary<string, float> Floats { get; init; } = [];

        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
