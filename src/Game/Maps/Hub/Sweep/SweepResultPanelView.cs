namespace KRV.Views;

/// <summary>What a sweep brought, in the order the prizes are listed; the first few kinds that fit are shown.</summary>
public partial class SweepResultPanelView : BasePanelView
{
    private Action? cb;

    public void Init(WaveRewardResult wrr, Action? cb)
    {
        this.cb = cb;
        (InventoryType Kind, long Amount)[] gains =
        [
            (InventoryType.Coin, wrr.GainCoin), (InventoryType.Gem, wrr.GainGem), (InventoryType.Orb, wrr.GainOrb),
            (InventoryType.PowerStone, wrr.GainPowerStone), (InventoryType.EvoGem, wrr.GainEvoGem),
            (InventoryType.PowerStone2, wrr.GainPowerStone2), (InventoryType.MythicalStone, wrr.GainMythicalStone),
            (InventoryType.ArmorCoin, wrr.GainArmorCoin), (InventoryType.WeaponCoin, wrr.GainWeaponCoin),
            (InventoryType.CharmStone, wrr.GainCharmCoin), (InventoryType.EvoGemFire, wrr.GainEvoGemFire),
            (InventoryType.EvoGemIce, wrr.GainEvoGemIce), (InventoryType.EvoGemLightning, wrr.GainEvoGemLightning),
        ];
        var shown = gains.Where(gain => gain.Amount > 0).Take(CurrencyElementViewList.Count).ToList();
        foreach (var (index, cell) in CurrencyElementViewList.Index())
        {
            var (kind, amount) = index < shown.Count ? shown[index] : (InventoryType.None, 0);
            cell.Init(kind, amount);
        }

        CharmContainer.Active = wrr.GainCharm != null;
        if (wrr.GainCharm is { } charm)
        {
            CharmImage.Init(charm);
            TextCharmName.Text = ViewManager.GetCharmName(charm);
        }

        RefreshLanguage();
    }

    public void OnBtnOKClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    public override void Close()
    {
        base.Close();
        var callback = cb;
        cb = null;
        callback?.Invoke();
    }
}
