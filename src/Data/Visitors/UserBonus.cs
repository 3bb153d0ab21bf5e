namespace KRV.Business;

/// <summary>The running battle bonus of one bonus type; its amount is 0 while none runs.</summary>
public sealed class UserBonus : UserBonusRow
{
    public int RemainTime { get; set => Set(ref field, value); }
    public float LastUpdateTime { get; set; }
}
