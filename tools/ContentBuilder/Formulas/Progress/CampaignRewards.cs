/*
 * Pays for campaign progress in two ways. AddRoad places a prize after every ten campaign waves,
 * and Apply then writes the offline income for each level up to Pacing.MaxLevel. Both scale with
 * Pacing.KillCoins, so a change to that curve moves the road's coin prizes and the vault together.
 * Map and wave rows must exist beforehand, as they set the length of the road.
 */
namespace Velgrith.ContentBuilder;

/// <summary>What progress through the campaign pays outside battle: the reward road and the offline vault.</summary>
public sealed class CampaignRewards : IFormula
{
    private const int WavesPerPrize = 10;
    /// <summary>
    /// Comes to 54 kills an hour.
    /// </summary>
    private const double OfflineKillsPerSecond = 0.015;

    /// <summary>
    /// The road repeats this cycle, so step 7 pays orbs again.
    /// </summary>
    private static readonly WaveRewardType[] Prizes =
    [
        WaveRewardType.Orb, WaveRewardType.Coin, WaveRewardType.Gem,
        WaveRewardType.Orb, WaveRewardType.OfflineTimeMultiplier, WaveRewardType.MythicalGem,
    ];

    /// <summary>The road is as long as the campaign's waves.</summary>
    public int Order => 2;

    public void Apply(GameContent content)
    {
        AddRoad(content);
        for (var level = 1; level <= Pacing.MaxLevel; level++)
        {
            // The multiplier compares a level with level 1, which gets exactly 1. Level 10 drops
            // about 23.4 coins against 5.3, hence 4.4.
            content.Add(new IdleCoinConfigNewRow
            {
                Level = level,
                IdleCoinPerSecond = (float)Math.Round(OfflineKillsPerSecond * Pacing.KillCoins(level), 3),
                IdleCoinWaveMultiplier = (float)Math.Round(Pacing.KillCoins(level) / Pacing.KillCoins(1), 1),
            });
        }
    }

    private static void AddRoad(GameContent content)
    {
        var campaign = content.Rows<MapRow>().Where(map => map.MapDisplayId > 0).Select(map => map.MapId).ToHashSet();
        var waves = content.Rows<WaveConfigRow>().Where(wave => campaign.Contains(wave.MapId));
        // Sorted by level across all maps, so the road follows difficulty rather than map order.
        var levels = waves.Select(wave => wave.Level).Order().ToList();
        // Waves left over after the last full ten earn nothing: 64 waves make six prizes.
        for (var step = 1; step * WavesPerPrize <= levels.Count; step++)
        {
            var prize = Prizes[(step - 1) % Prizes.Length];
            // A coin prize is worth 100 kills at the level of the wave that completes the step, so
            // step 2 reads index 19, the twentieth wave. The last case is meant for the offline
            // multiplier, and a new prize type would also get 0.1 unless it has a case of its own.
            content.Add(new WaveRewardRow
            {
                WaveRewardId = step,
                Order = step,
                WaveComplete = step * WavesPerPrize,
                WaveRewardType = prize,
                WaveRewardAmount = prize switch
                {
                    WaveRewardType.Coin => Pacing.Tidy(100 * Pacing.KillCoins(levels[step * WavesPerPrize - 1])),
                    WaveRewardType.Gem => 100,
                    WaveRewardType.Orb => 50,
                    WaveRewardType.MythicalGem => 150,
                    _ => 0.1f,
                },
                BgType = prize == WaveRewardType.MythicalGem ? WaveRewardBgType.Special : WaveRewardBgType.Normal,
            });
        }
    }
}
