/*
 * Runs summon tests whose totals build up over presses. The AfterSummonInfo of the last result is
 * fed into the next call, so lastSummonResult is the thread between them and ResetSummonCount cuts
 * it.
 */
namespace KRV.Views;

public sealed partial class TestSimulator
{
    /// <summary>Presses of one kind add up; a press of the other kind starts again from a fresh player.</summary>
    public SummonTestResult SummonTest(
        SummonTestService.SummonTestType summonTestType, int orbSummonCount, int gemSummonCount, int mythicalSummonCount,
        int rareOrbSummonCount, int epicGemSummonCount, bool isPity, int pityAmount, int repeatTestCount)
    {
        // Checked before the call, which would otherwise continue from the other kind's totals.
        if (lastSummonResult != null && lastSummonResult.SummonTestType != (int)summonTestType)
            ResetSummonCount();
        lastSummonResult = summonTestService!.SummonTest(
            summonTestType, orbSummonCount, gemSummonCount, mythicalSummonCount, rareOrbSummonCount, epicGemSummonCount, isPity,
            pityAmount, repeatTestCount, lastSummonResult?.AfterSummonInfo);
        return lastSummonResult;
    }

    public void ResetSummonCount()
    {
        ResetUserState();
        // Before Init there is no service yet, and only the remaining state is cleared.
        summonTestService?.Reset();
        lastSummonResult = null;
    }
}
