/*
 * Turns the product seeds into store rows and name texts, then derives what depends on them. Apply
 * adds the products first, writes summon counts for the bundle rows already in the content, and
 * gathers the cost ids of the dollar products. AddPrices then makes a display price for each of
 * those ids in each country of a region. CostIdOf links products to prices, so both sides must
 * number a price through it.
 */
using System.Globalization;

namespace Velgrith.ContentBuilder;

/// <summary>The store's products with their names, and their prices in every listed country.</summary>
public sealed class Catalogue : IFormula
{
    private const string GiftIcon = "icon_gift";

    public void Apply(GameContent content)
    {
        var products = content.Seeds<ProductSeed>("products");
        foreach (var seed in products)
        {
            content.Add(CreateProduct(seed), seed);
            content.AddText($"{OtherTextType.StoreProductName}.{seed.Id}", seed.Name, seed);
        }

        AddSummonCounts(content);
        // Worth is collected beside Price because a product row carries a cost id for each. Gem
        // products are left out, as their Price is an amount of gems.
        var prices = products.Where(seed => !seed.Gems).SelectMany(seed => new[] { seed.Price, seed.Worth });
        // Several products may share an id, and Distinct keeps that to one row per country: 4.99,
        // 5 and 9.99 give the ids 5 and 10.
        int[] costIds = [.. prices.Where(price => price > 0).Select(CostIdOf).Distinct().Order()];
        foreach (var region in content.Seeds<RegionSeed>("price_regions"))
            AddPrices(content, region, costIds);
    }

    /// <summary>A price point is numbered by its whole dollars, rounded up.</summary>
    private static int CostIdOf(double dollars) => (int)Math.Ceiling(dollars);

    /// <summary>
    /// A Worth of 0 leaves both bundle texts empty, which also avoids dividing by it. A Price of 5
    /// with a Worth of 20 gives 100 * (1 - 0.25), shown as 75%.
    /// </summary>
    private static StoreProductRow CreateProduct(ProductSeed seed) => new()
    {
        StoreProductId = seed.Id,
        Name = seed.Name,
        ProductType = seed.Type,
        Amount = seed.Amount,
        Sku = $"velgrith.{seed.Type.ToLowerInvariant()}.{seed.Id}",
        PurchaseType = seed.Gems ? PurchaseType.Gem : PurchaseType.IAP,
        PurchaseCost = (float)seed.Price,
        PurchaseCostId = seed.Gems ? 0 : CostIdOf(seed.Price),
        DiscountCostId = CostIdOf(seed.Worth),
        BundleValue = seed.Worth > 0 ? seed.Worth.ToString(CultureInfo.InvariantCulture) : "",
        BundleDiscount = seed.Worth > 0 ? $"{Math.Floor(100 * (1 - seed.Price / seed.Worth))}%" : "",
        InStorePanel = seed.Shelf > 0,
        Order = seed.Shelf,
        FlagType = seed.Flag,
        Icon = seed.Icon ?? (CurrencyType.CurrencyTypeArr.Contains(seed.Type) ? CurrencyIcon.GetIconName(seed.Type) : GiftIcon),
        Background = seed.Background,
        BundleDuration = seed.Hours * CommonDate.HourInSecond,
        MaxBuy = seed.MaxBuy,
        UnlockMapId = seed.UnlockMap,
        DynamicCoinRefId = seed.Coins,
        Disable = seed.Disable,
    };

    /// <summary>
    /// Config and bundles are read with Rows, so both must be in the content before this runs. Only
    /// a bundle with orbs and gems gets a text, which adds up the summons that each amount pays
    /// for.
    /// </summary>
    private static void AddSummonCounts(GameContent content)
    {
        var config = content.Rows<GeneralConfigRow>().ToDictionary(row => row.Key, row => (long)row.Value);
        foreach (var bundle in content.Rows<StoreProductBundleRow>().Where(row => row is { OrbAmount: > 0, GemAmount: > 0 }))
        {
            var count =
                bundle.OrbAmount / config[GeneralConfigKey.GachaOrb] + bundle.GemAmount / config[GeneralConfigKey.GachaGem];
            content.AddText($"{OtherTextType.StoreProductSummonCount}.{bundle.StoreProductId}", $"{count} summons", bundle);
        }
    }

    private static void AddPrices(GameContent content, RegionSeed region, int[] costIds)
    {
        foreach (var country in SeedList.Words(region.Countries))
        {
            foreach (var costId in costIds)
            {
                // The local price is rounded to a multiple of Step before Shave comes off, so the
                // price keeps its ending: id 10 at Rate 0.92, Step 1 and Shave 0.01 goes from 9.2
                // to 9 to 8.99.
                var row = new IapDictionaryRow
                {
                    PurchaseCostId = costId,
                    CountryCode = country,
                    Currency = region.Currency,
                    Sign = region.Sign,
                    DisplayPrice = Math.Round(Math.Round(costId * region.Rate / region.Step) * region.Step - region.Shave, 2),
                    Platform = PlatformEnum.ANDROID,
                };
                content.Add(row, region);
            }
        }
    }

    private sealed class ProductSeed
    {
        public int Id { get; set; }
        public string Name { get; set; } = "";
        public string Type { get; set; } = "";
        public float Amount { get; set; }
        public double Price { get; set; }
        public bool Gems { get; set; }
        public double Worth { get; set; }
        public int Shelf { get; set; }
        public string Flag { get; set; } = "";
        /// <summary>
        /// Null when the cell is empty, which makes CreateProduct fall back to the currency's icon
        /// or the gift.
        /// </summary>
        public string? Icon { get; set; }
        public int Hours { get; set; }
        public int MaxBuy { get; set; }
        public int UnlockMap { get; set; }
        public int Coins { get; set; }
        public string Background { get; set; } = "";
        public bool Disable { get; set; }
    }

    private sealed class RegionSeed
    {
        public string Countries { get; set; } = "";
        public string Currency { get; set; } = "";
        public string Sign { get; set; } = "";
        public double Rate { get; set; }
        public double Step { get; set; }
        public double Shave { get; set; }
    }
}
