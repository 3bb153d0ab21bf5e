namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserFriendInvite"/>.</summary>
[Table("user_friend_invite")]
public class UserFriendInviteRow : IDataAccessObject
{
    [Column("invite_amount"), PrimaryKey] public int InviteAmount { get; set; }
    [Column("state")] public InviteState State { get; set; }
}
