/*
 * Lets a player with a full pity counter take the chosen tower for free. Init stores the callback
 * and the longest active mythical event, then shows the tower and the counter. CanSummon decides
 * both whether the button is enabled and whether a click counts. OnBtnFreeSummon pays the
 * threshold, saves, grants the tower, closes the panel and only then runs the callback.
 */
namespace KRV.Views;

/// <summary>Trades a full pity counter for the tower that the player chose.</summary>
public class FreeMythicalPitySummonPanelView : BasePanelView
{
    private EventInfo? info;
    private Action? cb;

    public TowerSmallIconElementView TowerIcon { get; } = new();

    public ProgressBar Bar { get; } = new(Tone.Gold, 40);

    public Image ImageNoSummon { get; } = Icon("icon_lock", 48).Pin(Anchor.TopRight, -8, -8);

    public KeyedLabel FreeMythicalPitySummonDescText { get; } = Message();

    public GameButton BtnSummon { get; private set; } = null!;

    private int Threshold => UserService.GetConfigInt(GeneralConfigKey.MaxPitySummonCount);

    /// <summary>
    /// With no event the pattern fails on null, and without a chosen tower the id is not above
    /// zero; both leave the button locked.
    /// </summary>
    private bool CanSummon => info is { SelectedPityTowerId: > 0 } && UserService.UserData.PitySummonCount >= Threshold;

    /// <param name="onSummoned">Runs after the free summon.</param>
    public void Init(Action? onSummoned)
    {
        cb = onSummoned;
        info = ServerEventService.GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType.LongestMythicalEvent);
        // No event means looking up id 0; if no group comes back, the icon is hidden.
        var family = UserService.GetUserTowerGroupByTowerId(info?.SelectedPityTowerId ?? 0);
        TowerIcon.Active = family != null;
        if (family != null)
            TowerIcon.Init(family, evolveLevel: 1);
        Bar.Set(UserService.UserData.PitySummonCount, Threshold);
        (BtnSummon.Interactable, ImageNoSummon.Active) = (CanSummon, !CanSummon);
        FreeMythicalPitySummonDescText.Text = Format("FreeMythicalPitySummonDescText", Threshold);
        RefreshLanguage();
    }

    public void OnBtnFreeSummon()
    {
        SoundManager.PlayButtonGeneral();
        // Tested again at the click, since the count may have changed after Init set the button.
        if (!CanSummon)
            return;
        // Subtracts instead of clearing, so surplus points carry over: 130 points at a threshold
        // of 100 leave 30.
        UserService.UserData.PitySummonCount -= Threshold;
        UserDataDao.Save(UserService.UserData);
        ViewManager.EarnTowerOverlayView.Shown().Init(UserService.GainTower(info!.SelectedPityTowerId), false, null, null);
        Close();
        cb?.Invoke();
    }

    protected override Node Build() => Dialog("PityRowTitleText", OnCloseButtonClick,
        Showcase(Tone.Night, 288, Icon("summon_pity_icon_all", 160), TowerIcon.Scaled(1.4f).At(0, 0)),
        FreeMythicalPitySummonDescText,
        Bar,
        BtnSummon = Button.Primary("SummonOnceText", OnBtnFreeSummon).Containing(ImageNoSummon).Width(320));
}
