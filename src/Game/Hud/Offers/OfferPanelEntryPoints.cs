namespace KRV.Views;

// What the battle screen calls on the offer panels. The panels' own files give these their bodies and drop them from here.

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
