using static KRV.Services.KrvMailRewardType;

namespace KRV.Views;

/// <summary>
/// The mailbox: the mail that the backend holds for the player, each claimed on its own. A claim removes the mail on the
/// backend first and grants every reward of it once the backend has let it go; a failed removal grants nothing.
/// </summary>
public partial class ServerMailPanelView : BasePanelView
{
    public const int MAX_MAIL_COUNT = 30;
    private const long VipSeconds = 2_592_000;

    /// <summary>Rows built in one go: the first screenful, and then more each time the list nears its end.</summary>
    private const int RowsAtOnce = 12;

    /// <summary>Rows kept built, beyond which those far from the view go back to the cache.</summary>
    private const int MostRows = 60;

    private ServerMailService? _serverMailService;
    private Action? _cb;

    // The claimable mails in order, of which those from _first on have the rows of List: a mailbox may hold very many, and
    // a list scrolled far keeps the rows near its view only. The heights of the rows let go above stand in for them.
    private List<MailInfo> _claimable = [];
    private int _first;
    private readonly RowsLetGoAbove _letGoAbove = new();

    // Counts the openings, so that a list that arrives after its opening has closed adds no rows to the next one.
    private int _opening;

    public List<ServerMailElementView> List { get; } = [];

    public Queue<ServerMailElementView> CacheQueue { get; } = [];

    private ServerMailService ServerMailService => _serverMailService ??= SC.Resolve<ServerMailService>();

    public void Init(Action? cb)
    {
        _cb = cb;
        NoMailText.Active = NoNetworkText.Active = false;
        ViewManager.ShowLoadingText(true);
        var opening = ++_opening;
        ServerMailService.GetMailList(mails => OnMailList(opening, mails));
        MailScroll.JumpTo(Vector2.Zero);
        RefreshLanguage();
    }

    /// <summary>
    /// Has worker threads rasterise the pictures of the mailbox, built and unseen, while the news that greets a returning
    /// player shows: it is a tap away there, and its first frame would otherwise paint them. The news lets them go as it
    /// closes.
    /// </summary>
    public void PrepareAhead()
    {
        if (!IsShowing && ViewManager.IsShowing<WhatsNewPanelView>())
            Sprite.RasteriseScreenBehind(this);
    }

    public bool IsServerMailClaimable(IReadOnlyList<MailRewardInfo>? rewardList) =>
        rewardList is { Count: > 0 } && rewardList.All(reward => MailRewardWords.CanGrant(UserService, reward));

    /// <summary>Counts every claimable mail, with a row or not.</summary>
    public void UpdateMailCount()
    {
        var count = _claimable.Count;
        MailCountText.Text = $"{count} / {MAX_MAIL_COUNT}";
        NoNetworkText.Active = !ServerMailService.IsListReached;
        NoMailText.Active = count == 0 && !NoNetworkText.Active;
    }

    public void CacheElement(ServerMailElementView row)
    {
        CacheElementObject.Add(row);
        CacheQueue.Enqueue(row);
    }

    public ServerMailElementView GetCacheElement() =>
        CacheQueue.TryDequeue(out var row) ? row : new ServerMailElementView { LocalScale = Vector2.One };

    public void CollectMail(ServerMailElementView row)
    {
        if (row.MailInfo is not { } mail)
            return;
        ViewManager.ShowLoadingText(true);
        ServerMailService.RemoveMail(mail.MailId, removed =>
        {
            if (removed == null)
            {
                Log.Info("mail info is null maybe server problem");
                ViewManager.MailNotReachedPanelView.Shown().Init(UserService.GetUIText("MailNotReachedText"), false, null);
            }
            else
            {
                // The backend has let the mail go: it is granted even if the mailbox was closed meanwhile.
                CollectMailRewards(removed.RewardList);
                if (List.IndexOf(row) is >= 0 and var index)
                {
                    List.RemoveAt(index);
                    _claimable.RemoveAt(_first + index);
                    CacheElement(row);
                    UpdateMailCount();
                }
            }

            ViewManager.ShowLoadingText(false);
        });
    }

    /// <summary>Grants every reward in order at once, then shows what each gave, one after another: a currency once.</summary>
    public void CollectMailRewards(IReadOnlyList<MailRewardInfo> rewards)
    {
        var shows = MailRewardWords.OneForEachCurrency(rewards).Select(CollectMailReward).OfType<Action<Action>>().ToList();
        InvokeCommitDatabase();
        ShowInTurn(shows, 0);
    }

