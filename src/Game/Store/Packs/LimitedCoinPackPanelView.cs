namespace KRV.Views;

/// <summary>Three packs of coins, or of power stones, each sold a few times a UTC day, with the time left in the day.</summary>
public partial class LimitedCoinPackPanelView : BasePanelView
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

        var user = UserService.UserData;
        Watch(user, () => user.TriggerPurchaseFinish, OnPurchaseFinish);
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

    public override void Close()
    {
        foreach (var row in ElementViewList)
            row.ResetUI();
        ViewManager?.DiscountPackAtlas.Release();
        base.Close();
    }

    protected override void OnUpdate() => OnUpdateCountDown();

    private void ResetTime()
    {
        _nextTime = Common.ConvertEpochToDateTime(PackPeriod.Now(ServerIapService)).Date.AddDays(1);
        _nextTimeLong = (long)(_nextTime - DateTime.UnixEpoch).TotalSeconds;
    }

    private void OnEnterWeekly()
    {
        var records = _currentPack == Pack.PowerStonePack ? _powerStoneUspbList : _coinUspbList;
        var refId = UserService.GetDailyRefId();
        foreach (var (index, row) in ElementViewList.Index())
        {
            row.Active = index < (records?.Count ?? 0);
            if (!row.Active)
                continue;
            PackPeriod.Renew(records![index], refId);
            row.Init(records[index], OnElementCB, _currentPack);
        }
    }

    private void OnElementCB(LimitedCoinPackElementView row)
    {
        if (row.UserStoreProductBundle is not { } record)
            return;
        row.PendingOn(true);
        Purchase(record.StoreProduct);
    }

    private void OnUpdateCountDown()
    {
        var now = PackPeriod.Now(ServerIapService);
        if (now == _lastServerTime)
            return;
        _lastServerTime = now;
        if (_nextTimeLong - now < 0)
            ResetUI();
        TextWeeklyRemain.Text = Converters.UnitTimerText(_nextTimeLong - now, true, 3);
    }

    private void OnPurchaseFinish()
    {
        foreach (var row in ElementViewList)
            row.OnPurchaseFinish();
    }
}
