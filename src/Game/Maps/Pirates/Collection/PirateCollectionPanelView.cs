namespace KRV.Views;

/// <summary>
/// The pirate towers, owned or not, and after them the towers of the pirate event. The tower detail browses these while
/// this panel is open.
/// </summary>
public partial class PirateCollectionPanelView : TowerCardsPanelView
{
    private const int PirateEventId = 306;

    private bool inited;

    public void Init()
    {
        if (!inited)
        {
            inited = true;
            foreach (var group in UserService.UserTowerGroupDictionary.Values.Where(group => group.Rarity == TowerRarity.Pirate))
                AddCard(group);
            foreach (var group in EventTowerIds().Select(UserService.GetUserTowerGroupByTowerId))
            {
                // A tower of the event that has no line of the player's has nothing to show.
                if (group != null)
                    AddCard(group);
            }
        }
        else
            ResubscribeCards();

        RefreshLanguage();
    }

    private IEnumerable<int> EventTowerIds() =>
        UserService.GetUserEvent(PirateEventId)?.Event is { } design
            ? new[] { design.TowerId, design.TowerId2, design.TowerId3, design.TowerId4, design.TowerId5, design.TowerId6 }
                .Where(id => id > 0)
            : [];

    private void AddCard(UserTowerGroup group)
    {
        var card = PirateTowerGrid.Add(new TowerCollectionElementView());
        card.Init(group, null);
        DisplayTowerList.Add(card);
    }
}
