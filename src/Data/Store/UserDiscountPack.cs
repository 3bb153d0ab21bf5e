namespace KRV.Business;

/// <summary>How often the player has bought a discount pack.</summary>
public sealed class UserDiscountPack : UserDiscountPackRow
{
    public DiscountPack DiscountPack { get; set; } = null!;
}
