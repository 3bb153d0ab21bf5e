namespace KRV.Services;

public partial interface IUserService : ITutorialService;

/// <summary>The player's way through the steps of <see cref="Tutorial"/>.</summary>
public interface ITutorialService
{
    void InitUserTutorial();

    UserTutorial? GetUserTutorial(string tutorialName);
    bool IsTutorialStarted(string tutorialName);
    bool IsTutorialFinished(string tutorialName);

    /// <summary>Starts the step if it has not run yet and the one before it is finished. True when it started.</summary>
    bool CheckStartTutorial(string tutorialName);
    void CheckFinishTutorial(string tutorialName);
    void CheckFinishUpgradeSkillTutorial();
}
