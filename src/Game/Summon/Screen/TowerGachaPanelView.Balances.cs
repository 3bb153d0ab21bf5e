namespace KRV.Views;

// The counters along the top, and the prices that depend on them.
public partial class TowerGachaPanelView
{
    private void FollowBalances()
    {
        var data = UserService.UserData;

        // The screen may be set up again while it is open.
        ClearDisposables();
        WatchNow(data, () => data.UserOrb, OnUserOrbChanged);
        WatchNow(data, () => data.UserGem, OnUserGemChanged);
        WatchNow(data, () => data.UserMythicalStone, OnUserMythicalStoneChanged);
        Watch(data, () => data.UserEvolutionStone, OnEvolutionStonesChanged);
        Watch(data, () => data.UserEvolutionIceStone, OnEvolutionStonesChanged);
        Watch(data, () => data.UserEvolutionFireStone, OnEvolutionStonesChanged);
        WatchNow(data, () => data.UserEvolutionLightningStone, OnEvolutionStonesChanged);
    }

    private void OnUserOrbChanged()
    {
        orbPill.SetAmount(UserService.UserData.UserOrb);
        OrbRow.SingleButton.Tone = ShowPrice(OrbRow, TowerGachaType.OrbGacha) ? Tone.Blue : Tone.Grey;
        OrbRareRow.SingleButton.Tone = ShowPrice(OrbRareRow, TowerGachaType.OrbGachaRare) ? Tone.Blue : Tone.Grey;
        UpdateAutoSummonButton();
    }

    private void OnUserGemChanged()
    {
        gemPill.SetAmount(UserService.UserData.UserGem);
        ShowPrice(GemRow, TowerGachaType.GemGachaEpic);
    }

    private void OnUserMythicalStoneChanged()
    {
        MythicalStoneBg.SetAmount(UserService.UserData.UserMythicalStone);
        ShowPrice(MythicalRow, TowerGachaType.MythicalStoneGachaMythical);
    }

    private void OnEvolutionStonesChanged()
    {
        var data = UserService.UserData;
        evolveStones.Set(CurrencyType.EvoGem, data.UserEvolutionStone);
        iceStones.Set(CurrencyType.EvoGemIce, data.UserEvolutionIceStone);
        fireStones.Set(CurrencyType.EvoGemFire, data.UserEvolutionFireStone);
        lightningStones.Set(CurrencyType.EvoGemLightning, data.UserEvolutionLightningStone);
    }

    /// <returns>Whether the player can pay for one draw.</returns>
    private bool ShowPrice(SummonOfferRow row, string gachaType)
    {
        var (currency, cost) = ViewManager.GetGachaPrice(gachaType)!.Value;
        row.ShowPrice(currency, cost, IsTutorialOver && UserService.CanSpendCurrency(currency, cost * SummonOfferRow.BatchSize));
        return UserService.CanSpendCurrency(currency, cost);
    }
}
