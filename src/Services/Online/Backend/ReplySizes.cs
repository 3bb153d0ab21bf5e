namespace Quarn;

/// <summary>
/// The longest reply that each kind of request may get. A reply is held whole, logged and parsed, which takes many times
/// its length, so a cap is set at what the request can need and not at what memory can bear.
/// </summary>
public static class ReplySizes
{
    /// <summary>A bare number or country code.</summary>
    public const int Word = 4 << 10;

    /// <summary>A schedule, a mailbox, a rank list or an acknowledgement.</summary>
    public const int Listing = 1 << 20;

    /// <summary>A whole save inside the envelope, as base64; a late save's file is about 300 KB.</summary>
    public const int Save = 8 << 20;
}
