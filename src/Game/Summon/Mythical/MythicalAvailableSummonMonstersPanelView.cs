namespace KRV.Views;

/// <summary>The towers that the running mythical events offer.</summary>
public class MythicalAvailableSummonMonstersPanelView : BasePanelView
{
    private bool inited;

    public GridLayout AvailableMonstersTowerGrid { get; } =
        Grid(columns: 3, gap: Metrics.Gap).With(it => it.LastRow = Align.Center);

    public List<TowerCollectionElementView> DisplayTowerList { get; } = [];

    public void Init()
    {
        if (inited)
        {
            DisplayTowerList.ForEach(card => card.Resubscribe(null));
        }
        else
        {
            inited = true;
            var families = ServerEventService.MythicalTowerList.Select(UserService.GetUserTowerGroupByTowerId);
            DisplayTowerList.ShowEach(
                families.OfType<UserTowerGroup>(), AvailableMonstersTowerGrid, (card, family) => card.Init(family, null));
        }

        RefreshLanguage();
    }

    public override void RefreshLanguage()
    {
        DisplayTowerList.ForEach(card => card.RefreshLanguage());
        base.RefreshLanguage();
    }

    public override void Close()
    {
        DisplayTowerList.ForEach(card => card.ClearDisposables());
        base.Close();
    }

    protected override Node Build() => Dialog("MythicalTowersTitleText", OnCloseButtonClick,
        Body("MythicalTowersHintText"),
        ScrollList(AvailableMonstersTowerGrid));
}
