namespace KRV.Views;

/// <summary>
/// The season's rewards step by step, free and with the gold pass. Each step opens as the season level passes its
/// unlock level, and a rise since the last visit is played once: the bar fills level by level and the road scrolls along.
/// </summary>
public partial class ZodiacRewardRoadPanelView : BasePanelView
{
    private const float Step = 0.3f;

    // Once the road's own first frames are drawn, which its pictures are painted for.
    private const float SceneryBehindAfter = 0.5f;

    private readonly List<ZodiacRewardElementView> elementViewList = [];
    private readonly SeasonCountdown countdown = new();
    private UserZodiacSeason uzs = null!;
    private bool init, needReleaseZodiacSky;
    private string? skyKey;
    private Sequence? seq;
    private int displayLevel;
    private Action? cb;

    public IReadOnlyList<ZodiacRewardElementView> ElementViewList => elementViewList;

    public bool IsAnimating => seq?.IsActive == true;

    public void Init(UserZodiacSeason season, Action? callback)
    {
        init = true;
        (cb, uzs) = (callback, season);
        countdown.EndTime = ZodiacService.GetCurrentZodiacSeasonEndTime();
        TextSeasonName.Text = UserService.GetOtherText(OtherTextType.ZodiacSeasonName, season.SeasonId);
        ShowTrackHeaders(season.ZodiacSeason.ZodiacSign);
        BtnActivate.Active = !season.GoldPassOn;
        ImageActivated.Active = season.GoldPassOn;
        (AlertBlocker.Active, GamePassActivatePanel.Active) = (false, false);
        LoadSky(season.ZodiacSeason.ZodiacSign);

        var road = UserService.GetUserZodiacSeasonRewardGroup(season.SeasonId);
        foreach (var (index, id) in road.OrderedIdList.Index())
        {
            if (index == elementViewList.Count)
            {
                elementViewList.Add(new ZodiacRewardElementView());
                Grid.Add(elementViewList[index]);
            }

            elementViewList[index].Init(road.GetUserZodiacSeasonReward(id)!, season, ClaimReward);
        }

        if (!season.GoldPassOn)
            Watch(season, () => season.GoldPassOn, OnGoldPassOn);
        ShowLevel();
        UpdateTimer();
        if (season.LevelUp)
        {
            season.LevelUp = false;
            UserZodiacSeasonDao.Save(season);
        }

        GlitterAnimation.Get<GlitterAnimation>()!.StartAnimation();
        RefreshLanguage();
        AtEndOfFrame(DelayedStart);
        PaintSceneryBehindForASpirit();
    }

    /// <summary>A step claimed already, or locked, gives nothing; the others are on the disk before they are shown.</summary>
    public void ClaimReward(ZodiacRewardElementView row, bool gold)
    {
        if (row.UserZodiacSeasonReward is not { } reward || !row.IsUnlocked
            || !UserService.ClaimZodiacSeasonReward(uzs, reward, gold, out var towers))
            return;
        row.RefreshUI();
        var (type, value) = reward.ZodiacSeasonReward.On(gold);
        if (type == ZodiacSeasonReward.RewardTower)
            ViewManager.ShowGachaAnimation(towers, row.RefreshUI);
        else
            ViewManager.EarnPanelView.Shown().Init(type, value, needResumeGame: false, row.RefreshUI, forDisplayOnly: true);
    }

    public void OnGoldPassOn()
    {
        BtnActivate.Active = !uzs.GoldPassOn;
        ImageActivated.Active = uzs.GoldPassOn;
        foreach (var row in elementViewList)
            row.RefreshUI();
        if (!uzs.GoldPassOn)
            return;
        AlertBlocker.Active = GamePassActivatePanel.Active = true;
        ImageActivatePanelIconBg.Sprite = ImageGoldBg.Sprite;
        ImageActivatePanelIcon.Sprite = ImageGoldZodiac.Sprite;
        // The pass bought here may open spirits on its own track.
        PaintSceneryBehindForASpirit();
    }

    public void OnBtnActivatePanelOKClick()
    {
        SoundManager.PlayButtonGeneral();
        AlertBlocker.Active = GamePassActivatePanel.Active = false;
        ImageActivatePanelIconBg.Sprite = ImageActivatePanelIcon.Sprite = null;
    }

    public void OnBtnActivateClick()
    {
        if (uzs.GoldPassOn)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.ZodiacPackPanelView.Shown().Init(uzs);
    }

    public override void Close()
    {
        GlitterAnimation.Get<GlitterAnimation>()!.StopAnimation();
        if (ImageZodiacSky.Sprite != null)
        {
            ImageZodiacSky.Sprite = null;
            if (needReleaseZodiacSky)
                AddressableManager.Release(skyKey);
        }

        seq?.Kill();
        seq = null;
        Sprite.LetGoOfScreenBehind(sceneryBehind);
        sceneryBehind.Sprite = null;
        base.Close();
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (init && IsShowing && ServerEventService.GetServerTime() < countdown.EndTime)
            countdown.Step(ZodiacService.GetNowServerTime(), TextRemainTime);
    }

