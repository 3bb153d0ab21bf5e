/*
 * Fills the dialog with the tower that a map rewards, shown as unlocked.
 */
namespace KRV.Views;

/// <summary>The spirit that a map gives the first time it is cleared.</summary>
public partial class MapRewardPanelView : BasePanelView
{
    public void Init(UserMap? um)
    {
        // Without a map, a reward id above zero or a matching tower group, the panel keeps its
        // contents as they were.
        if (um?.Map is not { RewardTowerId: > 0 } map
            || UserService.GetUserTowerGroupByTowerId(map.RewardTowerId) is not { } line)
            return;
        TextCompletionReward.Text = Format("CompletionRewardText", map.MapDisplayId);
        RewardTower.Init(line, null);
        RewardTower.RefreshLanguage();
        RewardTower.ShowUnlockedState();
        RefreshLanguage();
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }
}
