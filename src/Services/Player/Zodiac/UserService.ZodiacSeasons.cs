/*
 * Runs the zodiac seasons: the player's row for each season, its calendar, its reward road and the
 * move of play from one season to another. InitUserZodiac ties each row to its season design and
 * then sets up the shop, so it has to run before code that needs the design. Calendars and roads
 * are read by season id on first request. Seasons and road steps for which the player has no row
 * get one on the way.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private readonly Dictionary<int, ZodiacCalendarGroup> zodiacCalendars = [];
    private readonly Dictionary<int, UserZodiacSeasonRewardGroup> zodiacRewardRoads = [];

    private Dictionary<int, UserZodiacSeason> UserZodiacSeasons =>
        field ??= UserZodiacSeasonDao.GetAll().KeyBy(row => row.SeasonId);

    public UserZodiacSeason? GetUserZodiacSeason(int seasonId) => UserZodiacSeasons.GetValueOrDefault(seasonId);

    public UserZodiacSeason? GetCurrentPlayingZodiacSeason() => GetUserZodiacSeason(UserData.CurrentZodiacSeasonId);

    public ZodiacCalendarGroup GetZodiacCalendarGroup(int seasonId) => zodiacCalendars.GetOrAdd(seasonId, ReadZodiacCalendar);

    public UserZodiacSeasonRewardGroup GetUserZodiacSeasonRewardGroup(int seasonId) =>
        zodiacRewardRoads.GetOrAdd(seasonId, ReadZodiacRewardRoad);

    /// <summary>
    /// A slot without a tower has no group and so no rarity to match.
    /// </summary>
    public int GetNumOfTowerInMap(string rarity) => UserTowerSlotList.Count(slot => slot.UserTowerGroup?.Rarity == rarity);

    /// <summary>Moves play to another season, with fresh tower levels, coins, shop and team.</summary>
    public void CheckStartZodiacSeason(UserZodiacSeason? season)
    {
        // Starting the season already in play would wipe its levels, coins and shop, so that call
        // does nothing.
        if (season == null || season.SeasonId == UserData.CurrentZodiacSeasonId)
            return;

        foreach (var tower in UserTowerDict.Values.Where(tower => tower.ZodiacLevel != 1))
        {
            tower.ZodiacLevel = 1;
            UserTowerDao.Save(tower);
        }

        UserData.CurrentZodiacSeasonId = season.SeasonId;
        UserData.UserZodiacUpgradeCoin = 0;
        SaveUserData();

        ResetZodiacShopItem(season, ZodiacShopItemType.Special);
        ResetZodiacShopItem(season, ZodiacShopItemType.Normal);

        // The team can only be found through the season's design and map. Without them the resets
        // above still stand.
        if (season.ZodiacSeason == null || GetMap(season.ZodiacSeason.MapId) is not { } map)
            return;
        // Placed towers are cleared only if the player is on the season's map; the saved team
        // below is emptied whichever map is current.
        if (UserData.CurrentMapId == map.MapId)
            RemoveAllTower();
        foreach (var slot in UserTowerSlotList)
            RemoveTowerFromMapTeam(map.RefMapTeamId, slot.Slot);
    }

    /// <summary>A step is reached once the season level is above its unlock level.</summary>
    public int GetUnclaimedZodiacRewardCount(UserZodiacSeason season)
    {
        var road = GetUserZodiacSeasonRewardGroup(season.SeasonId);
        var count = 0;
        foreach (var id in road.OrderedIdList)
        {
            var step = road.GetUserZodiacSeasonReward(id)!;
            // Stopping at the first unreached step relies on the ids being in order of unlock
            // level. At season level 3, steps that unlock at 1 and 2 are counted and the one at 3
            // ends the loop.
            if (step.ZodiacSeasonReward.UnlockLevel >= season.Level)
                break;
            if (!step.RewardClaimed)
                count++;
            // A reached step can count twice, once for each track, but the gold one only with the
            // pass.
            if (season.GoldPassOn && !step.BattlePassRewardClaimed)
                count++;
        }

        return count;
    }

    public bool ClaimZodiacSeasonReward(UserZodiacSeason season, UserZodiacSeasonReward reward, bool gold, out List<GachaInfo> towers)
    {
        towers = [];
        // Each track has its own claimed flag, so taking the free reward leaves the gold one open.
        if ((gold && !season.GoldPassOn) || (gold ? reward.BattlePassRewardClaimed : reward.RewardClaimed))
            return false;
        var (type, value) = reward.ZodiacSeasonReward.On(gold);
        if (gold)
            reward.BattlePassRewardClaimed = true;
        else
            reward.RewardClaimed = true;
        // The claim is marked and saved before anything is given, so a second call for the same
        // track is refused above.
        UserZodiacSeasonRewardDao.Save(reward);
        // The type decides what the value means: a tower id for a tower step, otherwise an amount
        // of the currency that the type names.
        if (type == ZodiacSeasonReward.RewardTower)
        {
            towers = GainTower((int)value);
            WearTrackSkin((int)value, gold);
        }
        else
        {
            EarnCurrency(type, value);
        }

        // Comes last so that the mark, the reward and the skin are all in place when progress is
        // saved.
        SaveProgress();
        return true;
    }

    /// <summary>A zodiac tower won on the road wears the skin of the track it was won on.</summary>
    private void WearTrackSkin(int towerId, bool gold)
    {
        // Towers of other rarities keep the skin they have.
        if (GetUserTowerGroupByTowerId(towerId) is not { Rarity: TowerRarity.Zodiac } group)
            return;
        group.UnlockSkin(gold ? UnlockSkinEnum.Skin2 : UnlockSkinEnum.Skin1);
        group.Skin = gold ? TowerSkin.Skin2 : TowerSkin.Skin1;
        UserTowerGroupDao.Save(group);
    }

    private static ZodiacCalendarGroup ReadZodiacCalendar(int seasonId) =>
        new ZodiacCalendarGroup(seasonId).Fill(ZodiacCalendarDao.GetBySeason(seasonId), group => group.AddZodiacCalendar);

    /// <summary>A stored step that has left the game data stays off the road.</summary>
    private static UserZodiacSeasonRewardGroup ReadZodiacRewardRoad(int seasonId)
    {
        var road = new UserZodiacSeasonRewardGroup(seasonId);
        var stored = UserZodiacSeasonRewardDao.GetBySeason(seasonId).KeyBy(step => step.ZodiacSeasonRewardId);
        // The loop follows the game data, not the stored rows. A step new to the player gets a row
        // with neither track claimed.
        foreach (var reward in ZodiacSeasonRewardDao.GetBySeason(seasonId))
        {
            var step = stored.GetOrCreate(
                reward.ZodiacSeasonRewardId,
                () => new UserZodiacSeasonReward { ZodiacSeasonRewardId = reward.ZodiacSeasonRewardId, SeasonId = seasonId },
                UserZodiacSeasonRewardDao.Create);
            // Counting and claiming read the unlock level and the reward through this link, so
            // stored and new steps both need it.
            step.ZodiacSeasonReward = reward;
            road.AddUserZodiacSeasonReward(step);
        }

        return road;
    }

    private void InitUserZodiac()
    {
        // One level group is shared by the designs of all seasons.
        var levels = new ZodiacLevelGroup().Fill(ZodiacLevelDao.GetAll(), group => group.AddLevel);
        foreach (var design in ZodiacSeasonDao.GetAll())
        {
            design.ZodiacLevelGroup = levels;

            // Setting the level marks a rise, which the first level is not.
            var season = UserZodiacSeasons.GetOrCreate(
                design.SeasonId,
                () => new UserZodiacSeason { SeasonId = design.SeasonId, Level = 1, LevelUp = false },
                UserZodiacSeasonDao.Create);
            season.ZodiacSeason = design;
        }

        // Must follow the loop: topping up the shop may restock it for the current season, which
        // is looked up among the rows made above.
        InitZodiacShop();
    }
}