    // A spirit claimed here is handed out over the zodiac's own scenery, which only such a claim shows: it is the largest
    // picture of the claim's first frame, which would otherwise paint it while the player waits, where a frame drawn again
    // costs a tenth of that. Its pixels are held while the road is open.
    private void PaintSceneryBehindForASpirit()
    {
        if (elementViewList.Exists(row => row.OffersSpirit))
            AfterRealTime(SceneryBehindAfter, PaintSceneryBehind);
    }

    private void PaintSceneryBehind()
    {
        sceneryBehind.Sprite = Assets.Sprite(SummonArt.ZodiacScenery);
        Sprite.RasteriseScreenBehind(sceneryBehind);
    }

    private void ShowTrackHeaders(ZodiacSign sign)
    {
        var atlas = ViewManager.ZodiacAtlas;
        ImageSilverBg.Sprite = atlas.GetSprite(KRVZodiacSerice.GetZodiacIconBgName(ZodiacColor.Silver));
        ImageGoldBg.Sprite = atlas.GetSprite(KRVZodiacSerice.GetZodiacIconBgName(ZodiacColor.Gold));
        ImageSilverZodiac.Sprite = atlas.GetSprite(KRVZodiacSerice.GetBigZodiacSignIconName(ZodiacColor.Silver, sign));
        ImageGoldZodiac.Sprite = atlas.GetSprite(KRVZodiacSerice.GetBigZodiacSignIconName(ZodiacColor.Gold, sign));
    }

    /// <summary>The lobby may hold the sky already; then it is the lobby's to release.</summary>
    private void LoadSky(ZodiacSign sign)
    {
        skyKey = KRVZodiacSerice.GetZodiacSkyName(sign);
        var key = skyKey;
        var owned = needReleaseZodiacSky = !AddressableManager.IsHandleExist(key);
        AddressableManager.GetData<Sprite>(key, sprite =>
        {
            if (IsShowing)
                ImageZodiacSky.Sprite = sprite;
            else if (owned)
                AddressableManager.Release(key);
        }, async: true);
    }

    private void ShowLevel()
    {
        var hasNext = uzs.NextExp != 0;
        TextLevel.Text = hasNext ? $"{uzs.Level}" : UserService.GetUIText("MaxText");
        ImageXPBar.Set(hasNext ? uzs.Exp : 1, hasNext ? uzs.NextExp : 1);
    }

    private void UpdateTimer() => countdown.Step(ZodiacService.GetNowServerTime(), TextRemainTime);

    private void DelayedStart()
    {
        if (!IsShowing)
            return;
        if (uzs.PreLevel < uzs.Level || uzs.PreExp != uzs.Exp)
        {
            PlayLevelUp();
            (uzs.PreLevel, uzs.PreExp) = (uzs.Level, uzs.Exp);
            UserZodiacSeasonDao.Save(uzs);
        }
        else
        {
            ScrollRect.VerticalPosition = RowPosition(Math.Min(uzs.Level - 1, elementViewList.Count - 1));
        }
    }

    private void PlayLevelUp()
    {
        var bar = ImageXPBar.Filling;
        if (uzs.PreLevel == uzs.Level)
        {
            var need = Math.Max(1, uzs.NextExp);
            seq = Tweens.Sequence().Append(bar.FillTo((float)uzs.Exp / need, Step).From((float)uzs.PreExp / need)).RealTime();
            seq.Play();
            return;
        }

        ScrollRect.VerticalPosition = RowPosition(Math.Clamp(uzs.PreLevel - 1, 0, elementViewList.Count - 1));
        displayLevel = uzs.PreLevel;
        TextLevel.Text = $"{displayLevel}";
        bar.FillAmount = uzs.PreExp / (float)Math.Max(1, uzs.ZodiacSeason.ZodiacLevelGroup.GetNextExp(uzs.PreLevel));
        seq = Tweens.Sequence();
        var scrolls = Tweens.Sequence();
        var reveals = Tweens.Sequence();
        for (var level = uzs.PreLevel; level < uzs.Level; level++)
        {
            seq.Append(bar.FillTo(1, Step)).AppendCallback(StepLevel);
            if (elementViewList.ElementAtOrDefault(level) is not { } row)
                continue;
            var target = RowPosition(level);
            scrolls.Append(ScrollRect.GlideTo(target, Step).Ease(Ease.Linear)).Join(row.GetStartAnimationSequence());
            reveals.Join(row.GetFinishAnimationSequence());
        }

        if (uzs.NextExp > 0)
            seq.Append(bar.FillTo((float)uzs.Exp / uzs.NextExp, Step));
        seq.Append(scrolls).Append(reveals).RealTime();
        seq.Play();
    }

    private void StepLevel()
    {
        displayLevel++;
        var below = displayLevel < uzs.MaxLevel;
        TextLevel.Text = below ? $"{displayLevel}" : UserService.GetUIText("MaxText");
        ImageXPBar.Filling.FillAmount = below ? 0 : 1;
    }

    /// <summary>Where the road stands with a row in view, its middle a little below the middle of the view.</summary>
    private float RowPosition(int index)
    {
        var (view, content) = (ScrollRect.Height, Grid.Height);
        if (index < 0 || content <= 0)
            return 1;
        var y = index * ZodiacRewardElementView.RowHeight + ZodiacRewardElementView.RowHeight / 2;
        var r = (content - y) / content;
        r += -0.5f * view * MathF.Cos(MathF.PI * r) / content;
        return Math.Clamp(r, 0, 1);
    }
}
