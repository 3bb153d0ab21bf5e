/*
 * Takes the player through a run: SelectMap chooses the map, and each wave then ends in
 * CompleteWave or LoseWave. IsFirstCompleteWaveAndHaveReward must be asked before CompleteWave,
 * which raises the count it reads and moves on to the next wave.
 */
namespace KRV.Services;

public partial interface IUserService : IRunService;

/// <summary>A run on a map, from its selection to its finish or loss.</summary>
public interface IRunService
{
    void SelectMap(int mapId, int level = 0);

    void Retry(int waveToPlay, bool waveBonus);
    RetryConfig GetCurrentRetryConfig();
    void RefreshFreeRetryCooldown();

    void CompleteWave();
    bool IsFirstCompleteWaveAndHaveReward();
    void GetWaveFirstClearEarnTypeAndValue(out string earnType, out long earnValue, int mapId, int wave, int level);
    void LoseWave();
    void SubmitLeaderboardScore();

    UserTowerGroup? SelectedMasterChallengeUserTower { get; }
    void SetSelectedMasterChallengeUserTower(UserTowerGroup? towerGroup);
    void StartMasterWaveWithSelection();

    ZodiacBattleReward? GetZodiacBattleReward(int waveCount);
    void FinishMapCalcResult(bool isWin);
}
