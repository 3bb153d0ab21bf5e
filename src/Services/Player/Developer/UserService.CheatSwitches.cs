/*
 * Holds the developer switches in memory only, so they return to their defaults when the service
 * is created again. Each toggle works out the next state from the present one, and the flags it
 * sets are what other code reads.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// The step that ToggleForceNpcNextWave last reached. That method works out its three flags
    /// from it afresh on each call.
    /// </summary>
    private ForcedVisitor forcedVisitor;

    /// <summary>
    /// The order matters: the toggle adds 1 to reach the next visitor and wraps after KeySeller, so
    /// a new visitor must go before KeySeller, or the wrap must be changed too.
    /// </summary>
    private enum ForcedVisitor
    {
        None,
        Bonusman,
        Salesman,
        KeySeller,
    }

    /// <summary>How many waves a clear advances.</summary>
    public int CheatWaveIncrement { get; private set; } = 1;

    public bool CheatForceBonusman { get; private set; }

    public bool CheatForceSalesman { get; private set; }

    public bool CheatForceKeySeller { get; private set; }

    public bool CheatForceSalemanBundle { get; private set; }

    public bool CheatForceTinkins { get; private set; }

    public bool IgnorWhiteList { get; private set; }

    public void ToggleCheatWaveIncrement() => CheatWaveIncrement = CheatWaveIncrement switch
    {
        1 => 5,
        5 => 10,
        10 => 20,
        _ => 1,
    };

    /// <summary>
    /// Successive calls give Bonusman, Salesman, KeySeller and then none, so at most one of these
    /// three flags is set afterwards.
    /// </summary>
    public void ToggleForceNpcNextWave()
    {
        forcedVisitor = forcedVisitor == ForcedVisitor.KeySeller ? ForcedVisitor.None : forcedVisitor + 1;
        CheatForceBonusman = forcedVisitor == ForcedVisitor.Bonusman;
        CheatForceSalesman = forcedVisitor == ForcedVisitor.Salesman;
        CheatForceKeySeller = forcedVisitor == ForcedVisitor.KeySeller;
    }

    public void ToggleForceSalesmanBundleNextWave()
    {
        // The right side is worked out first, from the old bundle flag, so both flags end up
        // equal: if the bundle was off, both become true, even when the salesman was already
        // forced.
        CheatForceSalesman = CheatForceSalemanBundle = !CheatForceSalemanBundle;
        if (CheatForceSalemanBundle)
            CheatForceBonusman = false;
    }

    public void ToggleForceTinkinsNextWave() => CheatForceTinkins = !CheatForceTinkins;

    public void CheatTriggerIgnorWhiteList() => IgnorWhiteList = !IgnorWhiteList;
}
