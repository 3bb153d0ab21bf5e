/*
 * Shows the name, level, skill, element and attack of the tower in one map slot, and keeps them
 * current while the sheet is open. Init takes the slot from a TowerView, places the sheet, sets up
 * the detail buttons and calls Resubscribe, which fills the texts and watches the slot's tower id
 * and the form's levels. A new tower id runs Resubscribe again, and a level change runs
 * OnTowerLevelChanged, which works out the figures again and pulses the level text. Close drops
 * the watches and releases the skill picture.
 */
namespace KRV.Views;

/// <summary>A placed tower's details in battle, following its slot and its levels while it is open.</summary>
public partial class TowerInfoView : BasePanelView
{
    private const int SignificantFigures = 3;
    /// <summary>
    /// The level text grows to 1.2 times its size in 0.05 s and shrinks back in another 0.05 s, so
    /// a pulse lasts 0.1 s.
    /// </summary>
    private const float PulseScale = 1.2f, PulseSeconds = 0.05f;

    public UserTowerSlot? UserTowerSlot { get; set; }

    public UserTower? UserTower { get; set; }

    public UserTowerGroup? UserTowerGroup { get; set; }

    public TowerView? CurrentTowerView { get; set; }

    public void Init(TowerView towerView)
    {
        CurrentTowerView = towerView;
        UserTowerSlot = towerView.UserTowerSlot;
        UserTowerGroup = UserTowerSlot.UserTowerGroup;
        UserTower = UserTowerGroup?.CurrentUserTower;
        PlaceSheet(UserTowerSlot.Slot);
        ViewManager.TowerListView.UpdateBuffFrame(UserTower);
        if (UserTowerGroup != null)
        {
            foreach (var button in DetailButtons)
                button.Init(OnDetailBtnClickCB, UserTowerGroup);
        }

        UpdateCharmUI();
        Resubscribe();
        RefreshLanguage();
    }

    /// <summary>Reads the slot again: another tower may stand in it now.</summary>
    public void Resubscribe()
    {
        // This method is also the callback of its own watch. Without clearing first, each new
        // tower would add another set of watches, and the old form would go on driving the labels.
        ClearDisposables();
        if (UserTowerSlot is not { } slot)
            return;
        // Set before the check for a tower, so that an empty slot still reports when a tower is
        // placed in it.
        Watch(slot, () => slot.TowerId, Resubscribe);
        UserTower = slot.UserTowerGroup?.CurrentUserTower;
        (TowerPvpBuffElementView.Active, AttackInfoContainer.Active) = (false, false);
        if (UserTower is not { } form)
            return;
        TowerNameText.Text = UserService.GetTowerText(TowerTextType.Name, form.TowerId);
        TowerRankBanner.Sprite = Assets.Sprite("banner_tower_" + form.Tower.Rarity.ToLowerInvariant());
        // Released before the check for a skill, because a form without one loads nothing and
        // would otherwise keep the last tower's picture.
        ReleasePicture(SkillIcon);
        if (form.TowerSkill is { } skill)
            LoadPicture(SkillIcon, ViewManager.GetSkillIconKey(skill.Icon));
        ViewManager.UpdateGachaLevelStarList(form.GachaLevel, GachaLevelStarList);
        SkillNameText.Text = ViewManager.GetTowerSkillName(form);
        Watch(form, () => form.Level, OnLevelPropertyChanged);
        Watch(form, () => form.MasterLevel, OnLevelPropertyChanged);
        Watch(form, () => form.SeasonLevel, OnLevelPropertyChanged);
        Watch(form, () => form.ZodiacLevel, OnLevelPropertyChanged);
        // The form was read through this same group, so the group is not null here.
        var element = slot.UserTowerGroup!.Element;
        ImageElementIcon.Sprite = ViewManager.GetElementIcon(element);
        TextElementDamage.Text = ViewManager.GetElementDamageText(element);
        OnTowerLevelChanged(playAnimation: false);
        ShowSeasonBuff(form);
    }

    public void UpdateCharmUI()
    {
        (NoCharmContainer.Active, CurrentCharmContainer.Active) = (false, false);
        UpdateAttackInfoAndDPS();
    }

