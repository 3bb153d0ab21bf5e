/*
 * Redraw sets the whole row from the skill and runs when its level or unlocking changes or the
 * language does. Changes of currency take the shorter way through OnCurrencyChanged, which
 * repaints just the price on the visible button. Both buttons check the cost again when pressed,
 * and offer the store when it cannot be paid and the store sells that currency. The page calls
 * Init once for a row and Resubscribe each time it opens again.
 */
namespace KRV.Views;

/// <summary>One skill on the keeper's page, with the button that buys its next level or uses it.</summary>
public partial class PlayerSkillElementView : BaseElementView
{
    public UserPlayerSkill UserPlayerSkill { get; private set; } = null!;

    private bool IsUseOnly => PlayerSkillId.IsUseSkillOnly(UserPlayerSkill.PlayerSkillId);

    /// <summary>
    /// Null when there is no next level, which Redraw shows as the maximum.
    /// </summary>
    private Cost? UpgradeCost =>
        UserPlayerSkill.NextPlayerSkillUpgrade is { } next ? new(next.UpgradeCurrencyType, next.UpgradeCurrencyAmount) : null;

    /// <summary>
    /// The price of a use is the Amount of the current upgrade, not its upgrade price. The cast
    /// drops any fraction, so 2.9 becomes 2.
    /// </summary>
    private Cost? UseCost => UserPlayerSkill.CurrentPlayerSkillUpgrade is { } now ? new(now.UpgradeCurrencyType, (long)now.Amount) : null;

    public void Init(UserPlayerSkill skill)
    {
        UserPlayerSkill = skill;
        UpdateScrollRect();
        SkillIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(skill.PlayerSkill.Icon);
        Resubscribe();
    }

    public void Resubscribe()
    {
        Watch(UserPlayerSkill, () => UserPlayerSkill.IsUnlocked, Redraw);
        Watch(UserPlayerSkill, () => UserPlayerSkill.Level, Redraw);
        // Rows with another currency, or with no next level, keep the visibility they had.
        if (UpgradeCost?.Currency == CurrencyType.PowerStone)
            Active = UserService.CanPowerStoneShow();
        Redraw();
    }

    public void OnCurrencyChanged()
    {
        // Goes by the Active flags that Redraw sets, so those must be up to date first.
        if (UpgradeButton.Active)
            ShowCost(UpgradeButton, UpgradeCost);
        else if (UseButton.Active)
            ShowCost(UseButton, UseCost);
    }

    public void OnUpgradeButtonClick()
    {
        if (UpgradeCost is not { } cost)
            return;
        if (!CanPay(cost))
        {
            OfferMore(cost);
            // Ends the hold, so that a finger still down does not ask for the same purchase again.
            Hold.Stop();
            return;
        }

        SoundManager.PlayButtonUpgrade();
        UserService.UpgradeUserPlayerSkill(UserPlayerSkill);
        ViewManager.MainMenuView.UpdatePlayerSkillNotice();
        AdvanceTutorial(Tutorial.UpgradeSkillButton, Tutorial.UpgradeSkillCloseMenu);
        // For other skills the hold goes on, and can buy further levels.
        if (UserPlayerSkill.PlayerSkillId != PlayerSkillId.CoinObstacleLevelUp)
            return;

        // The rocks are rebuilt, and the player should see it.
        Hold.Stop();
        UpgradeButton.Active = false;
        ViewManager.MainMenuView.OnCloseMenuButtonClick();
    }

    public void OnUseButtonClick()
    {
        if (UseCost is not { } cost)
            return;
        if (!CanPay(cost))
        {
            OfferMore(cost);
        }
        else if (ViewManager.MapView.IsObstacleDamaged())
        {
            SoundManager.PlayButtonGeneral();
            UserService.UseUserPlayerSkillByCurrency(UserPlayerSkill);
            ViewManager.MainMenuView.OnCloseMenuButtonClick();
        }
        else
        {
            ViewManager.RocksWholePanelView.Shown().Init(UserService.GetUIText("CantRestoreObstacle"), false, null);
        }
    }

    public override void RefreshLanguage()
    {
        Redraw();
        base.RefreshLanguage();
    }

    private void Redraw()
    {
        var skill = UserPlayerSkill;
        SkillNameText.Text = UserService.GetOtherText(OtherTextType.PlayerSkillName, skill.PlayerSkillId);
        SkillLevelText.Text = ViewManager.GetLevelText(skill.Level);
        // Skills that are used rather than upgraded show no level.
        LevelPlate.Active = skill.Level > 0 && !IsUseOnly;
        SkillDescriptionText.Text = ViewManager.GetPlayerSkillDescription(skill);
        SkillIcon.Color = skill.Level > 0 ? Color.White : Unlearned;
        UnlockWaveText.Text = Format("UnlockAtWaveText", skill.PlayerSkill.UnlockWave);
        UnlockWaveContainer.Active = !skill.IsUnlocked;

        // The next four flags leave one widget in the slot: the lock if not unlocked, else the use
        // button for use-only skills, else the upgrade button or the maximum.
        var isUpgradable = skill.IsUnlocked && !IsUseOnly;
        UseButton.Active = skill.IsUnlocked && IsUseOnly;
        MaxContainer.Active = isUpgradable && UpgradeCost == null;
        UpgradeButton.Active = isUpgradable && UpgradeCost != null;
        UpgradeButton.Caption.Key = skill.Level > 0 ? "UpgradeText" : "UnlockText";
        // Stays last, because it picks the price to paint by the button made active above.
        OnCurrencyChanged();
    }

    private void ShowCost(PriceButton button, Cost? cost)
    {
        if (cost == null)
            return;
        // Blue means that a press leads somewhere. Too few gems still give blue, since the press
        // opens the store, while too few coins give grey.
        button.Tone = CanPay(cost) || cost.IsSoldInStore ? Tone.Blue : Tone.Grey;
        button.SetPrice(cost.Currency, cost.Amount);
    }

    private bool CanPay(Cost cost) => UserService.CanSpendCurrency(cost.Currency, cost.Amount);

    private void OfferMore(Cost cost)
    {
        if (cost.IsSoldInStore)
            ViewManager.CurrencyStorePanelView.Shown().Init(cost.Currency, cost.Amount, null);
    }

    private sealed record Cost(string Currency, long Amount)
    {
        public bool IsSoldInStore => Currency is CurrencyType.Gem or CurrencyType.PowerStone;
    }
}
