/*
 * Tracks the friend-invite milestones, keyed by invite amount. Start-up pairs each design row with
 * the player's stored row, creating it if absent; a claim saves that row, and both paths then
 * recompute the cached finish flag.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private bool finishInvite;

    public UserFriendInvite? GetUserFriendInvite(int inviteAmount) => UserFriendInviteDictionary.GetValueOrDefault(inviteAmount);

    /// <summary>Whether every milestone has been claimed.</summary>
    public bool IsFinishInvite() => finishInvite;

    public void ChangeInviteToClaimState(UserFriendInvite? milestone)
    {
        if (milestone != null)
        {
            milestone.State = InviteState.Claimed;
            UserFriendInviteDao.Save(milestone);
        }

        UpdateFinishInvite();
    }

    private void InitFriendInvite()
    {
        foreach (var (amount, invite) in FriendInviteDictionary)
        {
            UserFriendInviteDictionary
                .GetOrCreate(amount, () => new UserFriendInvite { InviteAmount = amount }, UserFriendInviteDao.Create)
                .FriendInvite = invite;
        }

        UpdateFinishInvite();
    }

    /// <summary>
    /// A missing player row counts as unclaimed, while an empty milestone table gives true, as All
    /// does on no elements.
    /// </summary>
    private void UpdateFinishInvite() =>
        finishInvite = FriendInviteDictionary.Keys.All(amount => GetUserFriendInvite(amount)?.State == InviteState.Claimed);
}
