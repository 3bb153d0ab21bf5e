namespace KRV.Business;

/// <summary>Whether the player has met an enemy, and has looked at it in the codex since.</summary>
public sealed class UserEnemy : UserEnemyRow
{
    public Enemy Enemy { get; set; } = null!;
}
