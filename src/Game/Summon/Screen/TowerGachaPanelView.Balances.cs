/*
 * Keeps the summon screen's counters and prices in step with the player's balances. FollowBalances
 * registers one handler for each currency, and the handlers redraw the counter that belongs to it.
 * Those for orbs, gems and mythical stones also reprice their rows through ShowPrice, whose result
 * colours the orb buttons.
 */
namespace KRV.Views;

// The counters along the top, and the prices that depend on them.
public partial class TowerGachaPanelView
{
    /// <summary>
    /// The watchers are tied to the UserData object read here, so this has to run again if that
    /// object is replaced.
    /// </summary>
    private void FollowBalances()
    {
        var data = UserService.UserData;

        // The screen may be set up again while it is open.
        ClearDisposables();
        WatchNow(data, () => data.UserOrb, OnUserOrbChanged);
        WatchNow(data, () => data.UserGem, OnUserGemChanged);
        WatchNow(data, () => data.UserMythicalStone, OnUserMythicalStoneChanged);
        WatchNow(data, () => data.UserEvolutionStone, OnUserEvolutionStoneChanged);
        WatchNow(data, () => data.UserEvolutionIceStone, OnUserIceStoneChanged);
        WatchNow(data, () => data.UserEvolutionFireStone, OnUserFireStoneChanged);
        WatchNow(data, () => data.UserEvolutionLightningStone, OnUserLightningStoneChanged);
    }

    private void OnUserOrbChanged()
    {
        orbPill.SetAmount(UserService.UserData.UserOrb);
        // Orbs pay for two rows, so both are repriced. Grey marks a single draw that can't be paid
        // for, but the button stays in place.
        OrbRow.SingleButton.Tone = ShowPrice(OrbRow, TowerGachaType.OrbGacha) ? Tone.Blue : Tone.Grey;
        OrbRareRow.SingleButton.Tone = ShowPrice(OrbRareRow, TowerGachaType.OrbGachaRare) ? Tone.Blue : Tone.Grey;
        UpdateAutoSummonButton();
    }

    private void OnUserGemChanged()
    {
        gemPill.SetAmount(UserService.UserData.UserGem);
        // The result is not used here, so the tone of this row's button does not follow the
        // balance.
        ShowPrice(GemRow, TowerGachaType.GemGachaEpic);
    }

    private void OnUserMythicalStoneChanged()
    {
        MythicalStoneBg.SetAmount(UserService.UserData.UserMythicalStone);
        ShowPrice(MythicalRow, TowerGachaType.MythicalStoneGachaMythical);
    }

    private void OnUserEvolutionStoneChanged() =>
        EvolveStoreText.Set(CurrencyType.EvoGem, UserService.UserData.UserEvolutionStone);

    private void OnUserIceStoneChanged() =>
        IceStoneStoreText.Set(CurrencyType.EvoGemIce, UserService.UserData.UserEvolutionIceStone);

    private void OnUserFireStoneChanged() =>
        FireStoneStoreText.Set(CurrencyType.EvoGemFire, UserService.UserData.UserEvolutionFireStone);

    private void OnUserLightningStoneChanged() =>
        LightningStoneStoreText.Set(CurrencyType.EvoGemLightning, UserService.UserData.UserEvolutionLightningStone);

    /// <returns>Whether the player can pay for one draw.</returns>
    private bool ShowPrice(SummonOfferRow row, string gachaType)
    {
        // Throws if the type has no price, so only types that have one may be passed.
        var (currency, cost) = ViewManager.GetGachaPrice(gachaType)!.Value;
        // Ten draws are offered only after the tutorial and with enough for the whole batch. At a
        // cost of 30 and a balance of 250, one draw can be paid for, but ten need 300 and their
        // button is hidden.
        row.ShowPrice(currency, cost, IsTutorialOver && Wallet.CanSpendCurrency(currency, cost * SummonOfferRow.BatchSize));
        return Wallet.CanSpendCurrency(currency, cost);
    }
}
