/*
 * Decides what a tap on a level or a cage does. OnClickMapCB tries the outcomes in order and stops
 * at the first that fits: pay a waiting reward, explain a lock, offer to save a caged cat, or open
 * the play container. Cage taps enter at OnClickCatBtnCB, which the level path shares, and both
 * end in RescueCat once the player agrees.
 */
namespace KRV.Views;

// A tapped level: its reward, its lock, the cat that guards it, or the play container.
public partial class PirateMapPanelView
{
    public void OnClickMapCB(PirateLevelBtnElementView button, PirateMapElementView section)
    {
        if (button.UserMap is not { } userMap)
            return;
        var map = userMap.Map;
        // A waiting reward comes first, so the first tap on a finished level only collects it.
        // Rewarded is then true, and the next tap goes on to the checks below.
        if (button.PlayedImageReward.Active && userMap is { CompleteCount: > 0, Rewarded: false })
        {
            ViewManager.EarnPanelView.Shown().Init(map.RewardType, map.RewardAmount, needResumeGame: false);
            // Set before the save so that the record is stored as paid, and before UpdateBtnState,
            // which hides the gift because of it.
            userMap.Rewarded = true;
            UserMapDao.Save(userMap);
            InvokeCommitDatabase();
            button.UpdateBtnState();
            return;
        }

        // Only levels unlocked by another map go further; for the others a tap does nothing beyond
        // paying a reward.
        if (map.UnlockType != MapUnlockType.Map)
            return;
        if (!PirateChart.IsUnlocked(UserService, map))
        {
            // A lock whose map has no record of the player's cannot be explained.
            if (UserService.GetUserMap(map.UnlockMapId) is { } unlockMap)
                ShowAlert(Format("PirateMapLockedText", unlockMap.Map.Order));
            return;
        }

        // The cat is looked up at the map that unlocks this level, not at this level: if level 4
        // unlocks level 5 and still holds a cat, tapping 5 asks to save that cat.
        if (_rescueList.Count > 0 && PirateChart.CagedCat(UserService, _rescueList, map.UnlockMapId) is { } caged)
        {
            OnClickCatBtnCB(caged, section);
            return;
        }

        ShowPlayContainer(button);
        OnScrollValueChange();
    }

    public void OnClickCatBtnCB(UserTowerUnlock row, PirateMapElementView section) =>
        ViewManager.SaveTheCatPanelView.Shown().Init("", false, () => RescueCat(row));

    public void ShowPlayContainer(PirateLevelBtnElementView button)
    {
        // Remembered for OnPlayBtnClick, which enters this button's map.
        _selected = button;
        // Needs a button with a record; OnClickMapCB has already turned the others away.
        var userMap = button.UserMap!;
        TitleText.Text = Format("PirateMapLevelText", $"{userMap.Map.Order}");
        ImageRewardBg.Active = !userMap.Rewarded && userMap.Map.RewardAmount > 0;
        if (ImageRewardBg.Active)
            RewardCell.Set(userMap.Map.RewardType, userMap.Map.RewardAmount);
        OnCoinKeyUpdate();
        // The animation plays only when the container was hidden; tapping another level while it
        // is open just swaps the contents.
        if (!ImageBottomBg.Active)
        {
            ImageBottomBg.Active = true;
            PlayContainerAnimation.Play();
        }

        if (userMap.Map.Order == CurrentMapOrder)
        {
            Ship.PlayAnimation("Tap", loop: false);
            Ship.AppendAnimation("Idle", loop: true);
        }
    }

    // A cat rescued once stays rescued, whichever cage or level the rescue was asked from.
    private void RescueCat(UserTowerUnlock row)
    {
        // Stops when the cat is already free, its tower is not among the rescues, or the player
        // has no record of the map named by UnlockValue.
        if (row.Unlocked || _rescueList.Find(rescue => rescue.TowerId == row.TowerId) is not { } rescue
            || UserService.GetUserMap((int)rescue.UnlockValue) is not { } cageMap)
            return;
        // The cat is handed over only once its own map has been completed; otherwise the notice
        // names the level to finish. The sections refresh when the gain panel calls back, which
        // clears the opened cage.
        if (cageMap.CompleteCount > 0)
        {
            ViewManager.GainPiratePanelView.Shown().Init(rescue.TowerId, () =>
            {
                foreach (var section in SectionList)
                    section.UpdateBtnState();
            });
            return;
        }

        ShowAlert(Format("PirateMapCompleteToSaveTheCatText", cageMap.Map.Order));
    }

    private void ShowAlert(string text) => ViewManager.LockedNoticePanelView.Shown().Init(text, false, null);
}
