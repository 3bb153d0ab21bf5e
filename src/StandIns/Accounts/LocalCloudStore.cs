namespace Velgrith.StandIns;

/// <summary>Platform cloud storage. A desktop has none, so it is unavailable unless a test switches it on.</summary>
public sealed class LocalCloudStore : ICloudKeyValueStore
{
    private readonly Dictionary<string, string> values = [];

    public bool IsAvailable { get; set; }

    public string? Read(string key) => values.GetValueOrDefault(key);

    public bool Write(string key, string value)
    {
        values[key] = value;
        return true;
    }
}
