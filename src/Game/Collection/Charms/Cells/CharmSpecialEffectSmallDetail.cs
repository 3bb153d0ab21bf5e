/*
 * Shows one row for a special effect: icon, name and percentage. Init does all the work and may be
 * called again on the same row, which hides itself when there is no effect and returns once there
 * is one.
 */
namespace KRV.Views;

/// <summary>One special effect of a charm with its amount, coloured against another charm's when compared.</summary>
public sealed class CharmSpecialEffectSmallDetail : BaseUIView
{
    public CharmSpecialEffect? SpecialEffect { get; private set; }

    public float Amount { get; private set; }

    public Image ImageIcon { get; } = Icon(size: 44);

    public KeyedLabel EffectNameText { get; } = Heading().FontSize(20).Left();

    public KeyedLabel EffectValueText { get; } = Outlined(size: 20);

    public void Init(CharmSpecialEffect? effect, float amount, CharmSpecialEffect? compared = null, float comparedAmount = 0)
    {
        (SpecialEffect, Amount) = (effect, amount);
        Active = effect != null;
        if (effect == null)
            return;
        ImageIcon.Sprite = Assets.Sprite(effect.IconName);
        // Rounded down to whole percents: 0.256 becomes 25.6 and reads "+25%".
        EffectValueText.Text = $"+{(int)MathF.Floor(amount * 100)}%";
        EffectNameText.Text = UserService.GetOtherText(OtherTextType.CharmSpecialEffect, effect.CharmSpecialEffectId);
        // Amounts are only compared between the same effect; a different or missing one leaves the
        // normal colour. The raw amounts decide, not the rounded text.
        EffectValueText.Color = compared?.CharmSpecialEffectId == effect.CharmSpecialEffectId
            ? CharmComparison.Colour(amount.CompareTo(comparedAmount))
            : GameColor.NormalColor;
    }

    protected override Node Build() => Row(Metrics.SmallGap,
        ImageIcon,
        EffectNameText.Grow(),
        new Box(Tone.Night.Pill, EffectValueText).Height(32).Padding(12, 0));
}
