/*
 * Compares a tower group's present star with the next one through two icons, two bonus texts and a
 * bar of held against needed pieces. Init stores the group first, because BonusAt reads it from
 * the property, then fills both sides and turns the tower popover parent off; Close turns it on
 * again. Nothing here spends pieces: the button only leads to the summon panel.
 */
namespace KRV.Views;

/// <summary>Previews a tower's next star: what it brings, and how many pieces are still missing.</summary>
public class AscendPanelView : BasePanelView
{
    private readonly ProgressBar bar = new(height: 40);

    public UserTowerGroup UserTowerGroup { get; private set; } = null!;

    public KeyedLabel TextTowerName { get; } = Outlined(size: 32);

    public TowerSmallIconElementView OrgTower { get; } = new();

    public TowerSmallIconElementView EvoTower { get; } = new();

    public KeyedLabel TextOrgDPS { get; } = Heading().FontSize(32);

    public KeyedLabel TextEvoDPS { get; } = Heading().FontSize(32).Tint(Palette.GoodInk);

    public KeyedLabel TextGachaLevelBonus { get; } = Body();

    public Image TowerPieceIcon { get; } = Icon(size: 56);

    public Box GachaLevelProgress => bar.Filling;

    public KeyedLabel GachaLevelText => bar.Caption;

    public void Init(UserTowerGroup family)
    {
        UserTowerGroup = family;
        TextTowerName.Text = UserService.GetTowerText(TowerTextType.Name, family.TowerId);
        OrgTower.Init(family, evolveLevel: 1);
        EvoTower.Init(family, evolveLevel: 1);
        // Both icons were filled from the same group, so the right one gets its stars redrawn for
        // one level more: a group at level 2 is previewed at 3.
        ViewManager.UpdateGachaLevelStarList(family.GachaLevel + 1, EvoTower.SkillLevelStarList);
        TextOrgDPS.Text = BonusAt(family.GachaLevel);
        TextEvoDPS.Text = BonusAt(family.GachaLevel + 1);
        // Bonus types other than Speed share the damage text.
        TextGachaLevelBonus.Key =
            family.GachaLevelBonusType == GachaLevelBonusType.Speed ? "AscendSpeedBonusText" : "AscendDamageBonusText";
        ShowPieces(family);
        PopoverManager.TurnOnTowerPopoverParent(false);
        RefreshLanguage();
    }

    public void OnBtnSummonMoreClick()
    {
        SoundManager.PlayButtonGeneral();
        // Closing first turns the popover parent back on before the summon panel opens.
        Close();
        ViewManager.TowerGachaPanelView.Shown().Init(true);
    }

    public override void Close()
    {
        PopoverManager.TurnOnTowerPopoverParent(true);
        base.Close();
    }

    protected override Node Build() => Dialog("AscendTitleText", OnCloseButtonClick,
        Showcase(Tone.Night, 288, Column(Metrics.Gap, TextTowerName, Row(24, OrgTower, Icon("icon_arrow_right", 64), EvoTower))),
        Well(TextGachaLevelBonus, Row(24, TextOrgDPS, Icon("icon_arrow_right", 40), TextEvoDPS)),
        Row(Metrics.SmallGap, TowerPieceIcon, bar.Grow()),
        Note("AscendHintText"),
        Button.Primary("AscendSummonMoreText", OnBtnSummonMoreClick, "icon_portal"));

    private string BonusAt(int gachaLevel)
    {
        var bonus = UserService.GetTowerGachaLevelMultiplierDisplayStr(UserTowerGroup, gachaLevel);
        // Uses the group's present level, whichever level was asked for, so the preview of the
        // next star still leaves the tower's info at the present one. CurrentUserTower must be set
        // by now.
        UserService.UpdateTowerGachaLevelInfo(UserTowerGroup.CurrentUserTower!, UserTowerGroup.GachaLevel);
        return bonus;
    }

    private void ShowPieces(UserTowerGroup family)
    {
        // An Ultra tower's pieces are the stones of its event.
        var stones = family.Rarity == TowerRarity.Ultra ? UserService.GetUserCurrency(family.UltraCurrencyId) : null;
        // Groups that are not Ultra, and Ultra groups without a currency entry, fall back to the
        // piece count. The icon below follows the same test, so picture and number stay in step.
        var held = stones?.Amount ?? family.CurrentPieceCount;
        TowerPieceIcon.Sprite = stones != null ? Assets.Sprite(stones.Currency.Icon)
            : family.Rarity == TowerRarity.Zodiac ? Assets.Sprite("frame_tower_unknown_zodiac_s")
            : SummonArt.SmallPiece(family.Rarity);
        GachaLevelText.Text = $"{held}/{family.NextPieceCount}";
        // Caps the bar at full and keeps a needed count of zero away from the division. The cast
        // comes before the division, so 3 of 10 gives 0.3 and not 0.
        GachaLevelProgress.FillAmount = held >= family.NextPieceCount ? 1 : (float)held / family.NextPieceCount;
    }
}
