/*
 * Drives one row of the weekly list. Init fixes the row's kind, goal and atlas, then Resubscribe
 * sets up the watches, and each watched change leads back to UpdateDisplay, which works out the
 * whole look from current data. The panel calls Resubscribe again when it reopens with the same
 * week, because closing clears the watches and the icon. Claiming changes the goal through
 * UserService, and the row follows from its watches.
 */
namespace KRV.Views;

/// <summary>
/// A row of the weekly list: the mythical stone balance, the note that the server's clock is not known, or one goal.
/// A goal is plain, and may be locked behind a map, or a bonus, which its unlock bundle gates.
/// </summary>
public partial class WeeklyAchievementElementView : BaseElementView
{
    /// <summary>
    /// The mask's strength over a claimed goal; the card stays readable below it.
    /// </summary>
    private const float ClaimedMaskAlpha = 0.5f;

    private Atlas? _atlas;

    /// <summary>
    /// Null for the header and no-network rows, which is why the goal code tests it before use.
    /// </summary>
    public UserWeeklyAchievement? UserWeeklyAchievement { get; private set; }

    public string ElementType { get; private set; } = WeeklyAchievementElementType.Normal;

    /// <summary>
    /// Null when the row has no goal or the goal has no definition; IsBonus is then false and
    /// UpdateDisplay leaves the row alone.
    /// </summary>
    private WeeklyAchievement? Definition => UserWeeklyAchievement?.WeeklyAchievement;

    private bool IsBonus => Definition?.DisplayType == WeeklyAchievementDisplayType.Bonus;

    /// <summary>The player's record of the bundle that unlocks a bonus goal, where it gates one.</summary>
    private UserStoreProductBundle? UnlockBundle => Definition is { UnlockType: WeeklyAchievementUnlockTypeEnum.StoreProduct } goal
        ? UserService.GetUserStoreProductBundle(goal.UnlockValue)
        : null;

    /// <summary>
    /// The fields are set first because the sprite, text and watches below all read them. The goal
    /// is null for the header and no-network kinds.
    /// </summary>
    public void Init(UserWeeklyAchievement? goal, string elementType, Atlas atlas)
    {
        UpdateScrollRect();
        (UserWeeklyAchievement, ElementType, _atlas) = (goal, elementType, atlas);
        // All three are hidden first, so the switch has just one to turn on.
        Bg.Active = HeaderBg.Active = NoNetworkBg.Active = false;
        switch (elementType)
        {
            case WeeklyAchievementElementType.Header:
                HeaderBg.Active = true;
                break;
            case WeeklyAchievementElementType.NoNetwork:
                NoNetworkBg.Active = true;
                break;
            default:
                Bg.Active = true;
                RefreshSprite();
                RefreshLanguage();
                RewardAmountText.Text = BonusRewardAmountText.Text = $"{Definition?.RewardCurrencyAmount}";
                break;
        }

        Resubscribe();
    }

    /// <summary>
    /// Called at the end of Init and again for kept rows on reopening. It expects the earlier
    /// watches to have been cleared, as the panel does on closing.
    /// </summary>
    public void Resubscribe()
    {
        // Needed on reopening, since closing emptied the icon.
        RefreshSprite();
        var user = UserService.UserData;
        if (ElementType == WeeklyAchievementElementType.Header)
            Watch(user, () => user.UserMythicalStone, UpdateDisplay);
        else if (UserWeeklyAchievement is { } goal)
        {
            Watch(goal, () => goal.Amount, UpdateDisplay);
            Watch(goal, () => goal.Claimed, UpdateDisplay);
            if (IsBonus)
            {
                // Read at this point and not watched, so a change to the setting shows at the next
                // subscription.
                Active = !user.DisableBonusWeeklyAchievement;
                // A bundle already bought needs no watch; one still unbought can change while the
                // list is open and turn the unlock button into a claim button.
                if (UnlockBundle is { Purchased: false } bundle)
                    Watch(bundle, () => bundle.Purchased, UpdateDisplay);
            }
            else
            {
                Active = true;
            }
        }

        // Paints the row once by hand, so the current values show without waiting for a change.
        UpdateDisplay();
    }

    /// <summary>
    /// Safe to repeat, since it sets each state from the data and not from what was shown before; a
    /// no-network row returns early because it has no goal.
    /// </summary>
    public void UpdateDisplay()
    {
        if (ElementType == WeeklyAchievementElementType.Header)
        {
            MythicalStoneAmountText.Text = Converters.ShortenNumberText(UserService.UserData.UserMythicalStone, 0);
            return;
        }

        if (UserWeeklyAchievement is not { } goal || Definition is not { } definition)
            return;
        BgMask.Active = goal.Claimed;
        BgMask.Alpha = ClaimedMaskAlpha;
        // Hides both versions first, so each branch below has to turn on just its own parts.
        NormalFrame.Active = BonusFrame.Active = NormalRewardContainer.Active = BonusRewardContainer.Active = false;
        ShowWeeklyUnlcokButton.Active = LockContainer.Active = false;
        var can = UserService.CanCollectUserWeeklyAchievementReward(goal);
        if (IsBonus)
        {
            BonusFrame.Active = BonusRewardContainer.Active = true;
            BonusRewardText.Active = !goal.Claimed;
            BonusRewardButton.Active = can;
            // Offered while the bonus is neither collectable nor claimed. A missing bundle record
            // counts as not purchased.
            ShowWeeklyUnlcokButton.Active = !can && !goal.Claimed && UnlockBundle is not { Purchased: true };
        }
        else
        {
            // The lock is separate from progress: a goal whose amount is reached but whose map is
            // not finished shows the lock, not the claim button.
            var unlocked = IsUnlocked();
            NormalFrame.Active = NormalRewardContainer.Active = true;
            RewardText.Active = !goal.Claimed;
            RewardButton.Active = can && unlocked;
            LockContainer.Active = !unlocked;
        }

        AmountBar.Active = !goal.Claimed;
        CompletedExclaimText.Active = goal.Claimed;
        AmountProgress.Set(goal.Amount, definition.Amount);
        AmountText.Text =
            $"{Converters.ShortenNumberText(goal.Amount, 0)}/{Converters.ShortenNumberText(definition.Amount, 0)}";
    }

