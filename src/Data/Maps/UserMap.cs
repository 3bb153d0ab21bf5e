namespace KRV.Business;

/// <summary>The player's progress and first-time flags on one map.</summary>
public sealed class UserMap : UserMapRow
{
    public Map Map { get; set; } = null!;
}
