/*
 * Chooses which master skills to offer as upgrades. A skill qualifies while it has a next upgrade
 * row, and the chosen pair is remembered by id in Settings so that the same offer can be shown
 * again.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public const string MasterLeftPlayerSkillKey = "master_left_player_skill";
    public const string MasterRightPlayerSkillKey = "master_right_player_skill";

    private IEnumerable<UserPlayerSkill> UpgradeableMasterSkills => UserPlayerSkillList.Where(skill => skill is
    {
        PlayerSkill.PlayerSkillType: PlayerSkillType.MasterActive or PlayerSkillType.MasterPassive,
        NextPlayerSkillUpgrade: not null,
    });

    /// <summary>Empty when there are not that many.</summary>
    public List<UserPlayerSkill> GetRandomMasterUserPlayerSkill(int count)
    {
        // Shuffling works on a copy, so the player's own skill list keeps its order.
        List<UserPlayerSkill> skills = [.. UpgradeableMasterSkills];
        if (skills.Count < count)
            return [];

        skills.Shuffle();
        return skills[..count];
    }

    /// <summary>The pair on offer, which a restart does not change; fewer than two when no more can be upgraded.</summary>
    public List<UserPlayerSkill> Get2MasterUserPlayerSkill()
    {
        // The stored pair stands only while both skills can still be upgraded; when either has
        // reached its top level, a new pair is drawn.
        if (GetUserPlayerSkill(Settings.GetInt(MasterLeftPlayerSkillKey)) is { NextPlayerSkillUpgrade: not null } left
            && GetUserPlayerSkill(Settings.GetInt(MasterRightPlayerSkillKey)) is { NextPlayerSkillUpgrade: not null } right)
            return [left, right];

        // The draw is empty when fewer than two qualify, so the pattern fails and the one or none
        // left is returned without being stored.
        if (GetRandomMasterUserPlayerSkill(2) is not [var first, var second])
            return [.. UpgradeableMasterSkills];

        Settings.SetInt(MasterLeftPlayerSkillKey, first.PlayerSkillId);
        Settings.SetInt(MasterRightPlayerSkillKey, second.PlayerSkillId);
        return [first, second];
    }
}
