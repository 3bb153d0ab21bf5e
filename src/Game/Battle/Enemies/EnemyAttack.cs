namespace KRV.Views;

/// <summary>An enemy's shot.</summary>
public partial class EnemyAttack : Node, IShot
{
    public Vector2 FirePointOffset { get; set; }
}
