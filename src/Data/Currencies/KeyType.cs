namespace KRV.Business;

/// <summary>The kinds of key that open challenge maps.</summary>
public enum KeyType
{
    None = 0,
    CharmKey = 1,
    CoinKey = 2,
    PowerKey = 3,
    MasterKey = 4,
    IceKey = 5,
    FireKey = 6,
    LightningKey = 7,
    ArmorKey = 8,
    WeaponKey = 9,
    CosmicKey = 10,
    Max = 11,
}
