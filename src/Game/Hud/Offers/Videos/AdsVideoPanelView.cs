/*
 * Init gathers the video names and ShowVideo loads and plays the one at the current index. The
 * video reports back through FinishVideo, which moves to the next name or ends the run, or through
 * FailVideo, which starts a countdown that OnUpdate runs down. The endings meet in Finish, which
 * closes the panel and answers the callback. The index must not move while a video is held,
 * because ReleaseVideo works out the name to release from it.
 */
namespace KRV.Views;

/// <summary>
/// Plays the game's own videos one after another, full screen, and answers whether they were watched: one for each live
/// mythical event that has one, or else the starter pack's. A video that cannot play is sat out with a countdown instead.
/// </summary>
public partial class AdsVideoPanelView : BasePanelView
{
    public const float CountDownTime = 25;

    /// <summary>
    /// Keyed by event id. VideoAdFilms registers a template for each entry, so a new entry also
    /// becomes a film that can be loaded.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> EventToVideoDict = new Dictionary<int, string>
    {
        [301] = "VideoAdsEgyptain",
        [302] = "VideoAdsGreek",
        [303] = "VideoAdsJapanese",
        [304] = "VideoAdsCosmic",
        [305] = "VideoAdsDracoWarrior",
        [306] = "VideoAdsPirate",
        [307] = "VideoAdsNorse",
        [308] = "VideoAdsYinAndYang",
        [309] = "VideoAdsDungeon",
        [310] = "VideoAdsHindu",
        [311] = "VideoAdsChinese",
        [312] = "VideoAdsAztec",
    };

    private int _playerIndex;
    private VideoAds? _currentVideoAds;
    private Action<bool>? _cb;
    private bool _startCountDown;
    private int _intCountDown;
    /// <summary>
    /// The real time at which the countdown reaches zero, not the seconds left.
    /// </summary>
    private double _countDown;

    public List<string> PerfabList => field ??= [];

    public void Init(Action<bool> cb)
    {
        _cb = cb;
        _playerIndex = 0;
        PerfabList.Clear();
        BtnClose.Active = NoAdsCountDownContainer.Active = false;
        _startCountDown = false;
        if (UserService.CanShowMythical())
        {
            foreach (var live in ServerEventService.ActiveMythicalEventList)
            {
                if (live == null)
                    continue;
                // An event without an entry falls back to the starter pack, which is added once:
                // live events 301, 998 and 999 give two names.
                if (EventToVideoDict.TryGetValue(live.EventId, out var video))
                    PerfabList.Add(video);
                else if (!PerfabList.Contains(VideoAdFilms.StarterPack))
                    PerfabList.Add(VideoAdFilms.StarterPack);
            }
        }

        if (PerfabList.Count == 0)
            PerfabList.Add(VideoAdFilms.StarterPack);
        ShowVideo();
    }

    public override void OnCloseButtonClick()
    {
        SoundManager.PlayButtonClose();
        Close();
        // A video that has been started answers this with false through FinishVideo, which
        // releases it and passes false to the callback.
        _currentVideoAds?.ForceStopVideo();
    }

    /// <summary>Ends the whole run as watched.</summary>
    public void NoAdsFinishVideo()
    {
        ReleaseVideo();
        Finish(true);
    }

    private string CurrentName => PerfabList[_playerIndex];

    private void ShowVideo()
    {
        AddressableManager.GetData<Template>(VideoAdFilms.TemplateName(CurrentName), template =>
            _currentVideoAds = template?.Instantiate(Content) as VideoAds);
        // A template that is missing, is no VideoAds or has not arrived when GetData returns leads
        // to the countdown.
        if (_currentVideoAds is not { } video)
        {
            FailVideo();
            return;
        }

        video.LocalPosition = Vector2.Zero;
        video.LocalScale = Vector2.One;
        AtEndOfFrame(() => video.PlayAds(FinishVideo, FailVideo));
    }

    private void FinishVideo(bool played)
    {
        // Comes before the index moves, or the next video's name would be released in place of
        // this one's.
        ReleaseVideo();
        if (!played)
        {
            Finish(false);
            return;
        }

        if (++_playerIndex < PerfabList.Count)
            ShowVideo();
        else
            Finish(true);
    }

    /// <summary>The failed video stays on the screen while the countdown runs, and then counts as watched.</summary>
    public void FailVideo()
    {
        _startCountDown = true;
        _intCountDown = (int)CountDownTime;
        _countDown = Clock.RealTime + CountDownTime;
        NoAdsCountDownContainer.Active = true;
        ImageCountDown.FillAmount = 1;
        TextCountDown.Text = $"{_intCountDown}";
    }

    protected override void OnUpdate()
    {
        if (!_startCountDown)
            return;
        var left = _countDown - Clock.RealTime;
        ImageCountDown.FillAmount = (float)(left / CountDownTime);
        // Truncated toward zero, so 0 stays on for a whole second before the run ends.
        var whole = (int)left;
        // The text changes when the whole part does. Zero covers every value between 1 and -1, so
        // the run ends about 26 seconds after the failure, not 25.
        if (whole == _intCountDown)
            return;
        _intCountDown = whole;
        if (whole >= 0)
        {
            TextCountDown.Text = $"{whole}";
            return;
        }

        _startCountDown = false;
        ReleaseVideo();
        // Ends the whole run, so names after the failed one are not played.
        Finish(true);
    }

    private void ReleaseVideo()
    {
        if (_currentVideoAds == null)
            return;
        _currentVideoAds.SetParent(null);
        _currentVideoAds.Destroy();
        _currentVideoAds = null;
        AddressableManager.Release(VideoAdFilms.TemplateName(CurrentName));
    }

    private void Finish(bool watched)
    {
        _startCountDown = false;
        Close();
        Pending.Take(ref _cb)?.Invoke(watched);
    }
}
