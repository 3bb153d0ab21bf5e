namespace KRV.Views;

/// <summary>One line of a collection bonus part: the bonus per unit, how many units, and what they add up to.</summary>
public partial class BonusDetailElementView : BaseElementView
{
    public void Set(Sprite? unit, string detail, string amount, string bonus)
    {
        UnitIcon.Sprite = unit;
        (DetailText.Text, AmountText.Text, BonusText.Text) = (detail, amount, bonus);
    }
}
