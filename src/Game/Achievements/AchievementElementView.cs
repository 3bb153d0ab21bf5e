/*
 * Shows one achievement and lets the player claim it. Init sets the achievement and atlas that all
 * other methods read, so it must come first. Resubscribe then watches the amount, and each change
 * runs UpdateDisplay, which moves the bar and decides whether the claim button shows.
 */
namespace KRV.Views;

/// <summary>One achievement: how far it has come, its reward, and the button that takes the reward once it is reached.</summary>
public partial class AchievementElementView : BaseElementView
{
    private static readonly Color DoubledColor = new(253 / 255f, 236 / 255f, 51 / 255f);

    /// <summary>
    /// Null until Init or SetAtlas; RefreshSprite then shows no icon instead of failing.
    /// </summary>
    private Atlas? _atlas;

    public UserAchievement UserAchievement { get; private set; } = null!;

    private Achievement Definition => UserAchievement.Achievement;

    public void Init(UserAchievement achievement, Atlas atlas)
    {
        UpdateScrollRect();
        (UserAchievement, _atlas) = (achievement, atlas);
        RefreshLanguage();
        UpdateRewardTextAndColor();
        Resubscribe();
    }

    public void Resubscribe()
    {
        RefreshSprite();
        Watch(UserAchievement, () => UserAchievement.Amount, UpdateDisplay);
        // Called directly as well, so the card is right before the first change arrives.
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var target = Definition.Amount;
        Progress.Set(UserAchievement.Amount, target);
        AmountText.Text = $"{Converters.ShortenNumberText(UserAchievement.Amount, 0)}/{Converters.ShortenNumberText(target, 0)}";
        // UserService decides this, not the bar, so a full bar alone doesn't bring up the button.
        RewardButton.Active = UserService.CanCollectUserAchievementReward(UserAchievement);
    }

    /// <summary>
    /// Separate from UpdateDisplay because it depends on the doubling flag, not on progress. The
    /// colour only marks the doubling; the number comes from UserService.
    /// </summary>
    public void UpdateRewardTextAndColor()
    {
        var doubled = UserService.UserData.DoubleGemAchievement;
        Reward.Icon.Sprite = ViewManager.GetCurrencySprite(Definition.RewardCurrencyType);
        Reward.Value.Text = $"{RewardAmount}";
        Reward.Value.Color = doubled ? DoubledColor : Color.White;
    }

    public void RefreshSprite() => AchievementIcon.Sprite = _atlas?.GetSprite(Definition.Icon);

    /// <summary>
    /// Only stores the atlas; the icon changes at the next RefreshSprite.
    /// </summary>
    public void SetAtlas(Atlas atlas) => _atlas = atlas;

    public void ResetIconToEmpty() => AchievementIcon.Sprite = null;

    public void ScrollToPosition()
    {
        // Does nothing when the card isn't inside a scroll view.
        if (GetInAncestors<ScrollView>() is { } scroll)
            scroll.ShowNearTop(this);
    }

    public void OnRewardButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The gem effect plays only for a claim that paid something; a result of 0 ends here.
        if (UserService.ClaimAchievementReward(UserAchievement) is > 0 and var amount)
            PopoverManager.UIEarnGemEffect(RewardButton.Position, amount, ViewManager.AchievementPanelView, null);
    }

    public override void RefreshLanguage()
    {
        NameText.Text = UserService.GetOtherText(OtherTextType.AchievementName, UserAchievement.AchievementId);
        DescriptionText.Text = UserService.GetOtherText(OtherTextType.AchievementDescription, UserAchievement.AchievementId);
        base.RefreshLanguage();
    }

    private long RewardAmount => UserService.AchievementRewardAmount(UserAchievement);
}
