/*
 * Draws a slot's popover: level, price, buttons, stars, lock and empty frame. ShowTowerPopover
 * redraws it all when the popover opens, and the smaller update methods refresh one part each
 * after a change. The action area comes from TowerUpgradeOffer, which settles whether the upgrade
 * button, the enhance button or the max label is shown. Methods that need a tower return early or
 * hide their part when the slot is empty.
 */
namespace KRV.Views;

// Fills the popover from the records. It keeps no state of its own.
public sealed partial class TowerView
{
    private const int PriceDecimals = 2;

    public TowerPopover TowerPopover { get; private set; } = null!;

    public void ShowTowerPopover(bool show)
    {
        TowerPopover.Active = cardTapArea.Active = show;
        // A hidden popover is not redrawn, so the whole of it is filled again on the next show.
        if (!show)
            return;
        TowerPopover.FitToSlot();
        RedrawTower();
        UpdateLockedIcon();
        UpdateEmptySlotFrame();
        UpdateBuffFrame(null);
        UpdateStar();
        OnLevelChanged(playAnimation: false);
    }

    /// <summary>
    /// Does nothing for an empty slot. Without animation only the text, the action and the DPS flag
    /// are refreshed, which is enough when ShowTowerPopover has just redrawn the tower.
    /// </summary>
    public void OnLevelChanged(bool playAnimation)
    {
        if (UserTowerGroup is not { } group)
            return;
        TowerPopover.TowerLevelText.Text = ViewManager.GetLevelText(group.CorrectLevel);
        if (playAnimation)
        {
            // The last drawn epiphany state is remembered, so the idle animation is set up again
            // only when a level change crosses that border.
            if (group.IsEpiphany != isEpiphany)
            {
                EpiphanyEffect.Active = isEpiphany = group.IsEpiphany;
                UpdateTowerIdleAnimator();
            }

            TowerPopover.PunchLevel();
            PopoverManager.SpawnTowerLevelUpEffect(TowerPopover);
        }

        UpdateUpgradeEnhanceButton();
        UserService.UserData.TriggerUpdateDPS = true;
    }

    public void UpdateUpgradeEnhanceButton()
    {
        var popover = TowerPopover;
        // Without a tower, during tower setup, or without a map record, there is nothing to buy
        // and all three actions are hidden.
        if (UserTowerGroup is not { } group || ViewManager.IsTowerSetupMode
            || UserService.GetUserMap(UserService.UserData.CurrentMapId)?.Map is not { } map)
        {
            popover.ShowAction(null);
            return;
        }

        var upgrade = new TowerUpgradeOffer(UserService, group, map.MapType);
        if (!upgrade.IsOffered)
        {
            // The max label is the last resort, for a tower that can be neither upgraded nor
            // enhanced now.
            popover.ShowAction(upgrade.CanEnhance ? popover.EnhanceButton : popover.MaxContainer);
            return;
        }

        popover.ShowAction(popover.UpgradeButton);
        popover.UpgradeCostIcon.Sprite = ViewManager.GetCurrencySprite(upgrade.Currency);
        popover.UpgradeCostText.Text = Converters.ShortenNumberText(upgrade.Price, PriceDecimals);
        // A price in power stones stays green even when the player is short, since a tap then
        // opens the panel about them.
        popover.UpgradeButton.Tone = upgrade.IsAffordable || upgrade.CostsPowerStones ? Tone.Green : Tone.Grey;
    }

    public void UpdatePopoverText() => TowerPopover.LevelPlate.Active = UserTower != null;

    public void UpdateRemoveButton() => TowerPopover.UpdateRemoveButton(ViewManager.IsTowerSetupMode && UserTower != null);

    public void UpdateTowerIdleAnimator() => TowerPopover.InitTowerIdleAnimator(UserTowerGroup);

    public void UpdateLockedIcon() => TowerPopover.LockedSprite.Active = !UserTowerSlot.Unlocked;

    public void UpdateEmptySlotFrame() => TowerPopover.EmptySlotFrame.Active = UserTower == null && CanPlaceTower;

    public void UpdateStar()
    {
        // An empty slot hides the whole row, so the stars of the previous tower can stay in the
        // list unseen.
        TowerPopover.StarGird.Active = UserTowerGroup != null;
        if (UserTowerGroup is { } group)
            ViewManager.UpdateGachaLevelStarList(group.GachaLevel, TowerPopover.SkillLevelStarList);
    }

    private void RedrawTower()
    {
        UpdatePopoverText();
        UpdateTowerIdleAnimator();
        UpdateUpgradeEnhanceButton();
        UpdateRemoveButton();
        TowerPopover.UpdateCheatButton();
    }
}
