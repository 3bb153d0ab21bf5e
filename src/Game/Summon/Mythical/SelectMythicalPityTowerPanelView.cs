/*
 * Lists the towers of the running mythical events and writes the picked one into the longest event
 * as SelectedPityTowerId, where MythicalPityElementView reads it. Both ways out, picking and
 * clearing, change the event first, then notify, then close, so the callback already sees the new
 * choice.
 */
namespace KRV.Views;

/// <summary>Picks the tower of the free mythical summon among those of the running events.</summary>
public class SelectMythicalPityTowerPanelView : BasePanelView
{
    private readonly List<SelectTowerElementView> list = [];
    private EventInfo? info;
    private Action? cb;

    public FlowLayout Grid { get; } = Column(Metrics.SmallGap);

    public GameButton BtnClear { get; private set; } = null!;

    /// <param name="onChanged">Runs when the choice changes.</param>
    public void Init(Action? onChanged)
    {
        cb = onChanged;
        info = ServerEventService.GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType.LongestMythicalEvent);
        // Event ids for which the player has no tower group come back as null, and OfType drops
        // them, so the grid gets only real families.
        var families =
            ServerEventService.MythicalTowerList.Select(UserService.GetUserTowerGroupByTowerId).OfType<UserTowerGroup>();
        list.ShowEach(families, Grid, (element, family) => element.InitSimple(family, SelectedCB));
        RefreshLanguage();
    }

    public void SelectedCB(UserTowerGroup utg)
    {
        info?.SelectedPityTowerId = utg.TowerId;
        cb?.Invoke();
        Close();
    }

    public void OnBtnClearClick()
    {
        SoundManager.PlayButtonGeneral();
        // The callback runs only if there was a choice to remove; clearing an empty choice just
        // closes the panel.
        if (info is { SelectedPityTowerId: > 0 })
        {
            info.SelectedPityTowerId = 0;
            cb?.Invoke();
        }

        Close();
    }

    protected override Node Build() => Dialog("PityChooseTitleText", OnCloseButtonClick,
        Body("PityChooseHintText"),
        ScrollList(Grid),
        BtnClear = Button.Secondary("PityClearText", OnBtnClearClick).Width(280));
}
