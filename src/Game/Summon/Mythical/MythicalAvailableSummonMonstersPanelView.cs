/*
 * Fills a three-column grid with a card for each tower group of the mythical events. The first
 * Init reads the tower list and creates the cards; later calls keep those cards and only renew
 * their subscriptions.
 */
namespace KRV.Views;

/// <summary>The towers that the running mythical events offer.</summary>
public class MythicalAvailableSummonMonstersPanelView : TowerCardsPanelView
{
    private bool inited;

    public GridLayout AvailableMonstersTowerGrid { get; } =
        Grid(columns: 3, gap: Metrics.Gap).With(it => it.LastRow = Align.Center);

    public void Init()
    {
        if (inited)
        {
            ResubscribeCards();
        }
        else
        {
            inited = true;
            // Ids without a tower group give null, which OfType below filters out.
            var families = ServerEventService.MythicalTowerList.Select(UserService.GetUserTowerGroupByTowerId);
            DisplayTowerList.ShowEach(
                families.OfType<UserTowerGroup>(), AvailableMonstersTowerGrid, (card, family) => card.Init(family, null));
        }

        RefreshLanguage();
    }

    protected override Node Build() => Dialog("MythicalTowersTitleText", OnCloseButtonClick,
        Body("MythicalTowersHintText"),
        ScrollList(AvailableMonstersTowerGrid));
}
