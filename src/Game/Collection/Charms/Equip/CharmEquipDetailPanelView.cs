/*
 * Shows what a tower wears and leads to the panel that changes it. Init stores the tower and draws
 * it through UpdateUI, which walks the slots once for cells, boss texts and the soulbound check,
 * then fills the effect icons. A tap on a slot, empty or filled, ends in ShowEquipPanel, which
 * hides this panel and redraws it when the equip panel calls back. Init turns the tower popover
 * parent off and Close turns it on again, so the two belong together.
 */
namespace KRV.Views;

/// <summary>A tower's three charm slots, what its mythical charms add, and one icon for each special effect it wears.</summary>
public partial class CharmEquipDetailPanelView : BasePanelView
{
    /// <summary>
    /// Runs from Close, at most once for an Init.
    /// </summary>
    private Action? _cb;

    public UserTowerGroup? UserTowerGroup { get; private set; }

    /// <param name="cb">Runs after each change of the tower's charms.</param>
    public void Init(UserTowerGroup utg, Action? cb)
    {
        (UserTowerGroup, _cb) = (utg, cb);
        UpdateUI();
        Header.Draw(utg);
        PopoverManager.TurnOnTowerPopoverParent(false);
        RefreshLanguage();
    }

    /// <summary>
    /// Runs again when the equip panel closes, so it must set both the shown and the hidden side of
    /// whatever can change.
    /// </summary>
    public void UpdateUI()
    {
        if (UserTowerGroup is not { } line)
            return;
        // Cleared first because the loop appends: two boss charms give "A\nB\n", which the trim
        // below turns into "A\nB".
        TextBossDetail.Text = "";
        BossContainer.Active = false;
        CharmMythical? soulboundFitted = null;
        foreach (var kind in CharmKinds.Slots)
        {
            var cell = SlotCell(kind);
            var charm = line.GetCharm(kind);
            cell.Active = charm != null;
            SlotButtons[kind].Active = charm == null;
            if (charm == null)
                continue;
            cell.Init(charm, CharmElementViewCB, true);
            // A charm without a mythical part matches neither case and adds nothing to the plates.
            switch (charm.CharmMythical)
            {
                case { CharmEqType: CharmEqTypeEnum.Boss } boss:
                    // With no boss charm worn the whole plate stays hidden, unlike the soulbound
                    // one, which has a locked form.
                    BossContainer.Active = BossActiveTitle.Active = true;
                    BossNonActiveTitle.Active = false;
                    TextBossDetail.Text += UserService.GetOtherText(OtherTextType.CharmEffectDescription, boss.MainEffectId) + "\n";
                    break;
                case { CharmEqType: CharmEqTypeEnum.Soulbound } soulbound:
                    soulboundFitted ??= soulbound;
                    break;
            }
        }

        TextBossDetail.Text = TextBossDetail.Text.TrimEnd('\n');
        ShowSoulbound(line, soulboundFitted != null);
        ShowEffectIcons(line);
    }

    public void OnBtnCharmClick() => OpenSlot(CharmTypeEnum.Charm);

    public void OnBtnWeaponClick() => OpenSlot(CharmTypeEnum.Weapon);

    public void OnBtnArmorClick() => OpenSlot(CharmTypeEnum.Armor);

    public void CharmElementViewCB(CharmElementView cell)
    {
        if (cell.UserCharm is { } charm)
            ShowEquipPanel(charm.CharmType);
    }

    public void ShowEquipPanel(CharmTypeEnum kind)
    {
        if (UserTowerGroup is not { } line)
            return;
        // Hidden while the equip panel is up; the callback brings it back and redraws, since the
        // slots may have changed meanwhile.
        Active = false;
        ViewManager.CharmEquipPanelView.Shown().Init(line, kind, () =>
        {
            Active = true;
            UpdateUI();
        });
    }

    public void IconClicked(CharmEffectIconElementView icon)
    {
        TextEffectBubble.Text = icon.EffectDesc;
        EffectBubble.Active = true;
        EffectBubble.Position = EffectBubble.Position with { X = icon.Position.X };
    }

    public void OnBtnDismiss() => EffectBubble.Active = false;

    public override void Close()
    {
        PopoverManager.TurnOnTowerPopoverParent(true);
        base.Close();
        // The exchange empties the field before the call, so a second Close, even one made from
        // inside the callback, does not run it again.
        Interlocked.Exchange(ref _cb, null)?.Invoke();
    }

    private void OpenSlot(CharmTypeEnum kind)
    {
        SoundManager.PlayButtonGeneral();
        ShowEquipPanel(kind);
    }

    /// <summary>The tower's own soulbound design, told as locked until a soulbound charm is worn.</summary>
    private void ShowSoulbound(UserTowerGroup line, bool isFitted)
    {
        // Matched by the tower's base id; a tower without a soulbound design gets no plate at all.
        var design = UserService.SoulboundEqCharmMythicalList.FirstOrDefault(design => design.CharmEqValue == line.BaseTowerId);
        SoulboundContainer.Active = design != null;
        if (design == null)
            return;
        SoulboundActiveTitle.Active = TextSoulboundDetail.Active = isFitted;
        SoulboundNonActiveTitle.Active = TextSoulboundLockedDetail.Active = !isFitted;
        var text = string.Format(UserService.GetOtherText(OtherTextType.SoulboundCharmDescription, design.MythicalCharmId));
        (isFitted ? TextSoulboundDetail : TextSoulboundLockedDetail).Text = text;
    }

    private void ShowEffectIcons(UserTowerGroup line)
    {
        // An open bubble would describe an effect its icon may no longer show.
        EffectBubble.Active = false;
        // Counts across all the charms, so icons are packed without gaps. If one charm has effects
        // at 0 and 2 and the next has one at 0, they take icons 0, 1 and 2, and icons 3 to 8 are
        // hidden.
        var next = 0;
        foreach (var charm in CharmKinds.Slots.Select(line.GetCharm).OfType<UserCharm>())
        {
            for (var i = 0; i < UserCharm.MaxSpecialEffect && next < IconList.Count; i++)
            {
                // An index past the end or an empty entry is skipped, while i stays the effect's
                // own index, which GetSpecialAmount needs.
                if (charm.SpecialEffectList.ElementAtOrDefault(i) is not { } effect)
                    continue;
                var icon = IconList[next++];
                // Rounded down to whole percents: 0.127 gives 12.7 and shows "+12%".
                icon.Init(effect.IconName, $"+{(int)MathF.Floor(charm.GetSpecialAmount(i) * 100)}%", IconClicked);
                icon.EffectDesc = UserService.GetOtherText(OtherTextType.CharmSpecialEffect, effect.CharmSpecialEffectId);
                icon.Active = true;
            }
        }

        for (; next < IconList.Count; next++)
            IconList[next].Active = false;
    }

    private CharmElementView SlotCell(CharmTypeEnum kind) => kind switch
    {
        CharmTypeEnum.Weapon => Weapon,
        CharmTypeEnum.Armor => Armor,
        _ => Charm,
    };
}
