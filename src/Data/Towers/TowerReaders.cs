/*
 * Provides small readers for the design tables that surround the tower table. Each one forwards to
 * GameTable with two types: the row class, which carries the table and column names, and the
 * record type handed to callers. GetAll asks for the whole table, and TowerUpgradeDao can also
 * select by curve and level with bound values. Arranging rows by level or set is left to classes
 * such as TowerUpgradeGroup.
 */
namespace KRV.Models;

/// <summary>Reads the tower_balancing table.</summary>
public static class TowerBalancingDao
{
    /// <summary>
    /// TowerBalancing derives from the newer row class, so these records have no
    /// UpgradeCurrencyType although the older table has that column.
    /// </summary>
    public static IEnumerable<TowerBalancing> GetAll() => GameTable<TowerBalancingRow, TowerBalancing>.All();
}

/// <summary>Reads the tower_balancing_new table.</summary>
public static class TowerBalancingNewDao
{
    /// <summary>
    /// TowerBalancingNew is also a TowerBalancing, so its records can be assigned to
    /// Tower.TowerBalancing.
    /// </summary>
    public static IEnumerable<TowerBalancingNew> GetAll() => GameTable<TowerBalancingNewRow, TowerBalancingNew>.All();
}

/// <summary>Reads the tower_skill table.</summary>
public static class TowerSkillDao
{
    public static IEnumerable<TowerSkill> GetAll() => GameTable<TowerSkillRow, TowerSkill>.All();
}

/// <summary>Reads the tower_skill_new table.</summary>
public static class TowerSkillNewDao
{
    /// <summary>
    /// TowerSkillNew derives from TowerSkill, so code written for TowerSkill accepts the records of
    /// either table.
    /// </summary>
    public static IEnumerable<TowerSkillNew> GetAll() => GameTable<TowerSkillNewRow, TowerSkillNew>.All();
}

/// <summary>Reads the tower_text table.</summary>
public static class TowerTextDao
{
    public static IEnumerable<TowerText> GetAll() => GameTable<TowerTextRow, TowerText>.All();
}

/// <summary>Reads the tower_slot table.</summary>
public static class TowerSlotDao
{
    public static IEnumerable<TowerSlot> GetAll() => GameTable<TowerSlotRow, TowerSlot>.All();
}

/// <summary>Reads the tower_unlock table.</summary>
public static class TowerUnlockDao
{
    public static IEnumerable<TowerUnlock> GetAll() => GameTable<TowerUnlockRow, TowerUnlock>.All();
}

/// <summary>Reads the tower_unlock_level table.</summary>
public static class TowerUnlockLevelDao
{
    /// <summary>
    /// Row order does not matter to TowerUnlockLevelGroup, which sorts its steps by cap.
    /// </summary>
    public static IEnumerable<TowerUnlockLevel> GetAll() => GameTable<TowerUnlockLevelRow, TowerUnlockLevel>.All();
}

/// <summary>Reads the tower_upgrade table.</summary>
public static class TowerUpgradeDao
{
    public static IEnumerable<TowerUpgrade> GetAll() => GameTable<TowerUpgradeRow, TowerUpgrade>.All();

    /// <summary>
    /// Matches the exact level and gives an empty sequence when there is no such row, without the
    /// fallback to the highest row that TowerUpgradeGroup has.
    /// </summary>
    public static IEnumerable<TowerUpgrade> GetOne(string growthType, int level) =>
        GameTable<TowerUpgradeRow, TowerUpgrade>.Where("growth_type = ? AND level = ?", growthType, level);

    /// <summary>
    /// The condition sets no order, so a caller should not count on ascending levels;
    /// TowerUpgradeGroup finds the highest level itself.
    /// </summary>
    public static IEnumerable<TowerUpgrade> GetByType(string growthType) =>
        GameTable<TowerUpgradeRow, TowerUpgrade>.Where("growth_type = ?", growthType);
}

/// <summary>Reads the tower_upgrade_currency table.</summary>
public static class TowerUpgradeCurrencyDao
{
    public static IEnumerable<TowerUpgradeCurrency> GetAll() => GameTable<TowerUpgradeCurrencyRow, TowerUpgradeCurrency>.All();
}

/// <summary>Reads the tower_gacha_level table.</summary>
public static class TowerGachaLevelDao
{
    public static IEnumerable<TowerGachaLevel> GetAll() => GameTable<TowerGachaLevelRow, TowerGachaLevel>.All();
}

/// <summary>Reads the tower_gacha_sequence table.</summary>
public static class TowerGachaSequenceDao
{
    /// <summary>
    /// No order is requested here, so a caller that needs the sequence has to sort by Sequence.
    /// </summary>
    public static IEnumerable<TowerGachaSequence> GetAll() => GameTable<TowerGachaSequenceRow, TowerGachaSequence>.All();
}

/// <summary>Reads the evolution_group table.</summary>
public static class EvolutionGroupDao
{
    public static IEnumerable<EvolutionGroup> GetAll() => GameTable<EvolutionGroupRow, EvolutionGroup>.All();
}
