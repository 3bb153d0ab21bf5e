/*
 * Moves the player's charms between tower groups, upgrades them and sells them. A worn charm is
 * linked from both sides, the charm naming its group and the group holding one charm per
 * CharmType, so equipping and selling go through UnequipCharm to break both links together.
 * Changed rows are written through UserCharmDao. Equipping and unequipping end by recomputing the
 * static UserCharm.TriggerCosmicSkill from the groups standing in slots.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public UserCharm? GetUserCharm(int userCharmId) => UserCharmDictionary.GetValueOrDefault(userCharmId);

    public UserCharm? GetUserCharmByMythicalCharmId(int mythicalCharmId) =>
        UserCharmDictionary.Values.FirstOrDefault(charm => charm.RefMythicalId == mythicalCharmId);

    public bool HaveMythicalCharm(int mythicalCharmId) => GetUserCharmByMythicalCharmId(mythicalCharmId) != null;

    /// <summary>
    /// Returns false with nothing changed when either id is unknown or the group already wears this
    /// charm.
    /// </summary>
    public bool EquipCharm(int towerGroupId, int userCharmId)
    {
        if (GetUserTowerGroup(towerGroupId) is not { } group || GetUserCharm(userCharmId) is not { } charm)
            return false;
        var worn = group.GetCharm(charm.CharmType);
        if (worn == charm)
            return false;
        // Both old links must go before the new one is made: the group's present charm of this
        // type (null is accepted), then the charm's link to another group. Run later, UnequipCharm
        // would clear the new link.
        UnequipCharm(worn);
        UnequipCharm(charm);
        charm.EquipedTowerGroupId = towerGroupId;
        charm.EquipedUserTowerGroup = group;
        group.AssignCharm(charm.CharmType, charm);
        UserCharmDao.Save(charm);
        RefreshCosmicTrigger();
        return true;
    }

    public void UnequipCharm(UserCharm? charm)
    {
        if (charm?.EquipedUserTowerGroup is not { } group)
            return;
        // This needs the group, so it comes before the link is cleared; otherwise slots would keep
        // counting the group as a buffer.
        if (charm.IsFullMapBuffApply)
            RemoveFromBuffTowerList(group);
        group.AssignCharm(charm.CharmType, null);
        charm.EquipedUserTowerGroup = null;
        charm.EquipedTowerGroupId = 0;
        UserCharmDao.Save(charm);
        RefreshCosmicTrigger();
    }

    public bool UpgradeCharm(int userCharmId)
    {
        if (GetUserCharm(userCharmId) is not { IsMeetMaxLevel: false } charm)
            return false;
        if (!TryPay(charm.CurrencyType, charm.NextUpgradeCost))
            return false;
        // The level rises first, so HaveUpgradeSpecial judges the new level, and the wearer's
        // multiplier is refreshed after the special effect has grown.
        charm.Upgrade++;
        if (UserCharm.HaveUpgradeSpecial(charm))
            ImproveRandomSpecialEffect(charm);
        charm.EquipedUserTowerGroup?.SetCharmMultiplier();
        UserCharmDao.Save(charm);
        return true;
    }

    public bool SellCharm(int userCharmId)
    {
        if (GetUserCharm(userCharmId) is not { } charm)
            return false;
        UnequipCharm(charm);
        EarnCurrency(charm.CurrencyType, charm.SellCost);
        UserCharmDictionary.Remove(userCharmId);
        UserCharmDao.Remove(charm);
        return true;
    }

    /// <summary>True when every charm was sold. An unknown id does not stop the rest.</summary>
    public bool SellCharmList(IEnumerable<int> userCharmIds)
    {
        var soldAll = true;
        // The ids are copied because SellCharm removes entries from UserCharmDictionary, which a
        // lazy sequence might still be reading. An id given twice sells once, then makes the
        // result false.
        foreach (var userCharmId in userCharmIds.ToList())
            soldAll &= SellCharm(userCharmId);
        return soldAll;
    }

    private static void ImproveRandomSpecialEffect(UserCharm charm)
    {
        // Keeps the indexes of filled places; with places 0 and 2 filled, the gain goes to
        // SpecialEffect1Amount or SpecialEffect3Amount.
        List<int> places =
            [.. Enumerable.Range(0, UserCharm.MaxSpecialEffect).Where(place => charm.SpecialEffectList[place] != null)];
        if (places.Count == 0)
            return;
        var chosen = Rng.Pick(places);
        var effect = charm.SpecialEffectList[chosen]!;
        var gain = Rng.Range(effect.UpgradeMin, effect.UpgradeMax);
        if (chosen == 0)
            charm.SpecialEffect1Amount += gain;
        else if (chosen == 1)
            charm.SpecialEffect2Amount += gain;
        else
            charm.SpecialEffect3Amount += gain;
    }

    /// <summary>The cosmic trigger works for the whole map, but only while its wearer stands on it.</summary>
    private void RefreshCosmicTrigger()
    {
        UserCharm? trigger = null;
        // Empty slots and groups without the effect keep the earlier find, so the last wearer in
        // slot order wins.
        foreach (var slot in UserTowerSlotList)
            trigger = slot.UserTowerGroup?.GetCharmByMainEffect(MainEffectTypeEnum.TriggerCosmicSkill) ?? trigger;
        UserCharm.TriggerCosmicSkill = trigger;
    }
}
