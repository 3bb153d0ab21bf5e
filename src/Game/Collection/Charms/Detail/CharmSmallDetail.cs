/*
 * Fills the charm summary in one of three ways: an owned charm alone, an owned charm against
 * another, or a design whose values are unknown. Init stores the charms, resets the flash and
 * draws through UpdateDisplay, which callers use again after an upgrade. The design displays clear
 * both charms, so a later UpdateDisplay returns at once. The light that marks a raised special
 * effect depends on the amounts kept from the previous draw.
 */
namespace KRV.Views;

/// <summary>A charm's summary: its cell, its main effect with the next level's value, and its special effects.</summary>
public partial class CharmSmallDetail : BaseUIView
{
    /// <summary>
    /// The amounts last seen per row, by which an upgrade's rise is detected. UpdateDisplay indexes
    /// it by row, so it needs an entry for each of them.
    /// </summary>
    private readonly float[] _lastSpecialAmounts = new float[UserCharm.MaxSpecialEffect];
    private Sequence? _flash;

    public UserCharm? UserCharm { get; private set; }

    public UserCharm? ComparedCharm { get; private set; }

    /// <summary>Set where a screen never shows the next level's value.</summary>
    public bool NoUpgradeShow { get; init; }

    /// <summary>
    /// The order must match the indices of Special and GetSpecialAmount.
    /// </summary>
    private IReadOnlyList<CharmSpecialEffectSmallDetail> Rows => [CharmSpecialEffectSmallDetail1, CharmSpecialEffectSmallDetail2, CharmSpecialEffectSmallDetail3];

    public void Init(UserCharm charm, bool showTowerMarks, UserCharm? compared)
    {
        (UserCharm, ComparedCharm) = (charm, compared);
        CharmElementView.Init(charm, null, showTowerMarks);
        // Without this reset a former charm's amounts would hide a rise: with 0.3 left over, a
        // step from 0.1 to 0.2 would not flash.
        for (var i = 0; i < _lastSpecialAmounts.Length; i++)
            _lastSpecialAmounts[i] = charm.GetSpecialAmount(i);
        StopFlash();
        UpdateDisplay(forSwap: false, isUpgrade: false);
    }

    public void UpdateDisplay(bool forSwap, bool isUpgrade)
    {
        if (UserCharm is not { } charm)
            return;
        // Setting the state again also picks up a change of the charm's wearer.
        CharmElementView.UpdateState(CharmElementView.State.NormalWithoutShadow);
        if (isUpgrade)
            CharmElementView.UpdateUpgrade();
        MainEffectNameText.Text = UserService.GetOtherText(OtherTextType.CharmMainEffect, charm.MainEffectId);
        MainEffectValueText.Text = charm.GetMainEffectAmountForDisplay();
        // A comparison colours this charm's values against the other's. It returns before the next
        // level and the flash, and leaves the remembered amounts untouched.
        if (ComparedCharm is { } compared)
        {
            ImageUpgradeArrow.Active = MainEffectUpgradedValueText.Active = false;
            MainEffectValueText.Color = CharmComparison.Colour(
                charm.GetMainEffectValueForDisplay().CompareTo(compared.GetMainEffectValueForDisplay()));
            for (var i = 0; i < Rows.Count; i++)
                Rows[i].Init(Special(charm, i), charm.GetSpecialAmount(i), Special(compared, i), compared.GetSpecialAmount(i));
            return;
        }

        MainEffectValueText.Color = GameColor.NormalColor;
        // The next value shows only if the screen allows it, a further level exists and the charm
        // is not drawn for a swap.
        var showNext = !(NoUpgradeShow || charm.IsMeetMaxLevel || forSwap);
        ImageUpgradeArrow.Active = MainEffectUpgradedValueText.Active = showNext;
        if (showNext)
            MainEffectUpgradedValueText.Text = charm.GetMainEffectAmountForDisplay(charm.Upgrade + 1);
        for (var i = 0; i < Rows.Count; i++)
        {
            var amount = charm.GetSpecialAmount(i);
            Rows[i].Init(Special(charm, i), amount);
            // With 0.10 remembered and 0.15 now, the row stores 0.15 and flashes if this is an
            // upgrade; the next redraw finds them equal and skips it.
            if (_lastSpecialAmounts[i] >= amount)
                continue;
            _lastSpecialAmounts[i] = amount;
            if (isUpgrade)
                Flash(Rows[i]);
        }
    }

