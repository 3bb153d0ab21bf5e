/*
 * Declares the combat calculations and makes them part of IUserService. Methods that take a slot
 * can count what reaches that slot from other towers, while those that take only a group work from
 * the tower, its charms and the player's progress.
 */
namespace KRV.Services;

public partial interface IUserService : ICombatService;

/// <summary>The numbers that towers fight with. They are worked out afresh at every shot, and allocate nothing.</summary>
public interface ICombatService
{
    double GetUserTowerBaseAttack(UserTowerGroup group, bool forBattlePass = false);
    /// <summary>
    /// Buffs are fractions to be added to 1, so 0.25 means a quarter more. A null or empty element
    /// means the tower's own.
    /// </summary>
    float GetUserTowerBaseAttackBuff(UserTowerGroup group, string? element = null);
    float GetUserTowerCharmAttackBuff(UserTowerGroup group, string? element = null);
    double GetUserTowerAttack(UserTowerSlot? slot, string? element = null);
    bool IsCritical(UserTowerSlot slot);

    float GetUserTowerBaseAttackSpeedBuff(UserTowerGroup? group);
    float GetTowerBuffSpeedBuff(UserTowerSlot slot);
    float GetUserTowerSpeed(UserTowerSlot? slot);
    float GetUserTowerSkillSpeed(UserTowerSlot slot);
    float GetTowerSkillImpactRadius(UserTowerGroup? group);

    double GetFinalDPS(double attack, float speed, UserTowerGroup? group);
    double GetUserTowerDPS(UserTowerSlot? slot);
    double GetDisplayBaseDPS(UserTowerGroup? group, bool forBattlePass = false);
    double GetDisplayUserTowerBaseAttack(UserTowerGroup? group, bool forBattlePass = false);
    float GetDisplayUserTowerBaseSpeed(UserTowerGroup? group, bool forBattlePass = false);

    /// <summary>
    /// Registers a buffer with the slots it reaches; the attack and speed calculations read those
    /// lists.
    /// </summary>
    void AddToBuffTowerList(UserTowerGroup buffer, List<UserTowerSlot> slots);
    void RemoveFromBuffTowerList(UserTowerGroup? buffer);

    ZodiacCalendar? GetActiveZodiacCalendar(UserZodiacSeason? season = null);
    bool CanUseCollectionBonus();
}
