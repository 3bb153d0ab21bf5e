/*
 * Gives callers one named property for each panel of the shop and its offers, and for the
 * inventory. Each property asks Panel for its view on every access and stores nothing itself, so
 * how a panel is created or reused is decided in Panel alone. Callers go on from the property, for
 * example with Shown() and then Init, to open the panel with its data.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public StorePanelView StorePanelView => Panel<StorePanelView>();
    public StoreProductBundlePanelView StoreProductBundlePanelView => Panel<StoreProductBundlePanelView>();
    public MapBundlePanelView MapBundlePanelView => Panel<MapBundlePanelView>();
    public ServerBundlePanelView ServerBundlePanelView => Panel<ServerBundlePanelView>();
    public OfflineCoinPanelView OfflineCoinPanelView => Panel<OfflineCoinPanelView>();
    public AdsRewardBundlePanelView AdsRewardBundlePanelView => Panel<AdsRewardBundlePanelView>();
    public Anni4thPackBundlePanelView Anni4thPackBundlePanelView => Panel<Anni4thPackBundlePanelView>();
    public PirateBundlePanelView PirateBundlePanelView => Panel<PirateBundlePanelView>();
    public SuperMythicalPackPanelView SuperMythicalPackPanelView => Panel<SuperMythicalPackPanelView>();
    public NoAdsBundlePanelView NoAdsBundlePanelView => Panel<NoAdsBundlePanelView>();
    public NewStarterPackPanelView NewStarterPackPanelView => Panel<NewStarterPackPanelView>();
    public KeyBundlePanelView KeyBundlePanelView => Panel<KeyBundlePanelView>();
    public AngelPackBundlePanelView AngelPackBundlePanelView => Panel<AngelPackBundlePanelView>();
    public CurrencyStorePanelView CurrencyStorePanelView => Panel<CurrencyStorePanelView>();
    public NoAdsPanelView NoAdsPanelView => Panel<NoAdsPanelView>();
    public InventoryPanelView InventoryPanelView => Panel<InventoryPanelView>();
    public SummoningBundlePanelView SummoningBundlePanelView => Panel<SummoningBundlePanelView>();
    public SummoningPackPanelView SummoningPackPanelView => Panel<SummoningPackPanelView>();
    /// <summary>
    /// The property and its type have different names here: coins are served by the daily-consume
    /// panel, so search for both when changing either.
    /// </summary>
    public DailyConsumeBundlePanelView CoinBundlePanelView => Panel<DailyConsumeBundlePanelView>();
    /// <summary>
    /// The type's name has "Consume" in it and the property's does not.
    /// </summary>
    public UltraStoneConsumeBundlePanelView UltraStoneBundlePanelView => Panel<UltraStoneConsumeBundlePanelView>();
    public DiscountPackPanelView DiscountPackPanelView => Panel<DiscountPackPanelView>();
    public LimitedCoinPackPanelView LimitedCoinPackPanelView => Panel<LimitedCoinPackPanelView>();
}
