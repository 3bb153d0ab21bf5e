/*
 * Holds two skill setting keys, a bonus damage of 0 and an achievement update that records
 * nothing.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public const string MasterLeftPlayerSkillKey = "master_left_player_skill";
    public const string MasterRightPlayerSkillKey = "master_right_player_skill";
    public float UserBonusDamage => 0;
    public void UpdateAchievementAmount(string type, long amount) { }
}
