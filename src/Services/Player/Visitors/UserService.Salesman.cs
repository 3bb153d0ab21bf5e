/*
 * Runs the visitor who trades coins for another currency or brings the double-speed bundle.
 * SendSalesman makes the game wait and calls him with Come; unless the bundle or a master
 * challenge applies, PrepareCoinOffer then draws an offer and fixes cost and reward on
 * UserSalesman.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int SellerBundleWave = 15;

    [Preload]
    public UserSalesman UserSalesman => field ??= new();

    /// <summary>
    /// A wave without a config never shows him, and the cheat that forces the bonus man wins over
    /// the one that forces him.
    /// </summary>
    public bool CanShowSaleman() =>
        GetWaveConfig(UserData.CurrentWave, UserData.CurrentMapId) is { } config
        && (config.SalesmanAppear || CheatForceSalesman)
        && !CheatForceBonusman;

    /// <summary>Whether he brings the double-speed bundle in place of a coin offer.</summary>
    public bool IsShowSellerBundle() =>
        CheatForceSalemanBundle
        || (UserData is { CurrentMapId: Common.FirstMapId, CurrentWave: SellerBundleWave, UseOld2xSpeedFlow: true }
            && CurrentUserWave is { CompleteCount: 1 }
            && !UserStats.EnabledGameSpeed);

    /// <summary>False when he was called but has no offer that the player could pay for; he then stays away.</summary>
    public bool UpdateSalesmanAction(string actionType)
    {
        if (actionType == NpcActionType.Come)
        {
            // Cleared first, so that an offer from an earlier visit does not linger when the
            // bundle takes its place.
            UserSalesman.SalesmanOffer = null;
            if (!IsMasterChallenge && !IsShowSellerBundle() && !PrepareCoinOffer())
                return false;
        }

        ResumeWhenLeaving(actionType);
        UserSalesman.ActionType = actionType;
        return true;
    }

    private bool SendSalesman()
    {
        UpdateGameAction(GameActionType.WaitForNpc);
        return UpdateSalesmanAction(NpcActionType.Come);
    }

    private bool PrepareCoinOffer()
    {
        var offer = DrawOffer(SalesmanOfferList.FindAll(each => !each.EventOnly || AreEventOffersOpen), each => each.Weight);
        var coin = UserData.UserCoin;
        // A player too poor for the drawn offer gets no other draw.
        if (offer == null || coin < offer.MinCoinCost)
            return false;

        // Event offers reach the draw only while an event is on, so the service is not null here.
        if (offer.EventOnly)
            offer.EventId = ServerEventService!.EventId;
        UserSalesman.SalesmanOffer = offer;
        // The cost is cut down to a whole number of conversions. With a rate of 100 and a maximum
        // of 5000, 1234 coins cost 1200 and bring 12, while 7000 coins cost 5000 and bring 50.
        UserSalesman.CostAmount = coin > offer.MaxCoinCost ? offer.MaxCoinCost : coin - coin % offer.CoinConversionRate;
        UserSalesman.ReceiveAmount = UserSalesman.CostAmount / offer.CoinConversionRate;
        return true;
    }
}
