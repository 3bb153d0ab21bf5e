namespace KRV.Views;

/// <summary>
/// How a league ended, after the league calculation has applied it: the final rank and the chest (already granted), then
/// the tier before and after. It grants nothing itself. Its callback runs once whichever way it closes, since the caller's
/// screen still shows the finished league until then.
/// </summary>
public partial class PvpLeagueEndPanelView : BasePanelView
{
    private const int TopRanks = 3;
    private const float StepSeconds = 0.2f;

    private UserPvpSeason? _season;
    private PvpFinishRewardGroup? _rewards;
    private Action? _cb;
    private bool needResumeGame;
    private Sequence? _sequence;
    // Once it has opened or been prepared, its pictures have been painted: later ones go idle as any screen's do.
    private bool hasBeenPrepared;

    /// <summary>The league's outcome as the calculation gave it, its chest already paid.</summary>
    public PvpFinishRewardGroup? RewardGroup => _rewards;

    public void Init(UserPvpSeason season, PvpFinishRewardGroup rewards, Action? callback, bool needResumeGame)
    {
        hasBeenPrepared = true;
        (_season, _rewards, _cb, this.needResumeGame) = (season, rewards, callback, needResumeGame);
        if (needResumeGame)
            ViewManager.PauseGame();
        var self = UserService.UserPvpSelfPlayer;
        FrameworkElementView.Init(ViewManager.DynamicAtlas, self.LastLeagueTier, season);
        (TierChangeContainer.Active, ResultContainer.Active, HighRankContainer.Active, LowRankContainer.Active) = (false, false, false, false);
        (RewardContainer.Active, BtnNext.Active, BtnOK.Active, LeagueEndedDidntMakeTop3Text.Active) = (false, false, false, false);

        var isTop = rewards.Rank is >= 1 and <= TopRanks;
        if (isTop)
            LoadPicture(ImageRankBadge, $"league_icon_rank{rewards.Rank}");
        else
            TextRank.Text = $"{rewards.Rank}";
        Widget rank = isTop ? HighRankContainer : LowRankContainer;
        rank.Active = true;
        rank.LocalScale = Vector2.Zero;

        _sequence?.Kill(complete: true);
        var sequence = Tweens.Sequence()
            .Append(Content.SlideInY(-Content.Size.Y, StepSeconds))
            .AppendCallback(() => ResultContainer.Active = true)
            .Append(rank.ScaleTo(1, StepSeconds).Ease(Ease.OutBack))
            .AppendCallback(() => LeagueEndedDidntMakeTop3Text.Active = !isTop);
        if (rewards.RewardList.Count >= 2)
        {
            foreach (var (slot, reward) in RewardSlots.Zip(rewards.RewardList))
                slot.Set(reward.RewardType, reward.RewardAmount);
            RewardIconContainer.Active = false;
            ImagePrizeBg.LocalScale = new Vector2(0, 1);
            sequence.AppendCallback(() => RewardContainer.Active = true)
                .Append(ImagePrizeBg.ScaleXTo(1, StepSeconds))
                .AppendCallback(() => RewardIconContainer.Active = true)
                .AppendInterval(StepSeconds);
        }

        _sequence = sequence.AppendCallback(() => BtnNext.Active = true).RealTime();
        RefreshLanguage();
    }

    /// <summary>
    /// Lays the panel out unseen as its first frame shows the end of a league played in the tier held now, and has worker
    /// threads paint its pictures: a button that shows a finished league leads here, and the first frame would otherwise
    /// paint them all, the dialog's grain and the showcase's rays the largest.
    /// </summary>
    public void PrepareAhead(UserPvpSeason? season)
    {
        if (hasBeenPrepared || IsShowing)
            return;
        hasBeenPrepared = true;
        FrameworkElementView.Init(ViewManager.DynamicAtlas, UserService.UserPvpSelfPlayer.LeagueTier, season);
        (TierChangeContainer.Active, ResultContainer.Active, BtnNext.Active, BtnOK.Active) = (false, false, false, false);
        Sprite.RasteriseScreenBehind(this);
    }

    public void OnBtnNextClick()
    {
        SoundManager.PlayButtonGeneral();
        (ResultContainer.Active, BtnNext.Active) = (false, false);
        var self = UserService.UserPvpSelfPlayer;
        ImageLeftTier.Sprite = LeagueLayout.TrophySprite(ViewManager, self.LastLeagueTier, _season);
        ImageRightTier.Sprite = LeagueLayout.TrophySprite(ViewManager, self.LeagueTier, _season);
        TextLeftTier.Key = CommonUIFunction.GetTierTranslationKey(self.LastLeagueTier);
        TextRightTier.Key = CommonUIFunction.GetTierTranslationKey(self.LeagueTier);
        foreach (var part in (Widget[])[ImageArrow, TextLeftTier, TextRightTier, ImageLeftTier, ImageRightTier])
            part.LocalScale = Vector2.Zero;
        TierChangeContainer.Active = true;

        _sequence?.Kill();
        _sequence = Tweens.Sequence()
            .Append(ImageLeftTier.ScaleTo(1, StepSeconds).Ease(Ease.OutBack))
            .AppendCallback(() => TextLeftTier.LocalScale = ImageArrow.LocalScale = Vector2.One)
            .Append(ImageRightTier.ScaleTo(1, StepSeconds).Ease(Ease.OutBack))
            .AppendCallback(() => TextRightTier.LocalScale = Vector2.One)
            .AppendInterval(StepSeconds)
            .AppendCallback(() => BtnOK.Active = true)
            .RealTime();
    }

    public void OnBtnOKClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    public override void Close()
    {
        var wasShowing = IsShowing;
        _sequence?.Kill(complete: true);
        _sequence = null;
        ReleasePicture(ImageRankBadge);
        if (needResumeGame && wasShowing)
            ViewManager.CheckResumeGame();
        needResumeGame = false;
        base.Close();
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }
}
