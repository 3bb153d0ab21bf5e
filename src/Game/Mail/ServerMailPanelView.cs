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

    private ServerMailService? _serverMailService;
    private Action? _cb;

    // The claimable mails in order, of which the first _built have rows: a mailbox may hold very many.
    private List<MailInfo> _claimable = [];
    private int _built;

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

    public bool IsServerMailClaimable(IReadOnlyList<MailRewardInfo>? rewardList) =>
        rewardList is { Count: > 0 } && rewardList.All(reward => MailRewardWords.CanGrant(UserService, reward));

    /// <summary>Counts every claimable mail, with a row yet or not.</summary>
    public void UpdateMailCount()
    {
        var count = List.Count + _claimable.Count - _built;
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
                if (List.Remove(row))
                {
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
        (_claimable, _built) = ([], 0);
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
        (_claimable, _built) = ([.. mails.Where(mail => IsServerMailClaimable(mail.RewardList))], 0);
        BuildRows();
        UpdateMailCount();
        RefreshLanguage();
    }

    protected override void OnUpdate()
    {
        // Less than a screenful left below what shows: the next rows come in before they are scrolled to.
        if (_built < _claimable.Count && MailScroll.MaxOffset.Y - MailScroll.Offset.Y < MailScroll.Size.Y)
            BuildRows();
    }

    private void BuildRows()
    {
        foreach (var mail in _claimable.Skip(_built).Take(RowsAtOnce))
        {
            var row = GetCacheElement();
            ServerMailElementGrid.Add(row);
            row.LocalScale = Vector2.One;
            row.Init(mail);
            row.RefreshLanguage();
            List.Add(row);
        }

        _built = Math.Min(_claimable.Count, _built + RowsAtOnce);
    }

    private void Success(Action next) =>
        ViewManager.GiftNoticePanelView.Shown().Init(UserService.GetUIText("BundlePurchaseSuccessText"), false, next);

    private static void ShowInTurn(List<Action<Action>> shows, int index)
    {
        if (index < shows.Count)
            shows[index](() => ShowInTurn(shows, index + 1));
    }
}
