/*
 * Turns a pointer press into one action on the map. OnUpdate lets a press through, CastRay picks
 * the collider under it in an order that depends on the mode, and the hit then goes to arranging
 * towers, aiming a skill, tapping a tower in battle or, in a developer build, breaking a rock.
 * Arranging comes before a selected skill, and a selected skill before everything else.
 */
namespace KRV.Views;

// A tap on the map opens a tower slot, or aims the selected skill.
public partial class MapView
{
    private const int FirstTutorialSlot = 5;
    private const int SecondTutorialSlot = 2;

    // Where colliders overlap, the one that the player most likely means comes first.
    private static readonly string[] SlotsFirst =
        [BattleTag.Tower, BattleTag.Obstacle, BattleTag.Enemy, BattleTag.Path, BattleTag.Map];
    private static readonly string[] TargetsFirst =
        [BattleTag.Enemy, BattleTag.Obstacle, BattleTag.Path, BattleTag.Tower, BattleTag.Map];

    private static bool IsDeveloperBuild => KRVApplicationDetails.CurrentDetails.EnableCheat;

    public bool IsPointerOverUIObject() => Input.IsPointerOverUi;

    protected override void OnUpdate()
    {
        // A press over the interface is left to it, so a button does not also tap the tower behind
        // it.
        if (Input.WasPointerPressed && ViewManager.HasLoaded && !IsPointerOverUIObject())
            CastRay();
    }

    private void CastRay()
    {
        var point = MainCamera.ScreenToWorld(Input.PointerPosition);
        // A selected skill is ignored while towers are arranged, so the pick order falls back to
        // slots. Where a tower and a path overlap, an aimed skill hits the path and any other tap
        // hits the tower.
        var aimedSkill = IsArrangingTowers ? null : UserData.SelectedPlayerSkill;
        if (Physics.Pick(point, aimedSkill == null ? SlotsFirst : TargetsFirst)?.Node is not { } hit)
            return;
        if (IsArrangingTowers)
            TapWhileArranging(hit);
        else if (aimedSkill != null)
            AimSkill(aimedSkill, hit, point);
        else if (hit.Tag == BattleTag.Tower)
            TapTowerInBattle(hit.GetInAncestors<TowerView>()!);
        else if (hit is ObstacleView rock && IsDeveloperBuild)
            rock.TakeDamage(rock.UserObstacle.Health);
    }

    private void TapWhileArranging(Node hit)
    {
        if (hit.Tag is BattleTag.Map or BattleTag.Path or BattleTag.Obstacle)
        {
            ViewManager.CloseTowerInfoPanel();
        }
        else if (hit.Tag == BattleTag.Tower && hit.GetInAncestors<TowerView>() is { } tower
            && TutorialAllows(tower.UserTowerSlot.Slot))
        {
            SoundManager.PlayButtonGeneral();
            tower.CheckOpenTowerInfo();
        }
    }

    /// <summary>
    /// While the wave 1 step counts as started only slot 5 passes, and while the wave 3 step does
    /// only slot 2; with neither started, every slot does.
    /// </summary>
    private bool TutorialAllows(int slot) =>
        (slot == FirstTutorialSlot || !UserService.IsTutorialStarted(Tutorial.Wave1SelectTowerSlot))
        && (slot == SecondTutorialSlot || !UserService.IsTutorialStarted(Tutorial.Wave3SelectTowerSlot));

    private void AimSkill(UserPlayerSkill skill, Node hit, Vector2 point)
    {
        // The tap is dropped without any sign to the player unless a wave is running, the keeper
        // is not already casting and the skill is idle.
        if (!IsWaveActive || GetPlayerAnimationName() == PlayerAnimationType.SkillCast
            || skill.ActionType != SkillActionType.Idle)
            return;
        // An active skill must land on a path or an enemy; a tap on a rock, a tower or bare map
        // shows the refusal at that point. Other skills accept any hit.
        if (skill.IsActiveSkill() && hit.Tag is not (BattleTag.Path or BattleTag.Enemy))
        {
            EffectManager.SpawnCannotCastSkillEffect(point);
            return;
        }

        // Kept in screen coordinates, unlike point, which is in world units.
        skillMousePosition = Input.PointerPosition;
        PreCastUserPlayerSkill(skill);
        if (UserService.IsTutorialStarted(Tutorial.Wave2SkillCast))
        {
            UserService.CheckFinishTutorial(Tutorial.Wave2SkillCast);
            ViewManager.CheckResumeGame();
        }
    }

    private void TapTowerInBattle(TowerView tower)
    {
        if (!IsTutorialOver || UserData.ActionType == GameActionType.WaveLose)
            return;
        var isOccupied = tower.UserTower != null;
        // Cheat triggers count only for an occupied slot in a developer build. Otherwise the
        // trigger is None and the tap goes on to the last branch, where an empty slot opens only
        // if a tower can be assigned.
        var trigger = isOccupied && IsDeveloperBuild
            ? CommonMarketingParameter.TriggerState
            : CommonMarketingParameter.Trigger.None;
        if (trigger == CommonMarketingParameter.Trigger.Skill)
        {
            tower.CheatSkillAttackNow();
        }
        else if (trigger == CommonMarketingParameter.Trigger.Attack)
        {
            tower.CheatAttackNow();
        }
        else if (isOccupied || UserService.CanAssignUserTower())
        {
            ViewManager.MainMenuView.OnOpenEditButtonClick();
            tower.CheckOpenTowerInfo();
        }
    }
}
