/*
 * Splits a fixed set of packs into a monthly and a weekly list and draws the open tab's list into
 * shared cards. Init loads the lists, works out when both periods end and opens the monthly tab;
 * tab changes go through ChangeTag, which leaves the old tab and enters the new one.
 * OnUpdateCountDown compares the clock with the stored ends, and once one has passed it works them
 * out again and redraws the open tab.
 */
namespace KRV.Views;

/// <summary>
/// The summoning packs of the month and of the week, on two tabs, with the time left in each period. A pack bought up
/// in an earlier period is offered afresh when its tab is drawn.
/// </summary>
public partial class SummoningPackPanelView : PackPanelView<SummoningPackElementView>
{
    public static readonly int[] WeeklyAndMonthlyPack = [222, 223, 224, 225, 226, 227];

    private List<UserStoreProductBundle>? _monthlyUspbList;
    private List<UserStoreProductBundle>? _weeklyUspbList;
    private DateTime _nextMonth, _nextWeek;
    private long _nextMonthLong, _nextWeekLong, _lastServerTime;
    private TagEnum _tag;

    public enum TagEnum
    {
        /// <summary>
        /// Values start at 1, so the field's default of 0 means that no tab has been opened yet.
        /// </summary>
        Monthly = 1,
        Weekly = 2,
    }

    public TagEnum OpenTab => _tag;

    public void Init()
    {
        ViewManager.DiscountPackAtlas.Init();
        OnLeaveMonthly();
        OnLeaveWeekly();
        // Both lists come from one read of the records and are kept for later openings.
        if (_monthlyUspbList == null || _weeklyUspbList == null)
        {
            var records = PackPeriod.Records(UserService, WeeklyAndMonthlyPack);
            _weeklyUspbList = [.. records.Where(record => record.StoreProduct.ProductType == ProductType.WeeklyBundle)];
            _monthlyUspbList = [.. records.Where(record => record.StoreProduct.ProductType == ProductType.MonthlyBundle)];
        }

        // Zero differs from a running clock, so the OnUpdateCountDown call below writes the texts
        // instead of returning early.
        _lastServerTime = 0;
        ResetTime();
        ChangeTag(TagEnum.Monthly);
        OnUpdateCountDown();
        OnPurchaseFinish();
        WatchPurchases();
        RefreshLanguage();
    }

    /// <summary>After a purchase: the periods are worked out again and the open tab is drawn anew.</summary>
    public void ResetUI()
    {
        ResetTime();
        ChangeTag(_tag);
    }

    public void OnBtnMonthly()
    {
        SoundManager.PlayButtonGeneral();
        ChangeTag(TagEnum.Monthly);
    }

    public void OnBtnWeekly()
    {
        SoundManager.PlayButtonGeneral();
        ChangeTag(TagEnum.Weekly);
    }

    public void OnLeaveMonthly() => BtnMonthly.IsSelected = false;

    public void OnLeaveWeekly() => BtnWeekly.IsSelected = false;

    private void ResetTime()
    {
        var now = Common.ConvertEpochToDateTime(Now());
        // Midnight UTC on the first of the next month; from 15 December this gives 1 January of
        // the following year.
        _nextMonth = new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1);
        // DayOfWeek counts Sunday as 0, so the week ends as the next Sunday begins: Wednesday (3)
        // adds 4 days, Saturday 1, and Sunday itself 7.
        _nextWeek = now.Date.AddDays(7 - (int)now.DayOfWeek);
        (_nextMonthLong, _nextWeekLong) = (Seconds(_nextMonth), Seconds(_nextWeek));
    }

    private void ChangeTag(TagEnum tag)
    {
        // Passing the tab that is already open leaves and enters it again, which is how its cards
        // get redrawn.
        if (_tag == TagEnum.Weekly)
            OnLeaveWeekly();
        else if (_tag == TagEnum.Monthly)
            OnLeaveMonthly();
        _tag = tag;
        if (tag == TagEnum.Weekly)
            OnEnterWeekly();
        else
            OnEnterMonthly();
    }

    private void OnEnterMonthly()
    {
        BtnMonthly.IsSelected = true;
        ResetElementView(_monthlyUspbList, UserService.GetMonthlyRefId(), (row, record) => row.Init(record, OnElementCB));
    }

    private void OnEnterWeekly()
    {
        BtnWeekly.IsSelected = true;
        ResetElementView(_weeklyUspbList, UserService.GetWeeklyRefId(), (row, record) => row.Init(record, OnElementCB));
    }

    protected override void OnUpdateCountDown()
    {
        var now = Now();
        if (now == _lastServerTime)
            return;
        _lastServerTime = now;
        // At the exact second of an end the difference is 0, which still counts as the old period.
        if (_nextMonthLong - now < 0 || _nextWeekLong - now < 0)
        {
            ResetTime();
            ChangeTag(_tag);
        }

        TextMonthlyRemain.Text = Converters.UnitTimerText(_nextMonthLong - now, true, 3);
        TextWeeklyRemain.Text = Converters.UnitTimerText(_nextWeekLong - now, true, 3);
    }

    private static long Seconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;
}
