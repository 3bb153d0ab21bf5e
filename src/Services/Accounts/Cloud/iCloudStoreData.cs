using System.Text.Json;

namespace Quarn;

/// <summary>The container of a cloud save: whole files and single values, by key.</summary>
public sealed class iCloudStoreData
{
    public const string FileKey = "file";
    public const string AttKey = "att";

    /// <summary>After decoding, whole numbers are <see cref="long"/> and fractions <see cref="double"/>.</summary>
    public Dictionary<string, object> AttValueDictionary { get; } = [];

    public Dictionary<string, byte[]> FileDictionary { get; } = [];

    public void AddIntValue(string key, int value) => AddLongValue(key, value);

    public void AddFloatValue(string key, float value) => AttValueDictionary[key] = (double)value;

    public void AddLongValue(string key, long value) => AttValueDictionary[key] = value;

    public void AddStringValue(string key, string value) => AttValueDictionary[key] = value;

    public void AddFileValue(string key, string path)
    {
        // The database may be open, and on some systems it then has to be shared for writing.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        FileDictionary[key] = bytes;
    }

    public bool HasAttKey(string key) => AttValueDictionary.ContainsKey(key);

    public bool HasFileKey(string key) => FileDictionary.ContainsKey(key);

    public byte[]? GetFileByKey(string key) => FileDictionary.GetValueOrDefault(key);

    public long GetLongByKey(string key) => AttValueDictionary.GetValueOrDefault(key) as long? ?? 0;

    public int GetIntByKey(string key) => (int)GetLongByKey(key);

    /// <summary>A float without a fraction is written, and so read back, as a whole number.</summary>
    public float GetFloatByKey(string key) => (float)(AttValueDictionary.GetValueOrDefault(key) as double? ?? GetLongByKey(key));

    public string GetStringByKey(string key) => AttValueDictionary.GetValueOrDefault(key) as string ?? "";

    /// <summary>The text form; an empty container has none.</summary>
    public string? GetiCloudData()
    {
        var root = new JsonObject();
        foreach (var (key, bytes) in FileDictionary)
            (root[FileKey] ??= new JsonObject())[key] = Convert.ToBase64String(bytes);

        foreach (var (key, value) in AttValueDictionary)
            (root[AttKey] ??= new JsonObject())[key] = JsonSerializer.SerializeToNode(value);

        return root.Count == 0 ? null : Json.Write(root);
    }

    /// <summary>Decodes a text form into this container.</summary>
    /// <exception cref="FormatException">The text is damaged.</exception>
    public void EncodeFromiCloudString(string text)
    {
        var root = Json.Parse(text).ToObject();
        foreach (var (key, value) in root[AttKey]?.ToObject() ?? [])
            AttValueDictionary[key] = ReadValue(value);

        foreach (var (key, value) in root[FileKey]?.ToObject() ?? [])
            FileDictionary[key] = Convert.FromBase64String(value.ToText());
    }

    private static object ReadValue(JsonNode? node) => node switch
    {
        JsonValue value when value.TryGetValue(out string? text) => text,
        JsonValue value when value.TryGetValue(out long whole) => whole,
        JsonValue value when value.TryGetValue(out double fraction) => fraction,
        _ => throw new FormatException("expected a text or a number"),
    };
}
