/*
 * Turns the buffs of the slot into what the player sees: icons, base, skin, element and clip
 * speed. RefreshTowerBuff does this for the tower and UpdateBuffFrame for its popover, and both
 * read the slot afresh through SlotBuffReader instead of keeping a running total. RefreshTowerBuff
 * must therefore follow a change to the givers; AddToBuffList and ClearBuff call it themselves.
 * StartTowerBuff and StopTowerBuff stand apart and run the working pose and its duration.
 */
namespace KRV.Views;

// The buffs that the tower receives, and the working pose of one that gives them.
public sealed partial class TowerView
{
    private const string PlainBase = "tower_base";
    private const string CosmicBase = "cosmic_base";
    /// <summary>
    /// Hidden on a cosmic slot: Attack and Fire, 2 + 16 = 18, leave 2 once these bits are cleared.
    /// </summary>
    private const SlotBuff ElementBuffs = SlotBuff.Fire | SlotBuff.Ice | SlotBuff.Thunder;

    private float skillDuration;

    public StatusList<Buff> BuffList { get; } = [];

    /// <summary>Added to the speed of the tower's clips.</summary>
    public float SpeedBuff { get; set; }

    /// <summary>Replaces the tower's own element unless it is empty.</summary>
    public string? ChangedElement { get; set; }

    /// <summary>The buffs that the slot showed at its last refresh.</summary>
    public SlotBuff ShownBuffs { get; private set; }

    public void RefreshTowerBuff()
    {
        var buffs = new SlotBuffReader(UserService, UserTowerSlot, UserTowerGroup, UserTowerGroup?.Element).Read();
        var isCosmic = Has(buffs, SlotBuff.Cosmic);
        // Set at each refresh, so that the empty string gives the tower back its own element once
        // the cosmic buff has gone.
        ChangedElement = isCosmic ? ElementType.Cosmic : "";
        Base.Sprite = Assets.Sprite(isCosmic ? CosmicBase : PlainBase);
        UserTowerGroup?.ChangeElement(ChangedElement);

        if (UserTowerSlot.ExtraSpeedBuff > 0)
            buffs |= SlotBuff.Speed;
        if (UserTowerSlot.ExtraAttackBuff > 0)
            buffs |= SlotBuff.Attack;
        ShownBuffs = isCosmic ? buffs & ~ElementBuffs : buffs;
        ShowIcons(ShownBuffs, TowerBuffAnimator, TowerBuffElementAnimator);
        UpdateAnimationSpeedBuff();
        if (UserTower != null)
            TowerAnimator.SetSkin(Has(buffs, SlotBuff.Transform) ? Group.SecondSkin : ChosenSkin);
    }

    /// <summary>The same icons on the popover.</summary>
    /// <param name="buffTower">The tower whose information is open, if any.</param>
    public void UpdateBuffFrame(UserTower? buffTower)
    {
        var buffs = UserTower is { } tower
            ? new SlotBuffReader(UserService, UserTowerSlot, UserTowerGroup, tower.Tower.Element).Read()
            : SlotBuff.None;
        // An open tower that turns others cosmic hides the element icons too, even where this slot
        // does not list it as a giver.
        if (Has(buffs, SlotBuff.Cosmic) || buffTower?.TowerSkill?.TowerSkillType == TowerSkillType.ReplaceAllTowerToCosmic)
            buffs &= ~ElementBuffs;
        ShowIcons(buffs, TowerPopover.TowerBuffAnimator, TowerPopover.TowerBuffElementAnimator);
        if (Has(buffs, SlotBuff.Transform))
            WearSkin(Group.SecondSkin);
        else
            OnSkinChanged();
    }

    public void UpdateAnimationSpeedBuff()
    {
        var bonus = UserService.GetTowerBuffSpeedBuff(UserTowerSlot);
        if (UserTowerGroup is { } group)
        {
            // A negative charm total counts as 0, so charms cannot slow the tower here.
            bonus += MathF.Max(0, group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.AttackSpeedUp));
            bonus += UserService.GetSkillTreeBuffValue(
                SkillNodeType.MonsterAttackSpeedBuff, group.TowerId, group.Element, group.Rarity);
        }

        // The cap is applied to the sum, not to each part.
        SpeedBuff = Tower.AttackSpeedBuffCap(bonus);
    }

    public void StartTowerBuff(bool loop)
    {
        TowerAnimator.StopAnimation();
        TowerAnimator.PlayAnimation(TowerAnimationType.SkillAttack, loop);
        skillDuration = Skill.Duration;
    }

    public void StopTowerBuff()
    {
        // Disable and Freeze start their own clip first. This test then leaves that clip playing,
        // and only the duration is reset.
        if (Clip == TowerAnimationType.SkillAttack)
            SwitchToLoop(TowerAnimationType.Idle);
        skillDuration = 0;
    }

    public void AddToBuffList(string buffType, float duration, float amount)
    {
        // All three values are overwritten, so nothing that the claimed entry held before lives
        // on.
        var buff = BuffList.Claim();
        (buff.BuffType, buff.Duration, buff.Amount) = (buffType, duration, amount);
        RefreshTowerBuff();
    }

    public void ClearBuff()
    {
        BuffList.Clear();
        RefreshTowerBuff();
    }

    private static bool Has(SlotBuff buffs, SlotBuff buff) => (buffs & buff) != 0;

    private static void ShowIcons(SlotBuff buffs, TowerBuffAnimator general, TowerBuffAnimator elemental)
    {
        Show(general, SlotBuff.Speed, TowerBuffType.Speed);
        Show(general, SlotBuff.Attack, TowerBuffType.Attack);
        Show(general, SlotBuff.Warmth, TowerBuffType.Warmth);
        Show(general, SlotBuff.Unstunned, TowerBuffType.Unstun);
        Show(elemental, SlotBuff.Fire, TowerBuffType.Fire);
        Show(elemental, SlotBuff.Ice, TowerBuffType.Ice);
        Show(elemental, SlotBuff.Thunder, TowerBuffType.Thunder);

        void Show(TowerBuffAnimator icons, SlotBuff buff, string kind)
        {
            // Absent buffs are handled too, so that icons from an earlier refresh go away.
            if (Has(buffs, buff))
                icons.CheckAddBuff(kind);
            else
                icons.CheckRemoveBuff(kind);
        }
    }
}
