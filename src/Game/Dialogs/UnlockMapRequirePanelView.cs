/*
 * Fills the notice from the given map and closes it on OK; nothing is paused or called back.
 */
namespace KRV.Views;

/// <summary>Tells what unlocks a locked map.</summary>
public partial class UnlockMapRequirePanelView : BasePanelView
{
    public void Init(UserMap um)
    {
        var name = UserService.GetOtherText(OtherTextType.MapName, um.MapId);
        // Name and level are joined by a colon without a space.
        TextTitle.Text = $"{name}:{ViewManager.GetMapLevelText(um.Map.MapLevelType)}";
        TextUnlockRequirementDesc.Text = ViewManager.GetMapUnlockRequirementStr(um);
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }
}
