/*
 * Puts the game's rules around an IFacebookService: it remembers in the settings whether the
 * player was logged in, packs and unpacks cloud saves, and reports events and purchases. Init
 * stores the client and comes first; with no client, requests answer their callback at once and
 * send nothing. Init logs in again if the remembered state says so, and a successful Login hooks
 * OnPurchase to the attribution service, from where purchases reach the network and the
 * statistics.
 */
using System.Globalization;

namespace KRV.Services;

/// <summary>The game's social account: log-in, cloud save, leaderboards and invitations.</summary>
public sealed class KrvFacebookService : ICloudAccount
{
    public const string FBHadLoginedKey = "FBHadLogined";
    public const string FBFoundSaveKey = "FBFindSave";

    private const int RanksShown = 30;

    private IFacebookService? facebookService;
    private int cheatInviteExtraCount;

    public bool IsLoggedIn => facebookService is { IsLoggedIn: true };

    /// <summary>
    /// Null without a client, but empty when the client has no id yet.
    /// </summary>
    public string? FBId => facebookService?.GetFBId();

    /// <summary>The player was logged in when last asked, so the next start logs in by itself.</summary>
    public bool IsFBHadLogined
    {
        get => Settings.GetInt(FBHadLoginedKey) > 0;
        set => SetHadLogined(value);
    }

    public bool IsFoundSave
    {
        get => Settings.GetInt(FBFoundSaveKey) > 0;
        set => Settings.SetInt(FBFoundSaveKey, value ? 1 : 0);
    }

    /// <summary>
    /// The extra count is added only while cheats are enabled, and only with a client.
    /// </summary>
    public int AcceptedInviteCount => facebookService is null
        ? 0
        : facebookService.AcceptedInviteCount + (KRVApplicationDetails.CurrentDetails.EnableCheat ? cheatInviteExtraCount : 0);

    private static AppsFlyerService? Attribution => SC.TryResolve(out AppsFlyerService? service) ? service : null;

    public void Init(IFacebookService? client, Action<bool>? callback)
    {
        facebookService = client;
        WithClient(callback)?.Init(Common.GameCode, ready =>
        {
            // The answer is about readiness, so a failed automatic log-in still gives true; Login
            // itself has then cleared the remembered state.
            if (ready && IsFBHadLogined)
                Login(_ => callback?.Invoke(true));
            else
                callback?.Invoke(ready);
        });
    }

    public void SetHadLogined(bool hadLogined) => Settings.SetInt(FBHadLoginedKey, hadLogined ? 1 : 0);

    public void Login(Action<bool>? callback) => WithClient(callback)?.Login(loggedIn =>
    {
        // Attribution may be missing; the log-in then goes on without event or purchase hook.
        if (loggedIn && Attribution is { } attribution)
        {
            attribution.TrackEvent("facebook_login");
            attribution.PurchaseHook = OnPurchase;
        }

        SetHadLogined(loggedIn);
        callback?.Invoke(loggedIn);
    });

    public void Logout(Action<bool>? callback) => WithClient(callback)?.Logout(loggedOut =>
    {
        SetHadLogined(false);
        callback?.Invoke(loggedOut);
    });

    /// <summary>The game shares nothing.</summary>
    public void SharePost(string link, Action<bool>? callback) => callback?.Invoke(false);

    public void SaveData(Action<bool>? callback)
    {
        // Pack may give null, and then nothing is sent.
        if (facebookService is null || CloudSaveTransfer.Pack(this, withOrbs: true) is not { } record)
        {
            callback?.Invoke(false);
            return;
        }

        facebookService.FBSave(record, (stored, _) => callback?.Invoke(stored));
    }

    public void GetData(Action<bool, FBSaveDataInfo?>? callback)
    {
        if (facebookService is not { IsLoggedIn: true })
        {
            callback?.Invoke(false, null);
            return;
        }

        facebookService.FBGetSave(CloudSaveTransfer.Unpack(callback));
    }

    /// <summary>
    /// The cast drops the fraction, so 12.9 is sent as 12.
    /// </summary>
    public void SubmitScore(int leaderboardId, double score, Action<bool>? callback) =>
        WithClient(callback)?.SubmitScore((long)score, leaderboardId, callback);

    public void GetRank(int leaderboardId, RanksReceived? callback)
    {
        if (facebookService is null)
        {
            callback?.Invoke(false, null, null, 0);
            return;
        }

        // The two RanksShown arguments are the end rank and the user count, both 30.
        facebookService.GetRank(leaderboardId, startRank: 1, RanksShown, RanksShown, callback);
    }

    public void InviteFriend(string title, string message, Action<bool>? callback) =>
        WithClient(callback)?.InviteFriend(title, message, callback);

    /// <summary>Refreshes <see cref="AcceptedInviteCount"/>.</summary>
    public void CheckInviteSuccess(Action? callback)
    {
        if (facebookService is not { IsLoggedIn: true } client)
        {
            callback?.Invoke();
            return;
        }

        // Taken before the requests, since the client overwrites its count when the reply arrives.
        // With 2 before and 3 after, the event goes out, unless the stored flag says that it
        // already has.
        var countBefore = AcceptedInviteCount;
        client.CheckInviteSuccess(() => client.GetAcceptedRequestCount(() =>
        {
            if (AcceptedInviteCount > countBefore && !Common.IsInviteSuccessSent())
            {
                Common.SetInviteSuccessSent(true);
                Attribution?.TrackEvent("invite_success");
            }

            callback?.Invoke();
        }));
    }

    public void ResetInvite() => facebookService?.ResetInviteData();

    public void CheatAddInviteExtraCount() => cheatInviteExtraCount++;

    public void LogPurchase(string currency, decimal amount, Dictionary<string, object> parameters) =>
        facebookService?.LogPurchaseInD(currency, amount, parameters);

    /// <summary>The attribution service's purchase hook: tells the network, and keeps the purchase statistics.</summary>
    public void OnPurchase(AttributionPurchase? purchase)
    {
        if (purchase is null)
            return;

        var stats = SC.Resolve<IUserService>().UserStats;
        // A price with text comes first; otherwise the revenue text is parsed with the invariant
        // culture, so "4.99" reads the same on a device that writes decimal commas. If neither
        // gives an amount, nothing is reported or added to the spend.
        if (purchase.Price is { Text.Length: > 0 } price)
        {
            Report(price.Amount, price.Amount, price.IsoCurrencyCode);
        }
        else if (decimal.TryParse(purchase.Revenue, CultureInfo.InvariantCulture, out var revenue))
        {
            Report(revenue, purchase.Revenue, purchase.Currency);
        }

        // Counted even when no amount could be read.
        stats.TotalSuccessIapCount++;
        UserStatsDao.Save(stats);

        // shownPrice keeps the form of its source: a number from the price, the original text from
        // the revenue.
        void Report(decimal amount, object shownPrice, string currency)
        {
            stats.TotalIapSpend += (double)amount;
            LogPurchase(currency, amount, new() { ["sku"] = purchase.Sku, ["price"] = shownPrice, ["currency"] = currency });
        }
    }

    /// <summary>The client; without one, the callback has been answered with a failure.</summary>
    private IFacebookService? WithClient(Action<bool>? callback)
    {
        // Callers use ?. on the result, so a missing client ends the call here with one answer.
        if (facebookService is null)
            callback?.Invoke(false);

        return facebookService;
    }
}
