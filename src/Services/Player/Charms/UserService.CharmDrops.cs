/*
 * Makes new charms for the player, by a roll at the end of a map or on request for a given main
 * effect or mythical design. GainCharm rolls the rarity and goes on to GainPoolCharm, which draws
 * a finished design, or to GainNormalCharm, which draws the parts. Both ways end in AddNewCharm,
 * which links the charm to its table rows, sets its starting amounts and stores it. InitUserCharm
 * has to run first, because until then the coin groups are empty and a new charm gets none.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const string NewUserCharmIdKey = "new_user_charm_id";
    private const int DefaultCharmSpecialGroup = 1;

    private static readonly CharmTypeEnum[] DroppedCharmTypes = [CharmTypeEnum.Charm, CharmTypeEnum.Weapon, CharmTypeEnum.Armor];

    public int NewUserCharmId
    {
        get => Settings.GetInt(NewUserCharmIdKey);
        set => Settings.SetInt(NewUserCharmIdKey, value);
    }

    public UserCharm? GainedCharm => GetUserCharm(NewUserCharmId);

    public bool CanDropCharm() => IsFinishMap(GetConfigInt(GeneralConfigKey.UnlockDropCharmMapId));

    /// <summary>Rolls the drop at the end of a map. 0 stands for the current map, and for the current level.</summary>
    public UserCharm? GainCharm(int mapId = 0, int mapLevel = 0)
    {
        mapId = mapId == 0 ? UserData.CurrentMapId : mapId;
        mapLevel = mapLevel == 0 ? UserData.CurrentMapLevel : mapLevel;
        if (!CanDropCharm() || GetCharmMapDropRateGroup(mapId).GetCharmMapDropRate(mapLevel) is not { } rates)
            return null;
        // A Mythical result takes a second roll: with a pool rate of 0.25, a draw of 0.1 gives a
        // design from the map's pool, while 0.6 falls to the last arm, which builds a mythical
        // charm from the drop groups. That arm casts by number, so the rarities that reach it must
        // have the same values in both enums.
        return rates.GetRandomDropRare() switch
        {
            CharmDropRareEnum.None => null,
            CharmDropRareEnum.Boss => GainPoolCharm(mapId, PoolTypeEnum.Boss),
            CharmDropRareEnum.Mythical when Rng.Value < rates.DropByMythicalPoolRate =>
                GainPoolCharm(mapId, PoolTypeEnum.Mythical),
            var rarity => GainNormalCharm(rates, (CharmRarity)rarity),
        };
    }

    public UserCharm GainCharmByMainEffect(CharmRarity rarity, CharmTypeEnum charmType, int mainEffectId, int specialGroupId = 0)
    {
        // Group 0 means that the caller named none. It becomes the default group, except for a
        // mythical charm, which keeps 0.
        if (specialGroupId == 0 && rarity != CharmRarity.Mythical)
            specialGroupId = DefaultCharmSpecialGroup;
        var specialCount = rarity switch
        {
            CharmRarity.Rare => 1,
            CharmRarity.Epic => 2,
            CharmRarity.Legendary or CharmRarity.Mythical => UserCharm.MaxSpecialEffect,
            _ => 0,
        };
        var charm = new UserCharm { Rarity = rarity, CharmType = charmType, MainEffectId = mainEffectId };
        // The new array is all zeros, so each of its places gets a drawn effect.
        return AddNewCharm(charm, FillSpecialEffects(new int[specialCount], specialGroupId, charmType));
    }

    public UserCharm? GainMythicalCharm(int mythicalCharmId)
    {
        if (GetCharmMythical(mythicalCharmId) is not { } design)
            return null;
        var charm = new UserCharm
        {
            Rarity = CharmRarity.Mythical,
            CharmType = design.CharmType,
            MainEffectId = design.MainEffectId,
            RefMythicalId = mythicalCharmId,
        };
        // An id above 0 is a fixed effect of the design; the other places are drawn from its
        // special group.
        int[] fixedIds = [design.SpecialEffect1Id, design.SpecialEffect2Id, design.SpecialEffect3Id];
        return AddNewCharm(charm, FillSpecialEffects(fixedIds, design.RandomDropSpecialGroup, design.CharmType));
    }

    private UserCharm? GainPoolCharm(int mapId, PoolTypeEnum pool) =>
        GainMythicalCharm(GetCharmMapPoolGroup(mapId).GetRandomCharmId(pool));

    private UserCharm? GainNormalCharm(CharmMapDropRate rates, CharmRarity rarity)
    {
        var charmType = rates.GachaCharmType switch
        {
            GachaCharmTypeEnum.All => Rng.Pick(DroppedCharmTypes),
            GachaCharmTypeEnum.Weapon => CharmTypeEnum.Weapon,
            GachaCharmTypeEnum.Armor => CharmTypeEnum.Armor,
            _ => CharmTypeEnum.Charm,
        };
        var (mainGroupId, specialGroupId) = DropGroupsOf(rates, rarity);
        var mainEffectId = GetCharmDropMainGroup(mainGroupId).GetRandomMainEffectId(charmType);
        // An id of 0 or less counts as no main effect, so the roll can still end without a charm.
        return mainEffectId > 0 ? GainCharmByMainEffect(rarity, charmType, mainEffectId, specialGroupId) : null;
    }

    private static (int Main, int Special) DropGroupsOf(CharmMapDropRate rates, CharmRarity rarity) =>
        rarity == CharmRarity.Mythical
            ? (rates.MythicalDropMainGroup, rates.MythicalDropSpecialGroup)
            : (rates.NormalDropMainGroup, rates.NormalDropSpecialGroup);

    /// <summary>Draws an effect for each id that is not set yet, never one that the charm already has.</summary>
    private int[] FillSpecialEffects(int[] effectIds, int specialGroupId, CharmTypeEnum charmType)
    {
        var pool = GetCharmDropSpecialGroup(specialGroupId);
        for (var place = 0; place < effectIds.Length; place++)
        {
            // The set is built anew for each draw, so it holds the effects drawn so far and the
            // fixed ones further on: for [12, 0, 7], the draw for the middle place is told of both
            // 12 and 7.
            if (effectIds[place] <= 0)
                effectIds[place] = pool.GetRandomSpecialEffectId(charmType, effectIds.ToHashSet());
        }
        return effectIds;
    }

    private UserCharm AddNewCharm(UserCharm charm, int[] specialEffectIds)
    {
        charm.SpecialEffect1Id = specialEffectIds.ElementAtOrDefault(0);
        charm.SpecialEffect2Id = specialEffectIds.ElementAtOrDefault(1);
        charm.SpecialEffect3Id = specialEffectIds.ElementAtOrDefault(2);
        // Linking comes before the amounts, which are read from the linked effects, and storing
        // comes after them, so that the charm is complete by then. A place without a linked effect
        // gets the amount 0.
        LinkCharm(charm);
        charm.SpecialEffect1Amount = charm.SpecialEffect1?.InitValue ?? 0;
        charm.SpecialEffect2Amount = charm.SpecialEffect2?.InitValue ?? 0;
        charm.SpecialEffect3Amount = charm.SpecialEffect3?.InitValue ?? 0;
        UserCharmDao.Create(charm);

        // The mark is stored under the id. A charm made in a batch has none yet, and is read back when the batch ends.
        if (charm.UserCharmId > 0)
        {
            charm.NewCharm = true;
            UserCharmDictionary[charm.UserCharmId] = charm;
        }
        return charm;
    }
}
