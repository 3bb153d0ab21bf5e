/*
 * Answers questions about a bundle's contents from its row, without keeping state of its own.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class StoreProductBundle : StoreProductBundleRow
{
    /// <summary>
    /// True as soon as one of the three amounts is positive; 0 in all of them means the bundle has
    /// no stars.
    /// </summary>
    public bool HaveStarAmount() => LegendaryStar > 0 || UltraStar > 0 || MythicalStar > 0;

    /// <summary>Cosmic keys are never sold in bundles.</summary>
    public int GetKeyAmount(KeyType type) => type switch
    {
        KeyType.CharmKey => CharmKey,
        KeyType.CoinKey => CoinKey,
        KeyType.PowerKey => PowerKey,
        KeyType.MasterKey => MasterKey,
        KeyType.IceKey => IceKey,
        KeyType.FireKey => FireKey,
        KeyType.LightningKey => LightningKey,
        KeyType.ArmorKey => ArmorKey,
        KeyType.WeaponKey => WeaponKey,
        _ => 0,
    };
}
