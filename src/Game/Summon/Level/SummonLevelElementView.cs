/*
 * Shows the summoning level, its experience and the next reward, and replays a gain that UserData
 * already holds. _preLevel is the level shown so far; MarkSummonLvInfo sets it and each step of
 * the replay raises it by one at most. A full level runs through LevelUp, the earn panel and
 * AfterReward, which passes true to the callback while a step is left, and the caller then calls
 * StartAnimation again. The last step ends in Finish, which redraws from the data and passes
 * false.
 */
namespace KRV.Views;

/// <summary>The summoning level, its experience and the next reward. It only shows: the rewards are paid already.</summary>
public class SummonLevelElementView : BaseElementView
{
    private const float FillSeconds = 0.3f;

    private readonly ProgressBar bar = new(Tone.Gold);
    private readonly IconAmount reward = new(size: 24);
    private int _preLevel;
    private Tween? _seq;

    public Image LevelBadge { get; } = Icon("summon_level_badge", 76);

    public KeyedLabel TextSummonLv { get; } = Outlined(size: 28);

    public Box ImageExpBar => bar.Filling;

    public KeyedLabel TextSummonExp => bar.Caption;

    public Image ImageReward => reward.Icon;

    public KeyedLabel TextRewardValue => reward.Value;

    public Button InfoButton { get; private set; } = null!;

    private UserData Data => UserService.UserData;

    public void Init()
    {
        MarkSummonLvInfo();
        OnSummonExpChanged();
    }

    /// <summary>
    /// Has to run before a summon raises the level; otherwise StartAnimation sees no difference and
    /// only moves the bar.
    /// </summary>
    public void MarkSummonLvInfo() => _preLevel = Data.SummonLevel;

    public void OnSummonExpChanged()
    {
        ShowLevel(Data.SummonLevel);
        // At the top level, or when no row is found, the bar is full and the reward is hidden.
        if (Data.SummonLevel < UserService.MaxSummoningLevel && UserService.GetSummoningLevel() is { } level)
        {
            ShowReward(level);
            ImageExpBar.FillAmount = (float)Data.SummonExp / level.NextExp;
            TextSummonExp.Text = $"{Data.SummonExp}/{level.NextExp}";
        }
        else
        {
            (ImageExpBar.FillAmount, TextSummonExp.Text) = (1, UserService.GetUIText("MaxLevelText"));
            (ImageReward.Active, TextRewardValue.Text) = (false, "");
        }
    }

    /// <summary>Plays one level, or the rest of the way. The callback is told whether another step is left.</summary>
    public void StartAnimation(Action<bool> cb)
    {
        _seq?.Kill();
        // The row of the level being left, fetched before LevelUp raises _preLevel, because the
        // reward to show belongs to it.
        var level = UserService.GetSummoningLevel(_preLevel)!;
        // From level 3 to level 5 with 20 of 100 experience takes three calls: the first two fill
        // the bar and pass true, the third moves it to 0.2 and passes false.
        if (_preLevel != Data.SummonLevel)
        {
            _seq = ImageExpBar.FillTo(1, FillSeconds).RealTime().OnComplete(() => LevelUp(level, cb));
            return;
        }

        TextSummonExp.Text = "";
        _seq = ImageExpBar.FillTo((float)Data.SummonExp / level.NextExp, FillSeconds).RealTime().OnComplete(() => Finish(cb));
    }

    public void OnBtnInfoClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.GachaRatePanelView.Shown().Init();
    }

    protected override Node Build() => new Box(Tone.Night.Pill,
            Row(Metrics.SmallGap,
                Column(Outlined("SummonLevelText", 18).Left(), bar.Height(28)).Grow(),
                reward,
                InfoButton = Button.Info(OnBtnInfoClick)),
            LevelBadge.Containing(TextSummonLv).Pin(Anchor.Left, 36))
        .Height(72).Padding(84, 0, 6, 0);

    private void LevelUp(SummoningLevel completed, Action<bool> cb)
    {
        _seq = null;
        // The new level starts from an empty bar, so the next step fills it from the left again.
        ImageExpBar.FillAmount = 0;
        ShowLevel(++_preLevel);
        ViewManager.EarnPanelView.Shown().Init(completed.RewardType, completed.RewardValue, false, () => AfterReward(cb), true);
    }

    private void AfterReward(Action<bool> cb)
    {
        // The level is reached and no experience is left over, so a further step would move
        // nothing and the replay ends here.
        if (_preLevel == Data.SummonLevel && Data.SummonExp == 0)
        {
            Finish(cb);
            return;
        }

        if (UserService.GetSummoningLevel(_preLevel) is { } next)
            ShowReward(next);
        cb(true);
    }

    private void Finish(Action<bool> cb)
    {
        // Also writes back the experience text that the last step blanked.
        OnSummonExpChanged();
        _seq = null;
        cb(false);
    }

    // The table's last row only marks the end of the road.
    private void ShowLevel(int level) => TextSummonLv.Text = $"{Math.Min(level, UserService.MaxSummoningLevel - 1)}";

    private void ShowReward(SummoningLevel level)
    {
        reward.Set(level.RewardType, level.RewardValue);
        TextRewardValue.Text = $"{level.RewardValue}";
    }
}
