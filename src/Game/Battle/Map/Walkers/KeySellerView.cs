/*
 * Ties the walker's movement to the key seller's record and opens the key panel when the seller
 * arrives.
 */
namespace KRV.Views;

/// <summary>The visitor who sells keys.</summary>
public sealed class KeySellerView() : WalkerView(KeySellerView.Figure)
{
    public const string Figure = "key_seller";

    public UserKeySeller UserKeySeller => UserService.UserKeySeller;

    protected override string ActionType => UserKeySeller.ActionType;

    protected override IDisposable SubscribeToRecord(Action onActionTypeChanged) =>
        UserKeySeller.Subscribe(() => UserKeySeller.ActionType, onActionTypeChanged);

    protected override void Report(string actionType) => UserService.UpdateKeySellerAction(actionType);

    protected override void OpenDialog()
    {
        // In a master challenge nothing opens, as there is no branch for power-ups here.
        if (!IsMasterChallenge)
            Shown(ViewManager.KeySellerChooseKeyPanelView).Init();
    }
}
