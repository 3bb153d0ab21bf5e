/*
 * Holds one pending purchase: Init stores the slot with its callback and draws the goods, and
 * confirming closes the dialog and runs that callback. The dialog itself neither spends nor saves.
 */
namespace KRV.Views;

/// <summary>Asks before a slot of the league's shop is bought.</summary>
public partial class PvpStoreConfirmPanelView : BasePanelView
{
    private Action? _cb;

    public UserPvpStoreProduct? UserPvpStoreProduct { get; private set; }

    public void Init(UserPvpStoreProduct slot, Action? cb)
    {
        (UserPvpStoreProduct, _cb) = (slot, cb);
        LeagueGoods.Show(ViewManager, slot, ImageIcon, TextAmount, TextPrice);
        RefreshLanguage();
    }

    public void OnBtnConfirmClick()
    {
        SoundManager.PlayButtonGeneral();
        // Without a callback the click only makes its sound, and the dialog stays open.
        if (_cb == null)
            return;
        CloseAndCallBack(needResume: false, ref _cb);
    }
}
