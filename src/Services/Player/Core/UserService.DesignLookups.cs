/*
 * Keeps the design tables that are looked up by key, and builds each on first read in the same
 * lazy way as the plain lists. Some dictionaries map one column to a row, some nest two columns,
 * some gather the rows that share a key into a group object, and two reduce a table to a level and
 * its damage. GetAll runs only while the backing field is null, so a later change in the table
 * does not reach a dictionary already built. Building EnemyDict also loads EnemySkillList, because
 * enemies get their skills before they are indexed.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Only the first row counts. First throws on an empty table, so the game data must hold at
    /// least one row.
    /// </summary>
    [Preload]
    public InitialConfig InitialConfig => field ??= InitialConfigDao.GetAll().First();

    [Preload]
    public Dictionary<int, CharmMainEffect> CharmMainEffectDictionary =>
        field ??= CharmMainEffectDao.GetAll().KeyBy(row => row.CharmMainEffectId);

    [Preload]
    public Dictionary<int, CharmSpecialEffect> CharmSpecialEffectDictionary =>
        field ??= CharmSpecialEffectDao.GetAll().KeyBy(row => row.CharmSpecialEffectId);

    [Preload]
    public Dictionary<int, Currency> CurrencyDictionary => field ??= CurrencyDao.GetAll().KeyBy(row => row.CurrencyId);

    [Preload]
    public Dictionary<int, Event> EventDictionary => field ??= EventDao.GetAll().KeyBy(row => row.EventId);

    /// <summary>
    /// Keyed by the number of invitations, not by a row id: the milestone for 5 invitations is
    /// found under 5. UserFriendInviteDictionary uses the same key, so the two can be matched
    /// directly.
    /// </summary>
    [Preload]
    public Dictionary<int, FriendInvite> FriendInviteDictionary =>
        field ??= FriendInviteDao.GetAll().KeyBy(row => row.InviteAmount);

    [Preload]
    public Dictionary<string, GeneralConfig> GeneralConfigDict => field ??= GeneralConfigDao.GetAll().KeyBy(row => row.Key);

    [Preload]
    public Dictionary<string, UIText> UITextDict => field ??= UITextDao.GetAll().KeyBy(row => row.UITextName);

    [Preload]
    public Dictionary<int, Tower> TowerDict => field ??= TowerDao.GetAll().KeyBy(row => row.TowerId);

    [Preload]
    public Dictionary<int, TowerSkillNew> TowerSkillNewDict => field ??= TowerSkillNewDao.GetAll().KeyBy(row => row.TowerId);

    [Preload]
    public Dictionary<int, TowerBalancingNew> TowerBalancingNewDict =>
        field ??= TowerBalancingNewDao.GetAll().KeyBy(row => row.TowerId);

    /// <summary>
    /// Map first, then level: the drop for map 3, level 2 is at [3][2]. A map without rows has no
    /// inner dictionary, so the outer key has to be checked too.
    /// </summary>
    [Preload]
    public Dictionary<int, Dictionary<int, ElementalStoneDrop>> ElementalStoneDropDictionary =>
        field ??= ElementalStoneDropDao.GetAll().KeyBy(row => row.MapId, row => row.Level);

    [Preload]
    public Dictionary<int, Dictionary<int, TimeWarpVideoCoin>> MapToWaveTimeWarpCoinDictionary =>
        field ??= TimeWarpVideoCoinDao.GetAll().KeyBy(row => row.MapId, row => row.Wave);

    /// <summary>
    /// Rate type first, then map, the reverse of the map-first tables above.
    /// </summary>
    [Preload]
    public Dictionary<int, Dictionary<int, UltraEnemyRate>> RateTypeToMapIdDictionary =>
        field ??= UltraEnemyRateDao.GetAll().KeyBy(row => row.RateType, row => row.MapId);

    /// <summary>
    /// GroupBy gathers the upgrades of one growth type, and Fill passes them to the new group's
    /// AddTowerUpgrade. A growth type without rows gets no entry at all, rather than an empty
    /// group.
    /// </summary>
    [Preload]
    public Dictionary<string, TowerUpgradeGroup> TowerUpgradeGroupDict =>
        field ??= TowerUpgradeDao.GetAll().GroupBy(row => row.GrowthType).ToDictionary(
            rows => rows.Key, rows => new TowerUpgradeGroup(rows.Key).Fill(rows, group => group.AddTowerUpgrade));

    [Preload]
    public Dictionary<int, TowerUpgradeCurrencyGroup> TowerUpgradeCurrencyGroupDict =>
        field ??= TowerUpgradeCurrencyDao.GetAll().GroupBy(row => row.UpgradeCurrencySet).ToDictionary(
            rows => rows.Key, rows => new TowerUpgradeCurrencyGroup(rows.Key).Fill(rows, group => group.AddUpgradeCurrency));

    [Preload]
    public Dictionary<int, TowerUnlockLevelGroup> TowerUnlockLevelDictionary =>
        field ??= TowerUnlockLevelDao.GetAll().GroupBy(row => row.UnlockType).ToDictionary(
            rows => rows.Key, rows => new TowerUnlockLevelGroup(rows.Key).Fill(rows, group => group.AddTowerUnlockLevel));

    /// <summary>
    /// Link runs AddSkills on the enemies before they are indexed, so whoever gets an enemy from
    /// here finds its skills already attached.
    /// </summary>
    [Preload]
    public Dictionary<int, Enemy> EnemyDict => field ??= EnemyDao.GetAll().Link(AddSkills).KeyBy(enemy => enemy.EnemyId);

    /// <summary>
    /// Several rows may share a Level. GroupBy keeps the rows of a group in table order, so the
    /// last one wins: level 5 with damage 100 and then level 5 with damage 120 gives 120.
    /// </summary>
    [Preload]
    public Dictionary<int, long> FinalAttackDamageDictionary =>
        field ??= FinalAttackDamageDao.GetAll().GroupBy(row => row.Level)
            .ToDictionary(rows => rows.Key, rows => rows.Last().Damage);

    /// <summary>
    /// The same table indexed by ice skill level, again with the last row winning. Rows whose
    /// IceSkillLevel is 0 or less are left out, so a lookup of 0 finds nothing. It is not part of
    /// the preload and is built when first asked for.
    /// </summary>
    public Dictionary<int, long> IceFinalAttackDamageDictionary =>
        field ??= FinalAttackDamageDao.GetAll().Where(row => row.IceSkillLevel > 0).GroupBy(row => row.IceSkillLevel)
            .ToDictionary(rows => rows.Key, rows => rows.Last().Damage);

    /// <summary>
    /// Runs once for each enemy while EnemyDict is being built, so it must not read EnemyDict
    /// itself: the field is still null then, and the getter would start over.
    /// </summary>
    private void AddSkills(Enemy enemy)
    {
        foreach (var skill in EnemySkillList.Where(skill => skill.EnemyId == enemy.EnemyId))
            enemy.AddEnemySkill(skill);
    }
}
