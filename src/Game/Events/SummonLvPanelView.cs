/*
 * Runs the summon road of the event at one place. Init takes a cell for each step from the cache
 * or makes one, and scrolls to the first step not yet owned. A tap on a cell comes back through
 * ElementViewCallBack, which claims the prize and shows it by overlay or animation. OnUpdate
 * follows the remaining time and calls Close, which returns the cells to the cache. isAnimate
 * blocks both claims and closing while a prize animation runs.
 */
namespace KRV.Views;

/// <summary>
/// The summon road of a mythical event: prizes claimed strictly in order, each paid in the currency its step names. A
/// tower is shown by the result overlay; any other prize by the step's own animation, which the road waits for before it
/// lets itself be closed. It closes itself once the event at its place has ended or changed.
/// </summary>
public partial class SummonLvPanelView : BasePanelView
{
    private const string GreenBackground = "summonroad_bg_green", YellowBackground = "summonroad_bg_yellow";

    private int eventId;
    /// <summary>
    /// The place can pass to another event, so OnUpdate compares the id found there with eventId.
    /// </summary>
    private int eventIndex;
    private long lastEventRemainTime, curEventRemainTime;
    /// <summary>
    /// True from a claim without overlay until the next cell's unlock animation has ended.
    /// </summary>
    private bool isAnimate;

    public List<SummonRoadElementView> SrevList { get; } = [];

    public SummonRoadCellQueues CacheDict { get; } = new();

    public bool IsAnimating => isAnimate;

    public int EventId => eventId;

    public void Init(int eventId, int eventIndex)
    {
        // The information dialog may still be open from the last time.
        InfoPanel.Active = false;
        GlitterAnimation.StartAnimation();
        (this.eventId, this.eventIndex) = (eventId, eventIndex);
        TextTitle.Text = UserService.GetOtherText(OtherTextType.EventSummonRoadName, eventId);
        if (UserService.GetUserEvent(eventId)?.Event is { EventBg: { Length: > 0 } background })
            _main.Show(AddressableManager, background);
        // Must be read before UpdateRemainTime, which writes this value to the label.
        lastEventRemainTime = ServerEventService.GetMythicalEventRemainTime(eventIndex);
        // Place 1 gets the yellow picture on orange, place 0 the green on green; other places load
        // no road picture and keep the colour they have.
        if (eventIndex is 0 or 1)
        {
            _summonBg.Show(AddressableManager, eventIndex == 1 ? YellowBackground : GreenBackground);
            ImageBottom.Color = eventIndex == 1 ? Orange : Green;
        }

        UpdateRemainTime();
        UpdateMythicalCoinAmount();

        SummonRoadElementView? firstOpen = null;
        foreach (var step in UserService.GetEventSummoningRewardGroup(eventId) is var road ? road.UserEventSummoningRewardList : [])
        {
            if (GetSREV(KindOf(step.EventSummoningReward)) is not { } cell)
                continue;
            Grid.Add(cell);
            // A cell from the cache may still have the scale it was left with.
            cell.LocalScale = Vector2.One;
            // The count before adding is the cell's own index: the third cell gets 2.
            // ElementViewCallBack looks up index 3 as its successor, so list and road must keep
            // the same order.
            cell.Init(step, road, SrevList.Count);
            SrevList.Add(cell);
            if (!step.Owned)
                firstOpen ??= cell;
        }

        RewardsComingSoonText.Active = SrevList.Count == 0;
        // The new cells have no final position until layout has run, so the jump waits for the end
        // of the frame. With every step owned there is nothing to jump to.
        if (firstOpen != null)
            AtEndOfFrame(() => SnapTo(RoadScroll, firstOpen));
        RefreshLanguage();
    }

    public void OnBtnInfoClick()
    {
        SoundManager.PlayButtonGeneral();
        InfoPanel.Active = true;
    }

    public void OnBtnInfoCloseClick()
    {
        SoundManager.PlayButtonGeneral();
        InfoPanel.Active = false;
    }

