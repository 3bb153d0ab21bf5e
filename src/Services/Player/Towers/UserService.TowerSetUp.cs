/*
 * Builds the player's towers at start from the game data and the save. For each tower
 * InitUserTower repairs the stored form or creates a new one, then files it under its family, and
 * it ends by counting the owned families into the collection bonus. Stored forms must already be
 * linked to their tower and table rows, since the repair reads them; new ones are linked by
 * CreateForm. Slots and line-ups are set up afterwards, as they use the tower index filled here.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void InitUserTower()
    {
        HaveMythical = false;
        foreach (var tower in TowerDict.Values)
        {
            if (GetUserTower(tower.TowerId) is { } form)
                RepairForm(form);
            else
                form = CreateForm(tower);
            // Read after the repair, for owned forms only; one mythical tower is enough.
            HaveMythical |= form.IsOwned && tower.Rarity == TowerRarity.Mythical;
            AddToFamily(form);
        }
        InitUserCollectionBonus();
    }

    public void InitUserCollectionBonus()
    {
        foreach (var group in OwnedFamilies)
            UserCollectionBonusGroup.UpdateUserTowerGroup(group);
    }

    public void InitUserTowerUnlock()
    {
        foreach (var unlock in TowerUnlockList)
        {
            if (GetUserTowerUnlock(unlock.TowerId) is not { } record)
            {
                record = new UserTowerUnlock { TowerId = unlock.TowerId };
                UserTowerUnlockDao.Create(record);
                UserTowerUnlockDictionary[unlock.TowerId] = record;
            }
            record.TowerUnlock = unlock;
        }
    }

    /// <summary>Links a form, and its tower, to their rows of the game data.</summary>
    public void UpgradeTowerAllInfo(UserTower form)
    {
        var tower = form.Tower;
        // Without a balancing row the tower keeps the one it has, whereas the other links become
        // null when their row is missing.
        tower.TowerBalancing = GetTowerBalancing(tower.TowerId) ?? tower.TowerBalancing;
        form.TowerSkill = GetTowerSkill(form);
        tower.TowerUpgradeGroup = GetTowerUpgradeGroup(tower.GrowthType);
        tower.TowerUpgradeCurrencyGroup = GetTowerUpgradeCurrencyGroup(tower.UpgradeCurrencySet);
        tower.TowerUnlockLevelGroup = GetTowerUnlockLevelGroup(tower.LevelUnlockType);
        UpdateTowerGachaLevelInfo(form, form.GachaLevel);
    }

    private static int DefaultLevelCap(Tower tower) => SuitableLevelCap(tower, tower.BaseMaxLevel) ?? tower.BaseMaxLevel;

    /// <summary>
    /// Null when the tower cannot be enhanced, has no unlock table or gets no cap above 0 from it;
    /// callers then choose their own fallback.
    /// </summary>
    private static int? SuitableLevelCap(Tower tower, int level) =>
        !tower.NoEnhance && tower.TowerUnlockLevelGroup?.GetSuitableMaxLevel(level) is > 0 and var cap ? cap : null;

    private static void ApplyExtraLevels(UserTower form)
    {
        if (form.ExtraLevel <= 0)
            return;
        // Level 28 with 5 extra levels under a table maximum of 30 becomes 30, and the surplus is
        // dropped. Clearing the extra levels keeps the next start from adding them again.
        form.Level = Math.Min(form.Level + form.ExtraLevel, form.Tower.TowerUnlockLevelGroup?.MaxLevel ?? int.MaxValue);
        form.ExtraLevel = 0;
        UserTowerDao.Save(form);
    }

    private static void RepairLevelCap(UserTower form)
    {
        if (form.MaxLevel > 0 && form.MaxLevel >= form.Level)
        {
            // The cap is high enough but matches no step of the table, so it moves to the one that
            // suits the level.
            if (form.GetCurrentTowerUnlockLevel() == null)
                form.MaxLevel = SuitableLevelCap(form.Tower, form.Level) ?? form.MaxLevel;
            return;
        }
        // Under a cap below its level, a tower could be neither upgraded nor enhanced.
        var cap = DefaultLevelCap(form.Tower);
        // The default cap is used unless the level has outgrown it. At level 25 with a default of
        // 20, the cap is looked up for level 25, and 20 remains only if the table has none.
        form.MaxLevel = cap < form.Level ? SuitableLevelCap(form.Tower, form.Level) ?? cap : cap;
        UserTowerDao.Save(form);
    }

    /// <summary>Brings a form stored by an older version up to the present tables.</summary>
    private void RepairForm(UserTower form)
    {
        // Extra levels come first, since they can lift the level above its cap, which the next
        // step then repairs.
        ApplyExtraLevels(form);
        RepairLevelCap(form);

        // Mythical towers once started at gacha level 1.
        if (form.IsOwned && form.GachaLevel < form.StartGachaLevel)
        {
            // Keeps the levels gained since: with a start of 4, level 1 becomes 4 and level 2
            // becomes 5.
            SetGachaLevel(form, form.GachaLevel + form.StartGachaLevel - 1);
            UserTowerDao.Save(form);
        }
        // Spends saved pieces on as many levels as they cover. With 25 pieces and steps of 10 and
        // 20, one level is bought and 15 pieces remain. The price is held in next, as
        // SetGachaLevel replaces the form's next row before the pieces are taken off.
        while (form.NextTowerGachaLevel is { } next && form.PieceCount >= next.PieceCount)
        {
            SetGachaLevel(form, form.GachaLevel + 1);
            form.PieceCount -= next.PieceCount;
            UserTowerDao.Save(form);
        }
        // At the top level spare pieces have no use and are cleared, as is a negative count.
        if (form.PieceCount < 0 || (form.PieceCount > 0 && form.NextTowerGachaLevel == null))
        {
            form.PieceCount = 0;
            UserTowerDao.Save(form);
        }
    }

    private UserTower CreateForm(Tower tower)
    {
        var form = new UserTower
        {
            TowerId = tower.TowerId,
            Tower = tower,
            Level = 1,
            MasterLevel = 1,
            SeasonLevel = 1,
            ZodiacLevel = 1,
        };
        UpgradeTowerAllInfo(form);
        // Needs the unlock table that UpgradeTowerAllInfo has just linked; before that, the cap
        // would fall back to the base maximum.
        form.MaxLevel = DefaultLevelCap(tower);
        UserTowerDao.Create(form);
        UserTowerDict[tower.TowerId] = form;
        return form;
    }

    private void AddToFamily(UserTower form)
    {
        var tower = form.Tower;
        var definition = TowerGroupDictionary.GetOrAdd(tower.TowerGroup, id => new TowerGroup(id));
        definition.AddTower(tower);
        if (GetUserTowerGroup(tower.TowerGroup) is not { } group)
        {
            group = new UserTowerGroup { TowerGroupId = tower.TowerGroup, EvolutionLevel = 1 };
            UserTowerGroupDao.Create(group);
            UserTowerGroupDictionary[tower.TowerGroup] = group;
        }
        group.AddTowerGroup(definition);
        group.AddUserTower(tower.EvolutionLevel, form);
        // Slots and line-ups find a tower's family through this entry.
        towerGroupIdsByTowerId[tower.TowerId] = tower.TowerGroup;
        if (tower.EvolutionLevel > 1 && !HasEvolutionTowerGroupIdList.Contains(tower.TowerGroup))
            HasEvolutionTowerGroupIdList.Add(tower.TowerGroup);
    }
}
