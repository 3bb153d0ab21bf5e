namespace KRV.Views;

/// <summary>Three packs of coins, or of power stones, each sold a few times a UTC day, with the time left in the day.</summary>
public partial class LimitedCoinPackPanelView : PackPanelView<LimitedCoinPackElementView>
{
    private List<UserStoreProductBundle>? _coinUspbList;
    private List<UserStoreProductBundle>? _powerStoneUspbList;
    private DateTime _nextTime;
    private long _nextTimeLong, _lastServerTime;
    private Pack _currentPack = Pack.CoinPack;
    private TagEnum _tag;

    public enum Pack
    {
        CoinPack = 1,
        PowerStonePack = 2,
    }

    public enum TagEnum
    {
        Weekly = 1,
    }

    public Pack CurrentPack => _currentPack;

    /// <param name="currentPack">1 for the coin packs, 2 for the power-stone packs.</param>
    public void Init(int currentPack)
    {
        _currentPack = (Pack)currentPack;
        ViewManager.DiscountPackAtlas.Init();
        if (_currentPack == Pack.PowerStonePack)
        {
            _powerStoneUspbList ??= PackPeriod.Records(UserService, StoreProduct.WeeklyPowerPack);
            TextTitle.Key = "LimitedPowerPacksText";
        }
        else
        {
            _coinUspbList ??= PackPeriod.Records(UserService, StoreProduct.WeeklyCoinPack);
            TextTitle.Key = "LimitedCoinPacksText";
        }

        WatchPurchases();
        _lastServerTime = 0;
        ResetTime();
        _tag = TagEnum.Weekly;
        OnEnterWeekly();
        OnUpdateCountDown();
        RefreshLanguage();
    }

    /// <summary>After a purchase, and when the day ends: the day is worked out again and the packs drawn anew.</summary>
    public void ResetUI()
    {
        ResetTime();
        if (_tag == TagEnum.Weekly)
            OnEnterWeekly();
    }

    public void ChangeTag(TagEnum tag)
    {
        _tag = tag;
        if (tag == TagEnum.Weekly)
            OnEnterWeekly();
    }

    private void ResetTime()
    {
        _nextTime = Common.ConvertEpochToDateTime(PackPeriod.Now(ServerIapService)).Date.AddDays(1);
        _nextTimeLong = (long)(_nextTime - DateTime.UnixEpoch).TotalSeconds;
    }

    private void OnEnterWeekly() => ResetElementView(
        _currentPack == Pack.PowerStonePack ? _powerStoneUspbList : _coinUspbList,
        UserService.GetDailyRefId(),
        (row, record) => row.Init(record, OnElementCB, _currentPack));

    protected override void OnUpdateCountDown()
    {
        var now = Now();
        if (now == _lastServerTime)
            return;
        _lastServerTime = now;
        if (_nextTimeLong - now < 0)
            ResetUI();
        TextWeeklyRemain.Text = Converters.UnitTimerText(_nextTimeLong - now, true, 3);
    }
}
