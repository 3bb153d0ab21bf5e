namespace Velgrith.Workshop;

/// <summary>
/// The error lines with which the game reports a party that the monkey broke. Each group is expected from the moment he
/// first breaks that party; any other error line fails the run.
/// </summary>
internal static class ExpectedLines
{
    /// <summary>A backend that is unreachable, times out, fails, refuses or cuts its reply short.</summary>
    public static readonly string[] Backend =
    [
        "Request Finished with Error!", "Request Finished Successfully, but the server sent an error.", " dict is null",
        " error code:", " reply is malformed:",
    ];

    /// <summary>An ad network that does not start, load or open.</summary>
    public static readonly string[] Ads = ["The ad network failed to start.", "Rewarded ad is not ready yet."];
}
