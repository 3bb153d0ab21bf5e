/*
 * Plays a rewarded ad as a countdown. Show opens it and hands it to the prompts, whose screen runs
 * the time down with Advance and ends it with Close. The reward is given when the time runs out,
 * before closing.
 */
namespace Velgrith.StandIns;

/// <summary>A short wait in place of a rewarded ad. Its screen calls <see cref="Advance"/> and <see cref="Close"/>.</summary>
public sealed class PlaceholderAd(IPrompts prompts, bool failsToOpen) : IRewardedAd
{
    public const float Duration = 3;
    public const string Title = "A short rest";
    public const string Message = "There are no ads here. Stay by the lantern for a moment and the reward is yours.";

    private Action<double, string>? rewarded;
    private bool isOpen;

    public event Action<long, string>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToOpen;

    /// <summary>Never raised: the placeholder leads nowhere.</summary>
    public event Action? Clicked { add { } remove { } }

    /// <summary>
    /// Show and Destroy both clear this and nothing sets it again, so another break needs a newly
    /// loaded ad.
    /// </summary>
    public bool CanShow { get; private set; } = true;

    public string ResponseInfo => "placeholder";

    public float Remaining { get; private set; } = Duration;

    public bool IsRewarded => Remaining <= 0;

    public string ButtonText => IsRewarded ? "Collect" : "Skip, no reward";

    public void Show(Action<double, string> rewarded)
    {
        CanShow = false;
        if (failsToOpen)
        {
            // isOpen is still false on this path, so Advance and Close do nothing and Closed is
            // not raised.
            Later.Run(() => FailedToOpen?.Invoke("the placeholder was told to fail"));
            return;
        }

        this.rewarded = rewarded;
        isOpen = true;
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(0, "USD");
        prompts.Show(this);
    }

    public void Advance(float realSeconds)
    {
        // Once the time is up, further calls stop here, which keeps the reward from being given
        // twice.
        if (!isOpen || IsRewarded)
            return;

        // Two calls of 2 seconds take 3 to 1 and then to 0, not -1.
        Remaining = Math.Max(0, Remaining - realSeconds);
        if (IsRewarded)
            rewarded?.Invoke(1, "reward");
    }

    /// <summary>Closing before the time is up skips the ad and its reward.</summary>
    public void Close()
    {
        if (!isOpen)
            return;

        isOpen = false;
        Closed?.Invoke();
    }

    public void Destroy() => CanShow = false;
}
