/*
 * Runs the visitor who sells keys for gems: his action type is kept on UserKeySeller, and leaving
 * resumes the wave.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    [Preload]
    public UserKeySeller UserKeySeller => field ??= new();

    public bool CanShowKeySeller() => false;

    public bool UpdateKeySellerAction(string actionType)
    {
        ResumeWhenLeaving(actionType);
        UserKeySeller.ActionType = actionType;
        return true;
    }

    /// <summary>
    /// The balance is not tested here, so the caller asks CanSpendGem first. The save comes last so
    /// that it covers both payment and key.
    /// </summary>
    public void BuySellerKey(KeyType kind, long gems)
    {
        SpendCurrency(CurrencyType.Gem, gems);
        EarnKey(kind, 1);
        SaveProgress();
    }

    public void RejectUserKeySeller()
    {
        lock (visitorLock)
            UpdateKeySellerAction(NpcActionType.Cooldown);
    }
}
