using System.Collections;

namespace KRV.Views;

/// <summary>
/// The finisher's hits. After the keeper's close-up, each spell that the reels landed on falls on the element boss in turn,
/// every one worth a share of all the damage of the run, while the total climbs.
/// </summary>
public partial class SkillDamagePanelView : BasePanelView
{
    private const float TitleLowY = 125;
    private const float TitleY = 135;
    private const float TitleSeconds = 0.2f;
    private const float SecondsBetweenHits = 1;

    private readonly Queue<int> _skillIdQueue = new();
    private ElementBossEnemyView? _elementBossEnemeyView;
    private MapView? _mapView;
    private Action? _finishCB;

    public void Init(MapView mapView, ElementBossEnemyView boss, List<int> skillIds, Action? finishCB)
    {
        Tweens.Kill(this);
        (_mapView, _elementBossEnemeyView, _finishCB) = (mapView, boss, finishCB);
        boss.SetTriggeringEndSkill(true);
        UserService.UserData.AssignTempTotalDamage();
        _skillIdQueue.Clear();
        foreach (var id in skillIds)
            _skillIdQueue.Enqueue(id);

        ImageTitleBg.Alpha = 0;
        ImageTitleBg.LocalPosition = ImageTitleBg.LocalPosition with { Y = TitleLowY };
        Tweens.Sequence(this)
            .Append(ImageTitleBg.FadeTo(1, TitleSeconds))
            .Join(ImageTitleBg.MoveYTo(TitleY, TitleSeconds))
            .RealTime()
            .OnComplete(ShowCloseUp);

        var data = UserService.UserData;
        WatchNow(data, () => data.TotalDamage, OnTotalDamageChanged);
        RefreshLanguage();
    }

    public void OnTotalDamageChanged() => TextDamageValue.Text = Converters.ShortDamageNumber(UserService.UserData.TotalDamage);

    private void ShowCloseUp() =>
        ViewManager.ElementEffectPanelView.Shown().Init(ElementEffectPanelView.PlayIndex.Player, BossTakePlayerSkill);

    private void BossTakePlayerSkill()
    {
        if (_skillIdQueue.TryDequeue(out var id) && _elementBossEnemeyView is { } boss && _mapView is { } map
            && UserService.GetUserPlayerSkill(id) is { } skill)
        {
            var at = boss.Position;
            EffectManager.SpawnPlayerSkill($"PlayerSkill{id}", at).TriggerEffect(map, skill, at, () => Run(NextHit()));
            return;
        }

        if (_skillIdQueue.Count > 0)
        {
            BossTakePlayerSkill();
            return;
        }

        // The map judges the boss while this panel still stands, and only then does it close.
        if (Interlocked.Exchange(ref _finishCB, null) is { } finish)
        {
            _elementBossEnemeyView = null;
            finish();
        }

        Close();
    }

    // In game time, so the hits keep pace with the battle.
    private IEnumerator NextHit()
    {
        yield return Wait.Seconds(SecondsBetweenHits);
        BossTakePlayerSkill();
    }
}
