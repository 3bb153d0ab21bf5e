/*
 * Fills the detail dialog from a tower line: its looks and words, its ownership and progress, its
 * zodiac sign and its upgrade price. The setup methods take the line as an argument, while
 * UpdateUpgradeButton reads _userTowerGroup, so that field has to be set before it is called.
 * SetupOwnedState chooses between the owned and unowned blocks and gets its piece picture from
 * GetTowerPieceSprite.
 */
namespace KRV.Views;

// What is drawn once for each line shown.
public partial class TowerDetailPanelView
{
    /// <summary>
    /// Needs a line with a CurrentUserTower, as the skill's name is looked up from it.
    /// </summary>
    public void SetupBasicInfo(UserTowerGroup group)
    {
        var rarity = group.Rarity.ToLowerInvariant();
        TowerAnimator.Init(group, TowerAnimationType.IdleUI);
        TowerRarityTop.Sprite = ViewManager.DynamicAtlas.GetSprite("frame_" + rarity + "_top");
        TowerRarityBg.Sprite = ViewManager.DynamicAtlas.GetSprite("frame_" + rarity + "_bg");
        // The wording receives the colour as hex first and the rarity's word second, so each
        // translation must keep that order.
        TowerRarityText.Text = Format("RarityText",
            CommonUIFunction.ColorToHex(GetRarityTextColor(group.Rarity)), UserService.GetUIText(group.Rarity + "Text"));
        TowerNameText.Text = UserService.GetTowerText(TowerTextType.Name, group.TowerId);
        TowerDescriptionText.Text = UserService.GetTowerText(TowerTextType.Description, group.TowerId);
        ImageElementIcon.Sprite = ViewManager.GetElementIcon(group.Element);
        TextElement.Text = ViewManager.GetElementText(group.Element);
        SkillNameText.Text = ViewManager.GetTowerSkillName(group.CurrentUserTower!);
        // Comes before the load because a line without a TowerSkill loads no picture to replace
        // the last one.
        RemoveSkillIcon();
        if (group.TowerSkill is { } skill)
            LoadPicture(SkillIcon, ViewManager.GetSkillIconKey(skill.Icon));
    }

    public void SetupOwnedState(UserTowerGroup group, bool showEvolve)
    {
        OwnedContainer.Active = group.IsOwned;
        UnownedContainer.Active = !group.IsOwned;
        // The stars, pieces and evolve slot keep their old values here, unseen inside the hidden
        // container.
        if (!group.IsOwned)
            return;
        ViewManager.UpdateGachaLevelStarList(group.GachaLevel, GachaLevelStarList);
        // Null for other rarities, which makes the count below fall back to CurrentPieceCount.
        var ultraStones = group.Rarity == TowerRarity.Ultra ? UserService.GetUserCurrency(group.UltraCurrencyId) : null;
        TowerPieceIcon.Sprite = GetTowerPieceSprite(group.Rarity, ultraStones);
        GachaLevelProgress.Active = group.HasNextGachaLevel;
        if (group.HasNextGachaLevel)
        {
            // An Ultra tower's pieces are its event's stones, so the bar counts the stones in hand.
            long held = ultraStones?.Amount ?? group.CurrentPieceCount;
            GachaLevelText.Text = $"{held}/{group.NextPieceCount}";
            // The bar stops at full while the caption shows the real count: 12 held of 10 reads
            // 12/10 and fills 1, and 3 of 10 fills 0.3. Testing first also avoids dividing by a
            // next count of 0.
            GachaLevelProgress.FillAmount = held >= group.NextPieceCount ? 1 : (float)held / group.NextPieceCount;
        }
        else
        {
            GachaLevelText.Text = UserService.GetUIText("GachaMaxText");
        }

        // With showEvolve the slot shows exactly one thing: the button if there is an evolution,
        // otherwise the tick for an evolved tower or the cross for any other. Without it the slot
        // stays empty.
        BtnEvolve.Active = showEvolve && group.HaveEvolution;
        (ImageNotAvailable.Active, ImageCompleteEvolve.Active) = (false, false);
        if (showEvolve && !BtnEvolve.Active)
            (ImageNotAvailable.Active, ImageCompleteEvolve.Active) = (!group.IsEvolveTower, group.IsEvolveTower);
    }

    public void SetupZodiacInfo(UserTowerGroup group)
    {
        // The sign shows only on the zodiac map, though its sprite is set on any map.
        ImageZodiacBg.Active = UserService.CurrentMapType == MapType.Zodiac;
        ImageZodiac.Sprite = ViewManager.DynamicAtlas.GetSprite(KRVZodiacSerice.GetZodiacSignIconName(group.ZodiacSign));
    }

    /// <summary>An Ultra tower's pieces are its event's stones; without them the picture stays as it was.</summary>
    public Sprite? GetTowerPieceSprite(string rarity, UserCurrency? ultraCurrency) => rarity switch
    {
        TowerRarity.Ultra => ultraCurrency?.Currency is { } stone ? ViewManager.DynamicAtlas.GetSprite(stone.Icon) : TowerPieceIcon.Sprite,
        TowerRarity.Legendary => ViewManager.DynamicAtlas.GetSprite("frame_tower_unknown_rare_s"),
        TowerRarity.Mythical => ViewManager.DynamicAtlas.GetSprite("frame_tower_unknown_mythical_s"),
        TowerRarity.Zodiac => ViewManager.DynamicAtlas.GetSprite("frame_tower_unknown_zodiac_s"),
        _ => ViewManager.DynamicAtlas.GetSprite("frame_tower_unknown_s"),
    };

    /// <summary>
    /// Shows the price button, the top-level plate or, for an unowned line, neither.
    /// </summary>
    private void UpdateUpgradeButton()
    {
        if (_userTowerGroup is not { } group)
            return;
        var cost = UserService.GetUpgradeCost(group);
        UpgradeButton.Active = group.IsOwned && group.CanUpgrade();
        UpgradeButton.SetPrice(group.UpgradeCurrencyType, cost);
        // Too little currency only greys the button; it stays active with its price in view.
        UpgradeButton.Tone = UserService.CanSpendCurrency(group.UpgradeCurrencyType, cost) ? Tone.Green : Tone.Grey;
        MaxLevelText.Active = group.IsOwned && !UpgradeButton.Active;
    }
}
