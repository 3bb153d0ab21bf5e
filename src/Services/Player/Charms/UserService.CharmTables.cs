/*
 * Looks up the tables behind the charms and ties a charm to its rows. InitUserCharm prepares the
 * upgrade and coin groups, then links the charms that the player already owns. The drop rates,
 * pools and drop groups are instead loaded at the first request for a map or group id and kept in
 * dictionaries, which GainCharm and its helpers draw on. LinkCharm serves both owned and newly
 * made charms.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private readonly Dictionary<CharmRarity, CharmCoinGroup> charmCoinGroups = [];
    private readonly Dictionary<int, CharmMapDropRateGroup> charmDropRatesByMap = [];
    private readonly Dictionary<int, CharmMapPoolGroup> charmPoolsByMap = [];
    private readonly Dictionary<int, CharmDropMainGroup> charmDropMainGroups = [];
    private readonly Dictionary<int, CharmDropSpecialGroup> charmDropSpecialGroups = [];

    /// <summary>
    /// Built at the first read and then kept, so callers share one list and must not alter it;
    /// later changes to CharmMythicalList do not show in it.
    /// </summary>
    public List<CharmMythical> BossEqCharmMythicalList => field ??= MythicalCharmsOf(CharmEqTypeEnum.Boss);
    public List<CharmMythical> SoulboundEqCharmMythicalList => field ??= MythicalCharmsOf(CharmEqTypeEnum.Soulbound);

    public void InitUserCharm()
    {
        UserCharm.FindMythical = GetCharmMythical;
        // Run this once: a second run would add the same rows to the same groups again. A row
        // whose main effect is unknown is skipped.
        foreach (var row in CharmMainUpgradeList)
            GetCharmMainEffect(row.CharmMainEffectId)?.UpgradeGroup.AddUpgrade(row);
        foreach (var row in CharmCoinList)
            charmCoinGroups.GetOrAdd(row.Rarity, rarity => new CharmCoinGroup(rarity)).AddCharmCoin(row);
        // The coin groups must be filled by now, because LinkCharm looks up the charm's group in
        // them.
        foreach (var charm in UserCharmDictionary.Values)
            LinkCharm(charm);
        RefreshCosmicTrigger();
    }

    public CharmMainEffect? GetCharmMainEffect(int mainEffectId) => CharmMainEffectDictionary.GetValueOrDefault(mainEffectId);

    public CharmSpecialEffect? GetCharmSpecialEffect(int specialEffectId) =>
        CharmSpecialEffectDictionary.GetValueOrDefault(specialEffectId);

    public CharmCoinGroup? GetCharmCoinGroup(CharmRarity rarity) => charmCoinGroups.GetValueOrDefault(rarity);

    public CharmMythical? GetCharmMythical(int mythicalCharmId) =>
        CharmMythicalList.FindBy(charm => charm.MythicalCharmId, mythicalCharmId);

    private CharmMapDropRateGroup GetCharmMapDropRateGroup(int mapId) => charmDropRatesByMap.GetOrAdd(mapId, id =>
        new CharmMapDropRateGroup(id).Fill(CharmMapDropRateDao.GetDropRateByMap(id), group => group.AddCharmMapDropRate));

    private CharmMapPoolGroup GetCharmMapPoolGroup(int mapId) => charmPoolsByMap.GetOrAdd(mapId, id =>
        new CharmMapPoolGroup(id).Fill(CharmMapPoolDao.GetByMap(id), group => group.AddCharmMapPool));

    private CharmDropMainGroup GetCharmDropMainGroup(int groupId) => charmDropMainGroups.GetOrAdd(groupId, id =>
        new CharmDropMainGroup(id).Fill(CharmDropMainDao.GetByGroupId(id), group => group.AddCharmDropMain));

    private CharmDropSpecialGroup GetCharmDropSpecialGroup(int groupId) => charmDropSpecialGroups.GetOrAdd(groupId, id =>
        new CharmDropSpecialGroup(id).Fill(CharmDropSpecialDao.GetByGroupId(id), group => group.AddCharmDropSpecial));

    private List<CharmMythical> MythicalCharmsOf(CharmEqTypeEnum kind) =>
        [.. CharmMythicalList.Where(charm => charm.CharmEqType == kind).OrderBy(charm => charm.MythicalCharmId)];

    /// <summary>
    /// Turns the ids that a charm carries into references, and puts the charm on its tower if the
    /// tower group is found. A special effect may be missing and is then null, but the main effect
    /// is expected to exist. InitList comes last, when the links are set.
    /// </summary>
    private void LinkCharm(UserCharm charm)
    {
        charm.MainEffect = GetCharmMainEffect(charm.MainEffectId)!;
        charm.SpecialEffect1 = GetCharmSpecialEffect(charm.SpecialEffect1Id);
        charm.SpecialEffect2 = GetCharmSpecialEffect(charm.SpecialEffect2Id);
        charm.SpecialEffect3 = GetCharmSpecialEffect(charm.SpecialEffect3Id);
        charm.CharmCoinGroup = GetCharmCoinGroup(charm.Rarity);
        charm.EquipedUserTowerGroup = GetUserTowerGroup(charm.EquipedTowerGroupId);
        charm.EquipedUserTowerGroup?.AssignCharm(charm.CharmType, charm);
        charm.InitList();
    }
}
