using System.Collections;

namespace KRV.Views;

// Auto summon: the overlay asks for the same summon again for as long as the switch is on and the player can pay.
public partial class EarnTowerOverlayView
{
    private static readonly Wait PauseBeforeRepeat = Wait.RealSeconds(1.5f);

    private bool isChainingBatches;

    private int RepeatCount => IsBatch ? SummonOfferRow.BatchSize : 1;

    public void OnBtnOnOffClick()
    {
        if (!OnOffAutoSummonContainer.Active)
            return;
        SoundManager.PlayButtonGeneral();
        Common.SetAutoSummon(!Common.IsAutoSummon());
        UpdateAutoSummonContainer();
        SummonScreen.UpdateAutoSummonButton();
    }

    private bool CanAuto() => gachaInfoList.Count > 0 && !string.IsNullOrEmpty(retryGachaType) && CanAutoSummon(retryGachaType);

    // A summon that costs nothing would be repeated for ever.
    private bool CanAutoSummon(string gachaType) =>
        Common.IsAutoSummon()
        && ViewManager.GetGachaPrice(gachaType) is (var currency, > 0 and var cost)
        && UserService.CanSpendCurrency(currency, cost * RepeatCount);

    private void AutoSummon()
    {
        if (!CanAuto())
            return;
        ReleaseTowerSprites();
        if (IsBatch)
            ChainBatches();
        else
            Repeat();
        ViewManager.TowerCollectionPanelView.UpdateTowerCountText();
        SummonScreen.UpdateEvolveElement();
    }

    /// <summary>Draws batch after batch within one frame; only the last is shown, and at most one save is uploaded.</summary>
    private void ChainBatches()
    {
        isChainingBatches = true;
        try
        {
            while (IsBatch && CanAuto())
                Repeat();
        }
        finally
        {
            isChainingBatches = false;
        }

        Present();
        SaveToCloudIfNeeded();
    }

    private void Repeat() => ViewManager.GachaTowerPieceMultiple(retryGachaType!, auto: true, RepeatCount, cb);

    private void UpdateAutoSummonContainer()
    {
        OnOffAutoSummonContainer.Active = Common.IsAutoSummon();
        OnOffAutoSummonContainer.Redraw();
        AutoSummonIsOffText.Active = !Common.IsAutoSummon();
    }

    private IEnumerator ShowConfirmButton() => RepeatOrOffer(ConfirmButton, pauseWithoutAuto: null);

    private IEnumerator RepeatOrOffer(Widget confirmButton, Wait? pauseWithoutAuto)
    {
        if (CanAuto())
        {
            yield return PauseBeforeRepeat;
            if (CanAuto())
            {
                AutoSummon();
                yield break;
            }
        }
        else if (pauseWithoutAuto != null)
        {
            yield return pauseWithoutAuto;
        }

        (confirmButton.Active, confirmButton.Alpha) = (true, 0);
        confirmButton.Fade(1, 0.15f);
    }
}
