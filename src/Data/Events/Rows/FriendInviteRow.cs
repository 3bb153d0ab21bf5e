namespace KRV.Models.DB;

/// <summary>The reward for inviting a number of friends.</summary>
[Table("friend_invite")]
public class FriendInviteRow : IGameDataRow
{
    [Column("invite_amount"), PrimaryKey] public int InviteAmount { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_amount")] public int RewardAmount { get; set; }
}
