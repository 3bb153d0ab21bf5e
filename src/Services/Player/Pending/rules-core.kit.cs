/*
 * Accepts a player skill selection, null included, and changes nothing.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void SelectUserPlayerSkill(UserPlayerSkill? skill) { }
}

public partial interface IUserService
{
    void SelectUserPlayerSkill(UserPlayerSkill? skill);
}
