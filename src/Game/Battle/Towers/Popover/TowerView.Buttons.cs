/*
 * Handles the taps on the popover's buttons and on the slot, and passes each change on to
 * UserService. An upgrade goes through a fresh TowerUpgradeOffer, which is checked for a next
 * level and for the price before it buys. A tap on the slot closes the info panel, fills the slot
 * or opens the info, depending on whether the slot is locked, empty or taken. Removing a tower
 * also tidies the range and buff marks that its info had put on the map.
 */
namespace KRV.Views;

// The popover's buttons, and a tap on the slot itself.
public sealed partial class TowerView
{
    private const int FirstUpgradeFunnelStep = 112;

    private bool CanPlaceTower => ViewManager.IsTowerSetupMode || UserService.CanAssignUserTower();

    private bool IsInfoOpen => ViewManager.Showing<TowerInfoView>()?.CurrentTowerView == this;

    /// <summary>
    /// Built anew at each read, so it matches the tower and the map type of that moment; null while
    /// the slot is empty.
    /// </summary>
    private TowerUpgradeOffer? UpgradeOffer =>
        UserTowerSlot.UserTowerGroup is { } group ? new TowerUpgradeOffer(UserService, group, UserService.CurrentMapType) : null;

    /// <summary>Returns whether a held button may go on repeating.</summary>
    public bool OnUpgradeButtonClick()
    {
        // An empty slot fails this pattern as well. Nothing is bought, but the hold is not
        // stopped.
        if (UpgradeOffer is not { HasNextLevel: true } upgrade)
            return true;
        if (!upgrade.IsAffordable)
        {
            // The panel opens once for a held button, because the false returned below stops the
            // repeats.
            if (upgrade.CostsPowerStones)
            {
                SoundManager.PlayButtonUpgrade();
                ViewManager.NotEnoughEvoPanelView.Shown().Init(upgrade.Currency);
            }

            return false;
        }

        SoundManager.PlayButtonUpgrade();
        upgrade.Buy();
        // Finishing the tutorial step ends the hold. On maps with their own levels the tutorial is
        // not even tried.
        return upgrade.HasOwnLevels || !TryFinishUpgradeTutorial();
    }

    public void OnEnhanceButtonClick()
    {
        SoundManager.PlayButtonUpgrade();
        ViewManager.EnhancePanelView.Shown().Init(Group, UpdateUpgradeEnhanceButton);
    }

    public void OnRemoveButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        RemoveTower();
    }

    public void OnReduceLevelButtonClcik() => UpgradeOffer?.Undo();

    public void RemoveTower()
    {
        // Read before the removal, because the answer is needed again once the slot is empty.
        var wasCosmic = SkillType == TowerSkillType.ReplaceAllTowerToCosmic;
        if (wasCosmic)
            Common.NeedShowReplaceElementAnimation = false;
        UserService.RemoveTower(UserTowerSlot);
        if (IsInfoOpen)
        {
            ViewManager.CloseTowerInfoPanel();
        }
        else
        {
            Towers.UpdateBuffFrame(null);
            Map.HideTowerRange();
        }

        if (wasCosmic)
            Towers.RefreshTowerBuff();
        if (UserService.GetMap(UserService.UserData.CurrentMapId) is { } map)
            UserService.RemoveTowerFromMapTeam(map.RefMapTeamId, UserTowerSlot.Slot);
    }

    /// <summary>A tap on the slot.</summary>
    public void CheckOpenTowerInfo()
    {
        if (!UserTowerSlot.Unlocked)
            ViewManager.CloseTowerInfoPanel();
        else if (UserTower == null)
            FillEmptySlot();
        else if (!IsInfoOpen)
            OpenInfo();
    }

    private bool TryFinishUpgradeTutorial()
    {
        // The step counts as done only when the purchase has brought the level to 2 or more.
        if (!UserService.IsTutorialStarted(Tutorial.Wave2UpgradeButton) || Group.Level <= 1)
            return false;
        TrackEventService.TrackEvent(TutorialFunnel.Step(FirstUpgradeFunnelStep));
        AdvanceTutorial(Tutorial.Wave2UpgradeButton, Tutorial.Wave2CloseEdit);
        return true;
    }

    private void OpenInfo()
    {
        ViewManager.TowerInfoView.Shown().Init(this);
        // A radius of 0 stands for an attack or skill that has no speed, and for the second circle
        // of buff and special towers.
        var (radius, skillRadius) = Group.TowerType switch
        {
            TowerType.Buff => (0, 0),
            TowerType.Special => (Skill.OrgRange, 0),
            _ => (Group.Speed > 0 ? Group.Range : 0, Group.TowerSkill is { Speed: > 0 } ? Group.SkillRange : 0),
        };
        Map.DisplayTowerRange(Position, radius, skillRadius);
    }

    private void FillEmptySlot()
    {
        ViewManager.CloseTowerInfoPanel();
        Map.HideTowerRange();
        if (!CanPlaceTower)
            return;
        if (UserService.CurrentMapType != MapType.MasterChallenge)
        {
            ViewManager.SelectTowerPanelView.Shown().Init(UserTowerSlot);
        }
        else if (UserService.SelectedMasterChallengeUserTower is { } chosen)
        {
            // The chosen tower is cleared after it is placed, so a tap on another empty slot does
            // not place it again.
            UserService.AssignTower(chosen, UserTowerSlot, assignToMapTeam: true);
            UserService.SetSelectedMasterChallengeUserTower(null);
        }
    }
}
