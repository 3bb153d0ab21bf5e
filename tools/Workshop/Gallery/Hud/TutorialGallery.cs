/*
 * Makes one gallery entry for each step in the tutorial list, showing that step's overlay. Open
 * prepares the player, has OpenScreen bring up the screen the step belongs to, resets the step's
 * progress and only then asks the player to start it. StateFor chooses the player the step is
 * shown with.
 */
using static KRV.Business.Tutorial;

namespace Velgrith.Workshop;

/// <summary>Every step's overlay, over the screen on which a player meets it.</summary>
internal sealed class TutorialGallery : IGallerySection
{
    /// <summary>
    /// The number in the name is the step's place counted from 1 and padded to two digits, so the
    /// first begins with 01. A step without a template would throw when Seconds is read.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries => TutorialList.Select((step, index) =>
        new GalleryEntry($"tutorial.{index + 1:00}-{step}", StateFor(step), stage => Open(stage, step))
        {
            Seconds = TutorialTemplates.Find(step)!.StartDelay + 1.2f,
        });

    // The wishlist is taught only to a player who can already wish for a mythical spirit.
    private static PlayerState StateFor(string step) =>
        step is Wishlist1 or WishlistTutorialButton ? PlayerState.Late : PlayerState.New;

    private static void Open(Stage stage, string step)
    {
        var (views, player) = (stage.Game.Views, stage.Player);
        // These two steps need empty slots. ToList fixes the set of filled slots before the first
        // removal, so removing towers cannot disturb the filtering.
        if (step is Wave1SelectTowerSlot or Wave1AssignTower)
            player.UserTowerSlotList.Where(slot => slot.TowerId > 0).ToList().ForEach(player.RemoveTower);
        player.GetUserPlayerSkill(PlayerSkillId.AOEDamage)!.IsUnlocked = true;
        player.EarnCoin(200);
        OpenScreen(views, step);

        // Clears this step and all after it but leaves earlier ones alone: for the third step, the
        // first two keep their state. The list view subscribes next, ahead of the check that
        // starts the step.
        foreach (var later in TutorialList.SkipWhile(name => name != step))
            player.GetUserTutorial(later)!.ActionType = TutorialActionType.None;
        views.TutorialListView.Subscribe();
        player.CheckStartTutorial(step);
    }

    private static void OpenScreen(ViewManager views, string step)
    {
        if (step is Wave1Gacha or Wave3Gacha or Wishlist1 or WishlistTutorialButton)
            views.HUDView.OnGachaButtonClick();
        else if (step is Wave1SelectTowerSlot or Wave3SelectTowerSlot or Wave1AssignTower or Wave3AssignTower
            or Wave2UpgradeButton or Wave1CloseEdit or Wave2CloseEdit or Wave3CloseEdit or UnlockCollectionBonus)
            views.MainMenuView.OnOpenEditButtonClick();
        else if (step is UpgradeSkillButton or UpgradeSkillCloseMenu)
            views.MainMenuView.OnOpenMenuButtonClick();

        // A second stage on top of the screen opened above, so an assign step passes through both.
        // It opens the first slot without a tower group, and does nothing if there is none.
        if (step is Wave1AssignTower or Wave3AssignTower)
            views.TowerListView.TowerViewList.Find(slot => slot.UserTowerGroup == null)?.CheckOpenTowerInfo();
        else if (step == UnlockCollectionBonus)
            ShowCollectionBonus(views.MainMenuView);
        else if (step == Wishlist1)
            views.WishlistTutorial1PanelView.Shown().Init("", false, null);
    }

    // A new player cannot use the bonus yet, so the block is shown by hand, with its numbers.
    private static void ShowCollectionBonus(MainMenuView menu)
    {
        menu.CollectionBonusContainer.Active = true;
        menu.UpdateDBSValue();
    }
}
