/*
 * Fills the three how-to steps from the event service and the player's record of the event, then
 * starts the glows and the glitter. Both the record and the tower line may be missing, and the
 * panel still opens. The inherited update then runs the clock that Init sets up.
 */
namespace KRV.Views;

/// <summary>Explains a monster event: catch its enemy, take the stones it drops, and summon its tower with them.</summary>
public partial class SpEventHowPanelView : SpEventHowBasePanelView
{
    public override EventClock Clock => EventClockView;

    public void Init(Action? callback)
    {
        cb = callback;
        var events = ServerEventService;
        var line = LineOf(events.TowerId);
        var userEvent = UserService.GetUserEvent(events.EventId);
        StopAllAnimation();
        ImageTinkins.Sprite = ViewManager.GetEnemyRawSprite(events.EnemyId);
        if (userEvent != null)
            SetStoneIcons(userEvent, ImageUltraStone1, ImageUltraStone2);
        // Without a tower line the rays stay untinted.
        ImageUltraStoneGlow.Color = line?.UltraGlowColor ?? Color.White;
        ImageTower.Sprite = line == null ? null : ViewManager.GetTowerSprite(line);
        var owned = line?.IsOwned == true;
        ImageUnknown.Active = !owned;
        // Multiplying by black leaves only the silhouette of a tower not yet owned.
        ImageTower.Color = owned ? Color.White : Color.Black;

        // Comes before UpdateRemainTime, which picks the label to write by whether the event has
        // started.
        ShowStarted(!events.IsEventWaitingStart());
        lastEventRemainTime = events.GetEventRemainTime();
        UpdateRemainTime();
        UltraStoneValueText.Text = userEvent == null ? "" : StoneText(userEvent);
        ResultTipText.Text = Format("ResultTipText", TowerName(line));
        StartGlow(ImageUltraStoneGlow);
        StartGlitter(ImageGlitter);
        StartGlow(ImageTowerGlow);
        RefreshLanguage();
    }
}
