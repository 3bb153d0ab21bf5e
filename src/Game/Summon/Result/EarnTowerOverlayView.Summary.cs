/*
 * Fills the grid of cards with a batch of results and shows its end state, or deals the cards one
 * by one. ShowSummary swaps the large stage for the grid, and OnSkipMultipleGachaAnimation assigns
 * the results and finishes at once. StartSummaryAnimation works on a grid filled this way: the two
 * callbacks handed to the cards count up to the number of results, then start the second glow and
 * the closing step.
 */
using System.Collections;

namespace KRV.Views;

// The grid of cards that several results end in.
public partial class EarnTowerOverlayView
{
    /// <summary>Two results are shown larger, on two cards of this row.</summary>
    private const int PairRow = 1, FirstCardOfPair = 4;

    private int callbackCounter;
    private int callbackCounter2;

    private IEnumerable<GachaTowerMiniElementView> ShownCards => SummaryTowerList.Where(card => card.IsLive);

    public void OnSkipMultipleGachaAnimation()
    {
        WhiteOverlay.KillTweens();
        WhiteOverlay.Color = Unseen;
        var isPair = gachaInfoList.Count == 2;
        ColumnGrid.LocalScale = new Vector2(isPair ? 0.7f : 0.45f);
        foreach (var (index, row) in Rows.Index())
            row.Active = !isPair || index == PairRow;
        foreach (var (index, card) in SummaryTowerList.Index())
        {
            // For a pair, cards 4 and 5, the middle of the row of four, get results 0 and 1. Other
            // indices fall outside the list, and ElementAtOrDefault turns them into null.
            var result = gachaInfoList.ElementAtOrDefault(isPair ? index - FirstCardOfPair : index);
            card.Active = result != null;
            if (result != null)
                card.Init(currentGachaInfo = result, ElementCallback, ElementCallback2);
        }

        SkipButton.Active = false;
        (SummaryConfirmButton.Active, SummaryConfirmButton.Alpha) = (false, 0);
        UpdateAutoSummonContainer();
        FinishMultiAnimation();
    }

    /// <summary>Deals the cards of a summary that is laid out already.</summary>
    public IEnumerator StartSummaryAnimation()
    {
        yield return Wait.RealSeconds(0.1f);
        WhiteOverlay.Color = Color.White;
        yield return Wait.RealSeconds(0.1f);
        Flash();
        yield return Wait.NextFrame;
        // The callbacks test for equality with the number of results, so a count left from an
        // earlier run would miss it.
        callbackCounter = callbackCounter2 = 0;
        foreach (var card in ShownCards)
        {
            card.StartGlowAnimation();
            yield return Wait.RealSeconds(0.1f);
        }
    }

    public void ElementCallback()
    {
        // With three results, the first two calls return here and the third starts the second glow
        // on the shown cards.
        if (++callbackCounter != gachaInfoList.Count)
            return;
        foreach (var card in ShownCards)
            card.StartGlowAnimation2();
    }

    public void ElementCallback2()
    {
        if (++callbackCounter2 == gachaInfoList.Count)
            Run(StartPostElementAnimation());
    }

    private void ShowSummary()
    {
        (SummaryContainer.Active, OverlayContainer.Active) = (true, false);
        OnSkipMultipleGachaAnimation();
    }

    private void FinishMultiAnimation()
    {
        foreach (var card in ShownCards)
            card.FinalDisplay();
        // When auto summon goes on, the confirm button stays hidden, as
        // OnSkipMultipleGachaAnimation left it.
        if (CanAuto())
            AutoSummon();
        else
            (SummaryConfirmButton.Alpha, SummaryConfirmButton.Active) = (1, true);
    }

    private IEnumerator StartPostElementAnimation()
    {
        SoundManager.Play(SoundId.GeneralUI1);
        yield return RepeatOrOffer(SummaryConfirmButton, pauseWithoutAuto: Wait.RealSeconds(1));
    }
}
