/*
 * Runs the detail panel of one charm. Init binds an owned charm to the summary and the upgrade
 * block, then UpdateDisplay draws everything that depends on its level. An upgrade click comes
 * back from the block through OnClickUpgradeCB and, when it succeeds, redraws the panel; a sale
 * goes through the confirm panel, reports true and closes. The two design displays fill the same
 * views without an owned charm, and Close gives up the tower pictures that were loaded.
 */
namespace KRV.Views;

/// <summary>
/// One charm: its summary, and where the panel has them, its upgrade and its sale. Also previews designs that the player does not own.
/// </summary>
public partial class CharmDetailPanelView : BasePanelView
{
    private Action<bool>? _cb;

    public UserCharm? UserCharm { get; private set; }

    /// <param name="callback">Told true when the charm was sold, false when the panel was closed.</param>
    public void Init(UserCharm charm, Action<bool>? callback)
    {
        (UserCharm, _cb) = (charm, callback);
        // Records the charm's special amounts as the baseline against which later upgrades are
        // measured, so it comes before any upgrade redraw.
        CharmSmallDetail.Init(charm, true, null);
        CharmUpgradeDetail?.Init(charm, OnClickUpgradeCB);
        ShowTargetTower(charm.MainEffect);
        UpdateDisplay(isUpgrade: false);
        RefreshLanguage();
    }

    public void InitMythicalDisplay(int mythicalCharmId)
    {
        // An unknown id leaves the panel as it was.
        if (UserService.GetCharmMythical(mythicalCharmId) is not { } design)
            return;
        ShowTargetTower(UserService.GetCharmMainEffect(design.MainEffectId));
        CharmSmallDetail.InitMythicalDisplay(design);
        CharmNameText.Text = string.Format("{0}", UserService.GetOtherText(OtherTextType.MythicalCharmName, mythicalCharmId));
        CharmNameText.Color = CommonUIFunction.GetCharmRarityColor(CharmRarity.Mythical);
        ShowDesignOnly();
    }

    public void InitNormalDisplay(CharmRarity rarity, int mainEffectId)
    {
        ShowTargetTower(UserService.GetCharmMainEffect(mainEffectId));
        CharmSmallDetail.InitNormalDisplay(rarity, mainEffectId);
        // The UI text is a format whose placeholder takes the prefix that belongs to the main
        // effect.
        CharmNameText.Text = string.Format(UserService.GetUIText("CharmNameWIthPrefix"),
            UserService.GetOtherText(OtherTextType.CharmNamePrefix, mainEffectId));
        CharmNameText.Color = CommonUIFunction.GetCharmRarityColor(rarity);
        ShowDesignOnly();
    }

    public void OnClickUpgradeCB(CharmUpgradeSmallDetail block)
    {
        if (UserCharm is not { } charm)
            return;
        // False covers both missing coins, when the store opens instead, and a refused upgrade;
        // the level has not risen then, so nothing is redrawn.
        if (CharmUpgrade.TryUpgrade(UserService, ViewManager, charm))
            UpdateDisplay(isUpgrade: true);
    }

    public void OnClickSell()
    {
        SoundManager.PlayButtonGeneral();
        // An equipped charm is not sold. UpdateDisplay hides the sale for it too, but this check
        // also holds if the charm was equipped after the last redraw.
        if (UserCharm is not { EquipedUserTowerGroup: null } charm)
            return;
        ViewManager.CharmSellConfirmPanelView.Shown().Init([charm.UserCharmId], () =>
        {
            // Taking the callback out and clearing it in one step makes it run once at most, so a
            // later click on the close button cannot report false after a sale.
            Interlocked.Exchange(ref _cb, null)?.Invoke(true);
            Close();
        });
    }

    public override void OnCloseButtonClick()
    {
        _cb?.Invoke(false);
        base.OnCloseButtonClick();
    }

    public override void Close()
    {
        base.Close();
        // Held until the panel closes, even when a later charm of the same opening hid the container.
        if (TargetTowerContainer != null && ImageTargetTower.Sprite != null)
        {
            // Both images let go of the sprite before the raw sprites are removed. The null also
            // marks that nothing is held, so closing again skips the removal.
            ImageTargetTower.Sprite = ImageTargetTowerOverlay.Sprite = null;
            ViewManager.RemoveAllTowerRawSprite();
        }
    }

    private void UpdateDisplay(bool isUpgrade)
    {
        if (UserCharm is not { } charm)
            return;
        CharmNameText.Text = CharmUpgrade.NameWithPrefix(ViewManager, charm);
        CharmNameText.Color = CommonUIFunction.GetCharmRarityColor(charm.Rarity);
        CharmUpgradeDetail?.UpdateCharmDisplay();
        if (SellContainer != null)
        {
            // Worn charms and charms bound to a tower offer no sale. A missing main effect does
            // not count as bound.
            SellContainer.Active = charm.EquipedUserTowerGroup == null && charm.MainEffect?.ApplyType != MainEffectApplyTypeEnum.Tower;
            SellButton.SetPrice(charm.CurrencyType, charm.SellCost);
            // Written after SetPrice so that this number and the coin picture of the charm's kind
            // are what stays on the button.
            SellCostText.Text = $"{charm.SellCost}";
            ImageSellCurrency.Sprite = ViewManager.GetCharmCurrencySprite(charm.CharmType);
        }

        CharmSmallDetail.UpdateDisplay(forSwap: false, isUpgrade);
    }

    /// <summary>
    /// When the effect has no tower, only the container hides and an earlier sprite stays set,
    /// which is why Close tests the sprite and not Active.
    /// </summary>
    private void ShowTargetTower(CharmMainEffect? effect)
    {
        if (TargetTowerContainer == null)
            return;
        TargetTowerContainer.Active = effect?.ApplyType == MainEffectApplyTypeEnum.Tower;
        if (TargetTowerContainer.Active)
            ImageTargetTower.Sprite = ImageTargetTowerOverlay.Sprite = ViewManager.GetTowerRawSprite(effect!.ApplyValue);
    }

    private void ShowDesignOnly()
    {
        // A design is not an owned charm, so there is nothing to sell; panels without a sale block
        // skip this.
        SellContainer?.Active = false;
        RefreshLanguage();
    }
}
