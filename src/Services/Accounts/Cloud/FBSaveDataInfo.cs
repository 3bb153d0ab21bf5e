namespace KRV.Services;

/// <summary>Which account a found save belongs to.</summary>
public enum SaveIndex
{
    None,
    FB,
    Apple,
}

/// <summary>A cloud save, with the headline numbers by which the player can recognise it.</summary>
public sealed class FBSaveDataInfo
{
    public const string CoinsKey = "coins";
    public const string GemsKey = "gems";
    public const string OrbsKey = "orbs";
    public const string OwnedTowerKey = "owned";
    public const string VersionKey = "version";
    public const string DataKey = "data";

    public long Coins { get; set; }

    public long Gems { get; set; }

    public long Orbs { get; set; }

    public int OwnedTower { get; set; }

    /// <summary>The version of the build that made the save.</summary>
    public string? Version { get; set; }

    public iCloudStoreData? Data { get; set; }

    /// <summary>Epoch seconds, from the backend's reply; never sent.</summary>
    public long LastServerUpdatedTime { get; set; }

    /// <summary>A save from a newer build may hold what this one cannot read.</summary>
    public bool CanBeRestoredBy(string runningVersion) => Versions.IsAtLeast(runningVersion, Version);

    public string GetDataString() => Json.Write(new JsonObject
    {
        [CoinsKey] = Coins,
        [GemsKey] = Gems,
        [OrbsKey] = Orbs,
        [OwnedTowerKey] = OwnedTower,
        [VersionKey] = Version,
        [DataKey] = Data?.GetiCloudData(),
    });

    /// <exception cref="FormatException">The record is damaged.</exception>
    public void ImportData(JsonObject record)
    {
        Coins = record.Long(CoinsKey, Coins);
        Gems = record.Long(GemsKey, Gems);
        Orbs = record.Long(OrbsKey, Orbs);
        OwnedTower = (int)record.Long(OwnedTowerKey, OwnedTower);
        if (record.TryGetPropertyValue(VersionKey, out var version))
            Version = version is JsonValue value && value.TryGetValue(out string? text) ? Versions.Checked(text) : null;

        if (record.ContainsKey(DataKey))
        {
            Data = new iCloudStoreData();
            Data.EncodeFromiCloudString(record.Text(DataKey));
        }
    }
}
