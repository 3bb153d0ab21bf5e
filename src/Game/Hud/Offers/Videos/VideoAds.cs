namespace KRV.Views;

/// <summary>One of the game's own videos: it plays its clip and reports whether it reached the end.</summary>
public sealed class VideoAds : Widget
{
    private Action<bool>? _cb;
    private Action? _failCB;

    public VideoAds(VideoClip clip)
    {
        Video = Add(new VideoPlayer(clip).Fill());
        Video.Ended += () => FinishVideo(true);
        Video.Prepared += Video.Play;
        Video.Failed += OnError;
        this.Fill();
    }

    public VideoPlayer Video { get; }

    /// <param name="cb">Hears whether the clip played to its end.</param>
    /// <param name="failCB">Hears that the clip cannot be played.</param>
    public void PlayAds(Action<bool>? cb, Action? failCB)
    {
        (_cb, _failCB) = (cb, failCB);
        if (Video.IsPrepared)
            Video.Play();
        else
            Video.Prepare();
    }

    public void FinishVideo(bool played) => Pending.Take(ref _cb)?.Invoke(played);

    public void ForceStopVideo()
    {
        Video.Stop();
        FinishVideo(false);
    }

    private void OnError(string message)
    {
        Log.Error($"Video failed to load or play! Error: {message}");
        _failCB?.Invoke();
    }
}
