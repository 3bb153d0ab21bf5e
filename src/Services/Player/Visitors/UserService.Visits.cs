namespace KRV.Services;

public sealed partial class UserService
{
    private bool AreEventOffersOpen => ServerEventService is { EventOn: true } events && !events.IsEventWaitingStart();

    private bool IsAdReady => AdsService.HasAds(KRVApplicationDetails.CurrentDetails.DefaultAdZoneKey);

    /// <summary>Unlike the other weighted draws, a roll that lands on the end of a weight still takes that offer.</summary>
    private static T? DrawOffer<T>(List<T> offers, Func<T, int> weightOf) where T : class
    {
        var roll = Rng.Value * offers.Sum(weightOf);
        foreach (var offer in offers)
        {
            if (weightOf(offer) >= roll)
                return offer;
            roll -= weightOf(offer);
        }

        return null;
    }

    private void ResumeWhenLeaving(string actionType)
    {
        if (actionType is NpcActionType.Leave or NpcActionType.LeaveSadly)
            UpdateGameAction(GameActionType.WaveActive);
    }
}
