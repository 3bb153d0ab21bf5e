/*
 * Moves tutorial steps from None through Started to Finished and saves each change as it is made.
 * The states live in UserTutorialDict, which InitUserTutorial must have filled first. Finishing a
 * step starts its follower or, if it has none, may set the wave going again. Both check methods
 * take tutorialLock, and the finishing one calls the starting one while it holds the lock.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Lives in memory only, so the steps are closed and saved at most once in the life of this
    /// object.
    /// </summary>
    private bool hasSkippedUpgradeSkillTutorial;

    public UserTutorial? GetUserTutorial(string tutorialName) => UserTutorialDict.GetValueOrDefault(tutorialName);

    public bool IsTutorialStarted(string tutorialName) => GetUserTutorial(tutorialName)?.ActionType == TutorialActionType.Started;

    public bool IsTutorialFinished(string tutorialName) =>
        GetUserTutorial(tutorialName)?.ActionType == TutorialActionType.Finished;

    public bool CheckStartTutorial(string tutorialName)
    {
        lock (tutorialLock)
        {
            // An unknown name gives null, which fails the pattern too. If B requires A, B stays at
            // None while A is Started and can start once A is Finished.
            if (GetUserTutorial(tutorialName) is not { ActionType: TutorialActionType.None } step
                || !(string.IsNullOrEmpty(step.RequireTutorialName) || IsTutorialFinished(step.RequireTutorialName)))
            {
                return false;
            }
            SetTutorialState(step, TutorialActionType.Started);
            return true;
        }
    }

    public void CheckFinishTutorial(string tutorialName)
    {
        lock (tutorialLock)
        {
            // A step still at None passes as well, so a step can finish without having been
            // started.
            if (GetUserTutorial(tutorialName) is not { ActionType: not TutorialActionType.Finished } step)
                return;
            // Recorded is set even when a cheat held the event back, and a restart of the first
            // run leaves it set, so a replayed step sends no second event.
            if (!step.Recorded && !UserStats.UsedCheat)
                TapjoyService.TrackTutorialEvent(TapjoyEvent.TutorialStep, step.UserTutorialId, tutorialName);
            step.Recorded = true;
            SetTutorialState(step, TutorialActionType.Finished);

            // The choice hangs on whether a follower exists, not on whether it started: a follower
            // that refuses to start does not release the wave.
            if (Tutorial.FollowerOf(tutorialName) is { } follower)
                CheckStartTutorial(follower);
            else if (Tutorial.ReleasesWave(tutorialName))
                UpdateGameAction(GameActionType.WaveActive);
        }
    }

    /// <summary>A player who upgrades a skill outside the lesson's own wave does not need the lesson.</summary>
    public void CheckFinishUpgradeSkillTutorial()
    {
        if (UserData.CurrentWave == SkillTutorialWave || hasSkippedUpgradeSkillTutorial)
            return;
        hasSkippedUpgradeSkillTutorial = true;
        CloseTutorialSteps(Tutorial.UpgradeSkillSteps);
    }

    private static void SetTutorialState(UserTutorial step, string state)
    {
        step.ActionType = state;
        UserTutorialDao.Save(step);
    }

    /// <summary>Marks steps finished, with no event and no step to follow.</summary>
    private void CloseTutorialSteps(IEnumerable<string> tutorialNames)
    {
        // The indexer throws on a name with no record, unlike GetUserTutorial, which gives null.
        foreach (var name in tutorialNames)
            SetTutorialState(UserTutorialDict[name], TutorialActionType.Finished);
    }
}
