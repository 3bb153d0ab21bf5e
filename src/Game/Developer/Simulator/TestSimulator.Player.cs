/*
 * Prepares the player's account for a simulated run: it resets progress, places a team of towers
 * with their levels, stars and charms, and sets map wins and level caps. The team and its levels
 * are kept in ActiveTest, while the account itself is changed through _UserService and saved as it
 * goes. InitTowerLevelArray has to run before AssignTestTeam is asked to reload levels, because
 * the levels are read from the array it fills. AssignTestTeam then hands each slot to PlaceMember
 * and adds the charm that FindOrCreateUserCharm supplies.
 */
namespace KRV.Views;

public sealed partial class TestSimulator
{
    private const int TeamSlotCount = MapTestInfo.SlotCount;
    /// <summary>
    /// A team row with this slot number is not a place in the team; it names the tower that steps
    /// in for members displaced by an override.
    /// </summary>
    private const int ReplacementSlot = 10;
    private const int PreparedLevelCap = 1100;
    private const int MaxStarLevel = 9;

    /// <summary>Puts the player back at the start: the first wallet, no towers placed, every tower at level 1 and unowned.</summary>
    public void ResetUserState()
    {
        FreshPlayer.ResetWallet(_UserService);
        // The matches are copied to a list first, so that taking charms off cannot disturb the
        // enumeration.
        foreach (var charm in _UserService.UserCharmDictionary.Values.Where(charm => charm.EquipedTowerGroupId != 0).ToList())
            _UserService.UnequipCharm(charm);
        foreach (var form in _UserService.UserTowerDict.Values)
        {
            FreshPlayer.ResetForm(form);
            // Takes back the raise made by InitMapAndLevelCap, so a reset that runs after it
            // leaves the base cap in force.
            form.MaxLevel = form.Tower.BaseMaxLevel;
            UserTowerDao.Save(form);
            _UserService.UpdateTowerGachaLevelInfo(form, 0);
        }
        _UserService.TestReInitUserCollectionBonusGroup();
        // Only these two bonus types go, others stay. The copy is needed because the loop removes
        // from the list it was filtered from.
        foreach (var bonus in _UserService.UserBonusList.Where(bonus => bonus.BonusType is BonusType.DamageBuff or BonusType.EarnCoinBuff).ToList())
            _UserService.RemoveUserBonus(bonus);
    }

    /// <summary>The team levels of the current row's test team.</summary>
    public void InitTowerLevelArray() => InitTowerLevelArray(ActiveTest.CurrentRow?.TestTeamId ?? ActiveTest.TestTeamId);

    /// <summary>
    /// Slot 1 goes to index 0, and so on. Rows outside the team slots are skipped, and a slot
    /// without a row keeps the level it had, so an unknown team id changes nothing.
    /// </summary>
    public void InitTowerLevelArray(int testTeamId)
    {
        foreach (var member in TeamRows(testTeamId).Where(member => member.Slot is >= 1 and <= TeamSlotCount))
            ActiveTest.TowerLevelArray[member.Slot - 1] = member.TowerLevel;
    }

