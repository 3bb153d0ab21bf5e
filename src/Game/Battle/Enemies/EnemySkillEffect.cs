namespace KRV.Views;

/// <summary>An enemy's skill in flight.</summary>
public partial class EnemySkillEffect : Node, IShot
{
    public Vector2 FirePointOffset { get; set; }
}
