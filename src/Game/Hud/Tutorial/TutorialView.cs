using System.Collections;
using static KRV.Business.Tutorial;

namespace KRV.Views;

/// <summary>One step of the tutorial: the keeper has a thought, or a hand points at what to tap.</summary>
public partial class TutorialView(TutorialTemplate template) : BaseUIView
{
    private const float HandFadeSeconds = 0.2f;

    private string _tutorialName = "";
    private bool _hasJustStarted;
    private Action<Action>? _carryOn;

    private MapView Map => ViewManager.MapView;

    private PlayerSkillUpgrade? FireballUpgrade => UserService.GetUserPlayerSkill(PlayerSkillId.AOEDamage)?.NextPlayerSkillUpgrade;

    public void Init(string tutorialName, bool hasJustStarted)
    {
        (Name, _tutorialName, _hasJustStarted) = (tutorialName, tutorialName, hasJustStarted);
        _carryOn = ViewManager.CarryOnFromNow();
        if (Caption.Parent != null)
            Caption.Key = $"Tutorial{tutorialName}Text";
        Run(Open());
    }

    public void UpdateTutorialPosition(int slot)
    {
        Popover.Scaled(PopoverManager.MapOverlayScale);
        Popover.Position = PopoverManager.ToUIPosition(Map.TowerSlotList[slot - 1].Position);
    }

    public void ShowPlayerPopover()
    {
        Popover.Scaled(PopoverManager.MapOverlayScale);
        Position = PopoverManager.ToUIPosition(Map.WaypointDict[MapSpot.PlayerSpot].Position);
        ContinueButton?.Position = Parent!.Position;
        Run(Think());
    }

    public void OnContinueButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Finish();
    }

    // The step's end may start the next wave, which resumes the battle: a panel opened since the step began, such as
    // the settings, keeps its pause until it closes.
    private void Finish() => _carryOn!(() => UserService.CheckFinishTutorial(_tutorialName));

    /// <summary>
    /// Whether a panel takes the taps meant for the control, with the lessons' overlay set aside. A spirit's info sheet
    /// leaves the bottom menu and the ground free, and the bottom menu stands over its pages. The hand asks every frame,
    /// so this allocates nothing, and tests for a tap only while another panel is in front.
    /// </summary>
    internal bool IsCovered(Widget control)
    {
        var own = control.GetInAncestors<BasePanelView>();
        if (ViewManager.FrontPanel is not { } front || front == own)
            return false;
        var taker = HitTest.At(ViewManager.UICamera.WorldToScreen(control.WorldRect.Center), passing: ViewManager.TutorialListView);
        return taker?.GetInAncestors<BasePanelView>() is { } panel && panel != own;
    }

    private IEnumerator Open()
    {
        if (template.StartDelay > 0)
            yield return Wait.RealSeconds(template.StartDelay);
        PreStartBlocker.Active = false;
        Pointer?.FadeTo(1, HandFadeSeconds).RealTime();
        Act();
        // A panel in front of the control, such as one the player opened as the lesson began or a lost wave's that comes
        // back at launch, would be shut out by the spotlight, and the back key only asks to quit while a lesson shows: the
        // hand waits until the panel is answered.
        Pointer?.Follow(() => Spot ?? template.Control!(ViewManager), IsCovered);
        yield return Wait.RealSeconds(HandFadeSeconds);
        Pointer?.Hand.Play("Click", loop: true);
    }

    private void Act()
    {
        switch (_tutorialName)
        {
            case Wave1Bubble or Wave2Bubble or Wave3Bubble:
                Speak(SoundId.TutorialBubble, PlayerAnimationType.Exclaim);
                break;
            case Wave2ExclamationBubble:
                ViewManager.PauseGame();
                Speak(SoundId.TutorialBubble, PlayerAnimationType.Exclaim);
                break;
            case UpgradeSkillCoinBubble:
                Map.ResetYawnCountdown();
                Map.LoopPlayerAnimation(PlayerAnimationType.Idle);
                Speak(SoundId.TutorialBubble, PlayerAnimationType.Exclaim);
                if (_hasJustStarted && FireballUpgrade is { } next)
                    UserService.GrantCurrency(CurrencyType.Coin, next.UpgradeCurrencyAmount);
                break;
            case UpgradeSkillButton:
                // The gift may have gone on spirits in the meantime: the hat pays again, as the keeper's words say, or the
                // lesson could never end, since nothing else lets the player out of the upgrade it points at.
                if (FireballUpgrade is { } upgrade && UserService.UserData.UserCoin < upgrade.UpgradeCurrencyAmount)
                    UserService.GrantCurrency(CurrencyType.Coin, upgrade.UpgradeCurrencyAmount - UserService.UserData.UserCoin);
                break;
            case Wave1OrbBubble or Wave2UpgradeBubble or Wave2SkillBubble or Wave3OrbBubble or UpgradeSkillBubble:
                Speak(SoundId.TutorialSolution, PlayerAnimationType.Explain);
                break;
            case Wave1LikeBubble or Wave2LikeBubble or Wave3LikeBubble or UpgradeSkillLikeBubble:
                Speak(SoundId.Emoji, PlayerAnimationType.Explain);
                break;
            case Wave1LightBulb or Wave2LightBulb or Wave3LightBulb or Wave2SkillLightBulb or UpgradeSkillLightBulb:
                Speak(null, PlayerAnimationType.Idea);
                break;
            case Wave1SelectTowerSlot or Wave2UpgradeButton:
                UpdateTutorialPosition(TutorialTemplates.FirstTowerSlot);
                break;
            case Wave2SkillCast:
                UpdateTutorialPosition(TutorialTemplates.CastSlot);
                break;
            case Wave3SelectTowerSlot:
                UpdateTutorialPosition(TutorialTemplates.SecondTowerSlot);
                break;
            case Wave1RestoreObstacle:
                Map.PlayPlayerAnimation(PlayerAnimationType.SkillCast);
                Run(RestoreObstacles());
                break;
        }
    }

    private void Speak(string? sound, string animation)
    {
        if (sound != null)
            SoundManager.Play(sound);
        Map.PlayPlayerAnimation(animation);
        ShowPlayerPopover();
    }

    private IEnumerator RestoreObstacles()
    {
        yield return Wait.RealSeconds(0.5f);
        foreach (var rock in Map.ObstacleViewList)
        {
            rock.TriggerRestoreObstacle(true, false);
            yield return Wait.RealSeconds(0.1f);
        }

        yield return Wait.RealSeconds(2);
        AdvanceTutorial(Wave1RestoreObstacle, Wave1OrbBubble);
    }
}