    /// <summary>
    /// Places a test team. An override slot takes the tower under test, and every other member of that tower's family
    /// gives way to the team's replacement tower.
    /// </summary>
    public void AssignTestTeam(int testTeamId, int overrideSlot, int overrideTowerId, bool reloadTowerLevels)
    {
        var test = ActiveTest;
        test.CurrentTestTeam.Clear();
        // Index is slot minus one, and a tower id of 0 means that the slot stays empty.
        var (towerIds, stars, charmIds) = (new int[TeamSlotCount], new int[TeamSlotCount], new int[TeamSlotCount]);
        var replacement = 0;
        if (testTeamId > 0)
        {
            foreach (var member in TeamRows(testTeamId))
            {
                if (member.Slot == ReplacementSlot)
                    replacement = member.TowerId;
                else if (member.Slot is >= 1 and <= TeamSlotCount)
                    (towerIds[member.Slot - 1], stars[member.Slot - 1], charmIds[member.Slot - 1]) =
                        (member.TowerId, member.TowerAscension, member.TestCharmId);
            }
        }
        // Without a valid slot and tower the team stays as its rows describe it, and TargetTowerId
        // is left alone.
        if (overrideSlot is >= 1 and <= TeamSlotCount && overrideTowerId > 0)
        {
            var family = FamilyOf(overrideTowerId);
            // With towers 5, 7 and 9 in slots 1 to 3, replacement 4 and an override of slot 2 by a
            // relative of 9, the result is 5, the override, 4. Without a replacement row the
            // displaced slot becomes 0 and is not filled. Stars and charms still come from the row
            // of the slot.
            for (var slot = 0; slot < TeamSlotCount; slot++)
            {
                if (towerIds[slot] > 0 && FamilyOf(towerIds[slot]) == family)
                    towerIds[slot] = replacement;
            }
            towerIds[overrideSlot - 1] = overrideTowerId;
            test.TargetTowerId = overrideTowerId;
        }

        for (var slot = 1; slot <= TeamSlotCount; slot++)
        {
            if (towerIds[slot - 1] <= 0)
                continue;
            // A null level tells PlaceMember to keep the level and stars that the tower already
            // has.
            PlaceMember(slot, towerIds[slot - 1], reloadTowerLevels ? test.TowerLevelArray[slot - 1] : null, stars[slot - 1]);
            // PlaceMember adds no team entry for a tower that the game lacks, so this lookup also
            // keeps a charm from being equipped on it.
            if (charmIds[slot - 1] > 0 && test.CurrentTestTeam.TryGetValue(slot, out var wearer)
                && _UserService.TestSimulatorCharmDict.GetValueOrDefault(charmIds[slot - 1]) is { } charmRow)
            {
                _UserService.EquipCharm(wearer.TowerGroupId, FindOrCreateUserCharm(charmRow).UserCharmId);
            }
            // Comes after the charm is on, so the group is updated in its final state.
            if (test.CurrentTestTeam.TryGetValue(slot, out var placed))
                _UserService.UserCollectionBonusGroup.UpdateUserTowerGroup(placed);
        }
    }

    /// <summary>A free charm of the player that matches the row, else a new one, which the player's charm table then knows.</summary>
    public UserCharm FindOrCreateUserCharm(TestSimulatorCharm row)
    {
        // Effects are compared position by position, so the same effects in another order do not
        // match. Worn charms are passed over, which gives two members with the same charm row a
        // charm each.
        var match = _UserService.UserCharmDictionary.Values.FirstOrDefault(charm => charm.EquipedTowerGroupId == 0
            && charm.MainEffectId == row.MainEffectId && charm.Upgrade == row.Upgrade
            && (charm.SpecialEffect1Id, charm.SpecialEffect2Id, charm.SpecialEffect3Id)
                == (row.SpecialEffect1Id, row.SpecialEffect2Id, row.SpecialEffect3Id)
            && (charm.SpecialEffect1Amount, charm.SpecialEffect2Amount, charm.SpecialEffect3Amount)
                == (row.SpecialEffect1Amount, row.SpecialEffect2Amount, row.SpecialEffect3Amount));
        if (match != null)
            return match;
        // The rarity is the number of effects present: a main effect and one special effect, with
        // the other two ids at 0, give the rarity with value 2.
        int[] effectIds = [row.MainEffectId, row.SpecialEffect1Id, row.SpecialEffect2Id, row.SpecialEffect3Id];
        var charm = new UserCharm
        {
            Rarity = (CharmRarity)effectIds.Count(id => id > 0),
            MainEffectId = row.MainEffectId,
            Upgrade = row.Upgrade,
            SpecialEffect1Id = row.SpecialEffect1Id,
            SpecialEffect2Id = row.SpecialEffect2Id,
            SpecialEffect3Id = row.SpecialEffect3Id,
            SpecialEffect1Amount = row.SpecialEffect1Amount,
            SpecialEffect2Amount = row.SpecialEffect2Amount,
            SpecialEffect3Amount = row.SpecialEffect3Amount,
        };
        _UserService.TestRegisterUserCharm(charm);
        return charm;
    }

