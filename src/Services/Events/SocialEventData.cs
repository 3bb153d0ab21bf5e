namespace KRV.Services;

/// <summary>The dates of a social event, in epoch seconds.</summary>
public sealed record SocialEventData(int EventId, long StartDate, long EndDate);
