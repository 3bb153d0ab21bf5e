/*
 * Draws the towers offered in a master challenge from the owned families that can be selected and
 * are not on the map. The offer is kept in the settings as two family ids, and
 * Get2TowerForMasterChallenge returns it again until one of the pair can no longer be offered.
 * ResetMasterChallenge forgets it, along with the stored player skills.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public const string MasterLeftTowerGroupKey = "master_left_tower_group";
    public const string MasterRightTowerGroupKey = "master_right_tower_group";

    private const int MasterTowerChoices = 2;

    /// <summary>The pair is stored, so that restarting the game cannot draw a better one.</summary>
    public List<UserTowerGroup> Get2TowerForMasterChallenge(WavePowerups? powerups)
    {
        // Once either tower stands on the map the stored pair no longer counts, and a new one is
        // drawn.
        if (StoredMasterTower(MasterLeftTowerGroupKey) is { } left && StoredMasterTower(MasterRightTowerGroupKey) is { } right)
            return [left, right];
        // The count is lowered to what is available because ShuffledCandidates gives nothing when
        // it falls short: with one family left, asking for two would return none.
        var offer = GetRandomUserTowerGroup(Math.Min(MasterTowerChoices, PlaceableFamilies().Count), powerups);
        Settings.SetInt(MasterLeftTowerGroupKey, offer.ElementAtOrDefault(0)?.TowerGroupId ?? 0);
        Settings.SetInt(MasterRightTowerGroupKey, offer.ElementAtOrDefault(1)?.TowerGroupId ?? 0);
        return offer;
    }

    /// <summary>The wave's bans are dropped when they leave too few towers.</summary>
    public List<UserTowerGroup> GetRandomUserTowerGroup(int count, WavePowerups? powerups)
    {
        var candidates = ShuffledCandidates(count);
        var allowed = candidates.FindAll(group =>
            powerups == null || !(powerups.CanBan(group.Rarity) || powerups.BanList.Contains(group.BaseTowerId)));
        return [.. (allowed.Count < count ? candidates : allowed).Take(count)];
    }

    /// <summary>
    /// Bans hold here even if fewer than the wanted number remain.
    /// </summary>
    public List<UserTowerGroup> GetRandomUserTowerGroup(int count, IReadOnlyCollection<int> bannedTowerIds) =>
        [.. ShuffledCandidates(count).Where(group => !bannedTowerIds.Contains(group.BaseTowerId)).Take(count)];

    public void ResetMasterChallenge()
    {
        Settings.Delete(MasterLeftTowerGroupKey);
        Settings.Delete(MasterRightTowerGroupKey);
        Settings.Delete(MasterLeftPlayerSkillKey);
        Settings.Delete(MasterRightPlayerSkillKey);
    }

    private List<UserTowerGroup> ShuffledCandidates(int atLeast)
    {
        var candidates = PlaceableFamilies();
        if (candidates.Count < atLeast)
            return [];
        candidates.Shuffle();
        return candidates;
    }

    /// <summary>
    /// An id of 0, written for a missing choice, leads to null unless a family has that id.
    /// </summary>
    private UserTowerGroup? StoredMasterTower(string key) =>
        GetUserTowerGroup(Settings.GetInt(key)) is { CurrentUserTower: { } form } group && !IsTowerOnMap(form.TowerId)
            ? group
            : null;
}
