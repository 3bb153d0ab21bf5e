namespace KRV.Business;

/// <summary>The claim state of the reward for inviting a number of friends.</summary>
public sealed class UserFriendInvite : UserFriendInviteRow
{
    public const int UnclaimedState = 0;
    public const int ClaimedState = 2;

    public FriendInvite FriendInvite { get; set; } = null!;
}
