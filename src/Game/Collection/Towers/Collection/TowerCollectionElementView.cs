/*
 * Binds one tower line to a card and keeps the card in step with it. Init stores the line and sets
 * the sprites that depend on rarity alone, then leaves the rest to Resubscribe, which redraws
 * everything that can change and listens for IsNew and EvolutionLevel. Those subscriptions last
 * until ClearDisposables, after which a panel calls Resubscribe again on its next opening. The
 * handlers read the stored line and _isUnlocked, so both must be set before a redraw counts.
 */
namespace KRV.Views;

/// <summary>
/// A tower line's card: in a collection, in a league list with the season's buff, or for show alone. A tap opens its
/// details.
/// </summary>
public partial class TowerCollectionElementView : BaseElementView
{
    private UserTowerGroup? _userTowerGroup;
    /// <summary>
    /// Level noted by the last OnEvolutionLevelChanged, 0 without a line. Resubscribe compares it
    /// with the line's level to notice an evolution that happened while nothing was subscribed.
    /// </summary>
    private int spriteEvolutionLevel;
    /// <summary>
    /// Worked out from GachaLevel in Resubscribe; until then it is false and the portrait is drawn
    /// as a silhouette.
    /// </summary>
    private bool _isUnlocked;
    /// <summary>
    /// True when the last Resubscribe was given a season; a tap passes it on to the detail panel.
    /// </summary>
    private bool _forBattlePass;

    public UserTowerGroup? UserTowerGroup => _userTowerGroup;

    public int GachaLevel => _userTowerGroup?.GachaLevel ?? 0;

    public void Init(UserTowerGroup userTowerGroup, UserPvpSeason? season)
    {
        UpdateScrollRect();
        _userTowerGroup = userTowerGroup;
        // Notes the evolution level before Resubscribe compares it. The portrait's tint is not
        // final here, as the lock state is worked out later, and Resubscribe draws it again.
        OnEvolutionLevelChanged();
        var rarity = userTowerGroup.Rarity.ToLowerInvariant();
        TowerRarityFrame.Sprite = ViewManager.DynamicAtlas.GetSprite("frame_tower_" + rarity);
        TowerRarityBanner.Sprite = ViewManager.DynamicAtlas.GetSprite("frame_tower_" + rarity + "_banner_s");
        Resubscribe(season);
    }

    /// <summary>Redraws from the line. The owning screen clears the subscriptions when it closes.</summary>
    public void Resubscribe(UserPvpSeason? season)
    {
        if (_userTowerGroup is not { } line)
            return;
        _forBattlePass = season != null;
        _isUnlocked = GachaLevel > 0;
        LockedSprite.Active = UnownedFrame.Active = !_isUnlocked;
        RarityLevelBackground.Active = _isUnlocked;
        RarityLevelBackground.Color = CommonUIFunction.GetRarityLevelBackgroundColor(line.Rarity);
        // With a season the current tower's SeasonLevel is shown, so CurrentUserTower must not be
        // null in that case.
        TowerLevelText.Text = $"{(season != null ? line.CurrentUserTower!.SeasonLevel : line.CorrectLevel)}";
        RarityBackground.Color = CommonUIFunction.GetRarityColor(line.Rarity);
        RarityForeground.Color = CommonUIFunction.GetRarityForegroundColor(line.Rarity);
        (ExclusiveContainer.Active, ImageFB.Active) = (false, false);
        // The or is part of the pattern, so the lock test covers both types: an owned line never
        // gets the chip.
        ExclusiveContainer.Active = !_isUnlocked && line.BlockGachaType is BlockGachaType.FinishMap or BlockGachaType.BundleOrFinishMap;
        ShowSummonLevel(line);
        AddDisposable(line.Subscribe(() => line.IsNew, OnIsNewChanged));
        AddDisposable(line.Subscribe(() => line.EvolutionLevel, OnEvolutionLevelChanged));
        // Has to follow the assignment of _isUnlocked, which picks between the plain portrait and
        // the silhouette.
        OnSkinChanged();
        OnIsNewChanged();
        if (spriteEvolutionLevel != line.EvolutionLevel)
            OnEvolutionLevelChanged();
        ShowSeasonBuff(line, season);
    }

