/*
 * Shows the configured gem price and, on a click, either spends it and restores energy or opens
 * the gem store for it.
 */
namespace KRV.Views;

/// <summary>Refills the player's energy for gems.</summary>
public partial class OutOfEnergyPanelView : BasePanelView
{
    private long Cost => UserService.GetConfigInt(GeneralConfigKey.EnergyRefillGem);

    public void Init()
    {
        RefillButton.SetPrice(CurrencyType.Gem, Cost);
        TextRefillGem.Text = $"{Cost}";
        RefreshLanguage();
    }

    public void OnBtnRefillClick()
    {
        // Read once, so the check, the store and the payment use the same amount.
        var cost = Cost;
        SoundManager.PlayButtonGeneral();
        if (!UserService.CanSpendGem(cost))
        {
            ViewManager.CurrencyStorePanelView.Shown().Init(CurrencyType.Gem, cost, null);
            return;
        }

        UserService.SpendGem(cost);
        UserService.RestoreEnergy();
        Close();
    }
}
