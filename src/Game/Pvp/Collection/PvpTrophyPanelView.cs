namespace KRV.Views;

/// <summary>A box for each league season that the player has a record of, and the badges of the box that is opened.</summary>
public partial class PvpTrophyPanelView : BasePanelView
{
    private const int BetaSeasonId = 1;
    private const int BadgesPerSeason = 5;
    private const float DropHeight = 100;

    private bool _inited;
    private TrophyBoxElementView? _selected;

    public List<TrophyBoxElementView> TrophyBoxElementViewList => field ??= [];

    /// <summary>The badges a season can give and the ones collected: the beta season has one, the others one per tier.</summary>
    public static (int Total, int Collected) BadgesOf(UserPvpSeason season) => season.SeasonId == BetaSeasonId
        ? (1, season.MaxTier > PvpTier.None ? 1 : 0)
        : (BadgesPerSeason, Math.Clamp((int)season.MaxTier, 0, BadgesPerSeason));

    public void Init(UserPvpSeason? season)
    {
        var currentId = season?.SeasonId ?? 0;
        if (!_inited)
        {
            // Seasons that appear later get no box, as the boxes are built once.
            _inited = true;
            foreach (var record in UserService.AllUserSeasonList)
            {
                var box = Grid.Add(new TrophyBoxElementView().With(it => it.LocalScale = Vector2.One));
                box.Init(record, OnElementClick, currentId);
                TrophyBoxElementViewList.Add(box);
            }
        }
        else
        {
            foreach (var box in TrophyBoxElementViewList)
                box.Refresh(currentId);
        }

        var (total, collected) = (0, 0);
        foreach (var box in TrophyBoxElementViewList.Where(box => box.Active))
        {
            var (seasonTotal, seasonCollected) = BadgesOf(box.UserPvpSeason);
            (total, collected) = (total + seasonTotal, collected + seasonCollected);
        }

        _selected = null;
        BadgeContainer.Active = false;
        // Without a season the hall may hold no box; it then says why, as the other pages do.
        NoTrophies.Active = !TrophyBoxElementViewList.Any(box => box.Active);
        TextNoTrophies.Key = LeagueLayout.SeasonEndedKey(ServerPvpService.GetNowServerTime());
        TextCollected.Text = Format("CollectedText", $"{collected}/{total}");
        RefreshLanguage();
        ScrollView.KillTweens(complete: true);
        ScrollView.SlideInY(DropHeight, 0.2f).Ease(Ease.OutBack).RealTime();
    }

    public void OnElementClick(TrophyBoxElementView box)
    {
        if (box == _selected)
            return;
        _selected?.Reset();
        _selected = box;

        var season = box.UserPvpSeason;
        TextSeasonName.Text = UserService.GetOtherText(OtherTextType.SeasonBadgeName, season.SeasonId);
        BadgeContainer.Active = true;
        foreach (var badge in BadgeIcons)
            badge.Active = false;
        (NormalContainer.Active, BetaContainer.Active) = (false, false);
        if (season.SeasonId == BetaSeasonId)
        {
            BetaContainer.Active = true;
            ImageBetaBadge.Sprite = ViewManager.PvpBadgeAtlas.GetSprite(
                season.PvpSeason?.GetIcon(PvpTier.Bronze) ?? PvpSeason.GetDefaultIcon(PvpTier.Bronze));
            ImageBetaBadge.Active = season.MaxTier != PvpTier.None;
        }
        else
        {
            NormalContainer.Active = true;
            var design = season.PvpSeason;
            foreach (var (index, badge) in BadgeIcons.Index())
            {
                var tier = (PvpTier)(index + 1);
                badge.Sprite = ViewManager.PvpBadgeAtlas.GetSprite(design?.GetIcon(tier) ?? PvpSeason.GetDefaultIcon(tier));
                badge.Active = index < (int)season.MaxTier;
            }
        }

        Banner.LocalScale = Vector2.Zero;
        Tweens.Sequence()
            .Append(BannerCorners.ScaleXTo(1, 0.1f).From(1.3f))
            .Append(Banner.ScaleTo(1, 0.2f))
            .RealTime();
    }
}
