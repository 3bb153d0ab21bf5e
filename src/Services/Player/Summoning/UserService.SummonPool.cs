namespace KRV.Services;

public sealed partial class UserService
{
    // These follow one another, and hold their towers back only while some bundle of their chain is on offer.
    private static readonly int[] ChainedBundleIds = [302, 303, 306];

    private SummonPool BuildSummonPool(string currencyType, string? rarity, bool prefersUnowned)
    {
        var pool = new SummonPool(HeldBackTowerIds(), prefersUnowned);
        switch (rarity)
        {
            case TowerRarity.Mythical when currencyType == CurrencyType.MythicalStone:
                pool.Add(WishedFamilies(UserWishlistSlot.SlotRarityEnum.Mythical));
                break;

            // Despite its name, the setting is the chance of drawing from outside the wishlist.
            case TowerRarity.Legendary when GetGeneralConfig(GeneralConfigKey.LegendaryInWishListChance) <= Rng.Value:
                pool.Add(WishedFamilies(UserWishlistSlot.SlotRarityEnum.Legendary));
                break;
        }

        // This also covers a wishlist that has nothing to give.
        if (pool.IsEmpty && rarity != null)
            pool.Add(SummonableFamilies(rarity));
        return pool;
    }

    private IEnumerable<UserTowerGroup> SummonableFamilies(string rarity) => rarity switch
    {
        TowerRarity.Mythical or TowerRarity.Legendary =>
            FamiliesOfRarity(rarity).Where(group => group.BlockGachaType != BlockGachaType.OrbGemBlock),
        TowerRarity.Epic => FamiliesOfRarity(rarity).Concat(FamiliesOfRarity(TowerRarity.Pirate)),
        _ => FamiliesOfRarity(rarity),
    };

    /// <summary>In the order of the tower table, which the draws depend on.</summary>
    private IEnumerable<UserTowerGroup> FamiliesOfRarity(string rarity) => TowerDict.Values
        .Where(tower => tower.EvolutionLevel == 1 && tower.Rarity == rarity)
        .Select(tower => GetUserTowerGroup(tower.TowerGroup))
        .OfType<UserTowerGroup>();

    /// <summary>The towers that a bundle on sale is meant to introduce.</summary>
    private HashSet<int> HeldBackTowerIds()
    {
        HashSet<int> heldBack = [];
        foreach (var bundle in UserStoreProductBundleList)
        {
            if (bundle is not { StoreProduct.Disable: false, Purchased: false, RemainTime: >= 1 }
                || GetStoreProductBundle(bundle.StoreProductId) is not { } contents)
            {
                continue;
            }
            foreach (var towerId in (int[])[contents.TowerId, contents.TowerId2, contents.TowerId3])
            {
                if (IsUnownedBundleTower(towerId)
                    && !heldBack.Contains(towerId)
                    && (!ChainedBundleIds.Contains(bundle.StoreProductId) || GetAvailableUserStoreProductBundle() != null))
                {
                    heldBack.Add(towerId);
                }
            }
        }
        return heldBack;
    }

    private bool IsUnownedBundleTower(int towerId) => GetUserTower(towerId)
        is { IsOwned: false, Tower.BlockGachaType: BlockGachaType.Bundle or BlockGachaType.BundleOrFinishMap };
}
