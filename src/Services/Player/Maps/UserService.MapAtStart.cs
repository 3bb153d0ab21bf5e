namespace KRV.Services;

public sealed partial class UserService
{
    private static readonly int[] DisabledTowerIds = [86, 87, 88, 89, 90, 91, 92, 93, 94];

    /// <summary>Puts the towers in the current map's mode, and takes the disabled towers out of play.</summary>
    public void ResetMapAtStart()
    {
        if (CurrentMapType is MapType.MasterChallenge or MapType.BattlePass)
        {
            foreach (var tower in UserTowerDict.Values)
                tower.SetMode(TowerModeOn(CurrentMapType));
        }

        foreach (var towerId in DisabledTowerIds)
            WithdrawTower(towerId);
    }

    // The rows stay in the save, in case the tower comes back.
    private void WithdrawTower(int towerId)
    {
        TowerDict.Remove(towerId);
        UserTowerDict.Remove(towerId);
        if (GetUserTowerGroupByTowerId(towerId) is { } group)
        {
            for (var kind = CharmTypeEnum.Charm; kind <= CharmTypeEnum.Armor; kind++)
            {
                if (group.GetCharm(kind) is { } charm)
                    UnequipCharm(charm);
            }

            UserTowerGroupDictionary.Remove(group.TowerGroupId);
            TowerGroupDictionary.Remove(group.TowerGroupId);
        }

        if (UserTowerSlotList.FindBy(slot => slot.TowerId, towerId) is { } occupied)
            RemoveTower(occupied);
    }
}
