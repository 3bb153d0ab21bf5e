/*
 * Switches the hub between its three pages and runs the key countdown on the challenge page.
 * ChangeTag is the single way in: it closes the page in CurrentTag, then opens the new one.
 * Entering the challenges goes through EnterAdv, which resets the countdown and picks a card to
 * scroll to at the end of the frame. ShortcutAdv can choose that card first, through the shared
 * targetRect.
 */
namespace KRV.Views;

public enum TagMap
{
    None = 0,
    Normal = 1,
    Adv = 2,
    Event = 3,
}

// The three pages, and the key countdown that runs while the challenges are open.
public partial class SelectMap2PanelView
{
    private const float CountdownInterval = 1;
    private const float SnapMargin = 30;

    /// <summary>
    /// The card to scroll to. EnterAdv clears it, and its end-of-frame step falls back to the first
    /// card if it is still null.
    /// </summary>
    private Widget? targetRect;
    private long lastReplenishCountDown;
    /// <summary>
    /// Seconds left until the next countdown refresh; 0 makes the next update refresh at once.
    /// </summary>
    private float detla;

    public TagMap CurrentTag { get; private set; }

    public void ResetTag()
    {
        // With None as the current tag, the next ChangeTag has no page to leave and only opens
        // one.
        CurrentTag = TagMap.None;
        NormalMapContainer.Active = NewAdvMapContainer.Active = EventMapContainer.Active = false;
    }

    /// <summary>Leaves the open page and enters the given one, even when it is the same.</summary>
    public void ChangeTag(TagMap tag)
    {
        switch (CurrentTag)
        {
            case TagMap.Normal:
                NormalMapContainer.Active = false;
                MainTag.SetOnOff(false);
                CloseUnlockChallengeAniamtion();
                break;
            case TagMap.Adv:
                NewAdvMapContainer.Active = false;
                AdvTag.SetOnOff(false);
                break;
            case TagMap.Event:
                EventMapContainer.Active = false;
                EventTag.SetOnOff(false);
                break;
        }

        CurrentTag = tag;
        switch (tag)
        {
            case TagMap.Normal:
                NormalMapContainer.Active = true;
                MainTag.SetOnOff(true);
                break;
            case TagMap.Adv:
                EnterAdv();
                break;
            case TagMap.Event:
                EventMapContainer.Active = true;
                EventTag.SetOnOff(true);
                break;
        }
    }

    /// <summary>Scrolls the challenges to the first card of a map type, as when a stone is short.</summary>
    public void ShortcutAdv(string mapType)
    {
        if (CurrentTag != TagMap.Adv)
            ChangeTag(TagMap.Adv);
        // Set after ChangeTag, because EnterAdv clears it. If no card matches, a page just entered
        // starts at its first card, and one already open stays where it is.
        targetRect = AdvCards.FirstOrDefault(card => card.CurrentMapType == mapType);
        if (targetRect != null)
            SnapTo(ChallengeScrollRect, targetRect);
    }

    public void OnMainMapClick(SelectMap2MTypeBtnElementView tab)
    {
        SoundManager.PlayButtonGeneral();
        // Unlike the other two tabs, this one has no check for the open page: a second click
        // re-enters it and so closes the unlock animation.
        ChangeTag(TagMap.Normal);
    }

    public void OnBtnAdvMapClick(SelectMap2MTypeBtnElementView tab)
    {
        SoundManager.PlayButtonGeneral();
        if (CurrentTag != TagMap.Adv)
            ChangeTag(TagMap.Adv);
    }

    public void OnBtnEventMapClick(SelectMap2MTypeBtnElementView tab)
    {
        SoundManager.PlayButtonGeneral();
        if (CurrentTag != TagMap.Event)
            ChangeTag(TagMap.Event);
    }

    public void OnUpdateReplenishCountDown()
    {
        var remaining = UserService.GetKeyRemainTime(KeyType.None);
        // Time left normally falls, so a rise means a new period has begun and keys are due. Going
        // from 5 to 3600 triggers it; 5 to 4 does not.
        if (remaining > lastReplenishCountDown)
            UserService.DailyCalcKey();
        lastReplenishCountDown = remaining;
        TextReplenishCountDown.Text = Format("ReplenishCountDownText", Converters.UnitTimerText((int)remaining, true, 2));
    }

    protected override void OnUpdate()
    {
        if (CurrentTag != TagMap.Adv)
            return;
        detla -= Clock.RealDeltaTime;
        if (detla > 0)
            return;
        OnUpdateReplenishCountDown();
        // Set rather than added to, so a long frame leads to one refresh, not several.
        detla = CountdownInterval;
    }

    /// <summary>Brings the card to the top of the list, a little below its edge.</summary>
    private static void SnapTo(ScrollView scroller, Widget child)
    {
        var card = child.WorldRect;
        var (cardMin, cardMax) = (scroller.ToLocal(card.Min), scroller.ToLocal(card.Max));
        var view = scroller.LocalRect;
        var x = scroller.Scrolls(Axis.Horizontal) ? cardMin.X - view.Min.X : 0;
        // Lines up top edges less the margin: with the view's top at 0 and the card's at -400, y
        // is 400 - 30 = 370. An axis that does not scroll adds 0.
        var y = scroller.Scrolls(Axis.Vertical) ? view.Max.Y - cardMax.Y - SnapMargin : 0;
        scroller.JumpTo(scroller.Offset + new Vector2(x, y));
    }

    private void EnterAdv()
    {
        UserService.DailyCalcKey();
        NewAdvMapContainer.Active = true;
        AdvTag.SetOnOff(true);
        targetRect = null;
        detla = 0;
        // Starts from the current value, so a stale one from an earlier visit cannot look like a
        // new period.
        lastReplenishCountDown = UserService.GetKeyRemainTime(KeyType.None);

        // A shortcut taken in the same frame has chosen its own card; the list starts at the first only without one.
        AtEndOfFrame(() =>
        {
            targetRect ??= AdvCards.FirstOrDefault();
            if (targetRect != null)
                SnapTo(ChallengeScrollRect, targetRect);
        });
    }
}
