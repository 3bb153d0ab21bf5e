/*
 * Brings the tutorial records into a usable state before play. It first creates a record for each
 * step that lacks one, then looks at Wave3LikeBubble to choose between two paths. If that step is
 * unfinished, currencies, wave, summon counts, obstacles, towers and steps go back to their
 * starting values; otherwise lessons left half way are closed as finished.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private static readonly string[] LateTutorialSteps =
        [Tutorial.UnlockCollectionBonus, Tutorial.Wishlist1, Tutorial.WishlistTutorialButton];

    /// <summary>A lesson cannot be resumed: the first three waves start over, and later ones count as done.</summary>
    public void InitUserTutorial()
    {
        // The filter runs lazily, one name at a time, so a name listed twice finds the record made
        // for its first entry and is not created again.
        foreach (var name in Tutorial.TutorialList.Where(name => GetUserTutorial(name) == null))
        {
            var step = new UserTutorial
            {
                TutorialName = name,
                RequireTutorialName = Tutorial.RequirementOf(name),
                ActionType = TutorialActionType.None,
            };
            UserTutorialDao.Create(step);
            UserTutorialDict[name] = step;
        }

        // This must follow the loop above, since closing steps needs their records to exist.
        if (!IsTutorialFinished(Tutorial.Wave3LikeBubble))
        {
            RestartFirstRun();
            return;
        }
        // One started step is enough to close the whole group, including those still at None.
        if (Tutorial.UpgradeSkillSteps.Any(IsTutorialStarted))
            CloseTutorialSteps(Tutorial.UpgradeSkillSteps);
        // Only the started ones are closed here; a late step still at None can be started later.
        CloseTutorialSteps(LateTutorialSteps.Where(IsTutorialStarted));
    }

    private void RestartFirstRun()
    {
        UserData.UserCoin = InitialConfig.InitialCoin;
        UserData.UserGem = InitialConfig.InitialGem;
        UserData.UserOrb = InitialConfig.InitialOrb;
        UserData.CurrentWave = 1;
        UserData.GameTime = 0;
        UserData.OfflineCoin = 0;
        // The lesson's summons are made again, so the summon level they earned goes with them.
        UserData.SummonLevel = 1;
        UserData.SummonExp = 0;
        UserData.EarnedSummoningExp = 0;
        SaveUserData();

        UserStats.OrbGachaCount = 0;
        UserStats.OrbGachaRareCount = 0;
        UserStats.GemGachaEpicCount = 0;
        UserStats.MythicalStoneGachaMythicalCount = 0;
        SaveUserStats();

        foreach (var obstacle in UserObstacleList)
        {
            obstacle.Health = 0;
            UserObstacleDao.Save(obstacle);
        }
        TakeBackTowers();
        // Only the step objects change, not the dictionary, so looping over its values stays
        // valid. Steps already at None are skipped to spare a save.
        foreach (var step in UserTutorialDict.Values.Where(step => step.ActionType != TutorialActionType.None))
            SetTutorialState(step, TutorialActionType.None);
    }

    private void TakeBackTowers()
    {
        foreach (var form in UserTowerDict.Values.Where(form => form is { Tower: not null, IsOwned: true }))
        {
            form.Level = 1;
            form.PieceCount = 0;
            SetGachaLevel(form, 0);
            UserTowerDao.Save(form);
        }
        // A slot with a tower id of zero or less holds nothing to remove. The team of the current
        // map is cleared as well, and that part is skipped when no map is set.
        foreach (var slot in UserTowerSlotList.Where(slot => slot.TowerId > 0))
        {
            RemoveTower(slot);
            if (CurrentMap is { } map)
                RemoveTowerFromMapTeam(map.RefMapTeamId, slot.Slot);
        }
    }
}
