/*
 * Settles the end of a wave, won or lost. CompleteWave works under waveLock: it counts the clear,
 * decides on a visitor, pays, and then either finishes the map or moves to the next wave and
 * starts it. LoseWave closes the run, may open a starter offer and ends all bonuses. The order
 * inside CompleteWave matters, because the early steps read the wave just cleared and the later
 * ones the wave to come.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int BonusmanPeriod = 5;
    private const int BonusmanSpread = 4;
    private const int SkillTutorialWave = 11;

    /// <summary>Counts the clear and moves the run on: to the next wave, to a visitor or to the end of the map.</summary>
    public void CompleteWave()
    {
        lock (waveLock)
        {
            if (CurrentUserWave is not { } wave)
                return;

            // Comes first because the orb test below expects this clear to be included.
            CountClear(wave);
            // Planned before SendVisitor, since the plan can name this very wave.
            PlanBonusman();
            var hasVisitor = SendVisitor();
            // Orbs are for repeats: the first clear leaves the count at 1 and earns none here.
            if (wave.CompleteCount > 1 && GetWaveConfig(wave.Wave, wave.MapId) is { WaveCompleteRewardOrb: > 0 } config)
                EarnOrb(config.WaveCompleteRewardOrb);
            CompleteWaveHandleReward();

            // With a last wave of 50 and a step of 1, clearing wave 49 moves on to 50, and
            // clearing 50 finishes the map.
            if (CurrentMaxWave < UserData.CurrentWave + CheatWaveIncrement)
                FinishMap();
            else
                UserData.CurrentWave += CheatWaveIncrement;
            // Retries are counted per wave, so each clear starts them at 0.
            UserData.RetryCount = 0;
            SaveUserData();
            if (UserData.ActionType != GameActionType.FinishMap)
                StartNextWave(hasVisitor);

            foreach (var skill in UserPlayerSkillList.Where(skill => skill.PlayerSkill?.UnlockWave > 0))
                UpdatePlayerSkillLocked(skill);
            // The cleared wave uses up one wave of each running bonus.
            CountDownBonusWaves();
            UpdateAchievementAmount(AchievementType.CompleteWave, 1);
            UpdateWeeklyAchievementAmount(WeeklyAchievementType.CompleteWave, 1);
            // A won map is on the disk, with all it gave, before its result shows.
            if (UserData.ActionType == GameActionType.FinishMap)
                SaveProgress();
        }
    }

    /// <summary>Ask before <see cref="CompleteWave"/>, which counts the clear.</summary>
    public bool IsFirstCompleteWaveAndHaveReward() =>
        CurrentUserWave is { CompleteCount: 0 } wave && GetFirstClearReward(wave.MapId, wave.Wave, wave.Level).Amount > 0;

    public void GetWaveFirstClearEarnTypeAndValue(out string earnType, out long earnValue, int mapId, int wave, int level) =>
        (earnType, earnValue) = GetFirstClearReward(mapId, wave, level);

    public void LoseWave()
    {
        FinishMapCalcResult(isWin: false);
        if (CurrentUserMap is { } userMap)
        {
            // Raised before the test below, where a LoseCount of 1 therefore means the first loss.
            // The offer opens only then, on a normal map that was never completed and is not the
            // first map.
            userMap.LoseCount++;
            if (userMap is { Map.IsNormalMap: true, LoseCount: 1, CompleteCount: 0, MapId: not Common.FirstMapId }
                && GetStoreProduct(GetConfigInt(GeneralConfigKey.MapStarterBundle)) is { } starterOffer)
                userMap.MapBundleFinishTime = GetRefTime() + starterOffer.BundleDuration;
            UserMapDao.Save(userMap);
        }

        UpdateGameAction(GameActionType.WaveLose);
        // No bonus outlives a lost run, however many waves it had left.
        UserBonusList.ForEach(RemoveUserBonus);
        TapjoyTrackEvent(TapjoyEvent.LoseWave, UserData.CurrentMapId, UserData.CurrentWave);
    }

    /// <summary>Does nothing: the only scores are those that the battle sends to the social account.</summary>
    public void SubmitLeaderboardScore()
    {
    }

    private (string Currency, long Amount) GetFirstClearReward(int mapId, int wave, int level)
    {
        // The level matters only for maps with a template. If the template has no row, the plain
        // wave's reward applies, and without that an empty type and 0.
        if (UsesTemplate(mapId) && GetWaveConfigTemplate(mapId, wave, level) is { } row)
            return (row.FirstClearEarnType, row.FirstClearEarnValue);

        return GetWaveConfig(wave, mapId) is { } config ? (config.FirstClearEarnType, config.FirstClearEarnValue) : ("", 0);
    }

    private void CountClear(UserWave wave)
    {
        wave.CompleteCount++;
        UserWaveDao.Save(wave);
        ResetJoinCommunityCounter();
        // The events below are sent only for the first clear of a wave.
        if (wave.CompleteCount != 1)
            return;

        TapjoyTrackEvent(TapjoyEvent.HighestWaveCompleted, wave.MapId, wave.Wave);
        TrackEventService?.TrackEvent(
            TrackEventData.Create("waveFunnel").AddParam("mapID", wave.MapId).AddParam("waveID", wave.Wave));
    }

    private void PlanBonusman()
    {
        var wave = UserData.CurrentWave;
        if (!MapType.IsClassic(CurrentMapType))
            UserData.NextBonusmanWave = 0;
        else if (wave % BonusmanPeriod == 1)
            UserData.NextBonusmanWave = IsTutorialFinished(Tutorial.Wave3LikeBubble) ? wave + Rng.Range(0, BonusmanSpread) : 0;
    }

    private bool SendVisitor()
    {
        if (CommonMarketingParameter.UIHidden)
            return false;
        // The salesman goes first, and the bonusman is not tried in his place even if sending him
        // fails.
        if (CanShowSaleman())
            return SendSalesman();

        // The bonusman needs an ad that is ready or a player without ads; the cheat passes over
        // this and the plan.
        var isBonusmanDue = UserData.NextBonusmanWave == UserData.CurrentWave && (IsAdReady || NoAds);
        return (isBonusmanDue || CheatForceBonusman) && SendBonusman();
    }

    private void StartNextWave(bool hasVisitor)
    {
        if (IsMasterChallenge)
        {
            // A master challenge goes straight on to its next wave, visitor or not.
            ResetMasterChallenge();
            StartMasterWaveWithSelection();
        }
        else if (!hasVisitor && !StartWaveTutorial())
        {
            // Reached only if neither a visitor nor a tutorial has taken over.
            UpdateGameAction(GameActionType.WaveActive);
        }
    }

    /// <summary>
    /// Stops at the first tutorial that starts. CurrentWave has already moved on, so the skill
    /// tutorial comes before wave 11 is played.
    /// </summary>
    private bool StartWaveTutorial() =>
        CheckStartTutorial(Tutorial.Wave2Bubble)
        || CheckStartTutorial(Tutorial.Wave3Bubble)
        || (UserData.CurrentWave == SkillTutorialWave && CheckStartTutorial(Tutorial.UpgradeSkillCoinBubble));
}
