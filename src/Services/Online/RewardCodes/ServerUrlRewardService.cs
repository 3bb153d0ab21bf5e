/*
 * Wraps the shared reward code client for the game and turns its pending rewards into one
 * observable flag. After a code is received or confirmed, RefreshCodeReceive reads the pending
 * list again and sets CodeReceive from it.
 */
namespace KRV.Services;

/// <summary>Reward codes for the game, announcing whether a gift is waiting.</summary>
public sealed class ServerUrlRewardService : ObservableRecord
{
    /// <summary>A pending reward has something in it.</summary>
    public bool CodeReceive { get; set => Set(ref field, value); }

    private static IUrlRewardService Client => UrlRewardService.Instance;

    public void Init() =>
        Client.Init(Common.GameCode, KRVApplicationDetails.CurrentDetails.ApplicationVersion, Common.UserId, callback: null);

    public void ReceiveRewardCode(string code, Action<bool>? callback) => Client.ReceiveRewardCode(code, anyPending =>
    {
        if (callback is not null)
        {
            // Runs before the refresh, so that a reward confirmed inside the callback no longer
            // counts towards the flag.
            callback(anyPending);
            RefreshCodeReceive();
        }
    });

    public void GetUrlReward(Action<List<UrlReward>>? callback) => Client.GetUrlReward(callback);

    public void ConfirmGetReward(string code)
    {
        Client.ConfirmGetUrlReward(code);
        RefreshCodeReceive();
    }

    public void ResetUrlRewardInClient() => Client.ResetClientRewardList();

    /// <summary>
    /// A code with an empty reward list does not raise the flag.
    /// </summary>
    private void RefreshCodeReceive() =>
        GetUrlReward(pending => CodeReceive = pending.Exists(reward => reward.RewardList.Count > 0));
}
