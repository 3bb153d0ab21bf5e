namespace KRV.Views;

/// <summary>How the pirate levels lie on the chart, which are open, and which cats wait in cages.</summary>
public static class PirateChart
{
    /// <summary>Level buttons in a section. Slot 0 of the first section is left for the harbour.</summary>
    public const int LevelsPerSection = 7;

    public const int FirstPirateMapId = 1001;

    /// <summary>The pirate map groups in the order of the chart, from the bottom up; groups of one order by their id.</summary>
    public static List<MapGroup> Levels(IUserService player)
    {
        // A loop and a sort, where the query operators over the ids compiled on the chart's first opening, even in the
        // build compiled ahead.
        var levels = new List<MapGroup>();
        foreach (var id in player.AllMapGroupId)
        {
            if (player.GetMapGroup(id) is { IsPirateMap: true } group)
                levels.Add(group);
        }

        levels.Sort(static (one, other) => one.Order != other.Order
            ? one.Order.CompareTo(other.Order)
            : one.MapGroupId.CompareTo(other.MapGroupId));
        return levels;
    }

    /// <summary>
    /// The first section holds six levels and each further one seven. A short voyage still gets a section, or the ship
    /// would have nowhere to stand.
    /// </summary>
    public static int SectionCount(int levelCount) => levelCount switch
    {
        < 1 => 0,
        <= LevelsPerSection - 1 => 1,
        _ => ((levelCount - (LevelsPerSection - 1)) / LevelsPerSection) + 1
            + ((levelCount - (LevelsPerSection - 1)) % LevelsPerSection == 0 ? 0 : 1),
    };

    /// <summary>The position in the level list of a slot of a section, which may lie outside the list.</summary>
    public static int PositionOf(int section, int slot) => (section * LevelsPerSection) + slot - 1;

    /// <summary>Its unlock map has been won; the first level opens as soon as the first cat is the player's.</summary>
    public static bool IsUnlocked(IUserService player, Map map) =>
        player.GetUserMap(map.UnlockMapId) is { CompleteCount: > 0 }
        || (map.MapId == FirstPirateMapId
            && player.GetUserTower((int)player.GetGeneralConfig(GeneralConfigKey.FirstCatGain)) is { IsOwned: true });

    /// <summary>The cats that are rescued from the chart.</summary>
    public static List<TowerUnlock> Rescues(IUserService player) =>
        [.. player.TowerUnlockList.Where(row => row.UnlockType == TowerUnlockType.PirateMap)];

    /// <summary>The cat still caged beside the map, if there is one.</summary>
    public static UserTowerUnlock? CagedCat(IUserService player, IEnumerable<TowerUnlock> rescues, long mapId) =>
        rescues.FirstOrDefault(row => row.UnlockValue == mapId) is { } rescue
        && player.GetUserTowerUnlock(rescue.TowerId) is { Unlocked: false } caged
            ? caged
            : null;
}
