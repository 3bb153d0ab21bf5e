/*
 * Ties the walker's movement to the bonusman's record and chooses the panel that opens when he
 * arrives.
 */
namespace KRV.Views;

/// <summary>The visitor who offers a bonus for watching an ad.</summary>
public sealed class BonusmanView() : WalkerView(BonusmanView.Figure)
{
    public const string Figure = "bonusman";

    public UserBonusman UserBonusman => UserService.UserBonusman;

    protected override string ActionType => UserBonusman.ActionType;

    /// <summary>
    /// Watches only the action type, so other changes to the record do not set him walking.
    /// </summary>
    protected override IDisposable SubscribeToRecord(Action onActionTypeChanged) =>
        UserBonusman.Subscribe(() => UserBonusman.ActionType, onActionTypeChanged);

    protected override void Report(string actionType) => UserService.UpdateBonusmanAction(actionType);

    protected override void OpenDialog()
    {
        // In a master challenge a wave without power-ups opens no panel.
        if (!IsMasterChallenge)
            Shown(ViewManager.BonusmanPanelView).Init();
        else if (Powerups is { } powerups)
            Shown(ViewManager.MasterBonusmanPanelView).Init(powerups);
    }
}
