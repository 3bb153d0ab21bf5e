namespace KRV.Services;

/// <summary>How a league ended for the player. The rewards have been granted; an unranked player has rank 0.</summary>
public sealed record PvpFinishRewardGroup(int Rank)
{
    public List<PvpFinishRewardInfo> RewardList { get; } = [];
}

/// <summary>One currency reward out of a league chest.</summary>
public sealed record PvpFinishRewardInfo(string RewardType, int RewardAmount);
