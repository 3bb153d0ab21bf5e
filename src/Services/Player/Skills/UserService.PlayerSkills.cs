/*
 * Holds the lookups for player skills and keeps each player record in step with its design. A
 * record carries its level, its current and next upgrade rows and its unlocked flag. The rows must
 * be refreshed whenever the level changes, and the flag is worked out from the player's progress.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public PlayerSkill? GetPlayerSkill(int playerSkillId) => PlayerSkillList.FindBy(skill => skill.PlayerSkillId, playerSkillId);

    public UserPlayerSkill? GetUserPlayerSkill(int playerSkillId) =>
        UserPlayerSkillList.FindBy(skill => skill.PlayerSkillId, playerSkillId);

    public PlayerSkillUpgrade? GetPlayerSkillUpgrade(int playerSkillId, int level) =>
        PlayerSkillUpgradeList.FindBy(upgrade => (upgrade.PlayerSkillId, upgrade.Level), (playerSkillId, level));

    /// <summary>
    /// A skill takes part only if it has a level 1 upgrade row. Existing records are just set to
    /// Idle, while missing ones are created and saved first.
    /// </summary>
    public void InitUserPlayerSkill()
    {
        foreach (var firstLevel in PlayerSkillUpgradeList.Where(upgrade => upgrade.Level == 1))
            (GetUserPlayerSkill(firstLevel.PlayerSkillId) ?? CreateUserPlayerSkill(firstLevel)).ActionType = SkillActionType.Idle;
    }

    public void UpdatePlayerSkillInfo(UserPlayerSkill skill, int levelOffset = 0)
    {
        var level = skill.Level + levelOffset;
        skill.NextPlayerSkillUpgrade = GetPlayerSkillUpgrade(skill.PlayerSkillId, level + 1);
        // A skill at level 0 normally has no row of its own and shows the first one instead, so a
        // current row does not prove that it was bought; GetBoughtSkillUpgrade checks the level
        // for that. At the top level the next row is null.
        skill.CurrentPlayerSkillUpgrade = GetPlayerSkillUpgrade(skill.PlayerSkillId, level) ?? skill.NextPlayerSkillUpgrade;
    }

    public void UpdatePlayerSkillLocked(UserPlayerSkill skill)
    {
        // Unlocking goes one way: a skill once unlocked is not locked again here, even if the
        // player returns to an early wave.
        if (skill.IsUnlocked)
            return;

        skill.IsUnlocked = HasReachedUnlockWave(skill);
        if (!PlayerSkillId.CanSave(skill.PlayerSkillId))
            return;

        UserPlayerSkillDao.Save(skill);
        if (skill.IsUnlocked)
            SaveProgress();
    }

    /// <summary>
    /// Matches the next wave exactly: at wave 4 it finds a skill with UnlockWave 5, but not one
    /// with 6.
    /// </summary>
    public UserPlayerSkill? GetNextWaveUnlockPlayerSkill() => UserPlayerSkillList.Find(skill =>
        skill is { IsUnlocked: false, PlayerSkill.PlayerSkillType: PlayerSkillType.Active }
        && skill.PlayerSkill.UnlockWave == UserData.CurrentWave + 1);

    /// <summary>The upgrade in force, or none while the skill has not been bought.</summary>
    private PlayerSkillUpgrade? GetBoughtSkillUpgrade(int playerSkillId) =>
        GetUserPlayerSkill(playerSkillId) is { Level: > 0 } skill ? skill.CurrentPlayerSkillUpgrade : null;

    private UserPlayerSkill CreateUserPlayerSkill(PlayerSkillUpgrade firstLevel)
    {
        var skill = new UserPlayerSkill
        {
            PlayerSkillId = firstLevel.PlayerSkillId,
            Level = StartingLevel(firstLevel),
            PlayerSkill = GetPlayerSkill(firstLevel.PlayerSkillId)!,
        };
        // Needs the level and id set above. The record is then stored and added to the list, so
        // that later lookups find it.
        UpdatePlayerSkillInfo(skill);
        skill.IsUnlocked = HasReachedUnlockWave(skill);
        UserPlayerSkillDao.Create(skill);
        UserPlayerSkillList.Add(skill);
        return skill;
    }

    /// <summary>A skill whose first level is free starts owned.</summary>
    private static int StartingLevel(PlayerSkillUpgrade? firstLevel) => firstLevel is { UpgradeCurrencyAmount: not 0 } ? 0 : 1;

    private void LinkPlayerSkill(UserPlayerSkill skill)
    {
        // The design has to be linked before the unlock check, which reads UnlockWave from it.
        skill.PlayerSkill = GetPlayerSkill(skill.PlayerSkillId)!;
        UpdatePlayerSkillInfo(skill);
        UpdatePlayerSkillLocked(skill);
    }

    /// <summary>
    /// Any one condition is enough. On the first map, a skill with UnlockWave 5 opens at a record
    /// of 5, at current wave 5, or after one completion; on maps with a higher id it is open at
    /// once. Without a linked design the answer is no.
    /// </summary>
    private bool HasReachedUnlockWave(UserPlayerSkill skill) =>
        skill.PlayerSkill is { UnlockWave: var wave }
        && (wave <= 0
            || UserData.CurrentMapId > Common.FirstMapId
            || CurrentUserMap?.WaveRecord >= wave
            || CurrentUserMap?.CompleteCount > 0
            || UserData.CurrentWave >= wave);
}
