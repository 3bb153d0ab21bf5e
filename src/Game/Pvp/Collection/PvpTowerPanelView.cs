/*
 * Fills the sections with cards on the first opening and binds the same cards to the season again
 * on later ones. Init stores the season first, because the visible container and the timer are
 * worked out from it. While the panel is updated, OnUpdate drives UpdateTimer, which redraws the
 * countdown when the server clock moves and has UpdateContainer choose again once the time is
 * below zero. Close finishes the slide and clears the cards' disposables, so a reopening has to
 * pass through Init.
 */
namespace KRV.Views;

/// <summary>Every tower line of the player in eight sections by rarity, each card drawn for the season, and the season's time.</summary>
public partial class PvpTowerPanelView : BasePanelView
{
    private const float EntrySeconds = 0.2f;

    private UserPvpSeason? _season;
    private bool _inited;
    private ValueTween? _entry;
    /// <summary>
    /// Server time of the last countdown redraw. Init sets it to 0 so that the first tick with a
    /// nonzero clock draws at once.
    /// </summary>
    private long _lastClock;

    private IEnumerable<TowerCollectionElementView> AllCards => sections.SelectMany(section => section.Cards);

    public void Init(UserPvpSeason? season)
    {
        _season = season;
        if (!_inited)
        {
            // Lines added after the first opening get no card, as the lists are built once.
            _inited = true;
            foreach (var section in sections)
                TowerCollectionPanelView.BuildCards(
                    UserService.UserTowerGroupDictionary.Values.Where(line => line.Rarity == section.Rarity), section.Grid, section.Cards, season);
        }
        else
        {
            foreach (var card in AllCards)
                card.Resubscribe(season);
        }

        ScrollView.JumpTo(ScrollView.Offset.WithY(0));
        UpdateTowerCountText();
        UpdateContainer();
        RefreshLanguage();
        _lastClock = 0;
        // An earlier slide is finished before a new one is stored, because its callback sets
        // _entry to null and would otherwise drop the new tween.
        _entry?.Kill(complete: true);
        if (season != null)
            _entry = ScrollView.SlideInY(-Screen.DesignSize.Y, EntrySeconds).Ease(Ease.OutBack).RealTime().OnComplete(() => _entry = null);
    }

    public void UpdateTowerCountText()
    {
        foreach (var section in sections)
            section.CountText.Text = $"{section.Cards.Count(card => card.GachaLevel > 0)}/{section.Cards.Count}";
    }

    public void UpdateContainer()
    {
        var now = ServerPvpService.GetNowServerTime();
        // A server time of 0 counts as no running season, though it would pass the comparison with
        // the end. The end itself still belongs to the season: with SeasonEnd 500, a time of 500
        // runs and 501 has ended.
        var runs = _season != null && _season.SeasonEnd >= now && now != 0;
        (Container.Active, TextSeasonTime.Active, TextSeasonEnded.Active) = (runs, runs, !runs);
        TextSeasonEndedWords.Key = LeagueLayout.SeasonEndedKey(now);
    }

    public void UpdateTimer()
    {
        if (!TextSeasonTime.Active || _season is not { } season)
            return;
        var now = ServerPvpService.GetNowServerTime();
        if (now == _lastClock)
            return;
        _lastClock = now;
        var remaining = season.GetSeasonRemainTime(now);
        if (remaining < 0)
            UpdateContainer();
        else
            TextSeasonTime.Caption.Text = Converters.UnitTimerText(remaining, true, 2);
    }

    public override void Close()
    {
        _entry?.Kill(complete: true);
        _entry = null;
        foreach (var card in AllCards)
            card.ClearDisposables();
        base.Close();
    }

    public override void RefreshLanguage()
    {
        foreach (var card in AllCards)
            card.RefreshLanguage();
        base.RefreshLanguage();
    }

    protected override void OnUpdate() => UpdateTimer();
}
