/*
 * Classifies store products, so that callers can decide how to show one and whether the save needs
 * a bundle row for it. Some tests go by the product type string and others by fixed product ids,
 * so both must stay in step with the data. EventId is the only member that touches state outside
 * the product, through Settings. The alias is needed because ProductType inside the class means
 * the inherited string property.
 */
using Kind = KRV.Business.ProductType;

namespace KRV.Business;

/// <inheritdoc/>
public sealed class StoreProduct : StoreProductRow
{
    public const int IncredibleOrbPack = 220;
    public const int DailyOrbPack = 231;
    public const int SellerBundlePack = 304;
    public const int WystraPack = 307;
    public const int AngelsPack = 308;
    /// <summary>
    /// IsKey relies on the key packs from here to WeaponKeyPack having consecutive ids.
    /// </summary>
    public const int IceKeyPack = 631;
    public const int FireKeyPack = 632;
    public const int LightningKeyPack = 633;
    public const int CharmKeyPack = 634;
    public const int CoinKeyPack = 635;
    public const int MasterKeyPack = 636;
    public const int PowerKeyPack = 637;
    public const int ArmorKeyPack = 638;
    public const int WeaponKeyPack = 639;
    public const int AnniversaryPackId = 910;
    public const int NoAdsPack = 914;
    public const int NoAdsWithDayPack = 928;
    public const int NoAdsCheapperPack = 929;

    public static readonly IReadOnlyList<int> WeeklyCoinPack = [237, 238, 239];
    public static readonly IReadOnlyList<int> WeeklyPowerPack = [240, 241, 242];

    private const string StoreEventIdKey = "store_event_id";

    private static readonly int[] NewStarterPacks = [213, 214, 219, IncredibleOrbPack, 221, DailyOrbPack];

    private int eventId;

    /// <summary>The event of the current offer. One stored value serves all products, but each keeps what it last saw.</summary>
    public int EventId
    {
        // Zero means not read yet. A stored 7 is read once and then kept in the field, while a
        // stored 0 is looked up again on each call.
        get => eventId != 0 ? eventId : eventId = Settings.GetInt(StoreEventIdKey, 0);
        set
        {
            eventId = value;
            Settings.SetInt(StoreEventIdKey, value);
            Settings.Flush();
        }
    }

    public bool ShowInStorePanel() => InStorePanel && !Disable;

    public bool IsElementEvoGem() => ProductType is Kind.EvoGemFire or Kind.EvoGemIce or Kind.EvoGemLightning;

    public bool IsStar() =>
        ProductType is Kind.CommonStar or Kind.RareStar or Kind.EpicStar or Kind.LegendaryStar or Kind.UltraStar
            or Kind.MythicalStar;

    /// <summary>
    /// SellerBundle, PackageBundle and PopupBundle are bundles by name but give false here, and in
    /// CanCreateUserStoreBundle as well.
    /// </summary>
    public bool IsUserBundle() =>
        ProductType is Kind.Bundle or Kind.ConsumeBundle or Kind.ServerConsumeBundle or Kind.DailyConsumeBundle
            or Kind.MonthlyConsumeBundle or Kind.MapBundle or Kind.WeeklyBundle or Kind.MonthlyBundle;

    /// <summary>Whether the save keeps a bundle row for this product.</summary>
    public bool CanCreateUserStoreBundle() => IsUserBundle() || ProductType is Kind.AdsRewardBundle or Kind.WeeklyAchBonus;

    public bool IsUsingNewStarterPanel() => NewStarterPacks.Contains(StoreProductId);

    /// <summary>
    /// Goes by id, not by type: 631 to 639 are keys, 640 is not, even if its product type names a
    /// key.
    /// </summary>
    public bool IsKey() => StoreProductId is >= IceKeyPack and <= WeaponKeyPack;
}
