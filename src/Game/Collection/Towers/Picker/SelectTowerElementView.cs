/*
 * Fills a tower card and answers the clicks on it. Init sets the card for the current map:
 * picture, level, attack or immunity, placement and season marks, and a watch on the evolution
 * level. InitSimple runs Init and then takes the map's marks away again. A click goes to
 * SimpleClick, which passes the line straight on, or to NormalClick, which first checks that the
 * tower may be picked; both hand the line to the caller through selectCB.
 */
namespace KRV.Views;

/// <summary>A tower line's card in the slot picker, or in a simpler picker that only chooses.</summary>
public partial class SelectTowerElementView : BaseElementView
{
    public static readonly Color DPSTextDefaultColor = Color.FromBytes(48, 214, 249);

    private static readonly Color ZodiacBuffedColor = Color.FromBytes(0, 255, 18);

    private static readonly Dictionary<string, string> ImmuneIcons = new()
    {
        [ElementType.Fire] = "icon_skillnode_top_fire",
        [ElementType.Ice] = "icon_skillnode_top_ice",
        [ElementType.Lightning] = "icon_skillnode_top_lightning",
        [ElementType.Cosmic] = "icon_skillnode_top_cosmic",
    };

    private Action<UserTowerGroup>? selectCB;
    private bool simple;

    public UserTowerGroup? UserTowerGroup { get; private set; }

    /// <param name="diffTower">False for the line that already stands in the slot being filled, which is not offered.</param>
    public void Init(UserTowerGroup userTowerGroup, bool diffTower, Action<UserTowerGroup> selectCB)
    {
        UpdateScrollRect();
        // A card can be filled again for another line, so the watch on the old line goes before a
        // new one is set.
        ClearDisposables();
        (UserTowerGroup, this.selectCB, simple) = (userTowerGroup, selectCB, false);
        // Works from UserTowerGroup, so it has to follow the assignment above.
        OnUpdateTowerIcon();
        SetRarity(userTowerGroup.Rarity);
        // A line at GachaLevel 0 is hidden too, whatever diffTower says.
        Active = diffTower && userTowerGroup.GachaLevel > 0;
        TowerLevelText.Text = ViewManager.GetLevelText(userTowerGroup.CorrectLevel);
        ImageElementIcon.Sprite = ViewManager.GetElementIcon(userTowerGroup.Element);
        TextElementDamage.Text = UserService.GetTowerText(TowerTextType.Name, userTowerGroup.TowerId);
        ShowAttackOrImmunity(userTowerGroup);
        SkillNameText.Text = ViewManager.GetTowerSkillName(userTowerGroup.CurrentUserTower!);
        SkillDescriptionText.Text = ViewManager.GetTowerSkillDescription(userTowerGroup);
        ShowPlacement(userTowerGroup);
        ViewManager.UpdateGachaLevelStarList(userTowerGroup.GachaLevel, SkillLevelStarList);
        Content.Alpha = 0;
        Content.FadeTo(1, 0.4f).RealTime();
        (ImageCharmBg.Active, TowerPvpBuffElementView.Active, ImageZodiacSignIcon.Active) = (false, false, false);
        Watch(userTowerGroup, () => userTowerGroup.EvolutionLevel, OnEvolutionLevelChanged);
        // Only turns marks on, so it has to come after the line that hides them.
        ShowSeasonMark(userTowerGroup);
        UpdateChangeSkinBtn();
    }

    /// <summary>For a picker that only chooses: no marks of the map, and a line not owned shows its first stars.</summary>
    public void InitSimple(UserTowerGroup userTowerGroup, Action<UserTowerGroup> selectCB)
    {
        // Passing false makes Init hide the card, and the next line shows it again, so even a line
        // at GachaLevel 0 appears.
        Init(userTowerGroup, false, selectCB);
        Active = true;
        foreach (var marker in ImmuneMarkers)
            marker.Active = false;
        (CantSelectContainer.Active, PlacedContainer.Active, BannedContainer.Active) = (false, false, false);
        (NoMythicalAllowedText.Active, ImageCharmBg.Active, TowerPvpBuffElementView.Active) = (false, false, false);
        (ImageZodiacSignIcon.Active, ImageImmuneBg.Active) = (false, false);
        if (!userTowerGroup.IsOwned)
            ViewManager.UpdateGachaLevelStarList(userTowerGroup.StartGachaLevel, SkillLevelStarList);
        // Init sets simple to false, so this has to come after it, or clicks would take the path
        // of the slot picker.
        simple = true;
    }

    public void OnSelectButtonClick()
    {
        if (simple)
            SimpleClick();
        else
            NormalClick();
    }

    public void OnBtnChangeSkinClick()
    {
        // A form that stands in a slot cannot change its skin from here.
        if (UserTowerGroup is not { } group || UserService.GetUserTowerSlot(group.CurrentUserTower) != null)
            return;
        SoundManager.Play(SoundId.PlaceTower);
        // The panel gets OnUpdateTowerIcon as its callback, which sets this card's picture again.
        ViewManager.ZodiacSelectSkinPanelView.Shown().Init(group, OnUpdateTowerIcon);
    }

