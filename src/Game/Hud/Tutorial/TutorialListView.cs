namespace KRV.Views;

/// <summary>Shows the overlay of each tutorial step that starts. Its children are the overlays on the screen.</summary>
public class TutorialListView : BaseUIView
{
    /// <summary>Players from before version 1.20 have one more row on the skill page.</summary>
    private const float SkillRowHeight = 144;

    public void Init() => Subscribe();

    public void Subscribe()
    {
        foreach (var step in UserService.UserTutorialDict.Values.Where(step => step.ActionType != TutorialActionType.Finished))
        {
            Watch(step, () => step.ActionType, () => OnActionTypeChanged(step));
            if (step.ActionType == TutorialActionType.Started)
                UpdateTutorial(step);
        }
    }

    public void OnActionTypeChanged(UserTutorial step) => UpdateTutorial(step, hasJustChanged: true);

    /// <param name="hasJustChanged">False when a step is shown again, which must not give its gift again.</param>
    public void UpdateTutorial(UserTutorial step, bool hasJustChanged = false)
    {
        if (step.ActionType == TutorialActionType.Finished)
            DestroyChildren();
        else if (step.ActionType == TutorialActionType.Started)
            ShowStep(step.TutorialName, hasJustChanged);

        ViewManager.HUDView.OnTutorialUpdate();
        ViewManager.MainMenuView.OnTutorialUpdate();
        ViewManager.CurrencyView.OnTutorialUpdate();
    }

    private void ShowStep(string name, bool hasJustStarted)
    {
        if (TutorialTemplates.Find(name) is not { } template)
        {
            Log.Warning($"no prefab found for tutorial {name}");
            return;
        }

        var overlay = Add(new TutorialView(template).Fill());
        overlay.Init(name, hasJustStarted);
        if (name == Tutorial.UpgradeSkillButton && !UserService.IsFirstInstallBefore_1_20())
            overlay.Offset(0, SkillRowHeight);
    }
}
