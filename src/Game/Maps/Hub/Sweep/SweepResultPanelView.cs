namespace KRV.Views;

/// <summary>What a sweep brought, in the order the prizes are listed; the first few kinds that fit are shown.</summary>
public partial class SweepResultPanelView : BasePanelView
{
    private Action? cb;

    public void Init(WaveRewardResult wrr, Action? cb)
    {
        this.cb = cb;
        // Each kind in turn into the next free cell, where a list of tuples of the kind had its filtering compiled when
        // the panel first opened.
        var cells = CurrencyElementViewList;
        var filled = 0;
        Show(InventoryType.Coin, wrr.GainCoin);
        Show(InventoryType.Gem, wrr.GainGem);
        Show(InventoryType.Orb, wrr.GainOrb);
        Show(InventoryType.PowerStone, wrr.GainPowerStone);
        Show(InventoryType.EvoGem, wrr.GainEvoGem);
        Show(InventoryType.PowerStone2, wrr.GainPowerStone2);
        Show(InventoryType.MythicalStone, wrr.GainMythicalStone);
        Show(InventoryType.ArmorCoin, wrr.GainArmorCoin);
        Show(InventoryType.WeaponCoin, wrr.GainWeaponCoin);
        Show(InventoryType.CharmStone, wrr.GainCharmCoin);
        Show(InventoryType.EvoGemFire, wrr.GainEvoGemFire);
        Show(InventoryType.EvoGemIce, wrr.GainEvoGemIce);
        Show(InventoryType.EvoGemLightning, wrr.GainEvoGemLightning);
        while (filled < cells.Count)
            cells[filled++].Init(InventoryType.None, 0);

        CharmContainer.Active = wrr.GainCharm != null;
        if (wrr.GainCharm is { } charm)
        {
            CharmImage.Init(charm);
            TextCharmName.Text = ViewManager.GetCharmName(charm);
        }

        RefreshLanguage();

        void Show(InventoryType kind, long amount)
        {
            if (amount > 0 && filled < cells.Count)
                cells[filled++].Init(kind, amount);
        }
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
