/*
 * Shows four bonus chips, the total damage and the auto switch as the user's data has them. The
 * handlers copy changed data to the widgets, and a bonus must be assigned before its own handler
 * runs, since that reads it without a null check. A normal bonus runs for a number of waves, a
 * master bonus for as long as its skill has a level.
 */
using System.Globalization;

namespace KRV.Views;

// The running bonuses, and the damage counter and auto switch of the element maps.
public partial class HUDView
{
    public UserBonus DamageBuff { get; private set; } = null!;

    public UserBonus EarnCoinBuff { get; private set; } = null!;

    public UserPlayerSkill MasterDamageBuff { get; private set; } = null!;

    public UserPlayerSkill MasterEarnCoinBuff { get; private set; } = null!;

    public void OnDamageBuffChanged()
    {
        UpdateBuffTexts();
        DamageBuffContainer.SetRunning(DamageBuff.RemainWave > 0);
    }

    public void OnEarnCoinBuffChanged()
    {
        UpdateBuffTexts();
        EarnCoinBuffContainer.SetRunning(EarnCoinBuff.RemainWave > 0);
    }

    public void OnUpdateMasterDamageBuff() => MasterDamageBuffContainer.Active = MasterDamageBuff.Level > 0;

    public void OnUpdateMasterCornDropBuff() => MasterEarnCoinBuffContainer.Active = MasterEarnCoinBuff.Level > 0;

    public void OnTotalDamageChanged() => CurrentDamageText.Text = Converters.ShortDamageNumber(UserData.TotalDamage);

    /// <summary>
    /// A map without a record, of another type or not yet completed hides the switch, but the
    /// setting itself is left as it is.
    /// </summary>
    public void RefreshAutoButton()
    {
        AutoButton.Active = UserService.GetUserMap(UserData.CurrentMapId) is { Map.MapType: MapType.Element, CompleteCount: > 0 };
        AutoIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(UserData.EnableAuto ? "icon_auto_on" : "icon_auto_off");
        AutoText.Color = UserData.EnableAuto ? GameColor.AutoOn : GameColor.AutoOff;
    }

    public void OnAutoButtonClick()
    {
        if (IsWaveLost)
            return;
        UserData.EnableAuto = !UserData.EnableAuto;
        RefreshAutoButton();
    }

    /// <summary>
    /// Either bonus's handler writes both texts while the other bonus may not be assigned yet, so
    /// null is passed over just like zero waves left. A damage amount of 0.125 is written as 12.5,
    /// a coin amount of 1 as the factor 2.
    /// </summary>
    private void UpdateBuffTexts()
    {
        if (DamageBuff is { RemainWave: > 0 })
            DamageBuffContainer.Caption.Text = Format("DamageBonusText", (DamageBuff.Amount * 100).ToString("0.##", CultureInfo.InvariantCulture));
        if (EarnCoinBuff is { RemainWave: > 0 })
            EarnCoinBuffContainer.Caption.Text = Format("CoinBonusText", EarnCoinBuff.Amount + 1);
    }
}
