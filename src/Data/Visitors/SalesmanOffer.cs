namespace KRV.Business;

/// <inheritdoc/>
public sealed class SalesmanOffer : SalesmanOfferRow
{
    /// <summary>The running event, set when an event-only offer is chosen.</summary>
    public int EventId { get; set; }
}
