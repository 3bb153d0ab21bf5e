/*
 * Answers presses on the hard and insane locks with an alert stating how many towers are needed,
 * and hands presses on other levels to the base card.
 */
namespace KRV.Views;

/// <summary>The master garden's card, whose locks say in an alert how many rare spirits open them.</summary>
public sealed class SelectMap2AdvMasterElementView : SelectMap2AdvElementView
{
    public void OnBtnHardLockClick() => ExplainInAlert(HardMap);

    public void OnBtnInsaneLockClick() => ExplainInAlert(InsaneMap);

    protected override void OnLockPressed(MapLevelEnum level)
    {
        if (level == MapLevelEnum.Hard)
            OnBtnHardLockClick();
        else if (level == MapLevelEnum.Insane)
            OnBtnInsaneLockClick();
        else
            base.OnLockPressed(level);
    }

    private void ExplainInAlert(UserMap? userMap)
    {
        SoundManager.PlayButtonGeneral();
        if (userMap?.Map is not { } map)
            return;
        // In both tower-count types UnlockMapId is the number required, and the type picks the
        // sentence it goes into. Other types leave the line under the heading empty.
        var need = map.UnlockType switch
        {
            MapUnlockType.TowerLUCount => Format("OwnLUMonsterText", map.UnlockMapId),
            MapUnlockType.TowerMCount => Format("OwnMMonsterText", map.UnlockMapId),
            _ => "",
        };
        ViewManager.LockedNoticePanelView.Shown().Init($"{UserService.GetUIText("UnlockRequirementText")}\r\n{need}", false, null);
    }
}
