/*
 * Describes each supported key kind as one table row, so that the key rules in UserService are
 * written once instead of once per kind. A row holds the setting's name, the bundle's id and four
 * delegates that read and write the matching UserData fields. The table is static and holds no
 * player state: the record is passed in at each call, so the same rows work for whichever UserData
 * the caller has. Callers go through Of and then invoke the delegates.
 */
namespace KRV.Services;

/// <summary>Where the player record keeps one kind of key, the setting of its maximum, and the bundle that sells it.</summary>
internal sealed record KeyStock(
    string MaximumKey,
    int BundleId,
    Func<UserData, int> GetCount,
    Action<UserData, int> SetCount,
    Func<UserData, long> GetLastRefill,
    Action<UserData, long> SetLastRefill)
{
    /// <summary>
    /// Used by the cosmic key, which has no bundle. It equals the 0 that GetKeyBundleStoreProductId
    /// returns for an unknown kind, so callers see both cases alike.
    /// </summary>
    private const int NoBundle = 0;

    // Keyed by the kind's number: a table keyed by the kind had its lookups compiled while the first screen with keys opened.
    private static readonly Dictionary<int, KeyStock> ByKind = new()
    {
        [(int)KeyType.CharmKey] = new(GeneralConfigKey.MaxCharmKey, StoreProduct.CharmKeyPack,
            data => data.CharmKey, (data, count) => data.CharmKey = count,
            data => data.CharmKeyLastUpdateTime, (data, time) => data.CharmKeyLastUpdateTime = time),
        [(int)KeyType.CoinKey] = new(GeneralConfigKey.MaxCoinKey, StoreProduct.CoinKeyPack,
            data => data.CoinKey, (data, count) => data.CoinKey = count,
            data => data.CoinKeyLastUpdateTime, (data, time) => data.CoinKeyLastUpdateTime = time),
        [(int)KeyType.PowerKey] = new(GeneralConfigKey.MaxPowerKey, StoreProduct.PowerKeyPack,
            data => data.PowerKey, (data, count) => data.PowerKey = count,
            data => data.PowerKeyLastUpdateTime, (data, time) => data.PowerKeyLastUpdateTime = time),
        [(int)KeyType.MasterKey] = new(GeneralConfigKey.MaxMasterKey, StoreProduct.MasterKeyPack,
            data => data.MasterKey, (data, count) => data.MasterKey = count,
            data => data.MasterKeyLastUpdateTime, (data, time) => data.MasterKeyLastUpdateTime = time),
        [(int)KeyType.IceKey] = new(GeneralConfigKey.MaxIceKey, StoreProduct.IceKeyPack,
            data => data.IceKey, (data, count) => data.IceKey = count,
            data => data.IceKeyLastUpdateTime, (data, time) => data.IceKeyLastUpdateTime = time),
        [(int)KeyType.FireKey] = new(GeneralConfigKey.MaxFireKey, StoreProduct.FireKeyPack,
            data => data.FireKey, (data, count) => data.FireKey = count,
            data => data.FireKeyLastUpdateTime, (data, time) => data.FireKeyLastUpdateTime = time),
        [(int)KeyType.LightningKey] = new(GeneralConfigKey.MaxLightningKey, StoreProduct.LightningKeyPack,
            data => data.LightningKey, (data, count) => data.LightningKey = count,
            data => data.LightningKeyLastUpdateTime, (data, time) => data.LightningKeyLastUpdateTime = time),
        [(int)KeyType.ArmorKey] = new(GeneralConfigKey.MaxArmorKey, StoreProduct.ArmorKeyPack,
            data => data.ArmorKey, (data, count) => data.ArmorKey = count,
            data => data.ArmorKeyLastUpdateTime, (data, time) => data.ArmorKeyLastUpdateTime = time),
        [(int)KeyType.WeaponKey] = new(GeneralConfigKey.MaxWeaponKey, StoreProduct.WeaponKeyPack,
            data => data.WeaponKey, (data, count) => data.WeaponKey = count,
            data => data.WeaponKeyLastUpdateTime, (data, time) => data.WeaponKeyLastUpdateTime = time),
        [(int)KeyType.CosmicKey] = new(GeneralConfigKey.MaxCosmicKey, NoBundle,
            data => data.CosmicKey, (data, count) => data.CosmicKey = count,
            data => data.CosmicKeyLastUpdateTime, (data, time) => data.CosmicKeyLastUpdateTime = time),
    };

    /// <summary>
    /// Gives null for a kind with no row, and callers turn that into a count of 0, a maximum of 0
    /// or a refusal to spend. A new KeyType therefore needs a row above: without one, earning it
    /// does nothing and raises no error.
    /// </summary>
    public static KeyStock? Of(KeyType kind) => ByKind.TryGetValue((int)kind, out var stock) ? stock : null;
}