    /// <summary>Grants one reward; returns how to show what it gave, given what to do after.</summary>
    public Action<Action>? CollectMailReward(MailRewardInfo? mailRewardInfo)
    {
        if (mailRewardInfo is not { RewardType: var word, RewardValue: var value })
            return null;
        if (MailRewardWords.Currencies.TryGetValue(word, out var currency))
        {
            UserService.EarnCurrency(currency, value);
            return next => ViewManager.EarnPanelView.Shown().Init(currency, value, false, next, forDisplayOnly: true);
        }

        var data = UserService.UserData;
        switch (word)
        {
            case RewardTower:
                var results = UserService.GainTower((int)value);
                return next => ViewManager.ShowGachaAnimation(results, next);
            case RewardSuperMythicalStone:
                data.UserSuperMythicalStone = 1;
                break;
            case RewardBundle:
                if (UserService.GetStoreProduct((int)value) is { } product)
                    UserService.EarnStoreProduct(product);
                return Success;
            case RewardDoubleSpeed:
                UserService.EnableGameSpeed();
                return Success;
            case RewardDoubleAdsReward:
                if (UserService.ForceGetAdsRewardBundle()?.StoreProduct is { } ads)
                    UserService.EarnStoreProduct(ads);
                return Success;
            case DoubleOfflineCoin:
                data.DoubleOfflineCoin = true;
                break;
            case DoubleGemAchReward:
                data.DoubleGemAchievement = true;
                break;
            case NoAds:
                data.NoAds = true;
                break;
            case UnlockBonusWeeklyAchievement:
                data.DisableBonusWeeklyAchievement = false;
                UserDataDao.Save(data);
                if (UserService.GetUserStoreProductBundle(WeeklyAchievementUnlockBundleView.BonusProductId)?.StoreProduct is { } bonus)
                    UserService.EarnStoreProduct(bonus);
                return Success;
            case PvpVip:
                // Before the league's clock is known the month runs from the device's clock, not from 1970.
                var now = ServerPvpService.GetNowServerTime() is > 0 and var serverNow ? serverNow : Common.GetCurrentUtcTime();
                (data.UserPvpVipEnd, data.UserPvpVipOn) = (now + VipSeconds, true);
                UserDataDao.Save(data);
                return null;
            case ZodiacGoldPass:
                if (UserService.GetCurrentPlayingZodiacSeason() is { } season)
                {
                    season.GoldPassOn = true;
                    UserZodiacSeasonDao.Save(season);
                }

                return null;
            default:
                return null;
        }

        UserDataDao.Save(data);
        return Success;
    }

    public override void Close()
    {
        _opening++;
        foreach (var row in List)
            CacheElement(row);
        List.Clear();
        (_claimable, _first) = ([], 0);
        _letGoAbove.Clear();
        ShowRowsAbove();
        base.Close();
        _cb?.Invoke();
    }

    public override void RefreshLanguage()
    {
        foreach (var row in List)
            row.RefreshLanguage();
        base.RefreshLanguage();
    }

    private void OnMailList(int opening, List<MailInfo> mails)
    {
        ViewManager.ShowLoadingText(false);
        if (opening != _opening)
            return;
        _claimable = [.. mails.Where(mail => IsServerMailClaimable(mail.RewardList))];
        AddRowsBelow();
        UpdateMailCount();
        RefreshLanguage();
    }

    protected override void OnUpdate()
    {
        // Rows come in less than a screenful before they are scrolled to, and go back to the cache more than two
        // screenfuls away, so that a list scrolled far holds no more than the rows near its view.
        var (top, view) = (MailScroll.Offset.Y, MailScroll.Size.Y);
        var bottom = MailScroll.MaxOffset.Y + view;
        if (_first + List.Count < _claimable.Count && bottom - top - view < view)
            AddRowsBelow();
        for (var added = 0; _first > 0 && top < _letGoAbove.Room + view && added < RowsAtOnce; added++)
            AddRowAbove();
        while (List.Count > MostRows && top - _letGoAbove.Room - Pitch(List[0]) > 2 * view)
            LetGoAbove();
        while (List.Count > MostRows && bottom - Pitch(List[^1]) - top - view > 2 * view)
        {
            bottom -= Pitch(List[^1]);
            LetGo(List.Count - 1);
        }
    }

    private static float Pitch(Widget row) => row.Size.Y + Metrics.SmallGap;

    private void AddRowsBelow()
    {
        foreach (var mail in _claimable.Skip(_first + List.Count).Take(RowsAtOnce))
            List.Add(NewRow(mail));
    }

    private void AddRowAbove()
    {
        _first--;
        _letGoAbove.Pop();
        var row = NewRow(_claimable[_first]);
        row.SiblingIndex = RowsAbove.SiblingIndex + 1;
        List.Insert(0, row);
        ShowRowsAbove();
    }

    private void LetGoAbove()
    {
        _letGoAbove.Push(Pitch(List[0]));
        LetGo(0);
        _first++;
        ShowRowsAbove();
    }

    private void LetGo(int index)
    {
        CacheElement(List[index]);
        List.RemoveAt(index);
    }

    private ServerMailElementView NewRow(MailInfo mail)
    {
        var row = GetCacheElement();
        ServerMailElementGrid.Add(row);
        row.LocalScale = Vector2.One;
        row.Init(mail);
        row.RefreshLanguage();
        return row;
    }

    /// <summary>The room of the rows let go above, less the gap that the column puts after it.</summary>
    private void ShowRowsAbove()
    {
        RowsAbove.Active = _letGoAbove.Count > 0;
        RowsAbove.Height = MathF.Max(0, _letGoAbove.Room - Metrics.SmallGap);
    }

    private void Success(Action next) =>
        ViewManager.GiftNoticePanelView.Shown().Init(UserService.GetUIText("BundlePurchaseSuccessText"), false, next);

    private static void ShowInTurn(List<Action<Action>> shows, int index)
    {
        if (index < shows.Count)
            shows[index](() => ShowInTurn(shows, index + 1));
    }
}
