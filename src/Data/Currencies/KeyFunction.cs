namespace KRV.Business;

/// <summary>The icon and the name text of each kind of key.</summary>
public static class KeyFunction
{
    public const string CharmKeyIcon = "icon_key_charm";
    public const string CoinKeyIcon = "icon_key_coin";
    public const string PowerKeyIcon = "icon_key_power";
    public const string MasterKeyIcon = "icon_key_master";
    public const string IceKeyIcon = "icon_key_ice";
    public const string FireKeyIcon = "icon_key_fire";
    public const string LightningKeyIcon = "icon_key_lightning";
    public const string ArmorKeyIcon = "icon_key_armor";
    public const string WeaponKeyIcon = "icon_key_weapon";
    public const string CosmicKeyIcon = "icon_key_cosmic";

    /// <summary>
    /// The numbers of the ten kinds a player can hold, in order, in a new list; <see cref="KeyType.Max"/> only ends them.
    /// </summary>
    // Numbers rather than kinds: a list of the enum itself, read from the enum's values and shuffled, had 24 methods compiled
    // at the key seller's first opening (the framework's list and LINQ over the enum, and the shuffle), where a list of
    // numbers and its shuffle come compiled ahead.
    public static List<int> KindNumbers()
    {
        List<int> numbers = new(KeyType.Max - KeyType.CharmKey);
        for (var kind = KeyType.CharmKey; kind < KeyType.Max; kind++)
            numbers.Add((int)kind);
        return numbers;
    }

    public static string GetKeyIconName(KeyType type) => type switch
    {
        KeyType.CharmKey => CharmKeyIcon,
        KeyType.CoinKey => CoinKeyIcon,
        KeyType.PowerKey => PowerKeyIcon,
        KeyType.MasterKey => MasterKeyIcon,
        KeyType.IceKey => IceKeyIcon,
        KeyType.FireKey => FireKeyIcon,
        KeyType.LightningKey => LightningKeyIcon,
        KeyType.ArmorKey => ArmorKeyIcon,
        KeyType.WeaponKey => WeaponKeyIcon,
        KeyType.CosmicKey => CosmicKeyIcon,
        _ => "",
    };

    // Its name as text, where the kind written into a string had its formatting compiled while the first screen with keys opened.
    public static string GetKeyText(KeyType type) => type is > KeyType.None and < KeyType.Max ? type.ToString() + "Text" : "";
}
