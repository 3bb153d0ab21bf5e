/*
 * Shows the player's progress towards a free mythical summon, with one button to swap the tower
 * and one to claim it. UpdateDisplay looks up the longest running event, keeps it in info and
 * hides the row when there is none; the click handlers then act on that same info. Accepted
 * presses go through Press, which reports the button to the callback given to Init, so the row
 * performs no summon itself.
 */
namespace KRV.Views;

/// <summary>The count towards a free summon of a tower that the player chose from the mythical event.</summary>
public class MythicalPityElementView : BaseElementView
{
    private const string SummonSeenKey = "pity_summon_new";
    private const string SwapSeenKey = "pity_swap_new";

    private Action<BtnIndex>? cb;
    private EventInfo? info;

    public enum BtnIndex
    {
        Swap = 0,
        FreeSummon = 1,
    }

    public Image ImageTower { get; } = Icon().At(0, 0);

    public ProgressBar Bar { get; } = new(Tone.Gold);

    public Image ImageLockSummon { get; } = Icon("icon_lock", 40).Pin(Anchor.BottomRight, -6, 8);

    public Widget SummonNew { get; } = Badge();

    public Widget SwapNew { get; } = Badge();

    public Button BtnSwap { get; private set; } = null!;

    public Button BtnFreeSummon { get; private set; } = null!;

    public void Init(Action<BtnIndex>? onButton)
    {
        cb = onButton;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        UpdateNewIcon();
        info = UserService.CanShowMythical() && ServerEventService.MythicalEventOn
            ? ServerEventService.GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType.LongestMythicalEvent)
            : null;
        Active = info != null;
        if (info != null)
        {
            ShowChosenTower(info);
            UpdateProgressBar();
        }

        RefreshLanguage();
    }

    /// <summary>
    /// A stored 0 shows the badge. Press writes 1 under the button's own key, so the two badges go
    /// out independently, each after the first accepted press.
    /// </summary>
    public void UpdateNewIcon() =>
        (SummonNew.Active, SwapNew.Active) = (Settings.GetInt(SummonSeenKey) == 0, Settings.GetInt(SwapSeenKey) == 0);

    public void UpdateProgressBar() =>
        Bar.Set(UserService.UserData.PitySummonCount, UserService.GetConfigInt(GeneralConfigKey.MaxPitySummonCount));

    public void OnBtnSwapClick()
    {
        if (info != null)
            Press(BtnIndex.Swap, SwapSeenKey);
    }

    public void OnBtnFreeSummonClick()
    {
        // Without a chosen tower the click stops here: no sound, no callback, and the badge stays
        // lit.
        if (info is { SelectedPityTowerId: > 0 })
            Press(BtnIndex.FreeSummon, SummonSeenKey);
    }

    protected override Node Build() => Plate(Tone.OfRarity(TowerRarity.Mythical), Row(12,
        Stack(Glow(150, Color.White).At(0, 0), ImageTower).Size(104),
        Column(4, Heading("PityRowTitleText").FontSize(22).Left(), Bar).Grow(),
        BtnSwap = Button.Square("icon_swap", OnBtnSwapClick).Containing(SwapNew),
        BtnFreeSummon = Button.Square("icon_gift", OnBtnFreeSummonClick, Tone.Green).Containing(ImageLockSummon, SummonNew)));

    private void ShowChosenTower(EventInfo shownEvent)
    {
        var family = UserService.GetUserTowerGroupByTowerId(shownEvent.SelectedPityTowerId);
        // A choice with no family, or whose base tower is not in the current event list, is
        // written back to the event as 0, so OnBtnFreeSummonClick refuses it too. The list holds
        // base ids, which is why the chosen id is first resolved to its family.
        if (family == null || !ServerEventService.MythicalTowerList.Contains(family.BaseTowerId))
            shownEvent.SelectedPityTowerId = 0;
        var isChosen = shownEvent.SelectedPityTowerId > 0;
        ImageTower.Sprite =
            isChosen ? ViewManager.GetTowerSprite(shownEvent.SelectedPityTowerId) : Assets.Sprite("summon_pity_icon_all");
        ImageTower.LocalScale = new Vector2(isChosen ? 0.8f : 1);
        ImageLockSummon.Active = !isChosen;
    }

    private void Press(BtnIndex button, string seenKey)
    {
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(button);
        Settings.SetInt(seenKey, 1);
        UpdateNewIcon();
    }
}
