namespace KRV.Business;

/// <summary>The states of a visitor.</summary>
public static class NpcActionType
{
    public const string Come = "Come";
    public const string Active = "Active";
    public const string Leave = "Leave";
    public const string LeaveSadly = "LeaveSadly";
    public const string Cooldown = "Cooldown";
}

/// <summary>The bonus man and his offer; never saved.</summary>
public sealed class UserBonusman : ObservableRecord
{
    public int UserBonusmanId { get; set; }
    public string ActionType { get; set => Set(ref field, value); } = NpcActionType.Cooldown;
    public bool AdsWatched { get; set => Set(ref field, value); }
    public Bonus? Bonus { get; set; }
    public long Amount { get; set; }
}

/// <summary>The salesman and his offer; never saved.</summary>
public sealed class UserSalesman : ObservableRecord
{
    public int UserSalesmanId { get; set; }
    public string ActionType { get; set => Set(ref field, value); } = NpcActionType.Cooldown;
    public SalesmanOffer? SalesmanOffer { get; set; }
    public long CostAmount { get; set; }
    public long ReceiveAmount { get; set; }
}

/// <summary>The key seller; never saved.</summary>
public sealed class UserKeySeller : ObservableRecord
{
    public int UserKeySellerId { get; set; }
    public string ActionType { get; set => Set(ref field, value); } = NpcActionType.Cooldown;
}
