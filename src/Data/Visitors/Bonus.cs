namespace KRV.Business;

/// <inheritdoc/>
public sealed class Bonus : BonusRow
{
    /// <summary>The running event, set when an event-only bonus is offered.</summary>
    public int EventId { get; set; }
}