    /// <summary>The maps before the starting row count as won once, and every tower may be enhanced to its last step.</summary>
    public void InitMapAndLevelCap(IEnumerable<int> mapIdList, int startIndex)
    {
        // With startIndex 2 the maps at positions 0 and 1 get one win and the later ones get none.
        // Maps the player lacks still use up a position, and a map listed twice keeps the value of
        // its last position.
        foreach (var (position, mapId) in mapIdList.Index())
        {
            if (_UserService.GetUserMap(mapId) is not { } userMap)
                continue;
            userMap.CompleteCount = position < startIndex ? 1 : 0;
            UserMapDao.Save(userMap);
        }
        UserData.LevelCap = PreparedLevelCap;
        foreach (var form in _UserService.UserTowerDict.Values.Where(form => !form.Tower.NoEnhance))
        {
            // A tower without an unlock group keeps the cap it has.
            form.MaxLevel = form.Tower.TowerUnlockLevelGroup?.MaxLevel ?? form.MaxLevel;
            UserTowerDao.Save(form);
        }
    }

    /// <summary>
    /// Sets the level outright, with no cost and no check against the cap; does nothing when the
    /// player has no such tower.
    /// </summary>
    public void UpgradeTargetTower(int level)
    {
        if (_UserService.GetUserTower(ActiveTest.TargetTowerId) is not { } form)
            return;
        form.Level = level;
        UserTowerDao.Save(form);
        _UserService.UserCollectionBonusGroup.UpdateUserTowerGroup(_UserService.GetUserTowerGroupByTowerId(form.TowerId));
    }

    /// <summary>
    /// Index 0 fills slot 1; entries of 0 or less leave their slot untouched. Unowned towers are
    /// granted first. CurrentTestTeam is not changed here.
    /// </summary>
    public void AssignTowerSlots(int[] slotArray)
    {
        for (var slot = 1; slot <= slotArray.Length; slot++)
        {
            if (slotArray[slot - 1] <= 0)
                continue;
            if (_UserService.GetUserTowerGroupByTowerId(slotArray[slot - 1]) is not { IsOwned: true })
                _UserService.GainTower(slotArray[slot - 1]);
            if (_UserService.GetUserTowerGroupByTowerId(slotArray[slot - 1]) is { } group && _UserService.GetUserTowerSlot(slot) is { } place)
                _UserService.AssignTower(group, place, assignToMapTeam: true);
        }
    }

    private IEnumerable<TestSimulatorTeam> TeamRows(int testTeamId) => TestTeamDict.GetValueOrDefault(testTeamId) ?? [];

    /// <summary>
    /// An unknown tower gets its own negated id, so 57 gives -57 and two different unknown towers
    /// never count as one family.
    /// </summary>
    private int FamilyOf(int towerId) => _UserService.GetUserTowerGroupByTowerId(towerId)?.BaseTowerId ?? -towerId;

    private void PlaceMember(int slot, int towerId, int? level, int stars)
    {
        if (_UserService.GetUserTowerGroupByTowerId(towerId) is not { IsOwned: true })
            _UserService.GainTower(towerId);
        // Checked after the grant, so a tower still missing here is one the game does not know.
        if (_UserService.GetUserTower(towerId) is not { } form || _UserService.GetUserTowerGroupByTowerId(towerId) is not { } group)
        {
            Log.Warning($"Test Simulator: tower {towerId} of the test team is not in the game.");
            return;
        }
        if (level is { } reloaded)
        {
            form.Level = reloaded;
            // Stars of 0 become 1 and stars of 12 become 9.
            form.GachaLevel = Math.Clamp(stars, 1, MaxStarLevel);
            UserTowerDao.Save(form);
            _UserService.UpdateTowerGachaLevelInfo(form, form.GachaLevel);
        }
        if (_UserService.GetUserTowerSlot(slot) is { } place)
            _UserService.AssignTower(group, place, assignToMapTeam: true);
        ActiveTest.CurrentTestTeam[slot] = group;
    }
}
