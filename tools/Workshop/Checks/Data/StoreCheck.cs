/*
 * Checks the store from product rows to the popups that sell them. Inspect ties the columns to
 * their vocabularies, tests the price points of each country, sends each product with its bundle
 * rows to InspectProduct, and finally counts what is on sale by type. InspectProduct decides from
 * the purchase type, the product type and the id which fields must be filled.
 */
namespace Velgrith.Workshop;

/// <summary>Whatever is paid for is granted, and every offer has what its popup needs.</summary>
internal sealed class StoreCheck : ContentCheck
{
    /// <summary>Their popups close at once without time left.</summary>
    private static readonly int[] TimedOffers = [213, .. Span(301, 303), .. Span(306, 308), 701];

    /// <summary>Their popup shows a spirit, as that of the map bundles does.</summary>
    private static readonly int[] SpiritOffers = [.. Span(301, 303), 306, 307];

    /// <summary>The store that opens when a currency runs short shows two products.</summary>
    private static readonly string[] ToppedUp =
    [
        ProductType.Gem, ProductType.PowerStone, ProductType.EvoGem, ProductType.EvoGemIce, ProductType.EvoGemFire,
        ProductType.EvoGemLightning, ProductType.MythicalStone, ProductType.CharmCoin, ProductType.ArmorCoin,
        ProductType.WeaponCoin, ProductType.SmithingStone, ProductType.CommonStar, ProductType.RareStar, ProductType.EpicStar,
        ProductType.LegendaryStar, ProductType.UltraStar, ProductType.MythicalStar, ProductType.Stone,
    ];

    protected override void Inspect()
    {
        Refer((StoreProductRow row) => row.ProductType, Constants<string>(typeof(ProductType)));
        Refer((StoreProductRow row) => row.FlagType, Constants<string>(typeof(BannerType)).Append(""));
        MayRefer((StoreProductRow row) => row.UnlockMapId, Known.Maps.Keys);
        Refer((StoreProductBundleRow row) => row.StoreProductId, Known.Products.Keys);
        MayRefer((StoreProductBundleRow row) => row.TowerId, Known.Towers.Keys);
        MayRefer((StoreProductBundleRow row) => row.TowerId2, Known.Towers.Keys);
        MayRefer((StoreProductBundleRow row) => row.TowerId3, Known.Towers.Keys);
        Refer((DiscountPackRow row) => row.StoreProductId, Known.Products.Keys);
        // Just the Android rows are grouped, so rows of other platforms neither help nor fail.
        var prices = Rows<IapDictionaryRow>().Where(row => row.Platform == PlatformEnum.ANDROID);
        foreach (var country in prices.GroupBy(row => row.CountryCode))
        {
            // Both prices of a product count. A cost id of 0 means none: with purchase id 12 and
            // discount id 0, a country needs just 12.
            var costIds = Known.Products.Values.SelectMany(row => new[] { row.PurchaseCostId, row.DiscountCostId });
            Cover(costIds.Where(id => id > 0), country.Select(row => row.PurchaseCostId), country.First(), "price points");
        }

        // A product without bundle rows gets an empty list from the lookup, so it still reaches
        // InspectProduct.
        var contents = Rows<StoreProductBundleRow>().ToLookup(row => row.StoreProductId);
        foreach (var row in Known.Products.Values)
            InspectProduct(row, [.. contents[row.StoreProductId]]);

        // A disabled product never counts. A gem product counts just when it is in the store
        // panel, products of other types even when they are not.
        var onSale = Known.Products.Values.Where(row => !row.Disable && (row.InStorePanel || row.ProductType != ProductType.Gem));
        var pairs = onSale.CountBy(row => row.ProductType).Where(type => type.Value >= 2).Select(type => type.Key);
        Cover(ToppedUp, pairs, Sheet("seeds/products"), "two products each of");
        // The highest level comes from the settings, so raising it by one calls for one more row
        // of coin packs.
        var levels = Span(1, Known.Config(GeneralConfigKey.MaxDynamicCoinPackLevel));
        Cover(levels, Rows<DynamicCoinPackRow>().Select(row => row.Level), Sheet("general_config"), "coin packs of levels");
    }

    private void InspectProduct(StoreProductRow row, List<StoreProductBundleRow> contents)
    {
        var (id, type) = (row.StoreProductId, row.ProductType);
        // Built from the id and type alone, so that IsKey and IsUserBundle can be asked about the
        // row.
        var product = new StoreProduct { StoreProductId = id, ProductType = type };
        var isSold = row.PurchaseType == PurchaseType.IAP;
        var isCurrency = Known.Currencies.Contains(type);
        Require(id > 0, row, "The id 0 stands for no product.");
        Require(row.PurchaseCost > 0, row, $"Product {id} has no price.");
        // A product not sold through IAP passes just when its type is the name of a currency, as
        // that is what it grants.
        Require(isSold || isCurrency, row, $"Product {id} is priced in gems but is no currency, so it would grant nothing.");
        Require(!isCurrency || row.Amount >= 1, row, $"Product {id} has no amount.");
        Require(type != ProductType.CosmicKey || row.Disable, row, "No grant knows the cosmic key.");
        Require(!product.IsKey() || (isSold && product.IsUserBundle()), row, "A key pack must be a bundle that the store sells.");

        // These weekly packs have no contents row, although their type may end like that of a
        // bundle.
        var growsWithPlayer = StoreProduct.WeeklyCoinPack.Contains(id) || StoreProduct.WeeklyPowerPack.Contains(id);
        var needsContents = type.EndsWith(ProductType.Bundle) && !growsWithPlayer;
        // The count must be exact. A bundle fails with no row and with two, and a product that is
        // no bundle, or that grows with the player, fails with one.
        Require(contents.Count == (needsContents ? 1 : 0), row, $"Product {id} has {contents.Count} rows of contents.");

        var isMapBundle = type == ProductType.MapBundle;
        if (isMapBundle || TimedOffers.Contains(id))
            Require(row.BundleDuration > 0, row, $"Offer {id} needs a duration.");
        if (isMapBundle || SpiritOffers.Contains(id))
            Require(contents.Exists(bundle => bundle.TowerId > 0), row, $"Offer {id} needs a spirit.");
        if (type is ProductType.WeeklyBundle or ProductType.MonthlyBundle)
            Require(row.MaxBuy > 0, row, $"Pack {id} needs a limit.");
        // An amount of 2 passes; 2.5 would be shown as 2 and fails.
        if (type == ProductType.AdsRewardBundle)
            Require(float.IsInteger(row.Amount), row, "The video multiplier is shown truncated, so it must be whole.");
    }
}
