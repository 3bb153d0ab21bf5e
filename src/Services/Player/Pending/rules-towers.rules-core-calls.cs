/*
 * Holds the two tower group dictionaries and gives fixed answers on towers, charms and tutorials.
 * The methods that would change slots, teams or charms have empty bodies.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Keyed by tower group id. GetOwnedTowerCount counts from it and WithdrawTower removes from
    /// it, so unlock rules follow its content.
    /// </summary>
    public Dictionary<int, UserTowerGroup> UserTowerGroupDictionary { get; } = [];
    public Dictionary<int, TowerGroup> TowerGroupDictionary { get; } = [];
    /// <summary>
    /// With 1 here, AdjustUserDataWhenStartGame turns an unset summon level into 1 for any campaign
    /// progress.
    /// </summary>
    public int MaxSummoningLevel => 1;
    /// <summary>
    /// While false, the start does not raise the summon level to MythicalSummonLevel.
    /// </summary>
    public bool HaveMythical => false;
    public int NewUserCharmId { get; set; }
    public bool CanShowMythical() => false;
    /// <summary>
    /// Only the exact text "Finished" counts; a tutorial without a row is not finished.
    /// </summary>
    public bool IsTutorialFinished(string name) => UserTutorialDict.GetValueOrDefault(name)?.ActionType == "Finished";
    public bool CheckStartTutorial(string name) => false;
    public void CheckFinishUpgradeSkillTutorial() { }
    public bool IsTowerOnMap(int towerId) => false;
    /// <summary>
    /// On null, WithdrawTower leaves out the charms and both group dictionaries.
    /// </summary>
    public UserTowerGroup? GetUserTowerGroupByTowerId(int towerId) => null;
    public void RemoveTower(UserTowerSlot slot) { }
    public void RemoveAllTower() { }
    public void RemoveTowerFromMapTeam(int teamId, int slot) { }
    public void ReassignTowerFromTeam(UserMap? userMap) { }
    public void ResetMasterChallenge() { }
    public void UnequipCharm(UserCharm charm) { }
    public void LinkCharm(UserCharm charm) { }
    public UserCharm? GainCharm(int mapId, int level) => null;
    public UserCharm? GainCharmByMainEffect(CharmRarity rarity, CharmTypeEnum type, int mainEffectId, int specialGroup) => null;
    public CharmMapDropRateGroup GetCharmMapDropRateGroup(int mapId) => new(mapId);
    public CharmDropMainGroup GetCharmDropMainGroup(int groupId) => new(groupId);
    public ZodiacCalendar? GetActiveZodiacCalendar(UserZodiacSeason? season) => null;
}

internal static class Tutorial
{
    public const string Wave2Bubble = "Wave2Bubble";
    public const string Wave3Bubble = "Wave3Bubble";
    public const string Wave3LikeBubble = "Wave3LikeBubble";
    public const string UpgradeSkillCoinBubble = "UpgradeSkillCoinBubble";
}
