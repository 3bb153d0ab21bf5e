/*
 * Leads from a beaten wave to its completion through overlays and prompts chained by callbacks.
 * EndWave picks the overlay by map type and hands it CheckUnlockActivePlayerSkill or, for a first
 * clear with a reward, PromptAfterFirstClear, which leads to the same place. From there the chain
 * runs through a possible skill unlock into CheckCompleteWave, which completes the wave or starts
 * the player's smirk. Element maps may leave the chain early: EndElementWave then completes the
 * wave itself and settles the total damage. A step that drops its callback would leave the wave
 * hanging.
 */
namespace KRV.Views;

// What follows the last enemy of a wave. Each step goes on to the next when its overlay has closed.
public partial class MapView
{
    private const int FirstMapId = 1;
    private const int LoginPromptWave = 4;
    private const int RatePromptWave = 10;
    private const int LastSpellWave = 2;

    private TransitionOverlayView Overlays => ViewManager.TransitionOverlayView;

    /// <summary>
    /// A wave with no drop entry gives null, and null &gt;= 1 is false.
    /// </summary>
    private bool HasStoneDrop => UserService.GetElementalStoneDrop(UserData.CurrentMapId, UserData.CurrentWave)?.Amount >= 1;

    public void CheckUnlockActivePlayerSkill()
    {
        var skill = UserService.GetNextWaveUnlockPlayerSkill();
        // The overlay needs a button to point at, so a skill without one goes straight on to
        // CheckCompleteWave.
        if (skill != null && ViewManager.MainMenuView.SkillButtonList.Find(it => it.UserPlayerSkill == skill) is { } button)
            Overlays.ShowUnlockSkillButtonOverlay(button, CheckCompleteWave);
        else
            CheckCompleteWave();
    }

    /// <summary>Does nothing when an enemy was summoned meanwhile; its removal runs the chain again.</summary>
    public void CheckCompleteWave()
    {
        if (RemainEnemyCount != 0)
            return;
        Log.Info($"map {UserData.CurrentMapId} wave {UserData.CurrentWave} clear!");
        CalmDown();
        if (UserService.CurrentMapType == MapType.Element)
        {
            LoopPlayerAnimation(PlayerAnimationType.Idle);
            UserService.CompleteWave();
        }
        else if (PlayerView == null || GetPlayerAnimationName() == PlayerAnimationType.Yawn)
        {
            // With no player on the map, or one who is yawning, there is no smirk to show and the
            // wave completes at once.
            UserService.CompleteWave();
        }
        else
        {
            // Only starts the smirk and its bubble; this branch does not call CompleteWave.
            PlayPlayerAnimation(PlayerAnimationType.Smirk);
            PlayerView.ShowSmirkBubble();
        }
    }

    private void CalmDown()
    {
        playerPanic = false;
        Towers.TowerClearTargetAndDebuff();
    }

    private void EndWave(Map map)
    {
        // Order and guards matter here. A Fire, Ice or Lightning wave without a stone drop fails
        // its own case, is shut out of the first-clear case and lands in the default, so it gets
        // no overlay.
        switch (map.MapType)
        {
            case MapType.Element:
                EndElementWave(map);
                break;
            case MapType.Fire when HasStoneDrop:
                Overlays.ShowCompleteFireWaveOverlay(CheckUnlockActivePlayerSkill);
                break;
            case MapType.Ice when HasStoneDrop:
                Overlays.ShowCompleteIceWaveOverlay(CheckUnlockActivePlayerSkill);
                break;
            case MapType.Lightning when HasStoneDrop:
                Overlays.ShowCompleteLightningWaveOverlay(CheckUnlockActivePlayerSkill);
                break;
            case MapType.Tower:
                Overlays.ShowCompleteTowerWaveOverlay(CheckUnlockActivePlayerSkill);
                break;
            case not (MapType.Fire or MapType.Ice or MapType.Lightning) when UserService.IsFirstCompleteWaveAndHaveReward():
                Overlays.ShowCompleteWaveOverlay(PromptAfterFirstClear);
                break;
            default:
                CheckUnlockActivePlayerSkill();
                break;
        }
    }

