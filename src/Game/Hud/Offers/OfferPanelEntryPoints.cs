namespace KRV.Views;

// What the battle screen calls on the offer panels. The panels' own files give these their bodies and drop them from here.

public partial class StoreProductBundlePanelView
{
    public void Init(UserStoreProductBundle bundle) { }
}

public partial class NewStarterPackPanelView
{
    public void Init(UserStoreProductBundle bundle) { }

    public void Init(StoreProduct product) { }
}

public partial class AngelPackBundlePanelView
{
    public void Init(UserStoreProductBundle bundle) { }
}

public partial class AdsRewardBundlePanelView
{
    public void Init(UserStoreProductBundle bundle) { }
}

public partial class Anni4thPackBundlePanelView
{
    public void Init(UserStoreProductBundle bundle) { }
}

public partial class PirateBundlePanelView
{
    public void Init(UserStoreProductBundle bundle) { }
}

public partial class DailyConsumeBundlePanelView
{
    public void Init(int storeProductId, Action? callback, bool needResumeGame) { }
}

public partial class OfflineCoinPanelView
{
    public void Init() { }

    public void OnUpdateLimitedCoinContainer() { }

    public void OnNoAdsChange() { }
}

public partial class SummoningPackPanelView
{
    public void ResetUI() { }
}

public partial class LimitedCoinPackPanelView
{
    public void ResetUI() { }
}
