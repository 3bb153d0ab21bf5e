/*
 * Runs the visitor who offers a bonus. SendBonusman puts the game into waiting and calls him with
 * Come, which draws an offer and stores it with its amount on UserBonusman. Leaving resumes the
 * wave, and Cooldown clears the offer.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Keeps the same bonus from being offered twice in a row. It is not saved, so the rule starts
    /// afresh with each new object.
    /// </summary>
    private int lastOfferedBonusId;

    [Preload]
    public UserBonusman UserBonusman => field ??= new();

    /// <summary>False when he was called but has nothing to offer; he then stays away.</summary>
    public bool UpdateBonusmanAction(string actionType, bool noAds = false, bool leaveAndWaveActive = true)
    {
        // In a master challenge no offer is drawn and he comes regardless. On false his action
        // type is left as it was.
        if (actionType == NpcActionType.Come && !IsMasterChallenge && !PrepareBonusOffer())
            return false;

        if (actionType == NpcActionType.Cooldown)
        {
            UserBonusman.Bonus = null;
            UserBonusman.Amount = 0;
        }

        if (leaveAndWaveActive)
            ResumeWhenLeaving(actionType);
        UserBonusman.ActionType = actionType;
        return true;
    }

    public void RejectUserBonusman()
    {
        lock (visitorLock)
            UpdateBonusmanAction(NpcActionType.Cooldown);
    }

    public void WatchAdsUserBonusman()
    {
        lock (visitorLock)
            UserBonusman.AdsWatched = true;
    }

    private bool SendBonusman()
    {
        UpdateGameAction(GameActionType.WaitForNpc);
        return UpdateBonusmanAction(NpcActionType.Come);
    }

    private bool PrepareBonusOffer()
    {
        // The timeout is tested after the draw and there is no second draw: if the drawn kind is
        // still waiting, he does not come. An empty list draws null and ends the same way.
        if (DrawOffer(BonusList.FindAll(CanOfferBonus), each => each.Weight) is not { } bonus
            || !IsFinishTimeout(UserTimeoutParameter.GetBonusmanKey(bonus.BonusType)))
            return false;

        UserBonusman.Bonus = bonus;
        UserBonusman.AdsWatched = false;
        // The service cannot be null here, because CanOfferBonus lets event bonuses through only
        // while an event is on.
        if (bonus.EventOnly)
            bonus.EventId = ServerEventService!.EventId;
        // Only coins grow with the wave: factor 2, wave 10 and base 100 give (2 * 10 + 1) * 100 =
        // 2100. A kind not listed keeps the amount already there.
        UserBonusman.Amount = bonus.BonusType switch
        {
            BonusType.Coin => (long)((bonus.Factor * UserData.CurrentWave + 1) * bonus.BaseAmount),
            BonusType.Orb or BonusType.Gem or BonusType.Stone or BonusType.MythicalStone => bonus.BaseAmount,
            BonusType.DamageBuff or BonusType.EarnCoinBuff => bonus.BaseAmount,
            _ => UserBonusman.Amount,
        };
        lastOfferedBonusId = bonus.BonusId;
        return true;
    }

    private bool CanOfferBonus(Bonus bonus) =>
        bonus.BonusId != lastOfferedBonusId
        && (bonus.BonusType != BonusType.MythicalStone || CanShowMythical())
        && (!bonus.FinishFirstMap || IsFinishedFirstMap())
        && (!bonus.EventOnly || AreEventOffersOpen);
}
