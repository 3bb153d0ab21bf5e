/*
 * Shows the tokens held and the coins a reset would return, and carries the reset out on confirm.
 * With no token to spend, confirm opens the token offer instead, whose callback reads both amounts
 * again. The tower popover layer is off from Init until Close.
 */
namespace KRV.Views;

/// <summary>Puts every tower's league level back to 1 for one recycle token, and gives back the league coins they cost.</summary>
public partial class PvpResetLevelPanelView : BasePanelView
{
    private long _coinBack;

    public void Init()
    {
        UpdateRecycleTokenText();
        UpdateTotalCoinBack();
        PopoverManager.TurnOnTowerPopoverParent(false);
        RefreshLanguage();
    }

    public void UpdateRecycleTokenText() => TextRecycleToken.Set(CurrencyType.RecycleToken, UserService.UserData.UserRecycleToken, "x");

    public void UpdateTotalCoinBack()
    {
        _coinBack = UserService.GetTotalPvpUpgradeCoinBack();
        TextCoinBack.Set(CurrencyType.PvpUpgradeCoin, _coinBack, "+");
    }

    public void OnResetLevelBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        // With nothing to give back, a reset would bring no coins, so this stops before the token
        // check and the offer.
        if (_coinBack <= 0)
            return;
        if (UserService.CanSpendCurrency(CurrencyType.RecycleToken, 1))
        {
            UserService.GainUpgradeCoinByResetPvpLevel();
            Close();
            return;
        }

        ViewManager.PvpRecycleBundlePanelView.Shown().Init(() =>
        {
            UpdateRecycleTokenText();
            UpdateTotalCoinBack();
        });
    }

    public override void Close()
    {
        // Undoes what Init did; a way of closing that skipped this would leave the tower popovers
        // hidden.
        PopoverManager.TurnOnTowerPopoverParent(true);
        base.Close();
    }
}
