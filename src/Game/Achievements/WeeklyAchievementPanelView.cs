namespace KRV.Views;

/// <summary>
/// This week's goals, which pay mythical stones: the balance at the head, then the goals that can be claimed, those in
/// progress and those claimed. The list is built once a week; built without the server's clock it waits for the week
/// to arrive and builds again in place, and built with it, a new week closes it.
/// </summary>
public partial class WeeklyAchievementPanelView : BasePausePanelView
{
    private const int ClaimedKey = 20_000_000, InProgressKey = 10_000_000;

    private bool isNoNetwork;
    private bool isBuilt;
    private long remainTime, curRemainTime;
    private int thisWeek = AchievementWeek.Unknown;

    public List<WeeklyAchievementElementView> List { get; } = [];

    public WeeklyAchievementGetFreeMythicalGemElementView? WeeklyAchievementGetFreeMythicalGemElementView { get; private set; }

    private int CurrentWeek => ServerEventService.WeeklyAchievementWeek;

    public void Init()
    {
        WeeklyAchievementIconAtlas.Init();
        // The unknown week is a week number too, so "never built" is told apart from it.
        if (isBuilt && thisWeek == CurrentWeek)
        {
            List.ForEach(row => row.Resubscribe());
            WeeklyAchievementGetFreeMythicalGemElementView?.RefreshLanguage();
        }
        else
        {
            Rebuild(withFreeStones: !UserService.UserData.ClickedLinkRewardMythicalStoneInstagram);
        }

        Watch(ServerEventService, () => ServerEventService.WeeklyAchievementWeek, OnWeeklyAchievementWeekChanged);
        remainTime = ServerEventService.GetWeeklyAchievementWeekRemainTime();
        UpdateRemainTime();
        isNoNetwork = !ServerEventService.IsServerTimeSynced;
        (thisWeek, isBuilt) = (CurrentWeek, true);
        RefreshElementsOrder();
        // Scrolled once the rows are in their order, so that the goal to claim is the one shown.
        if (List.FirstOrDefault(row => row.RewardButton.Active) is { } claimable)
            claimable.ScrollToPosition();
        else
            ListScroll.JumpTo(Vector2.Zero);
        RefreshLanguage();
    }

    public void RefreshElementsOrder()
    {
        var rows = WeeklyAchievementElementGrid.Children.OfType<WeeklyAchievementElementView>().ToList();

        // A stable sort: rows with the same key keep the order they were listed in.
        foreach (var row in rows.OrderBy(OrderKey))
            row.BringToFront();
        WeeklyAchievementGetFreeMythicalGemElementView?.SendToBack();
        rows.FirstOrDefault(row => row.ElementType == WeeklyAchievementElementType.Header)?.SendToBack();
    }

    public void OnWeeklyAchievementWeekChanged()
    {
        if (isNoNetwork)
        {
            // The free-stone row is not offered again here, but the same goals are left out as at a first opening.
            Rebuild(withFreeStones: false);
            RefreshElementsOrder();
            remainTime = ServerEventService.GetWeeklyAchievementWeekRemainTime();
            UpdateRemainTime();
            (thisWeek, isBuilt) = (CurrentWeek, true);
            RefreshLanguage();
        }
        else
        {
            Close();
        }

        isNoNetwork = false;
    }

    /// <summary>The lifetime achievements open over this week's goals.</summary>
    public void OnBtnAchievementClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.AchievementPanelView.Shown().Init();
    }

    public void UpdateRemainTime() => PeriodEndText.Text = Format("ResetsInTime", !ServerEventService.IsServerTimeSynced
        ? Converters.UnknownTimerText()
        : remainTime == 0 ? Converters.SecondsText(0) : Converters.UnitTimerText(remainTime, true, 2));

    public override void RefreshLanguage()
    {
        List.ForEach(row => row.RefreshLanguage());
        base.RefreshLanguage();
    }

    public override void Close()
    {
        foreach (var row in List)
        {
            row.ClearDisposables();
            row.ResetIconToEmpty();
        }

        WeeklyAchievementIconAtlas.Release();
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (!ServerEventService.IsServerTimeSynced)
            return;
        curRemainTime = ServerEventService.GetWeeklyAchievementWeekRemainTime();
        if (curRemainTime != remainTime)
        {
            remainTime = curRemainTime;
            UpdateRemainTime();
        }

        if (curRemainTime <= 0)
            ServerEventService.UpdateWeeklyAchievementWeek();
    }

    private static long OrderKey(WeeklyAchievementElementView row) => row.ElementType switch
    {
        WeeklyAchievementElementType.Header => -20,
        WeeklyAchievementElementType.NoNetwork => -10,
        _ => row.UserWeeklyAchievement is { WeeklyAchievement: { } definition } goal
            ? definition.Order + (goal.Claimed ? ClaimedKey : goal.Amount < definition.Amount ? InProgressKey : 0)
            : 0,
    };

    private void Rebuild(bool withFreeStones)
    {
        foreach (var row in List)
            row.Destroy();
        WeeklyAchievementGetFreeMythicalGemElementView?.Destroy();
        WeeklyAchievementGetFreeMythicalGemElementView = null;
        List.Clear();

        AddRow(null, WeeklyAchievementElementType.Header);
        if (withFreeStones)
        {
            WeeklyAchievementGetFreeMythicalGemElementView = WeeklyAchievementElementGrid.Add(new WeeklyAchievementGetFreeMythicalGemElementView());
            WeeklyAchievementGetFreeMythicalGemElementView.Init();
        }

        if (!ServerEventService.IsServerTimeSynced)
            AddRow(null, WeeklyAchievementElementType.NoNetwork);
        var week = CurrentWeek;
        var goals = UserService.UserWeeklyAchievementList.Where(goal =>
            UserService.GetWeeklyAchievement(goal.WeeklyAchievementId) is { } definition
            && goal.Week == week
            && !definition.DisplayDisable);
        foreach (var goal in goals.ToList())
            AddRow(goal, WeeklyAchievementElementType.Normal);
    }

    private void AddRow(UserWeeklyAchievement? goal, string kind)
    {
        var row = WeeklyAchievementElementGrid.Add(new WeeklyAchievementElementView());
        row.LocalScale = Vector2.One;
        row.Init(goal, kind, WeeklyAchievementIconAtlas);
        List.Add(row);
    }
}
