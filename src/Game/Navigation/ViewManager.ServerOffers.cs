/*
 * Shows at most one scheduled offer at a time and, once that step is over, the news of an event.
 * ResetAndShowServerIap passes the event step as the callback of ResetAndShowServerIapPanel, which
 * runs it at once when there is no offer to show, or else after the offer panel closes. Picking an
 * offer also renews daily bundles, so it changes user data as well as reading it.
 */
namespace KRV.Managers;

// The last steps of a start: the scheduled offer, then the event that has ended or begun.
public sealed partial class ViewManager
{
    /// <summary>Buying it brings up the next offer.</summary>
    private const int ChainedOfferId = 910;

    public void ResetAndShowServerIap(PopoverManager popovers) => ResetAndShowServerIapPanel(() =>
    {
        popovers.TurnOnTowerPopoverParent(true);
        if (Registered<ServerEventService>() is { } events)
            ShowEventNews(events, popovers);
    });

    public void ResetAndShowServerIapPanel(Action? callback)
    {
        // The order matters: ResetAndPickOffer runs only after the first two tests pass, so until
        // the first map is finished no bundle is renewed. A picked offer that is muted for today
        // or of another product type ends the step; the next one in the list is not tried.
        if (!UserService.IsFinishedFirstMap()
            || Registered<KrvServerIapService>() is not { } offers
            || ResetAndPickOffer(offers) is not var (offer, bundle)
            || offers.IsDontShowToday(offer)
            || bundle.StoreProduct.ProductType != ProductType.ServerConsumeBundle)
        {
            callback?.Invoke();
            return;
        }

        Shown(ServerBundlePanelView).Init(bundle, OnClosed, showDontShow: true);

        void OnClosed()
        {
            // Purchased is read when the panel closes, so it includes a purchase made there. The
            // new pick passes over the bought bundle and hands on the same callback.
            if (bundle is { StoreProductId: ChainedOfferId, Purchased: true })
                ResetAndShowServerIapPanel(callback);
            else
                callback?.Invoke();
        }
    }

    /// <summary>Walks the whole list, so that every daily offer bought on an earlier day is renewed.</summary>
    private (ServerIapInfo Offer, UserStoreProductBundle Bundle)? ResetAndPickOffer(KrvServerIapService offers)
    {
        (ServerIapInfo, UserStoreProductBundle)? picked = null;
        foreach (var offer in offers.GetActiveIapList() ?? [])
        {
            if (UserService.GetUserStoreProductBundle(offer.StoreProductId) is not { } bundle)
                continue;
            // Must come before the pick below, so that a bundle renewed in this pass can be
            // offered at once.
            if (offer.ResetState == ResetState.ResetPerDay && bundle.Purchased && bundle.RefId != offers.GetRefId(offer))
                bundle.Reset();
            // The first match in list order wins; later turns of the loop only renew.
            if (!bundle.Purchased && picked == null && UserService.IsBundleCanShow(bundle, false, false))
                picked = (offer, bundle);
        }

        return picked;
    }

    private void ShowEventNews(ServerEventService events, PopoverManager popovers)
    {
        var eventId = events.LastestEventId;
        // A player who can still summon in the latest event hears of its end only when that event
        // is no longer the running one; while it runs, nothing is shown.
        if (UserService.GetUserEvent(eventId) is { } userEvent && UserService.CanSummonInEvent(eventId))
        {
            if (!events.EventOn || events.EventId != eventId)
                ShowEventEnd(userEvent, popovers);
        }
        else if (events.EventOn && !Settings.HasKey(CommonString.FirstEventHow))
        {
            // Opens the event as a press on its button would, as long as the FirstEventHow key is
            // not set.
            HUDView.OnBtnEventClick();
        }
    }

    // The tower popovers are hidden only under a panel, since only its callback brings them back.
    private void ShowEventEnd(UserEvent userEvent, PopoverManager popovers)
    {
        var eventType = userEvent.Event.EventType;
        if (eventType is not (EventType.Monster or EventType.Versus or EventType.Versus12vs3))
            return;
        popovers.TurnOnTowerPopoverParent(false);
        if (eventType == EventType.Monster)
            Shown(SpEventEndPanelView).Init(userEvent, ShowPopovers);
        else
            Shown(SpEventEndType2PanelView).Init(userEvent, ShowPopovers);

        void ShowPopovers() => popovers.TurnOnTowerPopoverParent(true);
    }
}
