namespace KRV.Business;

/// <summary>How a product is paid for.</summary>
public static class PurchaseType
{
    public const string IAP = "IAP";
    public const string Gem = "Gem";
}

/// <summary>The banner on a product's card.</summary>
public static class BannerType
{
    public const string Popular = "Popular";
    public const string BestValue = "BestValue";
}

/// <summary>The flag on a shop row.</summary>
public static class DisplayAddOn
{
    public const string Popular = "Popular";
    public const string BestValue = "BestValue";
}

/// <summary>The discount offer a pack belongs to.</summary>
public enum DiscountPackType
{
    None = 0,
    Coin = 1,
    Gem = 2,
    Mythical = 3,
}

/// <summary>The store that a price belongs to.</summary>
public enum PlatformEnum
{
    IOS = 1,
    ANDROID = 2,
}