    public void OnEvolutionLevelChanged() => OnUpdateTowerIcon();

    public void OnUpdateTowerIcon()
    {
        if (UserTowerGroup is not { } group)
            return;
        TowerIcon.Sprite = ViewManager.GetTowerCardSprite(group);
    }

    /// <summary>
    /// There is something to swap only when both skins are unlocked; with one alone the button
    /// stays hidden.
    /// </summary>
    public void UpdateChangeSkinBtn() => BtnChangeSkin.Active = UserTowerGroup is { Rarity: TowerRarity.Zodiac } group
        && group.IsSkinUnlocked(UnlockSkinEnum.Skin1) && group.IsSkinUnlocked(UnlockSkinEnum.Skin2);

    private void SimpleClick()
    {
        if (UserTowerGroup != null)
            selectCB?.Invoke(UserTowerGroup);
    }

    private void NormalClick()
    {
        // A form that already stands in a slot can be picked only in setup mode. Two of the checks
        // read the veils that ShowPlacement has set, so a card that looks barred or banned also
        // refuses the click.
        if (UserTowerGroup is not { CurrentUserTower: { } form } group || !form.CanSelect || CantSelectContainer.Active
            || (UserService.GetUserTowerSlot(form) != null && !ViewManager.IsTowerSetupMode) || BannedContainer.Active)
        {
            return;
        }

        SoundManager.Play(SoundId.PlaceTower);
        selectCB?.Invoke(group);
        // Comes after the callback, which may have changed what stands in the slots.
        foreach (var tower in ViewManager.TowerListView.TowerViewList)
            tower.UpdateEmptySlotFrame();
    }

    private void ShowAttackOrImmunity(UserTowerGroup group)
    {
        foreach (var marker in ImmuneMarkers)
            marker.Active = false;
        var mapType = UserService.CurrentMapType;
        var map = UserService.GetMap(UserService.UserData.CurrentMapId);
        if (map != null && map.HasImmune() && map.IsTowerElementImmuned(group.Element))
        {
            TextDPS.Active = false;
            ImageImmuneBg.Active = true;
            if (ImmuneIcons.TryGetValue(group.Element, out var icon))
            {
                // ImmuneIcons and ImmuneMarker list the same four elements, so a marker exists
                // whenever an icon was found. An element added to the dictionary alone would fail
                // here.
                ImmuneMarker(group.Element)!.Active = true;
                ImageImmuneIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(icon);
            }

            return;
        }

        ImageImmuneBg.Active = false;
        TextDPS.Active = true;
        TextDPS.Text = ViewManager.GetAttString(group, mapType == MapType.BattlePass);
        // The color is set in both cases, so a card filled again does not keep the buffed color of
        // its last line.
        TextDPS.Color = mapType == MapType.Zodiac && ZodiacService.IsUserTowerGroupBuffed(group)
            ? ZodiacBuffedColor
            : DPSTextDefaultColor;
    }

    /// <summary>
    /// Needs a line with a current form. On a Zodiac map, a selectable Mythical line that stands in
    /// no slot gets the ban veil and no tutorial tag; the same line standing in a slot gets the
    /// placed pill and no ban.
    /// </summary>
    private void ShowPlacement(UserTowerGroup group)
    {
        var form = group.CurrentUserTower!;
        var isPlaced = UserService.GetUserTowerSlot(form) != null;
        CantSelectContainer.Active = !form.CanSelect;
        PlacedContainer.Active = isPlaced && form.CanSelect;
        ImagePlaced.Active = PlacedContainer.Active;
        (BannedContainer.Active, NoMythicalAllowedText.Active) = (false, false);
        if (UserService.CurrentMapType == MapType.Zodiac && form.CanSelect && !isPlaced && group.Rarity == TowerRarity.Mythical)
            (ImagePlaced.Active, BannedContainer.Active, NoMythicalAllowedText.Active) = (true, true, true);
        // Only a card that can still be placed carries the tag, and null takes it off a card that
        // had it before.
        Tag = !isPlaced && form.CanSelect && !BannedContainer.Active ? TutorialTag.FreeTowerCard : null;
    }

    private void ShowSeasonMark(UserTowerGroup group)
    {
        var mapType = UserService.CurrentMapType;
        if (mapType == MapType.BattlePass)
        {
            if (UserService.GetActiveUserPvpSeason() is { } season
                && UserService.GetPvpSeasonBuff(season.SeasonId, group.TowerId) is { } buff)
            {
                TowerPvpBuffElementView.Active = true;
                TowerPvpBuffElementView.Init((int)buff.BuffType);
            }
        }
        else if (mapType == MapType.Zodiac)
        {
            ImageZodiacSignIcon.Active = true;
            ImageZodiacSignIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(KRVZodiacSerice.GetZodiacSignIconName(group.ZodiacSign));
        }
    }

    private Image? ImmuneMarker(string element) => element switch
    {
        ElementType.Fire => ImageImmuneFire,
        ElementType.Ice => ImageImmuneIce,
        ElementType.Lightning => ImageImmuneLightning,
        ElementType.Cosmic => ImageImmuneCosmic,
        _ => null,
    };
}