    public void ElementViewCallBack(SummonRoadElementView cell)
    {
        // A refused claim changes nothing on the panel. The animation test comes first, so a tap
        // during an animation never reaches the claim.
        if (isAnimate || !UserService.ClaimSummoningReward(cell.UserEventSummoningReward, out var towers))
            return;
        UpdateMythicalCoinAmount();
        // Null after the last step, which has nothing left to unlock.
        var next = SrevList.ElementAtOrDefault(cell.ListIndex + 1);

        if (cell.UserEventSummoningReward.EventSummoningReward.RewardType == EventSummoningReward.RewardTower)
        {
            // The panel hides under the overlay and comes back when that ends. Both cells can
            // change at once meanwhile, so isAnimate is not needed here.
            Active = false;
            ViewManager.EarnTowerOverlayView.Shown().Init(towers, false, () => Active = true, null);
            cell.UpdateStatus();
            next?.UpdateStatus();
            return;
        }

        // The two animations run one after the other: the claimed cell first, then the unlock of
        // the next. The flag must fall on both paths, or the panel could never be closed.
        isAnimate = true;
        cell.StartEarnAnimation(() =>
        {
            if (next != null)
                next.StartUnlockAnimation(() => isAnimate = false);
            else
                isAnimate = false;
        });
    }

    public SummonRoadElementView? GetSREV(SummonRoadElementView.SRElementType kind)
    {
        // A reused cell already has its callback, which is set only when a cell is made.
        if (CacheDict.TryGetValue(kind, out var cached) && cached.TryDequeue(out var cell))
            return cell;
        SummonRoadElementView? made = kind switch
        {
            SummonRoadElementView.SRElementType.Tower => new SummonRoadTowerElementView(),
            SummonRoadElementView.SRElementType.Charm => new SummonRoadCharmElementView(),
            SummonRoadElementView.SRElementType.Currency => new SummonRoadCurrencyElementView(),
            _ => null,
        };
        made?.SetCallBack(ElementViewCallBack);
        return made;
    }

    public void PushSREVToCache(SummonRoadElementView cell)
    {
        // The kind decides the queue, so that GetSREV gets back a cell of the class it asks for.
        // Adding it to the container takes it out of the road.
        CacheDict.GetOrAdd(cell.GetElementType()).Enqueue(cell);
        CacheContainer.Add(cell);
    }

    public void UpdateMythicalCoinAmount() => TextOwnedAmount.Text = $"{UserService.UserData.UserMythicalCoin}";

    public void UpdateRemainTime() =>
        TextRemainTime.Text = lastEventRemainTime == 0 ? Converters.SecondsText(0) : Converters.UnitTimerText(lastEventRemainTime, true, 2);

    public override void Close()
    {
        // A close during an animation is dropped, not remembered; OnUpdate asks again once the
        // time is zero.
        if (isAnimate)
            return;
        base.Close();
        GlitterAnimation.StopAnimation();
        _main.Release(AddressableManager);
        _summonBg.Release(AddressableManager);
        foreach (var cell in SrevList)
            PushSREVToCache(cell);
        // Indexes are counted from this list, so the next Init must find it empty.
        SrevList.Clear();
    }

    protected override void OnUpdate()
    {
        curEventRemainTime = ServerEventService.GetMythicalEventRemainTime(eventIndex);
        // An unchanged time above zero ends the update early. When the time falls from 1 to 0
        // during an animation, Close is refused, but the following updates find 0 again and go on
        // to Close.
        if (curEventRemainTime != lastEventRemainTime)
        {
            lastEventRemainTime = curEventRemainTime;
            UpdateRemainTime();
        }
        else if (curEventRemainTime != 0)
        {
            return;
        }

        // The id test catches a new event that has taken the place with time left of its own. It
        // runs when the time reading changes or is zero.
        if (lastEventRemainTime <= 0 || ServerEventService.GetMythicalEventIdByIndex(eventIndex) != eventId)
            Close();
    }

    /// <summary>
    /// Reward types other than tower and charm get the currency cell.
    /// </summary>
    private static SummonRoadElementView.SRElementType KindOf(EventSummoningReward reward) => reward.RewardType switch
    {
        EventSummoningReward.RewardTower => SummonRoadElementView.SRElementType.Tower,
        EventSummoningReward.RewardCharm => SummonRoadElementView.SRElementType.Charm,
        _ => SummonRoadElementView.SRElementType.Currency,
    };

    /// <summary>Centres the cell in the road, which never scrolls before its start.</summary>
    private static void SnapTo(ScrollView road, Widget cell)
    {
        // Adds to the present offset the distance from the road's centre to the cell's. At offset
        // 100, a cell centre at 500 in a road centred on 300 gives 300; at offset 0, a cell at 120
        // gives -180, which becomes 0.
        var offset = road.Offset.X + road.ToLocal(cell.WorldRect.Center).X - road.LocalRect.Center.X;
        road.JumpTo(new Vector2(Math.Max(0, offset), road.Offset.Y));
    }
}
