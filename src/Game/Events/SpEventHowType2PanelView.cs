/*
 * Explains a versus event with the pictures and names of its own towers. Init reads the event from
 * the service and its type from the player's record, shows the matching row of towers, and then
 * sets the clock and starts the animations. The inherited update keeps the clock moving and closes
 * the panel at the end.
 */
namespace KRV.Views;

/// <summary>Explains a versus event: catch its enemy, take the stones, and summon the towers of either side.</summary>
public partial class SpEventHowType2PanelView : SpEventHowBasePanelView
{
    public override EventClock Clock => EventClockView;

    /// <summary>
    /// Swaps the sides of a duel only; the row of three keeps its order.
    /// </summary>
    public bool IsTower2OnLeft { get; init; }

    public void Init(Action? callback)
    {
        cb = callback;
        StopAllAnimation();
        var events = ServerEventService;
        var userEvent = UserService.GetUserEvent(events.EventId);
        ImageTinkins.Sprite = ViewManager.GetEnemyRawSprite(events.EnemyId);
        TextTitle.Text = UserService.GetOtherText(OtherTextType.SpecialEventName, events.EventId);
        // Both rows are hidden first, so a row left over from an earlier opening cannot stay
        // beside the new one, and neither shows when there is no record.
        VsContainer.Active = Vs123Container.Active = false;
        var (a, b, c) = (LineOf(events.TowerId), LineOf(events.TowerId2), LineOf(events.TowerId3));
        switch (userEvent?.Event.EventType)
        {
            case EventType.Versus12vs3:
                Vs123Container.Active = true;
                (ImageVs123Tower1.Sprite, ImageVs123Tower2.Sprite, ImageVs123Tower3.Sprite) = (Raw(a), Raw(b), Raw(c));
                ResultTipVersusText.Text = Format("ResultTipVersusText", $"{TowerName(a)}, {TowerName(b)}", TowerName(c));
                break;
            case EventType.Versus:
                VsContainer.Active = true;
                // The tip is built from the same swapped pair, so the first name in it belongs to
                // the left picture.
                var (left, right) = IsTower2OnLeft ? (b, a) : (a, b);
                (ImageVsTower1.Sprite, ImageVsTower2.Sprite) = (Raw(left), Raw(right));
                ResultTipVersusText.Text = Format("ResultTipVersusText", TowerName(left), TowerName(right));
                break;
        }

        if (userEvent != null)
        {
            SetStoneIcons(userEvent, ImageUltraStone1, ImageUltraStone2);
            UltraStoneValueText.Text = StoneText(userEvent);
        }

        // The started flag and the remaining time must both be set before UpdateRemainTime, which
        // reads them to choose the label and its text.
        ShowStarted(!events.IsEventWaitingStart());
        lastEventRemainTime = events.GetEventRemainTime();
        UpdateRemainTime();
        StartGlow(ImageUltraStoneGlow);
        StartGlitter(ImageGlitter);
        RefreshLanguage();
    }
}