    /// <summary>
    /// With UseLockWeeklyAchievement off, or with no definition, the goal counts as unlocked, as it
    /// does for unlock types not listed here.
    /// </summary>
    public bool IsUnlocked()
    {
        if (!UserService.UserData.UseLockWeeklyAchievement || Definition is not { } goal)
            return true;
        // For FinishedMapLv the level is inclusive: with UnlockValue2 at 10, a PlayedLevel of 9 is
        // locked and 10 is unlocked. A map the player has no record of stays locked.
        return goal.UnlockType switch
        {
            WeeklyAchievementUnlockTypeEnum.StoreProduct => UserService.GetUserStoreProductBundle(goal.UnlockValue) is { Purchased: true },
            WeeklyAchievementUnlockTypeEnum.FinishedMap => UserService.IsFinishMap(goal.UnlockValue),
            WeeklyAchievementUnlockTypeEnum.FinishedMapLv => UserService.GetUserMap(goal.UnlockValue) is { } map
                && map.PlayedLevel >= goal.UnlockValue2,
            _ => true,
        };
    }

    /// <summary>
    /// Sets both icons, as UpdateDisplay alone decides which frame shows. Without a definition or
    /// an atlas they are emptied.
    /// </summary>
    public void RefreshSprite()
    {
        var icon = Definition == null ? null : _atlas?.GetSprite(Definition.Icon);
        WeeklyAchievementIcon.Sprite = BonusWeeklyAchievementIcon.Sprite = icon;
    }

    public void SetAtlas(Atlas atlas) => _atlas = atlas;

    public void ResetIconToEmpty() => WeeklyAchievementIcon.Sprite = null;

    /// <summary>
    /// Does nothing when the row is not inside a scroll view.
    /// </summary>
    public void ScrollToPosition()
    {
        if (GetInAncestors<ScrollView>() is { } scroll)
            scroll.ShowNearTop(this);
    }

    public void OnRewardButtonClick()
    {
        // Claims need a goal row, a definition and a synced server clock; otherwise the click is
        // dropped before even the sound.
        if (ElementType != WeeklyAchievementElementType.Normal || UserWeeklyAchievement is not { } goal
            || Definition is not { } definition || !ServerEventService.IsServerTimeSynced)
            return;
        SoundManager.PlayButtonGeneral();
        // A bonus with an unbought bundle opens the bundle's offer instead of claiming.
        if (IsBonus && UnlockBundle is { Purchased: false } bundle)
        {
            ViewManager.WeeklyAchievementUnlockBundleView.Shown().Init(bundle.StoreProductId);
            return;
        }

        // A refused claim stops here, so the stones fly just for a reward that was granted.
        if (!UserService.ClaimWeeklyAchievementReward(goal))
            return;
        // The effect starts from the button that was pressed, and the two versions have separate
        // buttons.
        var button = IsBonus ? BonusRewardButton : RewardButton;
        PopoverManager.UIEarnMythicalStoneEffect(
            button.Position, definition.RewardCurrencyAmount, ViewManager.WeeklyAchievementPanelView, null);
    }

    public void OnBtnLockClick()
    {
        SoundManager.PlayButtonGeneral();
        if (Definition is not { } goal)
            return;
        var mapName = UserService.GetOtherText(OtherTextType.MapName, goal.UnlockValue);
        // FinishedMapLv names the map and the level to reach, FinishedMap just the map.
        var text = goal.UnlockType switch
        {
            WeeklyAchievementUnlockTypeEnum.FinishedMapLv => Format("AchievementFinishedMapLevelLockText", mapName, goal.UnlockValue2),
            WeeklyAchievementUnlockTypeEnum.FinishedMap => Format("AchievementFinishedMapLockText", mapName),
            _ => "",
        };
        ViewManager.LockedNoticePanelView.Shown().Init(text, false, null);
    }

    /// <summary>
    /// Opens the offer by the goal's UnlockValue, the same id that UnlockBundle looks up.
    /// </summary>
    public void OnShowWeeklyBonusInlockPackButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (Definition is { } goal)
            ViewManager.WeeklyAchievementUnlockBundleView.Shown().Init(goal.UnlockValue);
    }

    public void OnTryAgainButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Skips the request when the clock has synced since the row was drawn. Once the week
        // becomes known, the panel rebuilds its list, which removes this row.
        if (!ServerEventService.IsServerTimeSynced)
            ServerEventService.RefreshFromServer(true);
    }

    public override void RefreshLanguage()
    {
        // The description depends on the goal's id, so it is looked up here; rows without a goal
        // go straight to the base refresh.
        if (UserWeeklyAchievement is { } goal)
            WeeklyAchievementDescriptionText.Text =
                UserService.GetOtherText(OtherTextType.WeeklyAchievementDescription, goal.WeeklyAchievementId);
        base.RefreshLanguage();
    }
}
