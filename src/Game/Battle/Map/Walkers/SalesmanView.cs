/*
 * Ties the walker's movement to the salesman's record and chooses among three panels when he
 * arrives: power-ups in a master challenge, a single offer if the record has one, and otherwise
 * the bundles.
 */
namespace KRV.Views;

/// <summary>The visitor who trades for coins, and brings the power-ups of a master challenge.</summary>
public sealed class SalesmanView() : WalkerView(SalesmanView.Figure)
{
    public const string Figure = "salesman";

    public UserSalesman UserSalesman => UserService.UserSalesman;

    protected override string ActionType => UserSalesman.ActionType;

    /// <summary>
    /// Selects the salesman's own overlay and the player's greeting in the base class.
    /// </summary>
    protected override bool IsSalesman => true;

    protected override IDisposable SubscribeToRecord(Action onActionTypeChanged) =>
        UserSalesman.Subscribe(() => UserSalesman.ActionType, onActionTypeChanged);

    protected override void Report(string actionType) => UserService.UpdateSalesmanAction(actionType);

    protected override void OpenDialog()
    {
        if (IsMasterChallenge)
        {
            // Without power-ups for this wave no panel opens; the coin offers are not a fallback.
            if (Powerups is { } powerups)
                Shown(ViewManager.SelectBuffOrTowerView).Init(powerups);
        }
        else if (UserSalesman.SalesmanOffer != null)
        {
            Shown(ViewManager.SalesmanPanelView).Init();
        }
        else
        {
            Shown(ViewManager.SalesmanBundlePanelView).Init();
        }
    }
}
