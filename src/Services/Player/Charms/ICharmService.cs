namespace KRV.Services;

public partial interface IUserService : ICharmService;

/// <summary>The charms that towers wear: how they drop, and how they are fitted, upgraded and sold.</summary>
public interface ICharmService
{
    List<CharmMythical> BossEqCharmMythicalList { get; }
    List<CharmMythical> SoulboundEqCharmMythicalList { get; }

    /// <summary>The charm won at the end of the last map.</summary>
    UserCharm? GainedCharm { get; }

    void InitUserCharm();

    CharmMainEffect? GetCharmMainEffect(int mainEffectId);
    CharmSpecialEffect? GetCharmSpecialEffect(int specialEffectId);
    CharmMythical? GetCharmMythical(int mythicalCharmId);
    UserCharm? GetUserCharm(int userCharmId);
    UserCharm? GetUserCharmByMythicalCharmId(int mythicalCharmId);
    bool HaveMythicalCharm(int mythicalCharmId);

    bool EquipCharm(int towerGroupId, int userCharmId);
    void UnequipCharm(UserCharm? charm);
    bool UpgradeCharm(int userCharmId);
    bool SellCharm(int userCharmId);
    bool SellCharmList(IEnumerable<int> userCharmIds);

    bool CanDropCharm();
    UserCharm? GainCharm(int mapId = 0, int mapLevel = 0);
    UserCharm? GainMythicalCharm(int mythicalCharmId);
    UserCharm GainCharmByMainEffect(CharmRarity rarity, CharmTypeEnum charmType, int mainEffectId, int specialGroupId = 0);
}