    /// <summary>For a card that only shows the tower: no lock, no levels and no stars.</summary>
    public void ShowUnlockedState()
    {
        LockedSprite.Active = false;
        TowerIcon.Color = Color.White;
        (ExclusiveContainer.Active, TowerLevelText.Active, LevelText.Active) = (false, false, false);
        (SkillLevelContainer.Active, RarityLevelBackground.Active) = (false, false);
    }

    public void OnTowerButtonClick()
    {
        if (_userTowerGroup is not { } line)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.TowerDetailPanelView.Shown().Init(line, true, true, null, _forBattlePass);
        ViewManager.TowerCollectionPanelView.ToggleGlowDot(false);
    }

    public void OnEvolutionLevelChanged()
    {
        spriteEvolutionLevel = _userTowerGroup?.EvolutionLevel ?? 0;
        OnSkinChanged();
    }

    public void OnSkinChanged()
    {
        if (_userTowerGroup is not { } line)
            return;
        TowerIcon.Sprite = ViewManager.GetTowerCardSprite(line);
        TowerIcon.Color = _isUnlocked ? Color.White : Palette.Silhouette;
    }

    public void OnIsNewChanged() => NewIcon.Active = _userTowerGroup?.IsNew == true;

    /// <summary>
    /// Shows one of two star displays, or none for a locked line. Ultra gets the star row alone;
    /// other rarities get stars with a piece bar. Both are hidden first, so a redraw leaves nothing
    /// over from an earlier state.
    /// </summary>
    private void ShowSummonLevel(UserTowerGroup line)
    {
        (SkillLevelContainer.Active, UltraLevelContainer.Active) = (false, false);
        if (!_isUnlocked)
            return;
        if (line.Rarity == TowerRarity.Ultra)
        {
            UltraLevelContainer.Active = true;
            ViewManager.UpdateGachaLevelStarList(line.GachaLevel, UltraSkillLevelStarList);
            return;
        }

        SkillLevelContainer.Active = true;
        ViewManager.UpdateGachaLevelStarList(line.GachaLevel, SkillLevelStarList);
        // Other rarities keep the piece icon set in the layout.
        if (line.Rarity is TowerRarity.Legendary or TowerRarity.Mythical)
        {
            TowerPieceIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(
                line.Rarity == TowerRarity.Legendary ? "frame_tower_unknown_rare_s" : "frame_tower_unknown_mythical_s");
        }

        // At the last summon level there is no next count to divide by, so the filling is hidden
        // and the caption says so.
        SkillLevelProgress.Active = line.HasNextGachaLevel;
        if (line.HasNextGachaLevel)
        {
            SkillLevelText.Text = $"{line.CurrentPieceCount}/{line.NextPieceCount}";
            // The cast keeps the fraction: 3 pieces of 10 fill 0.3, where whole-number division
            // would give 0.
            SkillLevelProgress.FillAmount = (float)line.CurrentPieceCount / line.NextPieceCount;
        }
        else
        {
            SkillLevelText.Text = UserService.GetUIText("GachaMaxText");
        }
    }

    private void ShowSeasonBuff(UserTowerGroup line, UserPvpSeason? season)
    {
        TowerPvpBuffElementView.Active = false;
        // The pattern rejects both a missing buff and one whose type is 0, so in either case the
        // badge stays hidden.
        if (season != null && UserService.GetPvpSeasonBuff(season.SeasonId, line.TowerId) is { BuffType: not 0 } buff)
        {
            TowerPvpBuffElementView.Active = true;
            TowerPvpBuffElementView.Init((int)buff.BuffType);
        }
    }
}