    public void InitMythicalDisplay(CharmMythical design)
    {
        (UserCharm, ComparedCharm) = (null, null);
        CharmElementView.InitMythicalDisplay(design, showTarget: true);
        MainEffectNameText.Text = UserService.GetOtherText(OtherTextType.CharmMainEffect, design.MainEffectId);
        ShowUnknownValue();
        int[] specials = [design.SpecialEffect1Id, design.SpecialEffect2Id, design.SpecialEffect3Id];
        for (var i = 0; i < Rows.Count; i++)
        {
            // An id of 0 or less means an empty slot, and the null effect hides its row.
            Rows[i].Init(specials[i] > 0 ? UserService.GetCharmSpecialEffect(specials[i]) : null, 0);
            // Must follow Init, which has just written "+0%" for the amount of 0.
            Rows[i].EffectValueText.Text = "?";
        }
    }

    public void InitNormalDisplay(CharmRarity rarity, int mainEffectId)
    {
        (UserCharm, ComparedCharm) = (null, null);
        CharmElementView.InitWithMainEffectAndRarity(rarity, mainEffectId);
        MainEffectNameText.Text = UserService.GetOtherText(OtherTextType.CharmMainEffect, mainEffectId);
        ShowUnknownValue();
        foreach (var row in Rows)
            row.Active = false;
    }

    /// <summary>
    /// Every index other than 0 and 1 gives the third effect, so callers keep to 0 to 2.
    /// </summary>
    private static CharmSpecialEffect? Special(UserCharm charm, int index) => index switch
    {
        0 => charm.SpecialEffect1,
        1 => charm.SpecialEffect2,
        _ => charm.SpecialEffect3,
    };

    private void ShowUnknownValue()
    {
        MainEffectValueText.Text = "?";
        MainEffectValueText.Color = GameColor.NormalColor;
        ImageUpgradeArrow.Active = MainEffectUpgradedValueText.Active = false;
    }

    /// <summary>A streak of light over the special effect that the upgrade raised.</summary>
    private void Flash(CharmSpecialEffectSmallDetail row)
    {
        // Ends a flash still running on another row. If one upgrade raises two rows, the light
        // therefore ends up on the later one.
        StopFlash();
        row.EffectValueText.Add(SpecialUpgradeEffect);
        // The previous run leaves the light stretched and half visible, so its start values are
        // set again.
        SpecialUpgradeEffect.LocalPosition = Vector2.Zero;
        SpecialUpgradeEffect.LocalScale = Vector2.One;
        SpecialUpgradeEffect.Alpha = 0;
        SpecialUpgradeEffect.Active = true;
        // All three tweens start together: the light reaches half alpha after 0.1 s while it
        // stretches to four times its width and half its height over 0.3 s, and is then parked.
        _flash = Tweens.Sequence()
            .Insert(0, SpecialUpgradeEffect.FadeTo(0.5f, 0.1f).Ease(Ease.InOutSine))
            .Insert(0, SpecialUpgradeEffect.ScaleXTo(4, 0.3f).Ease(Ease.InOutSine))
            .Insert(0, SpecialUpgradeEffect.ScaleYTo(0.5f, 0.3f).Ease(Ease.InOutSine))
            .RealTime().OnComplete(ParkFlash);
    }

    private void StopFlash()
    {
        _flash?.Kill();
        _flash = null;
        // Parks directly, so that the light is put away even though the sequence was cut short.
        ParkFlash();
    }

    private void ParkFlash()
    {
        Add(SpecialUpgradeEffect);
        SpecialUpgradeEffect.Active = false;
    }
}
