/*
 * Gives access to the towers in the game data and to the player's own forms and families, and
 * steps through the owned families for the detail screen. Lookups return null for an unknown id.
 * The families are read from the save on first use, but they get their forms, and the tower index
 * its entries, in InitUserTower, so queries by tower id or ownership belong after it.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int PirateGuestEventId = 306;

    /// <summary>
    /// Maps each tower to its family; AddToFamily fills it.
    /// </summary>
    private readonly Dictionary<int, int> towerGroupIdsByTowerId = [];

    public Dictionary<int, UserTowerGroup> UserTowerGroupDictionary =>
        field ??= UserTowerGroupDao.GetAll().KeyBy(group => group.TowerGroupId);

    public Dictionary<int, TowerGroup> TowerGroupDictionary { get; } = [];
    public List<int> HasEvolutionTowerGroupIdList { get; } = [];
    public UserCollectionBonusGroup UserCollectionBonusGroup { get; private set; } = new();

    /// <summary>Whether the player owned a mythical tower when the game started.</summary>
    public bool HaveMythical { get; private set; }

    /// <summary>
    /// Evaluated anew each time it is enumerated, so it follows changes in ownership.
    /// </summary>
    private IEnumerable<UserTowerGroup> OwnedFamilies => UserTowerGroupDictionary.Values.Where(group => group.IsOwned);

    public Tower? GetTower(int towerId) => TowerDict.GetValueOrDefault(towerId);

    public TowerGroup? GetTowerGroup(int towerGroupId) => TowerGroupDictionary.GetValueOrDefault(towerGroupId);

    public UserTower? GetUserTower(int towerId) => UserTowerDict.GetValueOrDefault(towerId);

    public UserTowerGroup? GetUserTowerGroup(int towerGroupId) => UserTowerGroupDictionary.GetValueOrDefault(towerGroupId);

    /// <summary>
    /// Null for a tower that AddToFamily has not registered yet, even if its family is in the save.
    /// </summary>
    public UserTowerGroup? GetUserTowerGroupByTowerId(int towerId) =>
        towerGroupIdsByTowerId.TryGetValue(towerId, out var towerGroupId) ? GetUserTowerGroup(towerGroupId) : null;

    public UserTowerUnlock? GetUserTowerUnlock(int towerId) => UserTowerUnlockDictionary.GetValueOrDefault(towerId);

    public TowerSkill? GetTowerSkill(UserTower form) => TowerSkillNewDict.GetValueOrDefault(form.TowerId);

    public TowerBalancing? GetTowerBalancing(int towerId) => TowerBalancingNewDict.GetValueOrDefault(towerId);

    public TowerUpgradeGroup? GetTowerUpgradeGroup(string growthType) => TowerUpgradeGroupDict.GetValueOrDefault(growthType);

    public TowerUpgradeCurrencyGroup? GetTowerUpgradeCurrencyGroup(int set) =>
        TowerUpgradeCurrencyGroupDict.GetValueOrDefault(set);

    public TowerUnlockLevelGroup? GetTowerUnlockLevelGroup(int unlockType) =>
        TowerUnlockLevelDictionary.GetValueOrDefault(unlockType);

    /// <summary>
    /// An unknown growth type gives 0.
    /// </summary>
    public int GetMaxLevelByGrowthType(string growthType) => GetTowerUpgradeGroup(growthType)?.MaxLevel ?? 0;

    /// <summary>
    /// Counts families rather than forms, whether or not the player owns them.
    /// </summary>
    public int GetTotalTowerCount() => UserTowerGroupDictionary.Count;

    public int GetTowerTotalLevel() => UserTowerGroupDictionary.Values.Sum(group => group.Level);

    /// <summary>The levels of the best possible line-up, as in "30_28_28_25_20_12_9_1_1".</summary>
    public string GetHighestTowerLevel() =>
        string.Join('_', UserTowerGroupDictionary.Values.Select(group => group.Level).OrderDescending().Take(TowerSlotCount));

    public void ReadTower(UserTowerGroup group)
    {
        // A tower already seen ends here, which spares a save each time it is opened.
        if (group.CurrentUserTower is not { IsNew: true } form)
            return;
        group.IsNew = false;
        UserTowerDao.Save(form);
    }

    /// <summary>
    /// The first family leads back to the last. A family outside the list, such as one not owned,
    /// leads to the last here and to the first in GetNextUserTowerGroup; if the list is empty, both
    /// return the group they were given.
    /// </summary>
    public UserTowerGroup GetPrevUserTowerGroup(UserTowerGroup group, string? rarity = null) => DetailOrder(rarity).Before(group);

    public UserTowerGroup GetNextUserTowerGroup(UserTowerGroup group, string? rarity = null) => DetailOrder(rarity).After(group);

    // No rarity stands for any.
    private static bool HasRarity(UserTowerGroup group, string? rarity) => string.IsNullOrEmpty(rarity) || group.Rarity == rarity;

    private List<UserTowerGroup> DetailOrder(string? rarity)
    {
        // The sort is stable, so families of equal rarity keep their order in the dictionary.
        var owned = OwnedFamilies.Where(group => HasRarity(group, rarity))
            .OrderBy(group => CommonUIFunction.SortByRarity(group.Rarity));
        // The guests follow the pirates. Union drops repeats, so a guest that is itself a pirate,
        // or a family named by two of the ids, appears once.
        return [.. rarity == TowerRarity.Pirate ? owned.Union(OwnedPirateGuests()) : owned];
    }

    /// <summary>
    /// Families of the towers named by the guest event, as far as the player owns them. Ids without
    /// a family are dropped, and without the event there are none.
    /// </summary>
    private IEnumerable<UserTowerGroup> OwnedPirateGuests()
    {
        if (UserEventDictionary.GetValueOrDefault(PirateGuestEventId)?.Event is not { } guests)
            return [];
        int[] towerIds = [guests.TowerId, guests.TowerId2, guests.TowerId3, guests.TowerId4, guests.TowerId5, guests.TowerId6];
        return towerIds.Select(GetUserTowerGroupByTowerId).OfType<UserTowerGroup>().Where(group => group.IsOwned);
    }
}
