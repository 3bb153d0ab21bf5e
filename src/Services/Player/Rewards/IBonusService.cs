/*
 * Lets callers give, read and end wave-limited bonuses; InitUserBonus has to run first, since
 * AddUserBonus ignores a type that has no row.
 */
namespace KRV.Services;

public partial interface IUserService : IBonusService;

/// <summary>The damage and coin bonuses that last some waves.</summary>
public interface IBonusService
{
    float UserBonusDamage { get; }
    float UserBonusEarnCoin { get; set; }
    float AdsRewardAmount { get; }
    UserBonus? GetUserBonus(string bonusType);
    float GetUserBonusAmount(string bonusType);
    void InitUserBonus();
    void AddUserBonus(Bonus bonus);
    void RemoveUserBonus(UserBonus bonus);
}
