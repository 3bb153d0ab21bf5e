namespace KRV.Views;

// The summon road of each running mythical event waits beside the gate, among the other things a summoner may want.
public partial class TowerGachaPanelView
{
    private static readonly Tone[] RoadTones = [Tone.Green, Tone.Orange];

    // The event's headline spirit at the end of its road, which tells two roads apart.
    private readonly Image[] roadPortraits = [.. RoadTones.Select(_ => Icon())];
    private readonly int[] roadEventIds = new int[RoadTones.Length];

    /// <summary>The road buttons by the event's place among the running mythical events, each in its road's colour.</summary>
    public Button[] RoadButtons { get; private set; } = null!;

    /// <summary>Opens the road of the mythical event at that place, if it is still on.</summary>
    public void OnRoadButtonClick(int eventIndex)
    {
        if (IsBusy || !IsRoadOpen(eventIndex))
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.SummonLvPanelView.Shown().Init(ServerEventService.GetMythicalEventIdByIndex(eventIndex), eventIndex);
    }

    // Also every frame: an event may end, or another take its place, while the screen is open.
    private void ShowRoadButtons()
    {
        foreach (var (eventIndex, button) in RoadButtons.Index())
        {
            button.Active = canShowMythical && IsRoadOpen(eventIndex);
            var eventId = button.Active ? ServerEventService.GetMythicalEventIdByIndex(eventIndex) : 0;
            if (eventId == roadEventIds[eventIndex])
                continue;
            roadEventIds[eventIndex] = eventId;
            roadPortraits[eventIndex].Sprite = eventId != 0
                && ServerEventService.ActiveMythicalEventList[eventIndex].GachaTowerList is [var headline, ..]
                    ? ViewManager.GetTowerSprite(headline)
                    : null;
        }
    }

    private bool IsRoadOpen(int eventIndex) => ServerEventService.GetMythicalEventIdByIndex(eventIndex) != 0
        && !ServerEventService.IsMythicalEventWaitingStart(eventIndex)
        && ServerEventService.GetMythicalEventRemainTime(eventIndex) > 0;

    private Button[] BuildRoadButtons() => RoadButtons = [.. RoadTones.Select((tone, eventIndex) =>
        OfferButton("summon_road", "SummonRoadText", tone, () => OnRoadButtonClick(eventIndex))
            .Containing(new Box(tone.Pill, roadPortraits[eventIndex].Fill(4)).Size(44).Anchor(Anchor.TopRight, 0, -2)))];
}