    /// <summary>The figures that the battle uses now, with every bonus of this map.</summary>
    public void UpdateAttackInfoAndDPS()
    {
        if (UserTowerSlot is not { UserTowerGroup: { } line } slot)
            return;
        var attack = UserService.GetUserTowerAttack(slot);
        var speed = UserService.GetUserTowerSpeed(slot);
        // Both figures are shown as 0 for Buff lines and for Special lines whose star bonus is
        // SkillDuration, whatever the service returned.
        if (line.TowerType == TowerType.Buff
            || (line.TowerType == TowerType.Special && line.GachaLevelBonusType == GachaLevelBonusType.SkillDuration))
        {
            (attack, speed) = (0, 0);
        }

        TextAttack.Text = Converters.ShortenNumberTextWithSigFit(attack, SignificantFigures);
        TextSpeed.Text = ViewManager.GetIntervalString(speed);
        var map = UserService.GetMap(UserService.UserData.CurrentMapId);
        // The element can differ from that of the last call, so all marks go off before one is
        // chosen.
        foreach (var image in ImmuneImages)
            image.Active = false;
        (AttackInfoDetailContainer.Active, ImmuneInfoContainer.Active) = (false, false);
        if (map != null && map.HasImmune() && map.IsTowerElementImmuned(line.Element))
        {
            TextDPS.Active = false;
            // An element outside the four in ImmuneImage has no mark; the immunity row then shows
            // its text alone.
            ImmuneImage(line.Element)?.Active = true;
            ImmuneInfoContainer.Active = true;
        }
        else
        {
            TextDPS.Active = true;
            TextDPS.Text = TextAttack.Text;
            AttackInfoDetailContainer.Active = true;
        }
    }

    public void OnTowerLevelChanged(bool playAnimation)
    {
        if (UserTower is not { } form || UserTowerGroup is not { } line)
            return;
        TowerLevelText.Text = ViewManager.GetLevelText(form.CorrectLevel);
        // A pulse may still be under way when the next level arrives, so the scale is put back to
        // 1 before another starts.
        TowerLevelText.LocalScale = Vector2.One;
        UpdateAttackInfoAndDPS();
        SkillDescriptionText.Text = ViewManager.GetTowerSkillDescription(line);
        if (playAnimation)
        {
            TowerLevelText.ScaleTo(PulseScale, PulseSeconds).RealTime()
                .OnComplete(() => TowerLevelText.ScaleTo(1, PulseSeconds).RealTime());
        }
    }

    public void UpdateEvolveBtnState()
    {
        if (UserTowerGroup != null)
            NewEvolveElementView.UpdateDisplay(UserTowerGroup);
    }

    public void UpdateAscendBtnState()
    {
        if (UserTowerGroup != null)
            NewAscendElementView.UpdateDisplay(UserTowerGroup);
    }

    public void OnDetailBtnClickCB(TowerInfoDetailBtnElementView button)
    {
        if (UserTowerGroup is not { } line)
            return;
        // An Evolve click on a line without an evolution matches no case and does nothing.
        switch (button.Index)
        {
            case TowerInfoDetailBtnElementView.BtnIndex.Charm:
                // The callback lets the charm panel bring this sheet up to date: first the slots
                // on the button, then the attack figures.
                ViewManager.CharmEquipDetailPanelView.Shown().Init(line, () =>
                {
                    button.UpdateDisplay(line);
                    UpdateAttackInfoAndDPS();
                });
                break;
            case TowerInfoDetailBtnElementView.BtnIndex.Evolve when line.HaveEvolution:
                ViewManager.EvolvePanelView.Shown().Init(line);
                break;
            case TowerInfoDetailBtnElementView.BtnIndex.Ascend:
                ViewManager.AscendPanelView.Shown().Init(line);
                break;
        }
    }

    public void OnBtnInfoClick()
    {
        SoundManager.PlayButtonGeneral();
        AttackInfoContainer.Active = true;
    }

    public void OnBtnCloseInfoClick() => AttackInfoContainer.Active = false;

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        // Tied to the close button alone: Close by itself does not tell the main menu.
        if (ViewManager.IsEditMode)
            ViewManager.MainMenuView.OnCloseEditButtonClick();
    }

    public override void Close()
    {
        // The watches go first, so that no later change writes to a sheet that is being closed.
        ClearDisposables();
        ViewManager.MapView.HideTowerRange();
        ViewManager.TowerListView.UpdateBuffFrame(null);
        CurrentTowerView = null;
        ReleasePicture(SkillIcon);
        base.Close();
    }

    private void OnLevelPropertyChanged() => OnTowerLevelChanged(playAnimation: true);

    /// <summary>
    /// Needs a BattlePass map, an active season and a buff of that season for this tower id.
    /// Resubscribe has already hidden the element, so when one of them is missing there is nothing
    /// to undo.
    /// </summary>
    private void ShowSeasonBuff(UserTower form)
    {
        if (UserService.CurrentMapType == MapType.BattlePass && UserService.GetActiveUserPvpSeason() is { } season
            && UserService.GetPvpSeasonBuff(season.SeasonId, form.TowerId) is { } buff)
        {
            TowerPvpBuffElementView.Active = true;
            TowerPvpBuffElementView.Init((int)buff.BuffType);
        }
    }

    private Image? ImmuneImage(string element) => element switch
    {
        ElementType.Fire => ImageImmuneFire,
        ElementType.Ice => ImageImmuneIce,
        ElementType.Lightning => ImageImmuneLightning,
        ElementType.Cosmic => ImageImmuneCosmic,
        _ => null,
    };
}
