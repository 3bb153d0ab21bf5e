namespace KRV.Services;

public partial interface IUserService : ILootService;

/// <summary>What kills, sweeps and the wave-reward road pay.</summary>
public interface ILootService
{
    void EnemyEarnCoin(EnemyWave enemyWave, UserTower? killer);
    int GetEnemyEarnOrb(EnemyWave enemyWave);
    int GetEnemyEarnGem(EnemyWave enemyWave, GemGainType gainType);
    bool GetEnemyEarnEvoGem(EnemyWave enemyWave);
    int GetEnemyEarnPowerStone(EnemyWave enemyWave, UserTower? killer);
    int GetEnemyEarnPowerStone2(EnemyWave enemyWave, UserTower? killer);

    ElementalStoneDrop? GetElementalStoneDrop(int mapId, int level);
    ElementalStoneDrop? GetElementalStoneDropMaxLevel(int mapId);
    int GetCharmStoneByWave(int waveCount);

    WaveRewardResult GetWaveRewardResult(int mapId, int level, bool grant);

    List<int> OrderedWaveRewardList { get; }
    UserWaveReward? GetUserWaveReward(int waveRewardId);
    void InitUserWaveReward();
    int GetCompletedWave();
    bool HaveWaveRewardCanClaim();

    /// <summary>Grants a step of the road; it is on the disk when it returns. False when it is claimed or out of reach.</summary>
    bool ClaimWaveReward(UserWaveReward prize);
}