    private void PromptAfterFirstClear()
    {
        // Each prompt has its own wave on the first map. When its guard fails, as on wave 4 with
        // the player already logged in, the default carries the chain on.
        switch (UserData.CurrentMapId, UserData.CurrentWave)
        {
            case (FirstMapId, RatePromptWave) when KRVApplicationDetails.CurrentDetails.EnableRateUS:
                ViewManager.RateUsPanelView.Show(true);
                ViewManager.RateUsPanelView.Init(OnRated);
                break;
            case (FirstMapId, LoginPromptWave) when !FacebookService.IsLoggedIn:
                ViewManager.ShowFBLogin(skipSuccessPanel: false, CheckUnlockActivePlayerSkill);
                break;
            default:
                CheckUnlockActivePlayerSkill();
                break;
        }
    }

    private void OnRated(bool gaveFiveStars)
    {
        // Both answers resume the chain exactly once: five stars at once, any other after the
        // thanks panel.
        if (gaveFiveStars)
        {
            CheckUnlockActivePlayerSkill();
            return;
        }

        ViewManager.ThankForRatingPanelView.Show(true);
        ViewManager.ThankForRatingPanelView.Init(_ => CheckUnlockActivePlayerSkill());
    }

    private void EndElementWave(Map map)
    {
        // Waves 1 and 2 can end with a spell. From wave 3 on, or without the static boss, the wave
        // completes here.
        if (StaticStandbyEnemyView == null || UserData.CurrentWave > LastSpellWave)
        {
            // This path skips CheckCompleteWave, so it has to calm the player and towers itself.
            CalmDown();
            UserService.CompleteWave();
            // Read only after CompleteWave, so that it reflects the completed wave.
            if (UserData.ActionType == GameActionType.FinishMap)
                SettleElementDamage(map.MapLevelType);
        }
        else if (map.MapLevelType == MapLevelType.Normal
            && UserService.GetGeneralConfig(GeneralConfigKey.DarkCasterStopRemoveTowerInNormal) > 0)
        {
            CheckUnlockActivePlayerSkill();
        }
        else
        {
            // The chain waits for the spell, which gets its next step as the callback.
            StaticStandbyEnemyView.CastSpell(CheckUnlockActivePlayerSkill);
        }
    }

    private void SettleElementDamage(string levelType)
    {
        // Held in a local because the leaderboard answers later, when TotalDamage may have
        // changed.
        var damage = UserData.TotalDamage;
        if (levelType == MapLevelType.Hard && damage > UserData.ElementHardMaxDamage)
            SubmitRecord(Common.FBHardLeaderboard, damage, () => UserData.ElementHardMaxDamage = damage);
        else if (levelType == MapLevelType.Normal && damage > UserData.ElementNormalMaxDamage)
            SubmitRecord(Common.FBNormalLeaderboard, damage, () => UserData.ElementNormalMaxDamage = damage);
        // The rank depends on this run's damage alone, so a run that sets no record can still be
        // rewarded. With a best of 500, a run of 500 submits nothing but still reaches this line.
        if (UserService.GetRankReward(levelType, damage) is not { } rank)
            return;
        UserService.EarnCurrency(rank.RewardCurrencyType, rank.RewardValue);
        // The won map was saved before its rank was known: the rank's reward joins it on the disk before the result shows.
        UserService.SaveProgress();
    }

    // The record is kept only once the leaderboard has it, so that one which failed to arrive can be set again.
    private void SubmitRecord(int leaderboardId, double damage, Action keep) =>
        FacebookService.SubmitScore(leaderboardId, damage, isAccepted =>
        {
            if (!isAccepted)
                return;
            // Raises the maximum before the save, so that the saved data includes it.
            keep();
            UserDataDao.Save(UserData);
        });
}
