namespace KRV.Business;

/// <summary>Whether the player has freed a tower that is held on a map.</summary>
public sealed class UserTowerUnlock : UserTowerUnlockRow
{
    public TowerUnlock TowerUnlock { get; set; } = null!;
}
