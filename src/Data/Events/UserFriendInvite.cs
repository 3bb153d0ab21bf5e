namespace KRV.Business;

/// <summary>The claim state of the reward for inviting a number of friends.</summary>
public sealed class UserFriendInvite : UserFriendInviteRow
{
    public FriendInvite FriendInvite { get; set; } = null!;
}

/// <summary>How far the player is with an invitation milestone.</summary>
public enum InviteState
{
    None = 0,
    CanClaim = 1,
    Claimed = 2,
}
