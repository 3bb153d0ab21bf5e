namespace KRV.Business;

/// <summary>Whether a step of the wave-reward road has been claimed.</summary>
public sealed class UserWaveReward : UserWaveRewardRow
{
    public WaveReward WaveReward { get; set; } = null!;
}
